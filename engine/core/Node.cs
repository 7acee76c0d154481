using System.Runtime.CompilerServices;

namespace Cardmeadow.Engine;

/// <summary>An object's place in the tree, its pose in 3D and its rectangle.</summary>
public sealed partial class Node : IElement
{
    Vector3 _offset;
    Matrix4x4 _world;
    bool _moved = true;

    internal Node(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => ChildList;
    public bool IsAlive => Object.IsAlive;
    Node IElement.Node => this;
    internal List<Node> ChildList { get; } = [];

    /// <summary>The position relative to the anchors, which by default is the local position.</summary>
    public Vector3 Offset
    {
        get => _offset;
        set => Change(ref _offset, value);
    }

    public Vector3 LocalPosition
    {
        get => _offset + AnchorPoint;
        set => Offset = value - AnchorPoint;
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>A further scale for hover, press and pulse effects, so that they never fight a scale tween.</summary>
    public float Emphasis
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set =>
            LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>The local turn about the viewing axis, in degrees anticlockwise.</summary>
    public float Angle
    {
        get => Euler.Of(LocalRotation).Z;
        set => LocalRotation = Euler.Turn(0, 0, value);
    }

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>From local space to world space.</summary>
    public ref readonly Matrix4x4 World
    {
        // Used in every frame from the first: compiled fully at its first call, or before by GameLoop.CompileFrameCode.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            if (_moved)
            {
                _world = Matrix4x4.CreateScale(LocalScale * Emphasis);
                if (!LocalRotation.IsIdentity)
                    _world *= Matrix4x4.CreateFromQuaternion(LocalRotation);
                _world.Translation = LocalPosition;
                if (Parent is not null)
                    _world *= Parent.World;
                _moved = false;
            }
            return ref _world;
        }
    }

    /// <summary>Its place among its parent's children; later ones are drawn in front. Clamped when set.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            RemoveFrom(Parent.ChildList);
            Parent.ChildList.Insert(Math.Clamp(value, 0, Parent.ChildList.Count), this);
            Layout.Invalidate();
            Stage.TreeChanged(Parent);
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, World);

    public Vector3 ToLocal(Vector3 world)
    {
        // Undone step by step, because a matrix that is flat along one axis has no inverse.
        var inParent = (Parent?.ToLocal(world) ?? world) - LocalPosition;
        return Divide(Vector3.Transform(inParent, Quaternion.Inverse(LocalRotation)), LocalScale * Emphasis);
    }

    /// <summary>Makes it the parent's last child, or with null a top-level object of the active scene.</summary>
    public void SetParent(IElement? parent, bool keepWorldPose = true) =>
        Attach(parent?.Node, parent is null ? Scenes.Active : null, keepWorldPose);

    /// <summary>The first direct child of that name, or null.</summary>
    public Node? Child(string name) => ChildList.Find(child => child.Name == name);

    /// <summary>This node and all below it, in tree order.</summary>
    public IEnumerable<Node> Tree()
    {
        var ahead = new Stack<Node>([this]);
        while (ahead.TryPop(out var node))
        {
            yield return node;
            for (var i = node.ChildList.Count - 1; i >= 0; i--)
                ahead.Push(node.ChildList[i]);
        }
    }

    public bool IsWithin(Node other) => this == other || (Parent?.IsWithin(other) ?? false);

    public override string ToString() => Object.ToString();

    internal void Attach(Node? parent, Scene? scene, bool keepWorldPose)
    {
        if (!IsAlive || parent is { IsAlive: false })
            throw new InvalidOperationException($"Cannot put '{this}' under '{parent}': one has been destroyed.");
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"Cannot put '{this}' inside itself.");

        var (isMove, wasActive) = (parent != Parent, Object.ActiveInScene);
        if (isMove)
        {
            var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
            Detach();
            Parent = parent;
            if (parent is not null)
            {
                parent.ChildList.Add(this);
                Stage.TreeChanged(parent);
            }
            MarkMoved();
            if (keepWorldPose)
                (Position, Rotation, LocalScale) = (
                    position,
                    rotation,
                    Divide(scale, parent?.WorldScale ?? Vector3.One)
                );
        }
        Object.BecomeRootOf(scene);
        Object.RefreshActivity();
        if (isMove && wasActive)
            Lifecycle.Notify(Object, withDescendants: true, static c => c.OnParentChanged());
        if (isMove && parent is not null)
            Lifecycle.Notify(parent.Object, withDescendants: false, static c => c.OnChildAdded());
    }

    internal void Detach()
    {
        if (Parent is not null)
        {
            RemoveFrom(Parent.ChildList);
            Stage.TreeChanged(Parent);
        }
        Parent = null;
        Layout.Invalidate();
    }

    /// <summary>From the end, where a child that comes and goes, such as one from a pool, mostly is.</summary>
    void RemoveFrom(List<Node> children)
    {
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(children[i], this))
            {
                children.RemoveAt(i);
                return;
            }
        }
    }

    bool Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return false;
        stored = value;
        MarkMoved();
        Stage.IsLinedUp = false;
        return true;
    }

    void MarkMoved()
    {
        // A node is never up to date before its parent is, so below a moved node all are marked already.
        if (_moved)
            return;
        _moved = true;
        foreach (var child in ChildList)
            child.MarkMoved();
    }

    static Vector3 Divide(Vector3 value, Vector3 by) =>
        value / new Vector3(by.X == 0 ? 1 : by.X, by.Y == 0 ? 1 : by.Y, by.Z == 0 ? 1 : by.Z);
}
