namespace BrindlecoveGames.Fettlewick;

/// <summary>A component of which there is one: that of the loaded scenes, or else one made on first use.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>, new()
{
    static readonly Lazy<T?> _lazyInstance = new(Resolve);
    static bool _shuttingDown;

    /// <summary>
    /// Fixed by the first read. It is null only if that read came after the application began to quit, or after a
    /// component of the type was destroyed.
    /// </summary>
    public static T Instance => _lazyInstance.Value!;

    protected override void OnQuit() => _shuttingDown = true;

    protected override void OnDestroy() => _shuttingDown = true;

    static T? Resolve()
    {
        if (_shuttingDown)
        {
            Log.Warning($"{typeof(T).Name} has already destroyed, returning null.");
            return null;
        }
        return Scenes.Find<T>() ?? CreatePersistent($"[{typeof(T).Name}]");
    }

    protected static T CreatePersistent(string name) => SceneObject.Create(name).KeepAcrossScenes().Add<T>();
}
