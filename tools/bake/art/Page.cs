/*
 * Packs pictures onto textures and draws them. Pack puts each large picture on a page of its own
 * and the others into atlases, where TryPlace finds room by means of the skyline and records the
 * spot in Places. Save later renders the places into a PNG file. An atlas's Size follows from its
 * skyline, so it is final only once packing is done.
 */
using System.Numerics;
using SkiaSharp;

namespace Cardmeadow.Bake.Art;

/// <summary>One texture: an atlas of small pictures, or a single large one.</summary>
sealed class Page(string path, SKSizeI size, bool isLarge)
{
    const int AtlasSize = 2048;
    /// <summary>
    /// Kept free on every side of an atlas picture, so two neighbours are at least 12 pixels apart.
    /// </summary>
    const int Padding = 6;

    // How far down each column of pixels is taken.
    readonly int[] skyline = new int[size.Width];

    public string Path => path;

    /// <summary>The last atlas is seldom full, and is only as high as it needs to be.</summary>
    public SKSizeI Size =>
        isLarge ? size : size with { Height = (int)BitOperations.RoundUpToPowerOf2((uint)skyline.Max()) };
    public bool IsLarge => isLarge;
    public List<(Picture Picture, SKRectI Area)> Places { get; } = [];

    /// <summary>Packs folder by folder, since what is drawn together should share a texture.</summary>
    public static List<Page> Pack(List<Picture> pictures)
    {
        List<Page> pages = [];
        var small = pictures.Where(picture => !picture.IsLarge).GroupBy(picture => picture.Folder);
        // Tallest first within a folder, which keeps the rows level and wastes less room.
        foreach (var picture in small.SelectMany(folder => folder.OrderByDescending(p => p.Pixels.Height)))
        {
            // Earlier atlases are tried again too, so a small picture can fill space left by
            // another folder.
            if (pages.Any(page => page.TryPlace(picture)))
                continue;
            // Atlases are numbered by the page count, which works because the large pages are
            // added only afterwards.
            pages.Add(new Page($"art/atlas{pages.Count}.png", new SKSizeI(AtlasSize, AtlasSize), isLarge: false));
            // An empty atlas refuses only a picture of more than 2048 - 12 = 2036 pixels in width
            // or height.
            if (!pages[^1].TryPlace(picture))
                throw new ArtException(picture.File, $"{picture.Id} is too big for an atlas: lower its data-scale");
        }
        foreach (var picture in pictures.Where(picture => picture.IsLarge))
        {
            pages.Add(new Page($"art/{picture.Id}.png", picture.Pixels, isLarge: true));
            pages[^1].Places.Add((picture, SKRectI.Create(picture.Pixels)));
        }
        return pages;
    }

    public void Save(string file)
    {
        // A skyline that reaches down to 900 gives a height of 1024.
        using var surface = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height));
        var images = Places.AsParallel().AsOrdered().Select(place => place.Picture.Render());
        foreach (var ((picture, area), image) in Places.Zip(images))
        {
            // A sliced picture's edge is stretched, so filtering must find the same colour beyond it.
            var bleed = picture.Slice is null ? 0 : Padding / 2;
            var offset = SKMatrix.CreateTranslation(area.Left, area.Top);
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, offset);
            using var paint = new SKPaint { Shader = shader };
            // Clamping repeats the outermost pixels into the bleed of 3, which is too narrow to
            // reach a neighbour's.
            surface.Canvas.DrawRect(SKRectI.Inflate(area, bleed, bleed), paint);
            image.Dispose();
        }
        SavePng(surface, file);
    }

    public static void SavePng(SKSurface surface, string file)
    {
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(file, png.AsSpan());
    }

    /// <summary>
    /// Takes the highest free spot, and the leftmost among equals. In an empty atlas a picture of
    /// 100 by 100 pixels takes 112 by 112 and is drawn at (6, 6); a second one goes to (118, 6).
    /// </summary>
    bool TryPlace(Picture picture)
    {
        var (width, height) = (picture.Pixels.Width + 2 * Padding, picture.Pixels.Height + 2 * Padding);
        var (left, top) = (0, int.MaxValue);
        for (var x = 0; x + width <= size.Width; x++)
        {
            // Level with the column before, so starting one further left is at least as high and
            // this start cannot win.
            if (x > 0 && skyline[x] == skyline[x - 1])
                continue;
            var y = skyline[x..(x + width)].Max();
            if (y < top)
                (left, top) = (x, y);
        }
        // If the picture is wider than the page, top is still int.MaxValue. Subtracting on the
        // right avoids the overflow that top + height would bring.
        if (top > size.Height - height)
            return false;

        // The columns are taken down to the lower edge, so any gap beneath an overhang is given
        // up.
        skyline.AsSpan(left, width).Fill(top + height);
        Places.Add((picture, SKRectI.Create(new SKPointI(left + Padding, top + Padding), picture.Pixels)));
        return true;
    }
}
