using System.Runtime.CompilerServices;

namespace Cardmeadow.Engine;

public sealed partial class Node
{
    /// <summary>
    /// The part of the parent's rectangle, in fractions, that this one is tied to. A point keeps its place as the parent
    /// is resized; an area makes it stretch as well.
    /// </summary>
    public Rect Anchors
    {
        get;
        set => Reshape(ref field, value);
    } = new(Anchor.Center, Anchor.Center);

    /// <summary>Where in its own rectangle, in fractions, the node's position lies.</summary>
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>How much larger it is than the area between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector2 Size
    {
        get => ExtraSize + AnchoredSize;
        set => ExtraSize = value - AnchoredSize;
    }

    /// <summary>The rectangle, in local space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    Vector2 AnchoredSize => Parent is null || Anchors.Min == Anchors.Max ? default : Anchors.Size * Parent.Size;

    Vector3 AnchorPoint => Parent is null ? default : new(Parent.Rect.At(Anchors.At(Pivot)), 0);

    /// <summary>The upright box in the plane z = 0 within which a local rectangle is seen.</summary>
    // Used in every frame from the first: compiled fully at its first call, or before by GameLoop.CompileFrameCode.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Rect Project(Rect local)
    {
        var first = Project(local.Min);
        return new Rect(first, first)
            .Including(Project(local.Max))
            .Including(Project(new Vector2(local.Min.X, local.Max.Y)))
            .Including(Project(new Vector2(local.Max.X, local.Min.Y)));
    }

    /// <summary>Whether a local rectangle is seen over the given point of the plane z = 0.</summary>
    public bool Covers(Rect local, Vector2 point)
    {
        ReadOnlySpan<Vector2> corners =
        [
            Project(local.Min),
            Project(new Vector2(local.Max.X, local.Min.Y)),
            Project(local.Max),
            Project(new Vector2(local.Min.X, local.Max.Y)),
        ];
        var (left, right) = (false, false);
        for (var i = 0; i < 4; i++)
        {
            var (edge, reach) = (corners[(i + 1) % 4] - corners[i], point - corners[i]);
            var side = edge.X * reach.Y - edge.Y * reach.X;
            left |= side > 0;
            right |= side < 0;
        }
        return left != right;
    }

    Vector2 Project(Vector2 local) => Camera.Flatten(ToWorld(new Vector3(local, 0)));

    void Reshape<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (Change(ref stored, value))
            Layout.Invalidate();
    }
}

/// <summary>Points of a rectangle, as fractions of its size.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}
