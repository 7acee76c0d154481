/*
 * Turns CSV text into one dictionary per row, keyed by the first line's headers. Text is cut into
 * lines, then fields, and each field is typed by itself, so one column can hold both ints and
 * floats.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Cardmeadow.Workshop;

/// <summary>Reads a table as rows that map each column's header to an int, a float or a text.</summary>
public static partial class CSVReader
{
    [GeneratedRegex("\r\n|\n\r|\n|\r")]
    private static partial Regex LineBreak { get; }

    /// <summary>
    /// A comma splits only if an even number of quotes follows it in its line: a,"b,c",d gives
    /// three fields.
    /// </summary>
    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*(?![^"]*"))""")]
    private static partial Regex CommaOutsideQuotes { get; }

    /// <summary>Reads config/<paramref name="resource"/>.csv.</summary>
    public static List<Dictionary<string, object>> Read(string resource)
    {
        var file = $"config/{resource}.csv";
        return Parse(
            Encoding.UTF8.GetString(Resources.ReadFile(file) ?? throw new InvalidDataException($"{file} is missing."))
        );
    }

    public static List<Dictionary<string, object>> Parse(string text)
    {
        var lines = LineBreak.Split(text).Select(line => CommaOutsideQuotes.Split(line)).ToList();
        // Blank lines and rows with an empty first field are dropped.
        return [.. lines.Skip(1).Where(fields => fields[0] != "").Select(fields => Row(lines[0], fields))];
    }

    static Dictionary<string, object> Row(string[] headers, string[] fields)
    {
        var row = new Dictionary<string, object>();
        // Zip stops at the shorter side, so a short row lacks the keys of its last columns.
        foreach (var (header, field) in headers.Zip(fields))
        {
            var text = field.Trim('"').Replace("\\", "");
            // Int goes first: "3" becomes an int, "3.0" a float.
            row[header] =
                int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole
                : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var fraction) ? fraction
                : text;
        }
        return row;
    }
}
