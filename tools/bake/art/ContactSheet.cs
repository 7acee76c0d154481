/*
 * Lays out the chosen pictures in rows, then draws them with their names onto one image. The
 * layout is finished first because the height of the surface is known only after the last cell.
 */
using SkiaSharp;

namespace Cardmeadow.Bake.Art;

/// <summary>Draws pictures side by side, each at its size in the game and with its name, for looking over.</summary>
static class ContactSheet
{
    const int Width = 1960;
    const int Gap = 16;
    const int LabelHeight = 20;

    public static void Save(string root, string idPrefix, string file)
    {
        using var font = new SKFont(Lettering.Bold, 14);
        var pictures = Sheet.ReadAll(root).Where(picture => picture.Id.StartsWith(idPrefix, StringComparison.Ordinal));
        List<(Picture Picture, SKRect Area)> cells = [];
        float x = Gap,
            y = Gap,
            bottom = Gap;
        foreach (var picture in pictures)
        {
            // Shrinks but does not enlarge. The limit is 1960 / 2 - 32 = 948, so a picture 1896
            // wide is halved and two of the widest still fit in a row.
            var scale = Math.Min(1, (Width / 2 - 2 * Gap) / picture.Width);
            var size = new SKSize(picture.Width * scale, picture.Height * scale);
            // The wider of picture and name counts, so that long names do not run into each other.
            var room = MathF.Ceiling(Math.Max(size.Width, font.MeasureText(picture.Name)));
            // A new row starts below the lowest cell so far, label and gap included.
            if (x + room > Width)
                (x, y) = (Gap, bottom);
            cells.Add((picture, SKRect.Create(new SKPoint(x, y), size)));
            x += room + Gap;
            bottom = Math.Max(bottom, MathF.Ceiling(y + size.Height + LabelHeight + Gap));
        }

        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)bottom));
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x5E, 0x8C, 0x7A));
        // Rendering is parallel, but the order is kept because Zip pairs images with cells by
        // position.
        var images = cells.AsParallel().AsOrdered().Select(cell => cell.Picture.Render());
        foreach (var ((picture, area), image) in cells.Zip(images))
        {
            surface.Canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
            surface.Canvas.DrawText(picture.Name, area.Left, area.Bottom + font.Size, SKTextAlign.Left, font, white);
            image.Dispose();
        }
        Page.SavePng(surface, file);
    }
}
