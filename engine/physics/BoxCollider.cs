namespace Cardmeadow.Engine;

/// <summary>Which colliders a query finds: those on any of the layers.</summary>
public readonly record struct ContactFilter(int Layers)
{
    public static readonly ContactFilter All = new(~0);
}

/// <summary>
/// A turned box in x and y. It also makes its object a pointer target, if a component there has a pointer hook, and a
/// trigger zone, if one has a trigger hook.
/// </summary>
public sealed class BoxCollider(float width, float height) : Component
{
    public Vector2 Size { get; set; } = new(width, height);
    public Vector2 Center { get; set; }

    /// <summary>One bit, for filters.</summary>
    public int Layer { get; set; } = 1;

    /// <summary>What it notices as a trigger zone.</summary>
    public ContactFilter TriggerFilter { get; set; } = ContactFilter.All;

    public Rect LocalRect => Rect.Around(Center, Size);

    /// <summary>Fills the list with the other running colliders that overlap this one now.</summary>
    public void FindOverlaps(ContactFilter filter, List<BoxCollider> found)
    {
        found.Clear();
        var box = WorldBox;
        foreach (var member in Lifecycle.Colliders.Members)
            if (member is BoxCollider { IsRunning: true } other && other != this)
                if ((other.Layer & filter.Layers) != 0 && box.Overlaps(other.WorldBox))
                    found.Add(other);
    }

    public bool Overlaps(BoxCollider other) => WorldBox.Overlaps(other.WorldBox);

    TurnedBox WorldBox
    {
        get
        {
            ref readonly var world = ref Node.World;
            return new(
                Vector2.Transform(Center, world),
                new Vector2(world.M11, world.M12) * Size.X / 2,
                new Vector2(world.M21, world.M22) * Size.Y / 2
            );
        }
    }
}

/// <summary>A box given by its centre and the vectors from there to the middles of two neighbouring sides.</summary>
public readonly record struct TurnedBox(Vector2 Center, Vector2 HalfX, Vector2 HalfY)
{
    /// <summary>Boxes that only touch do not overlap, and a box without area overlaps nothing.</summary>
    public bool Overlaps(TurnedBox other) =>
        !Parted(other, HalfX) && !Parted(other, HalfY) && !Parted(other, other.HalfX) && !Parted(other, other.HalfY);

    bool Parted(TurnedBox other, Vector2 side)
    {
        var axis = new Vector2(-side.Y, side.X);
        return MathF.Abs(Vector2.Dot(other.Center - Center, axis)) >= (Reach(axis) + other.Reach(axis)) * 0.99999f;
    }

    float Reach(Vector2 axis) => MathF.Abs(Vector2.Dot(HalfX, axis)) + MathF.Abs(Vector2.Dot(HalfY, axis));
}
