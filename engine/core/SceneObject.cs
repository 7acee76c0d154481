namespace Cardmeadow.Engine;

/// <summary>
/// A named thing with a <see cref="Node"/> and components. A new one is in no scene and runs no hooks, so a whole tree
/// can be built and wired first; it comes to life when it is put under a node that is in a scene.
/// </summary>
public sealed class SceneObject : IElement
{
    public SceneObject(string name)
    {
        Label = name;
        Node = new Node(this);
    }

    public Node Node { get; }
    public bool IsAlive { get; internal set; } = true;
    public string? Tag { get; set; }

    /// <summary>The scene that holds it; null while it is being built.</summary>
    public Scene? Scene => Node.Parent is { } parent ? parent.Object.Scene : RootOf;

    internal string Label { get; set; }
    internal List<Component> Components { get; } = [];

    /// <summary>
    /// Of its components, those that drawing and hit tests look at, in their order: graphics, draw groups and box
    /// colliders. A picture is lined up every frame, and most objects hold none of these.
    /// </summary>
    internal DrawnPart[] Drawn { get; private set; } = [];

    /// <summary>All that its components override.</summary>
    internal Hook Hooks { get; private set; }
    internal Scene? RootOf { get; private set; }
    internal bool ActiveInScene { get; private set; }

    /// <summary>
    /// Rises at each deactivation, which is how the object's routines learn to stop, and how the stage learns that what
    /// it lined up of the object may be out of date.
    /// </summary>
    internal int Life { get; private set; }

    internal bool Switch
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Makes an object that is alive at once: under the parent, or at the top of the active scene.</summary>
    public static SceneObject Create(string name, IElement? parent = null)
    {
        var created = new SceneObject(name);
        created.Node.SetParent(parent, keepWorldPose: false);
        return created;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches the component. On an active object it is created within this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        Components.Add(component);
        Hooks |= component.Hooks;
        // A pointer hook makes a box collider beside it catch the pointer.
        Stage.IsLinedUp = false;
        if (DrawnPart.Of(component) is { } part)
        {
            Drawn = [.. Drawn, part];
            Stage.TreeChanged(Node);
        }
        component.Sync();
        return component;
    }

    /// <summary>Moves the object to the top level, out of reach of scene loads.</summary>
    public SceneObject KeepAcrossScenes()
    {
        Node.Attach(null, Scenes.Kept, keepWorldPose: true);
        return this;
    }

    public override string ToString() => Node.Parent is { } parent ? $"{parent.Object}/{Label}" : Label;

    internal void BecomeRootOf(Scene? scene)
    {
        if (RootOf == scene)
            return;
        RootOf?.Roots.Remove(this);
        RootOf = scene;
        scene?.Roots.Add(this);
        Stage.TreeChanged();
    }

    internal void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInScene)
            return;
        // All flags change before any hook runs, so that a hook sees the whole tree in its new state.
        var affected = Lifecycle.RentList();
        MarkActivity(affected);
        if (Node.Parent is { } parent)
            Stage.TreeChanged(parent);
        else
            Stage.TreeChanged();
        Lifecycle.SyncAndReturn(affected);
    }

    internal void MarkActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInScene)
            return;
        ActiveInScene = !ActiveInScene;
        if (!ActiveInScene)
            Life++;
        Layout.Invalidate();
        affected.AddRange(Components);
        foreach (var child in Node.ChildList)
            child.Object.MarkActivity(affected);
    }

    bool ShouldBeActive => Switch && (Node.Parent is { } parent ? parent.Object.ActiveInScene : RootOf is not null);
}
