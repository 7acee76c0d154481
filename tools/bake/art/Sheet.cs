/*
 * Turns the SVG files below a root folder into self-contained Picture objects, one for each
 * variant of each top-level symbol. ReadAll works in two passes: the first loads a Sheet per file
 * and indexes its parts by id, the second has each Sheet compose its pictures. The passes cannot
 * be merged, because Compose looks for parts in other sheets too; it changes no sheet, so the
 * pictures can be made in parallel. Guard turns format errors met on the way into an ArtException
 * that carries the file.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Cardmeadow.Bake.Art;

/// <summary>One SVG source file: its top-level symbols are pictures, its defs are their shared parts.</summary>
sealed partial class Sheet
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    readonly string file;
    readonly string folder;
    readonly List<XAttribute> defaults = [];
    readonly Dictionary<string, XElement> parts = [];
    readonly List<(XElement Symbol, Variant Variant)> symbols = [];

    Sheet(string root, string file)
    {
        this.file = file;
        folder = Path.GetRelativePath(root, Path.GetDirectoryName(file)!).Replace('\\', '/');
        Guard(() =>
        {
            var svg = XElement.Load(file);
            if (svg.Name != Svg + "svg")
                throw new FormatException($"the root must be <svg xmlns=\"{Svg}\">");
            // Compose sets these three itself, and adding an attribute twice to an element throws.
            defaults.AddRange(svg.Attributes().Where(a => a.Name.LocalName is not ("viewBox" or "width" or "height")));
            foreach (var part in svg.Elements(Svg + "defs").Elements())
                AddPart(part);
            foreach (var symbol in svg.Elements(Svg + "symbol"))
                symbols.AddRange(VariantsOf(symbol).Select(variant => (variant.Fill(symbol), variant)));
            // Symbols can be referenced like parts, but a defs part with the same id wins because
            // it was added first.
            foreach (var (symbol, _) in symbols)
                parts.TryAdd(IdOf(symbol), symbol);
        });
    }

    bool IsShared => Path.GetFileName(file).StartsWith('_');

    public static string[] FilesIn(string root) =>
        [.. Directory.GetFiles(root, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)];

    /// <summary>Every picture under the art folder, in the order written.</summary>
    public static List<Picture> ReadAll(string root)
    {
        var sheets = FilesIn(root).AsParallel().AsOrdered().Select(file => new Sheet(root, file)).ToList();
        var pictures = sheets.AsParallel().AsOrdered().SelectMany(sheet => sheet.Pictures(sheets)).ToList();
        if (pictures.GroupBy(picture => picture.Id).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw new ArtException(twice.Last().File, $"{twice.Key} is already drawn in {twice.First().File}");
        return pictures;
    }

    void AddPart(XElement part)
    {
        // A part without variants of its own keeps its placeholders for the picture that uses it.
        var forms = part.Attribute("data-variants") is null ? [part] : VariantsOf(part).Select(v => v.Fill(part));
        // The id is filled in like the rest: with variants red and blue, dot-{v} becomes dot-red
        // and dot-blue, while a fixed id would count as defined twice.
        foreach (var form in forms)
        {
            if (!parts.TryAdd(IdOf(form), form))
                throw new FormatException($"#{IdOf(form)} is defined twice");
        }
    }

    List<Picture> Pictures(List<Sheet> sheets)
    {
        var shared = sheets.Where(sheet => sheet.IsShared && sheet.Reaches(folder));
        // Lookup takes the first match: this file, then shared sheets by falling path length, so a
        // part in cards/_a.svg hides its namesake in a shared sheet at the root.
        Sheet[] scope = [this, .. shared.OrderByDescending(sheet => sheet.folder.Length)];
        List<Picture> pictures = [];
        foreach (var (symbol, variant) in symbols)
            Guard(() => pictures.Add(Compose(symbol, variant, scope)), $"{IdOf(symbol)}: ");
        return pictures;
    }

    /// <summary>
    /// The added slashes compare whole folder names: cards reaches cards/red but not cardsets.
    /// </summary>
    bool Reaches(string other) => folder == "." || $"{other}/".StartsWith($"{folder}/", StringComparison.Ordinal);

    Picture Compose(XElement symbol, Variant variant, Sheet[] scope)
    {
        if (folder == ".")
            throw new FormatException("a picture must lie in a folder");
        if (Numbers(symbol, "viewBox") is not [_, _, > 0 and var width, > 0 and var height])
            throw new FormatException("viewBox needs four numbers");
        var slice = Numbers(symbol, "data-slice");
        // Borders 0 and 2 share the width, 1 and 3 the height: in a 40 by 30 picture, 12 8 12 8
        // takes 24 and 16.
        if (slice is not null && (slice.Length != 4 || slice[0] + slice[2] > width || slice[1] + slice[3] > height))
            throw new FormatException("data-slice needs four borders that fit in the picture");
        var isHollow = symbol.Attribute("data-hollow") is not null;
        if (isHollow && slice is null)
            throw new FormatException("data-hollow needs a data-slice");

        // Nodes that already have a parent are cloned when added, so the sheet's own symbol stays
        // whole.
        var body = new XElement(Svg + "g", symbol.Attributes().Where(a => a.Name != "id"), symbol.Elements());
        var defs = new XElement(Svg + "defs");
        var document = new XElement(Svg + "svg", defaults, symbol.Attribute("viewBox"), defs, body);
        document.Add(new XAttribute("width", width), new XAttribute("height", height));
        Gather(body);
        Lettering.Outline(document);

        // The symbol's own scale beats the one on the file's root, which reached the document
        // through defaults; with neither, scale is null.
        var scale = (Numbers(symbol, "data-scale") ?? Numbers(document, "data-scale"))?[0];
        var svg = document.ToString(SaveOptions.DisableFormatting);
        return new Picture($"{folder}/{IdOf(symbol)}", file, svg, width, height, scale, slice, isHollow);

        // Only the parts in use are copied in: the picture then changes only when they do.
        void Gather(XElement user)
        {
            foreach (var id in user.DescendantsAndSelf().Attributes().Select(ReferenceIn).OfType<string>().ToList())
            {
                // The id is present if the body holds it or an earlier step gathered it. As a part
                // is added before its own references are followed, two parts that name each other
                // end here.
                if (document.Descendants().Attributes("id").Any(known => known.Value == id))
                    continue;
                var source = scope.Select(sheet => sheet.parts.GetValueOrDefault(id)).FirstOrDefault(p => p != null);
                // A part's open placeholders take the values of this picture's variant; a key it
                // lacks throws.
                var part = variant.Fill(source ?? throw new FormatException($"nothing is called #{id}"));
                defs.Add(part);
                Gather(part);
            }
        }
    }

    void Guard(Action read, string place = "")
    {
        try
        {
            read();
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new ArtException(file, place + error.Message);
        }
    }

    static string? ReferenceIn(XAttribute attribute) =>
        attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#')
        : Url().Match(attribute.Value) is { Success: true } url ? url.Groups[1].Value
        : null;

    /// <summary>
    /// Without data-variants, Parse gives one empty variant, so a plain symbol still yields one
    /// picture.
    /// </summary>
    static List<Variant> VariantsOf(XElement element) => Variant.Parse(element.Attribute("data-variants")?.Value);

    static string IdOf(XElement element) =>
        element.Attribute("id")?.Value ?? throw new FormatException($"a <{element.Name.LocalName}> has no id");

    static float[]? Numbers(XElement element, string name) =>
        element
            .Attribute(name)
            ?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();
}
