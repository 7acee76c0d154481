using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Cardmeadow.Bake.Art;

/// <summary>The values that one variant of a symbol puts in place of each <c>{key}</c>.</summary>
sealed partial class Variant(IEnumerable<KeyValuePair<string, string>> values)
{
    readonly Dictionary<string, string> values = values.ToDictionary();

    /// <summary>
    /// Reads "a: key=value key='two words'; b: ...". Lists joined by | give every combination; the entries' own names
    /// are <c>{v}</c>, <c>{v2}</c> and so on.
    /// </summary>
    public static List<Variant> Parse(string? text)
    {
        List<Variant> variants = [new([])];
        foreach (var (index, list) in Split(text ?? "", '|').Index())
        {
            var nameKey = index == 0 ? "v" : $"v{index + 1}";
            variants =
            [
                .. variants.SelectMany(_ => Split(list, ';'), (variant, entry) => variant.With(nameKey, entry)),
            ];
        }
        return variants;
    }

    /// <summary>A copy of the element with the values filled in.</summary>
    public XElement Fill(XElement source)
    {
        var copy = new XElement(source);
        copy.SetAttributeValue("data-variants", null);
        foreach (var attribute in copy.DescendantsAndSelf().Attributes())
            attribute.Value = Fill(attribute.Value);
        foreach (var text in copy.DescendantNodes().OfType<XText>())
            text.Value = Fill(text.Value);
        return copy;
    }

    string Fill(string text) =>
        Placeholder()
            .Replace(
                text,
                match =>
                    values.GetValueOrDefault(match.Groups[1].Value)
                    ?? throw new FormatException($"no variant gives a value for {match.Value}")
            );

    Variant With(string nameKey, string entry)
    {
        var result = new Variant(values);
        result.values[nameKey] = entry.Split(':')[0].Trim();
        foreach (Match match in Assignment().Matches(entry))
            result.values[match.Groups["key"].Value] = match.Groups["value"].Value;
        return result;
    }

    static string[] Split(string text, char separator) =>
        text.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"(?<key>\w+)=(?:'(?<value>[^']*)'|(?<value>\S+))")]
    private static partial Regex Assignment();
}
