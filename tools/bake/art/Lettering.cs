/*
 * Rewrites the text elements of an SVG document in place as paths. Outline swaps each element, and
 * PathOf works out its shape from the font, spacing, length and anchor attributes. The fonts are
 * loaded from the "fonts" folder beside the program, and Bold also serves for the labels of the
 * contact sheet.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Cardmeadow.Bake.Art;

/// <summary>Turns text into outlines of the game's own typeface, so that no machine's fonts reach the art.</summary>
static class Lettering
{
    public static SKTypeface Bold { get; } = Load("OpenSans-Bold.ttf");
    static SKTypeface ExtraBold { get; } = Load("OpenSans-ExtraBold.ttf");

    public static void Outline(XElement root)
    {
        // Listed beforehand, because the loop renames the very elements that the search goes by.
        foreach (var text in root.Descendants(root.Name.Namespace + "text").ToList())
        {
            using var path = PathOf(text);
            text.Name = root.Name.Namespace + "path";
            text.RemoveNodes();
            // The position is already in the outline and is removed here; other attributes, such
            // as a fill, stay and apply to the path.
            text.SetAttributeValue("x", null);
            text.SetAttributeValue("y", null);
            text.SetAttributeValue("d", path.ToSvgPathData());
        }
    }

    static SKPath PathOf(XElement text)
    {
        var typeface = Inherited("font-weight") is "bold" or "700" ? Bold : ExtraBold;
        using var font = new SKFont(typeface, Number("font-size", 32));
        (font.Hinting, font.Subpixel, font.LinearMetrics) = (SKFontHinting.None, true, true);

        var letters = text.Value.Trim();
        var spacing = Number("letter-spacing", 0);
        // Spacing lies between letters only: five letters with a spacing of 2 gain 8, not 10.
        var width = font.MeasureText(letters) + spacing * (letters.Length - 1);
        var positions = font.GetGlyphOffsets(letters).Select((x, index) => new SKPoint(x + index * spacing, 0));
        var path = font.GetTextPath(letters, positions.ToArray());

        var length = Number("textLength", width);
        var shift = Inherited("text-anchor") switch
        {
            "middle" => length / 2,
            "end" => length,
            _ => 0,
        };
        // Scaling comes first, from the start of the text, then the move. A natural width of 100
        // with textLength 120 is stretched by 1.2, and with "middle" at x = 50 it begins at 50 -
        // 60 = -10.
        path.Transform(SKMatrix.CreateScaleTranslation(length / width, 1, Number("x", 0) - shift, Number("y", 0)));
        return path;

        // The element's own attribute comes first, then that of the nearest ancestor.
        string? Inherited(string name) => text.AncestorsAndSelf().Attributes(name).FirstOrDefault()?.Value;

        // Takes bare numbers with a decimal point; a value with a unit, such as "32px", throws.
        float Number(string name, float otherwise) =>
            Inherited(name) is { } value ? float.Parse(value, CultureInfo.InvariantCulture) : otherwise;
    }

    static SKTypeface Load(string file) => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", file));
}
