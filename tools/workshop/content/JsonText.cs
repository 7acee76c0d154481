/*
 * Turns a value or a JSON tree into text with a fixed layout. Format writes the root as a Block;
 * Block asks Value about each child, and Value either calls Block again, one indent deeper, or
 * puts the child on one line with Inline.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cardmeadow.Workshop;

/// <summary>JSON laid out for people and for diffs: one small record a line, and lists of plain values wrapped.</summary>
public static class JsonText
{
    const int LongestRecord = 300;
    const int ValuesInALine = 20;

    public static string Of<T>(T value) => Format(JsonSerializer.SerializeToNode(value, Resources.Json)!);

    /// <summary>
    /// The root must be an object or an array, since Block calls AsArray on whatever is not an
    /// object.
    /// </summary>
    public static string Format(JsonNode root) => Block(root, "") + "\n";

    static string Block(JsonNode node, string indent)
    {
        var inner = indent + "  ";
        // A plain list of 45 values becomes lines of 20, 20 and 5.
        var lines = node switch
        {
            JsonObject fields => fields.Select(field => $"\"{field.Key}\": {Value(field.Value, inner)}"),
            JsonArray items when IsPlain(items) => items.Chunk(ValuesInALine).Select(line => string.Join(", ", line.Select(Inline))),
            _ => node.AsArray().Select(item => Value(item, inner)),
        };
        var (open, close) = node is JsonObject ? ('{', '}') : ('[', ']');
        return $"{open}\n{inner}{string.Join($",\n{inner}", lines)}\n{indent}{close}";
    }

    /// <summary>
    /// An object of up to 300 characters stays on one line together with any lists inside it,
    /// because Inline never goes back to Value.
    /// </summary>
    static string Value(JsonNode? node, string indent) =>
        node is JsonArray items && (!IsPlain(items) || items.Count > ValuesInALine) || node is JsonObject && Inline(node).Length > LongestRecord
            ? Block(node, indent)
            : Inline(node);

    /// <summary>
    /// A null item is not a JsonValue, so a list that holds one is not plain; an empty list is.
    /// </summary>
    static bool IsPlain(JsonArray items) => items.All(item => item is JsonValue);

    static string Inline(JsonNode? node) =>
        node switch
        {
            JsonObject fields => $"{{ {string.Join(", ", fields.Select(field => $"\"{field.Key}\": {Inline(field.Value)}"))} }}",
            JsonArray items => $"[{string.Join(", ", items.Select(Inline))}]",
            _ => node?.ToJsonString() ?? "null",
        };
}
