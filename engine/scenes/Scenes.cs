namespace Cardmeadow.Engine;

/// <summary>Loads scenes and finds things in them. Scenes only ever change between two frames.</summary>
public static class Scenes
{
    static readonly List<SceneLoad> Loads = [];

    /// <summary>With the previous and the new scene, after the new one's OnCreate hooks.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    internal static Scene Kept { get; } = new("Kept", -1);

    /// <summary>Those loaded, after the one that holds the objects kept across loads.</summary>
    internal static List<Scene> All { get; } = [Kept];

    /// <summary>Where new top-level objects go. Before the first scene, they are kept across loads.</summary>
    public static Scene Active { get; private set; } = Kept;

    /// <summary>How many scenes the game has.</summary>
    public static int Count => App.Definition.Scenes.Length;

    /// <summary>Replaces all loaded scenes before the next frame.</summary>
    public static void Load(string name) => Load(IndexOf(name));

    public static void Load(int buildIndex) => LoadAsync(buildIndex).Progress = SceneLoad.Ready;

    /// <summary>Loads over a few frames. A load that is still pending when another replaces the scene is dropped.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = false) => LoadAsync(IndexOf(name), additive);

    public static SceneLoad LoadAsync(int buildIndex, bool additive = false)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)buildIndex, (uint)Count, nameof(buildIndex));
        Loads.Add(new SceneLoad(buildIndex, additive));
        return Loads[^1];
    }

    /// <summary>The latest loaded scene of that name, or null.</summary>
    public static Scene? Loaded(string name) => All.FindLast(scene => scene.Name == name);

    public static Scene? Loaded(int buildIndex) => All.FindLast(scene => scene.BuildIndex == buildIndex);

    /// <summary>Takes an additively loaded scene away; its objects are destroyed at the end of the frame.</summary>
    public static void Unload(Scene scene)
    {
        if (!All.Remove(scene))
            return;
        Stage.TreeChanged();
        scene.Roots.ForEach(Lifecycle.DestroyLater);
        if (Active == scene)
            SetActive(All[^1]);
    }

    public static void SetActive(Scene scene)
    {
        (var previous, Active) = (Active, scene);
        Announce(previous);
    }

    /// <summary>The first component of that type on an active object. It walks the whole tree: keep the answer.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>()
        where T : class => ActiveObjects().SelectMany(o => o.Components.OfType<T>());

    public static SceneObject? FindTagged(string tag) => ActiveObjects().FirstOrDefault(o => o.Tag == tag);

    public static IEnumerable<SceneObject> ActiveObjects()
    {
        var ahead = new Stack<SceneObject>(All.SelectMany(scene => scene.Roots).Reverse());
        while (ahead.TryPop(out var next))
        {
            if (!next.ActiveInScene)
                continue;
            yield return next;
            for (var i = next.Node.ChildList.Count - 1; i >= 0; i--)
                ahead.Push(next.Node.ChildList[i].Object);
        }
    }

    internal static void LoadFirst() => Activate(new SceneLoad(0, additive: false));

    internal static void AdvanceLoads()
    {
        for (var i = 0; i < Loads.Count; i++)
        {
            var load = Loads[i];
            if (load.Progress < SceneLoad.Ready)
                load.Progress = MathF.Min(load.Progress + SceneLoad.Ready / 2, SceneLoad.Ready);
            else if (load.AllowActivation)
            {
                Loads.RemoveAt(i);
                Activate(load);
                // The pointer is next, and must not reach a scene that has not started.
                Lifecycle.StartPending();
                return;
            }
        }
    }

    static void Activate(SceneLoad load)
    {
        var definition = App.Definition.Scenes[load.BuildIndex];
        var (previous, scene) = (Active, new Scene(definition.Name, load.BuildIndex));
        if (!load.Additive)
        {
            Loads.Clear();
            DestroyLoaded();
            Active = scene;
            // Again, for what their last hooks made: it would run on unseen for ever.
            DestroyLoaded();
            All.RemoveRange(1, All.Count - 1);
            Stage.TreeChanged();
        }
        All.Add(scene);
        Stage.TreeChanged();
        Log.Info($"Scene: {scene.Name}");

        var created = Lifecycle.RentList();
        Log.Guard(() =>
        {
            foreach (var root in definition.Build().ToArray())
            {
                root.Node.Object.BecomeRootOf(scene);
                root.Node.Object.MarkActivity(created);
            }
        });
        Lifecycle.SyncAndReturn(created);
        Announce(previous);
        load.Complete();
    }

    static void DestroyLoaded() => Lifecycle.DestroyNow([.. All.Skip(1).SelectMany(old => old.Roots)]);

    static void Announce(Scene previous)
    {
        if (previous != Active)
            foreach (var listener in Delegate.EnumerateInvocationList(ActiveChanged))
                Log.Guard(() => listener(previous, Active));
    }

    static int IndexOf(string name) =>
        Array.FindIndex(App.Definition.Scenes, scene => scene.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
}
