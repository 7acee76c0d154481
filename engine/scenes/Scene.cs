namespace Cardmeadow.Engine;

/// <param name="Name">What it is loaded by.</param>
/// <param name="Build">Makes its top-level objects. Their OnCreate hooks run afterwards, in tree order.</param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<IElement>> Build);

/// <summary>A loaded scene.</summary>
public sealed class Scene(string name, int buildIndex)
{
    public string Name => name;
    public int BuildIndex => buildIndex;
    internal List<SceneObject> Roots { get; } = [];
}

/// <summary>A scene on its way in. A routine can wait for it.</summary>
public sealed class SceneLoad : IWaitable
{
    /// <summary>Where the progress stops while activation is held.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(int buildIndex, bool additive) => (BuildIndex, Additive) = (buildIndex, additive);

    public event Action? Completed;
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress >= 1;
    internal int BuildIndex { get; }
    internal bool Additive { get; }

    internal void Complete()
    {
        Progress = 1;
        Log.Guard(Completed);
    }
}
