namespace Utilities;

/// <summary>Runs routines, until its scene ends, for code that has no component of its own.</summary>
public sealed class CoroutineHelper : Component
{
    static CoroutineHelper? _instance;

    /// <summary>The scene's first; a scene that has none gets one now.</summary>
    public static CoroutineHelper Instance =>
        _instance.OrNull() ?? SceneObject.Create(nameof(CoroutineHelper)).Add<CoroutineHelper>();

    public Routine StartCoroutineHelper(IEnumerator<Wait> routine) => Run(routine);

    protected override void OnCreate() => _instance = _instance.OrNull() ?? this;
}
