/*
 * Mounts screens by controller type. A mount asks Loader for the template, then Spawn has Manager
 * copy it, deactivates the copy and records it in activeControllers; the caller opens it
 * afterwards. The Single variants reuse a live screen before making one. Unmount removes the
 * record and has Manager dispose of the instance. Screens destroyed by other means stay recorded
 * until CleanNullified drops them.
 */
using BrindlecoveGames.Fettlewick;

namespace BrindlecoveGames.VelbrookModule;

/// <summary>Turns a controller type into a live screen, and keeps track of those it has made.</summary>
public sealed class Velbrook : SingletonBehaviour<Velbrook>
{
    public const string UIRootTag = "UIRoot";

    public Node? defaultRoot;
    /// <summary>
    /// Keyed by the short name of the type a screen was mounted as, not its runtime type. Lists
    /// that become empty are removed, so a key stands for at least one recorded controller.
    /// </summary>
    readonly OrderedDictionary<string, List<Controller>> activeControllers = [];

    public IUiLoader Loader { get; set; } = new ResourcesUiLoader();
    public IObjectManager Manager { get; set; } = new SimpleObjectManager();

    /// <summary>
    /// The root found by tag is remembered, and searched for again once OrNull yields null for it.
    /// </summary>
    Node UiRoot => defaultRoot = defaultRoot.OrNull() ?? FetchRoot();

    /// <summary>Makes a template mountable under its controller's type.</summary>
    public static void AddTemplate<T>(Template<T> template)
        where T : Controller => Resources.Add(ResourcesUiLoader.PathOf(typeof(T).Name), template);

    /// <summary>A new, inactive copy of the screen, under the root or the default one. Null, and logged, if there is none.</summary>
    public T? Mount<T>(IElement? root = null)
        where T : Controller
    {
        var parent = root?.Node ?? UiRoot;
        return Spawn(Loader.Load<T>(), parent);
    }

    /// <summary>The first live screen of that type, moved under the root; or else a new one.</summary>
    public T? MountSingle<T>(IElement? root = null)
        where T : Controller
    {
        var parent = root?.Node ?? UiRoot;
        var live = FindFirst<T>();
        live?.Node.SetParent(parent);
        return live ?? Mount<T>(parent);
    }

    public void MountAsync<T>(Action<T>? onLoad)
        where T : Controller => MountAsync(UiRoot, onLoad);

    public void MountAsync<T>(IElement root, Action<T>? onLoad)
        where T : Controller =>
        Loader.LoadAsync<T>(template =>
        {
            // The root may have been destroyed while the template loaded; then nothing is spawned.
            // In that case, or when spawning fails, onLoad isn't called.
            if (root.IsAlive && Spawn(template, root.Node) is { } mounted)
                onLoad?.Invoke(mounted);
        });

    public void MountSingleAsync<T>(Action<T>? onLoad)
        where T : Controller => MountSingleAsync(UiRoot, onLoad);

    /// <summary>
    /// With a live screen the callback runs before this method returns; otherwise it waits for the
    /// load. Callers must cope with both orders.
    /// </summary>
    public void MountSingleAsync<T>(IElement root, Action<T>? onLoad)
        where T : Controller
    {
        if (FindFirst<T>() is not { } live)
        {
            MountAsync(root, onLoad);
            return;
        }
        live.Node.SetParent(root);
        onLoad?.Invoke(live);
    }

    public void Unmount(Controller instance)
    {
        foreach (var (key, controllers) in activeControllers)
            if (controllers.Remove(instance))
            {
                if (controllers.Count == 0)
                    activeControllers.Remove(key);
                // Removing a key invalidates the enumeration, so the loop has to end here. A
                // controller is recorded under one key, so there is nothing more to find.
                break;
            }
        Manager.Dispose(instance);
    }

    public void Unmount<T>()
        where T : Controller
    {
        // Unmount takes entries out of this same list, hence the copy.
        foreach (var controller in Registered<T>().ToArray())
            Unmount(controller);
    }

    public bool IsAny() => activeControllers.Count > 0;

    public bool IsAny(string key) => activeControllers.ContainsKey(key);

    public bool IsAny<T>() => IsAny(typeof(T).Name);

    /// <summary>
    /// Looks only under T's own name: a screen mounted as a derived type is found by FindAll of its
    /// base type, but not here.
    /// </summary>
    public T? FindFirst<T>()
        where T : Controller
    {
        var registered = Registered<T>();
        var found = registered.Find(controller => controller is T { IsAlive: true });
        // Reaching this with entries left means that none is a live T, so it is time to drop the
        // dead ones.
        if (found is null && registered.Count > 0)
            CleanNullified();
        return (T?)found;
    }

    public List<T> FindAll<T>()
        where T : Controller
    {
        CleanNullified();
        return [.. activeControllers.Values.SelectMany(controllers => controllers).OfType<T>()];
    }

    static Node FetchRoot() =>
        Scenes.FindTagged(UIRootTag)?.Node
        ?? throw new InvalidOperationException(
            $"Default root is not assigned in Velbrook and cannot find an object with \"{UIRootTag}\" tag."
        );

    /// <summary>
    /// For an unknown name this is a fresh list that isn't stored, so adding to it would record
    /// nothing.
    /// </summary>
    List<Controller> Registered<T>() => activeControllers.GetValueOrDefault(typeof(T).Name) ?? [];

    T? Spawn<T>(Template<T>? template, Node root)
        where T : Controller
    {
        if (template is null || Manager.Spawn(template, root) is not { } instance)
        {
            Log.Error($"{typeof(T).Name} cannot not be {(template is null ? "loaded" : "spawned")}.");
            return null;
        }
        instance.SetActive(false);
        activeControllers.TryAdd(typeof(T).Name, []);
        activeControllers[typeof(T).Name].Add(instance);
        return instance;
    }

    void CleanNullified()
    {
        // The copy allows keys to be removed during the loop.
        foreach (var (key, controllers) in activeControllers.ToArray())
        {
            controllers.RemoveAll(controller => !controller.IsAlive);
            if (controllers.Count == 0)
                activeControllers.Remove(key);
        }
    }
}
