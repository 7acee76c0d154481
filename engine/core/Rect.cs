/*
 * Holds an upright rectangle as two corners and derives the rest from them. Nothing puts the
 * corners in order, so a Max below Min is kept and shows as a negative Width or Height.
 */
namespace Cardmeadow.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float minX, float minY, float maxX, float maxY)
        : this(new Vector2(minX, minY), new Vector2(maxX, maxY)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: rectangles that share only an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// Rectangles that lie apart give a Max below Min: 0 to 1 with 3 to 4 becomes 3 to 1, a Width
    /// of -2.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>The point at the given fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;
}
