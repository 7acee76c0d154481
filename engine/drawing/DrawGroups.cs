namespace Cardmeadow.Engine;

/// <summary>What the objects above a graphic have decided about it.</summary>
internal struct DrawState
{
    /// <summary>Of the enclosing canvas or sorting group; null outside any.</summary>
    public SortKey? Group;
    public Color Tint;
    public Rect? Clip;
    public bool BlocksPointer;
    public bool Hidden;
}

internal enum DrawnKind : byte
{
    Group,
    Graphic,
    Collider,
}

/// <summary>A component that drawing or hit tests look at, with which kind it is, found once.</summary>
internal readonly record struct DrawnPart(Component Component, DrawnKind Kind)
{
    public static DrawnPart? Of(Component component) =>
        component switch
        {
            DrawGroup => new(component, DrawnKind.Group),
            Graphic => new(component, DrawnKind.Graphic),
            BoxCollider => new(component, DrawnKind.Collider),
            _ => null,
        };
}

/// <summary>A component that changes how its object and all below it are drawn.</summary>
public abstract class DrawGroup : Component
{
    internal abstract void Apply(ref DrawState state);
}

/// <summary>Draws all below it as one: before groups of a higher order and, within an order, the farther first.</summary>
public sealed class SortingGroup(int order = 0) : DrawGroup
{
    public int SortingOrder
    {
        get;
        set => (field, Stage.IsLinedUp) = (value, false);
    } = order;

    internal override void Apply(ref DrawState state) => state.Group = Stage.NewGroup(SortingOrder, Node.Position.Z);
}

/// <summary>A layer of widgets, ordered among sorting groups. One without an order is drawn in its place in the tree.</summary>
public sealed class Canvas(int? order = null) : DrawGroup
{
    public static readonly Vector2 Size = new(1920, 1080);

    public int? SortingOrder
    {
        get;
        set => (field, Stage.IsLinedUp) = (value, false);
    } = order;

    internal override void Apply(ref DrawState state)
    {
        if (SortingOrder is not null || state.Group is null)
            state.Group = Stage.NewGroup(SortingOrder ?? 0, 0);
    }
}

/// <summary>Fades all below it, sprites too.</summary>
public sealed class GroupAlpha : DrawGroup
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through all below it.</summary>
    public bool BlocksPointer
    {
        get;
        set => (field, Stage.IsLinedUp) = (value, false);
    } = true;

    internal override void Apply(ref DrawState state)
    {
        state.Tint = state.Tint with { A = state.Tint.A * Alpha };
        state.BlocksPointer &= BlocksPointer;
    }
}

/// <summary>Cuts all below it to the node's rectangle, for the pointer as well.</summary>
public sealed class ClipRect : DrawGroup
{
    internal override void Apply(ref DrawState state)
    {
        var clip = Node.Project(Node.Rect).Intersect(state.Clip ?? Camera.View);
        state.Clip = clip;
        state.Hidden |= clip.Width <= 0 || clip.Height <= 0;
    }
}

/// <summary>Hides all below it while the camera sees it from behind. A card is two of these, back to back.</summary>
public sealed class OneSided : DrawGroup
{
    public bool FacesCamera
    {
        get
        {
            ref readonly var world = ref Node.World;
            return Vector3.Dot(new(world.M31, world.M32, world.M33), world.Translation - Camera.Position) >= 0;
        }
    }

    internal override void Apply(ref DrawState state) => state.Hidden |= !FacesCamera;
}

/// <summary>
/// Skips all below it while the node's rectangle, grown by a margin, is out of view, so that a long scrolling scene
/// costs only what is seen of it. The objects stay active.
/// </summary>
public sealed class Culling(float margin = 0) : DrawGroup
{
    internal override void Apply(ref DrawState state) =>
        state.Hidden |= !Node.Project(Rect.Around(Node.Rect.Center, Node.Size + new Vector2(2 * margin)))
            .Overlaps(Camera.View);
}
