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
public sealed class DrawList
{
    readonly List<Vertex> _vertices = new(8192);
    readonly List<Batch> _batches = new(256);

    /// <summary>Four for each quad: top left, top right, bottom right, bottom left.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal Rect? Clip { get; set; }

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    internal void Add(Page page, in Vertex topLeft, in Vertex topRight, in Vertex bottomRight, in Vertex bottomLeft)
    {
        var batches = CollectionsMarshal.AsSpan(_batches);
        if (batches.Length > 0 && ReferenceEquals(batches[^1].Page, page) && batches[^1].Clip == Clip)
            batches[^1].QuadCount++;
        else
            _batches.Add(new Batch(page, Clip, _vertices.Count / 4, 1));
        _vertices.AddRange(topLeft, topRight, bottomRight, bottomLeft);
    }
}
