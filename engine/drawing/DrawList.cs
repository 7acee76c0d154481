using System.Runtime.InteropServices;

namespace Cardmeadow.Engine;

/// <summary>A baked texture: an atlas that stays loaded, or one large picture that is loaded while in use.</summary>
/// <param name="Index">Its place among all pages.</param>
/// <param name="Path">Its PNG file in the baked content.</param>
/// <param name="Width">In pixels.</param>
/// <param name="Height">In pixels.</param>
/// <param name="IsLarge">Whether it holds one large picture.</param>
public sealed record Page(int Index, string Path, int Width, int Height, bool IsLarge);

/// <param name="Position">In world space.</param>
/// <param name="Color">Premultiplied, with red in the lowest byte.</param>
/// <param name="Uv">From (0, 0) at the page's top left to (1, 1).</param>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct Vertex(Vector3 Position, uint Color, Vector2 Uv);

/// <summary>A run of quads that share a page and a clip, which is a part of the z = 0 plane in world units.</summary>
public record struct Batch(Page Page, Rect? Clip, int FirstQuad, int QuadCount);

/// <summary>
/// One frame's picture, back to front, as textured quads in world space: text and shapes too. The host draws them
/// through <c>Camera.ViewProjection</c> with premultiplied blending, no depth test and no culling.
/// </summary>
/// <remarks>
/// Each batch costs the host a draw call. So a quad in the plane z = 0 joins a recent batch of its page and clip when
/// nothing drawn since then overlaps it: drawn earlier, it gives the same picture.
/// </remarks>
public sealed class DrawList
{
    /// <summary>How many batches back a quad may go.</summary>
    const int Reach = 8;

    readonly List<Vertex> _vertices = new(8192);
    readonly List<Batch> _batches = new(256);
    readonly List<Run> _runs = new(256);
    readonly Stack<Run> _spareRuns = new();

    /// <summary>Four for each quad: top left, top right, bottom right, bottom left.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal Rect? Clip { get; set; }

    internal void Clear()
    {
        foreach (var run in _runs)
            _spareRuns.Push(run);
        _runs.Clear();
        _vertices.Clear();
        _batches.Clear();
    }

    internal void Add(Page page, in Vertex topLeft, in Vertex topRight, in Vertex bottomRight, in Vertex bottomLeft)
    {
        var isFlat =
            topLeft.Position.Z == 0
            && topRight.Position.Z == 0
            && bottomRight.Position.Z == 0
            && bottomLeft.Position.Z == 0;
        var min = Vector3.Min(
            Vector3.Min(topLeft.Position, topRight.Position),
            Vector3.Min(bottomRight.Position, bottomLeft.Position)
        );
        var max = Vector3.Max(
            Vector3.Max(topLeft.Position, topRight.Position),
            Vector3.Max(bottomRight.Position, bottomLeft.Position)
        );
        var bounds = new Rect(min.X, min.Y, max.X, max.Y);

        var run = RunFor(page, bounds, isFlat);
        var count = run.Vertices.Count;
        CollectionsMarshal.SetCount(run.Vertices, count + 4);
        var added = CollectionsMarshal.AsSpan(run.Vertices)[count..];
        (added[0], added[1], added[2], added[3]) = (topLeft, topRight, bottomRight, bottomLeft);
        run.Bounds = count == 0 ? bounds : run.Bounds.Including(bounds.Min).Including(bounds.Max);
        run.IsFlat &= isFlat;
    }

    /// <summary>Lays the batches out one after another, as the host wants them.</summary>
    internal void Finish()
    {
        foreach (var run in _runs)
        {
            _batches.Add(new Batch(run.Page, run.Clip, _vertices.Count / 4, run.Vertices.Count / 4));
            _vertices.AddRange(CollectionsMarshal.AsSpan(run.Vertices));
        }
    }

    Run RunFor(Page page, Rect bounds, bool isFlat)
    {
        for (var i = _runs.Count - 1; i >= 0 && i >= _runs.Count - Reach; i--)
        {
            var run = _runs[i];
            if (ReferenceEquals(run.Page, page) && run.Clip == Clip)
                return run;
            // Any overlap at all, even at an edge: quads in the plane z = 0 never meet elsewhere on the screen.
            if (!isFlat || !run.IsFlat || Touch(run.Bounds, bounds))
                break;
        }

        var fresh = _spareRuns.TryPop(out var spare) ? spare : new Run();
        fresh.Vertices.Clear();
        (fresh.Page, fresh.Clip, fresh.IsFlat) = (page, Clip, true);
        _runs.Add(fresh);
        return fresh;
    }

    static bool Touch(Rect a, Rect b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;

    sealed class Run
    {
        public Page Page = null!;
        public Rect? Clip;
        public Rect Bounds;
        public bool IsFlat;
        public List<Vertex> Vertices { get; } = new(64);
    }
}
