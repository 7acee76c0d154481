/*
 * Rasterises a draw list in memory, batch by batch in list order, and can save the picture to
 * disk. Each batch becomes textured triangles in pixel coordinates, clipped to its own rectangle
 * or to the camera's view. Decoded pages that are not large stay in Atlases for later calls.
 */
using SkiaSharp;

namespace Cardmeadow.Driving;

/// <summary>Draws a draw list without a window, as the desktop host would.</summary>
static class Painter
{
    static readonly Dictionary<Page, SKImage> Atlases = [];

    public static SKImage Paint(DrawList list, IContent content, int height)
    {
        // Whole-number division: 720 gives a width of 1280, 100 gives 177.
        var size = new Vector2(height * 16 / 9, height);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, height));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        foreach (var (page, clip, first, count) in list.Batches)
        {
            var image =
                Atlases.GetValueOrDefault(page) ?? SKImage.FromEncodedData(content.Read(page.Path)).ToRasterImage(true);
            var mipmaps = page.Index == 0 || height > 900 ? SKMipmapMode.None : SKMipmapMode.Nearest;
            using var shader = image.ToShader(
                SKShaderTileMode.Clamp,
                SKShaderTileMode.Clamp,
                new SKSamplingOptions(SKFilterMode.Linear, mipmaps)
            );
            using var paint = new SKPaint { Shader = shader };
            // Batches count in quads of four vertices: first 2 and count 3 take vertices 8 to 19.
            var corners = list.Vertices.Slice(first * 4, count * 4).ToArray();
            // Texture coordinates are scaled to page pixels, and quad 1 gets the indices 4, 5, 6,
            // 4, 6, 7.
            using var triangles = SKVertices.CreateCopy(
                SKVertexMode.Triangles,
                [.. corners.Select(v => ToPixels(Camera.Flatten(v.Position)))],
                [.. corners.Select(v => new SKPoint(v.Uv.X * page.Width, v.Uv.Y * page.Height))],
                [.. corners.Select(v => Straight(v.Color))],
                [
                    .. Enumerable
                        .Range(0, count)
                        .SelectMany(quad => ((int[])[0, 1, 2, 0, 2, 3]).Select(i => (ushort)(quad * 4 + i))),
                ]
            );
            // Pixel y runs downwards, so the upper edge of the clip comes from max.
            var (min, max) = (ToPixels((clip ?? Camera.View).Min), ToPixels((clip ?? Camera.View).Max));
            canvas.Save();
            canvas.ClipRect(new SKRect(min.X, max.Y, max.X, min.Y));
            canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
            canvas.Restore();
            // A large page is decoded anew for each batch that uses it, which keeps its pixels out
            // of the cache.
            if (page.IsLarge)
                image.Dispose();
            else
                Atlases[page] = image;
        }
        return surface.Snapshot();

        SKPoint ToPixels(Vector2 point)
        {
            // At height 720 the centre of the view lands on 640, 360.
            var share = (point - Camera.View.Min) / Camera.View.Size;
            return new(share.X * size.X, (1 - share.Y) * size.Y);
        }
    }

    public static void Save(this SKImage picture, string file)
    {
        // The full path gives a bare file name a folder too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var bytes = picture.Encode();
        File.WriteAllBytes(file, bytes.ToArray());
    }

    static SKColor Straight(uint premultiplied)
    {
        var alpha = premultiplied >> 24;
        // SKColor takes colour not multiplied by alpha: 64 at alpha 128 becomes 127. Alpha 0 is
        // caught before the division.
        byte Channel(int shift) => (byte)(alpha == 0 ? 0 : (premultiplied >> shift & 255) * 255 / alpha);
        return new(Channel(0), Channel(8), Channel(16), (byte)alpha);
    }
}
