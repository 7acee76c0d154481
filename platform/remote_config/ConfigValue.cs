using System.Globalization;
using System.Text.Json;

namespace Cardmeadow.Platform;

/// <summary>A remote value. Reading it as a kind that it is not throws a <see cref="FormatException"/>.</summary>
public readonly struct ConfigValue(JsonElement json)
{
    public bool BooleanValue => bool.Parse(Text);
    public long LongValue => long.Parse(Text, CultureInfo.InvariantCulture);
    public double DoubleValue => double.Parse(Text, NumberStyles.Float, CultureInfo.InvariantCulture);
    public string StringValue =>
        json.ValueKind is JsonValueKind.String or JsonValueKind.Null
            ? Text
            : throw new FormatException($"{Text} is not a text.");

    /// <summary>A text as it is, and any other value as its JSON.</summary>
    public string Text =>
        json.ValueKind is JsonValueKind.String or JsonValueKind.Null
            ? json.GetString() ?? ""
            : JsonSerializer.Serialize(json);
}
