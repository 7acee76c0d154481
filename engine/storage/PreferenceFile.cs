using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cardmeadow.Engine;

/// <summary>One JSON object in the data folder, and a second copy to fall back on if the first is damaged.</summary>
public sealed class PreferenceFile
{
    public const string Name = "preferences.json";
    public const string SpareName = "preferences.spare.json";

    static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly FileQueue _files;
    readonly JsonObject _values;
    readonly ArrayBufferWriter<byte> _buffer = new();
    bool _changed;

    public PreferenceFile(FileQueue files)
    {
        _files = files;
        var values = Load(Name);
        if (values is null && (values = Load(SpareName)) is not null)
        {
            Log.Warning($"Using the last good copy of {Name}.");
            _changed = true;
        }
        _values = values ?? [];
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    public void Set(string key, JsonNode? value)
    {
        _values[key] = value;
        _changed = true;
    }

    public void Delete(string key) => _changed |= _values.Remove(key);

    public void Clear()
    {
        _values.Clear();
        _changed = true;
    }

    public void Flush()
    {
        if (!_changed)
            return;
        _changed = false;
        _buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(_buffer, Readable))
            _values.WriteTo(writer);
        var bytes = _buffer.WrittenSpan.ToArray();
        _files.Replace(Name, bytes);
        _files.Replace(SpareName, bytes);
    }

    JsonObject? Load(string name)
    {
        try
        {
            return _files.Read(name) is { } bytes ? Parse(bytes) : null;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or IOException)
        {
            Log.Error($"{name} is damaged and is set aside as {_files.SetAside(name)}: {problem.Message}");
            return null;
        }
    }

    static JsonObject Parse(ReadOnlySpan<byte> bytes)
    {
        // Some editors put a byte order mark in front of a file they save.
        var mark = "\uFEFF"u8;
        var root = JsonElement.Parse(bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes);
        var values = new JsonObject();
        // Texts are decoded now, so that damage inside one is found here and not by whoever asks for it.
        foreach (var entry in root.EnumerateObject())
            values[entry.Name] =
                entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString() : JsonValue.Create(entry.Value);
        return values;
    }
}
