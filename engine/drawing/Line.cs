/*
 * Draws a strip of quads, one for each pair of neighbouring points. Both quads at an inner point
 * take the same offset from Side, so they share that edge and a bend leaves no gap.
 */
namespace Cardmeadow.Engine;

/// <summary>A band through points in world space.</summary>
public sealed class Line : Graphic
{
    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.1f;

    /// <summary>Repeated once from each point to the next; plain when null.</summary>
    public Picture? Picture { get; set; }

    public override Rect Bounds
    {
        get
        {
            var first = Points.Count > 0 ? Node.ToLocal(Points[0]).AsVector2() : default;
            var bounds = Rect.Around(first, new(Width));
            foreach (var point in Points)
                bounds = bounds.Including(Node.ToLocal(point).AsVector2());
            return bounds;
        }
    }

    internal override void Draw(DrawList list, Color color)
    {
        var (picture, packed) = (Picture ?? Art.White, color.Premultiplied);
        var uv = picture.Uv;
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Side(i - 1), Side(i));
            list.Add(
                picture.Page,
                new(Points[i - 1] + from, packed, uv.Min),
                new(Points[i] + to, packed, new(uv.Max.X, uv.Min.Y)),
                new(Points[i] - to, packed, uv.Max),
                new(Points[i - 1] - from, packed, new(uv.Min.X, uv.Max.Y))
            );
        }
    }

    Vector3 Side(int index)
    {
        // An inner point is crossed at right angles to the line between its neighbours, an end
        // point to its one segment. With (0, 0), (1, 0), (1, 1) the middle point has along (1, 1)
        // and a side towards (-1, 1).
        var along = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        // The floor avoids a division by zero where the two points coincide; the offset is then
        // zero.
        return new Vector3(-along.Y, along.X, 0) * (Width / 2 / MathF.Max(along.Length(), 1e-5f));
    }
}
