namespace BrindlecoveGames.VelbrookModule;

/// <summary>Finds screen templates, by default under the name of their controller's type.</summary>
public interface IUiLoader
{
    Template<T>? Load<T>()
        where T : Component;
    Template<T>? Load<T>(string name)
        where T : Component;
    void LoadAsync<T>(Action<Template<T>?>? onLoad)
        where T : Component;
    void LoadAsync<T>(string name, Action<Template<T>?>? onLoad)
        where T : Component;
}

public class ResourcesUiLoader : IUiLoader
{
    public const string DEFAULT_UI_FOLDER = "Velbrook";

    /// <summary>Where in the checkout the templates are written, each beside its controller.</summary>
    public const string DEFAULT_RESOURCES_PATH = "game/";

    public static string PathOf(string name) => $"{DEFAULT_UI_FOLDER}/{name}";

    public Template<T>? Load<T>()
        where T : Component => Load<T>(typeof(T).Name);

    public virtual Template<T>? Load<T>(string name)
        where T : Component => Resources.Load<Template<T>>(Address(name));

    public void LoadAsync<T>(Action<Template<T>?>? onLoad)
        where T : Component => LoadAsync(typeof(T).Name, onLoad);

    public void LoadAsync<T>(string name, Action<Template<T>?>? onLoad)
        where T : Component => Resources.LoadAsync<Template<T>>(Address(name), template => onLoad?.Invoke(template));

    protected virtual string Address(string name) => PathOf(name);
}

/// <summary>Loads by bare address, and only in the background.</summary>
public sealed class AddressableUiLoader : ResourcesUiLoader
{
    public override Template<T>? Load<T>(string name) =>
        throw new NotSupportedException("Loading in line is not supported in Addressable systems");

    protected override string Address(string name) => name;
}
