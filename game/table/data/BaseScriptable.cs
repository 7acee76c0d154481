namespace Game;

/// <summary>Base of the level assets.</summary>
public abstract class BaseScriptable
{
    static int _created;

    readonly int _instanceId = Interlocked.Increment(ref _created);

    public string name = "";

    /// <summary>Does nothing: the game never writes its content, the workshop does.</summary>
    public void Save() { }

    /// <inheritdoc cref="Save"/>
    public void SetAsDirty() { }

    public override string ToString() => $"{name}; id: {_instanceId}";
}
