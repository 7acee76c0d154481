namespace Cardmeadow.Engine;

/// <summary>A recipe for a tree of objects.</summary>
public abstract class Template(string? name)
{
    /// <summary>The name that copies get; with null they keep the one they were built with.</summary>
    public string? Name => name;

    /// <summary>Builds a copy and puts it under the parent, or at the top of the active scene, keeping its local pose.</summary>
    public IElement Instantiate(IElement? parent = null) => Place(BuildElement(), parent);

    protected abstract IElement BuildElement();

    protected static T Place<T>(T copy, IElement? parent)
        where T : IElement
    {
        copy.Node.SetParent(parent, keepWorldPose: false);
        return copy;
    }
}

/// <summary>A recipe whose root is, or carries, a <typeparamref name="T"/>. The whole copy is built before any hook runs.</summary>
public sealed class Template<T>(Func<T> build, string? name = null) : Template(name)
    where T : class, IElement
{
    /// <summary>A copy that is in no scene yet: to nest in another template, or to set up before its hooks run.</summary>
    public T Build()
    {
        var copy = build();
        return Name is null ? copy : copy.Named(Name);
    }

    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(IElement? parent = null) => Place(Build(), parent);

    /// <summary>A copy at a world pose, which it has before any hook runs.</summary>
    public T Instantiate(Vector3 position, Quaternion rotation, IElement? parent = null)
    {
        var copy = Build();
        var active = copy.IsActiveSelf;
        // Only under its parent do its anchors have a place.
        Place(copy.Inactive(), parent);
        (copy.Node.Position, copy.Node.Rotation) = (position, rotation);
        copy.SetActive(active);
        return copy;
    }

    protected override IElement BuildElement() => Build();
}
