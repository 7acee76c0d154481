/*
 * Draws a fixed set of characters in two Open Sans weights at several pixel sizes onto one page,
 * and writes that page as a PNG with a JSON index of places and advances. Bake calls Face for each
 * weight, which has Add scale the glyph outlines and collect them in _glyphs; Pack then places and
 * draws them. The index holds the same Entry arrays that Pack fills in, so it must be serialized
 * after Pack.
 */
using System.Text.Json;
using SkiaSharp;

namespace Cardmeadow.Bake.Glyphs;

/// <summary>
/// Bakes both typefaces onto one page at a ladder of sizes, the heavy one with its outlines. So the engine lays out and
/// draws text by itself, the same on every host, and a thick outline costs no more than a letter.
/// </summary>
internal sealed class GlyphBake
{
    const string Version = "2";
    const string PagePath = "glyphs/page.png";
    const int Width = 2048;

    /// <summary>Hardly more than the glyphs take: every row costs memory, and time before the first words show.</summary>
    const int Height = 1664;
    const int Margin = 2;
    const float OutlineEms = 0.085f;
    /// <summary>
    /// Outlines and widths are read at this size; dividing by it gives advances in ems, so one list
    /// serves all strikes.
    /// </summary>
    const float DesignSize = 1000;

    /// <summary>
    /// Codes 32 to 126, then 13 more. Advances and entries keep this order, which is how they are
    /// matched to their characters.
    /// </summary>
    static readonly string Characters =
        string.Concat(Enumerable.Range(' ', 95).Select(code => (char)code)) + "×•–—‘’“”…€£©é";

    readonly SKBitmap _page = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
    readonly List<(SKPath Shape, SKRectI Box, int[] Entry)> _glyphs = [];

    public static void Run(BakeCache cache)
    {
        // Whichever callback asks first does the baking and the other reuses it, so when both run,
        // page and index agree.
        var bake = new Lazy<(SKBitmap Page, object Index)>(() => new GlyphBake().Bake());
        cache.Make(
            "glyphs/index.json",
            [Version, Characters],
            path => File.WriteAllText(path, JsonSerializer.Serialize(bake.Value.Index))
        );
        cache.Make(
            PagePath,
            [Version, Characters],
            path => File.WriteAllBytes(path, bake.Value.Page.Encode(SKEncodedImageFormat.Png, 100).ToArray())
        );
    }

    (SKBitmap, object) Bake()
    {
        var index = new
        {
            page = new
            {
                path = PagePath,
                width = Width,
                height = Height,
                isLarge = false,
            },
            bold = Face("Bold", [16, 21, 28, 38, 52, 72], outlined: false),
            heavy = Face("ExtraBold", [17, 23, 31, 42, 57, 78, 108], outlined: true),
        };
        Pack();
        return (_page, index);
    }

    object Face(string weight, int[] sizes, bool outlined)
    {
        // Typeface and font are disposed on return, so the ToArray calls below must read the glyph
        // paths before then.
        using var typeface = SKTypeface.FromFile(
            Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf")
        );
        using var font = new SKFont(typeface, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var ids = font.GetGlyphs(Characters);
        return new
        {
            characters = Characters,
            advances = font.GetGlyphWidths(ids).Select(width => width / DesignSize),
            strikes = sizes
                .Select(pixels => new
                {
                    pixels,
                    fills = Entries(pixels, 0),
                    outlines = outlined ? Entries(pixels, OutlineEms) : [],
                })
                .ToArray(),
        };

        // Flattened only when the index is written, by when each entry has its place on the page.
        IEnumerable<int> Entries(int pixels, float outline) =>
            ids.Select(id => Add(font.GetGlyphPath(id) ?? new SKPath(), pixels, outline))
                .ToArray()
                .SelectMany(entry => entry);
    }

    int[] Add(SKPath shape, int pixels, float outline)
    {
        if (outline > 0)
        {
            using var pen = new SKPaint
            {
                Style = SKPaintStyle.StrokeAndFill,
                StrokeWidth = 2 * outline * DesignSize,
                StrokeJoin = SKStrokeJoin.Round,
            };
            shape = pen.GetFillPath(shape) ?? shape;
        }
        // Scaling comes after the stroke, so the outline grows with the letter: 85 units a side
        // are 9.18 pixels at size 108.
        shape.Transform(SKMatrix.CreateScale(pixels / DesignSize, pixels / DesignSize));
        // Rounding outwards keeps partly covered pixels: 0.6 to 9.2 becomes 0 to 10, and the
        // margin then makes it -1 to 11.
        var box = SKRectI.Ceiling(shape.TightBounds, outwards: true);
        box.Inflate(Margin / 2, Margin / 2);
        // The place stays 0, 0 until Pack; size and offset from the pen's origin are final here.
        _glyphs.Add((shape, box, [0, 0, box.Width, box.Height, box.Left, box.Top]));
        return _glyphs[^1].Entry;
    }

    void Pack()
    {
        using var canvas = new SKCanvas(_page);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        // The engine's plain white, for fills.
        canvas.DrawRect(0, 0, 8, 8, white);
        // Starts at 10 to stay clear of the white square.
        var (x, y, shelf) = (10, 0, 0);
        // Tallest first, so the first glyph on a shelf sets its height and the later ones fit
        // within it.
        foreach (var (shape, box, entry) in _glyphs.OrderByDescending(glyph => glyph.Box.Height))
        {
            if (x + box.Width > Width)
                (x, y, shelf) = (0, y + shelf + 1, 0);
            shelf = Math.Max(shelf, box.Height);
            if (y + shelf > Height)
                throw new InvalidOperationException("The glyphs do not fit on their page.");
            (entry[0], entry[1]) = (x, y);
            // Moves the box's corner, which can be negative, to (x, y).
            canvas.SetMatrix(SKMatrix.CreateTranslation(x - box.Left, y - box.Top));
            canvas.DrawPath(shape, white);
            x += box.Width + 1;
        }
    }
}
