namespace Utilities;

/// <summary>
/// A component of which only the first live one stays; a later one destroys its own object. A class that overrides
/// <see cref="OnCreate"/> calls the base first.
/// </summary>
public abstract class SingleComponent<T> : Component
    where T : SingleComponent<T>
{
    static T? _instance;

    /// <summary>The registered component, for callers that know there is one. Others ask <see cref="Live"/>.</summary>
    public static T Instance => Live!;

    /// <summary>The registered component; null before it is created and once it is destroyed.</summary>
    public static T? Live => _instance.OrNull();

    protected override void OnCreate()
    {
        if (Live is null)
            _instance = (T)this;
        else
            this.DestroyObject();
    }
}

/// <summary>A singleton for the whole run: it survives scene loads.</summary>
public abstract class ComponentSingleton<T> : SingleComponent<T>
    where T : ComponentSingleton<T>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (Live == this)
            Object.KeepAcrossScenes();
    }
}

/// <summary>A singleton that ends with its scene, so that the next scene's takes its place.</summary>
public abstract class ComponentTempSingleton<T> : SingleComponent<T>
    where T : ComponentTempSingleton<T>;

/// <inheritdoc cref="ComponentTempSingleton{T}"/>
public abstract class SceneSpecificComponentSingleton<T> : SingleComponent<T>
    where T : SceneSpecificComponentSingleton<T>;
