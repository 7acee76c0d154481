/*
 * Turns an event into one line of JSON and appends it to the vendor's own file. Write builds the
 * line in memory, with the time and the name first, and passes each detail to WriteMember, which
 * picks the JSON form by the value's runtime type and calls itself for nested members. DataFolder
 * then receives the finished text with the size cap.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Cardmeadow.Platform.Analytics;

/// <summary>
/// Where one vendor's events end up: a size-capped file in the data folder, with one JSON object a line.
/// Nothing is sent anywhere.
/// </summary>
public sealed class EventJournal(string vendor)
{
    const int MaxBytes = 512 * 1024;

    public string FileName { get; } = $"analytics-{vendor}.jsonl";

    /// <summary>Adds a line of the time, the event's name and those details that have a value.</summary>
    internal void Write(string name, params ReadOnlySpan<(string Key, object? Value)> details)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer holds back output until it is flushed, which disposing does. The block must
        // therefore end before the buffer is read, or the line could be cut short.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            json.WriteString("event", name);
            foreach (var (key, value) in details)
                WriteMember(json, key, value);
            json.WriteEndObject();
        }
        DataFolder.Append(FileName, Encoding.UTF8.GetString(line.WrittenSpan), MaxBytes);
    }

    static void WriteMember(Utf8JsonWriter json, string key, object? value)
    {
        switch (value)
        {
            // An absent value leaves out its key altogether, at any depth, so callers can pass
            // optional details unchecked.
            case null:
                break;
            case bool flag:
                json.WriteBoolean(key, flag);
                break;
            case int or long or decimal:
                json.WriteNumber(key, Convert.ToDecimal(value, CultureInfo.InvariantCulture));
                break;
            // JSON has no NaN or infinity, and the writer throws on them. The guard lets such
            // values fall through to the default case, which writes them as text, such as "NaN".
            case float number when float.IsFinite(number):
                json.WriteNumber(key, number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumber(key, number);
                break;
            case string[] texts:
                json.WriteStartArray(key);
                foreach (var text in texts)
                    json.WriteStringValue(text);
                json.WriteEndArray();
                break;
            // Nested members follow the same rules as top-level ones. An empty sequence still
            // writes its key, with {} as the value.
            case IEnumerable<KeyValuePair<string, object?>> members:
                json.WriteStartObject(key);
                foreach (var member in members)
                    WriteMember(json, member.Key, member.Value);
                json.WriteEndObject();
                break;
            default:
                json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
