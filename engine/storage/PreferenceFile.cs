using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cardmeadow.Engine;

/// <summary>
/// One JSON object in the data folder, and a spare to fall back on if the first is damaged. The spare takes every value
/// that is set, but keeps its own copy of one that the first file held otherwise at the start, until it is set: that
/// may be the good copy of a value which the first file holds damaged, and which nobody has read yet. A flush hands the file queue a copy of the
/// values, which its worker writes out; the values themselves are only ever replaced, never changed, so both threads
/// can read them.
/// </summary>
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

    /// <summary>Each a <see cref="JsonNode"/>, or a <see cref="Lazy{T}"/> text that is still being worked out.</summary>
    readonly Dictionary<string, object?> _values;

    /// <summary>What the spare is to hold. A value that is the same in both files is the same object in both.</summary>
    readonly Dictionary<string, object?> _spare;
    bool _changed;

    public PreferenceFile(FileQueue files)
    {
        _files = files;
        var (values, spare) = (Load(Name), Load(SpareName));
        if (values is null && spare is not null)
        {
            Log.Warning($"Using the last good copy of {Name}.");
            values = new(spare);
            _changed = true;
        }
        _values = values ?? [];
        _spare = spare is null ? new(_values) : Shared(spare, _values);
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public T Get<T>(string key, T fallback) => Get(_values, key, fallback);

    /// <summary>What the spare holds under the key: the value set last, or, for one not set since the start, its own.</summary>
    public T GetSpare<T>(string key, T fallback) => Get(_spare, key, fallback);

    /// <param name="value">Not to be changed afterwards.</param>
    public void Set(string key, JsonNode? value) => Put(key, value);

    /// <summary>Keeps a text that is worked out off the main thread once flushed, or when it is read.</summary>
    public void Set(string key, Lazy<string> text) => Put(key, text);

    public void Delete(string key) => _changed |= _values.Remove(key) | _spare.Remove(key);

    public void Clear()
    {
        _values.Clear();
        _spare.Clear();
        _changed = true;
    }

    public void Flush()
    {
        if (!_changed)
            return;
        _changed = false;
        var values = _values.ToArray();
        var bytes = new Lazy<byte[]>(() => Write(values));
        _files.Replace(Name, bytes);
        if (IsSpareSame())
            _files.Replace(SpareName, bytes);
        else
        {
            var spare = _spare.ToArray();
            _files.Replace(SpareName, new Lazy<byte[]>(() => Write(spare)));
        }
    }

    static T Get<T>(Dictionary<string, object?> values, string key, T fallback) =>
        values.GetValueOrDefault(key) switch
        {
            JsonValue stored when stored.TryGetValue(out T? value) => value,
            Lazy<string> text when text.Value is T value => value,
            _ => fallback,
        };

    /// <summary>
    /// The first file's values, but the spare's own where the two hold different ones. A key that only one of them
    /// holds was added or deleted by a run that could not write the other file: the first file's word stands, or a
    /// deleted value would come back with the spare, and a new one would have no spare copy until it is set again.
    /// </summary>
    static Dictionary<string, object?> Shared(Dictionary<string, object?> spare, Dictionary<string, object?> values)
    {
        var shared = new Dictionary<string, object?>(values);
        foreach (var (key, value) in values)
        {
            if (spare.TryGetValue(key, out var own) && !JsonNode.DeepEquals(own as JsonNode, value as JsonNode))
                shared[key] = own;
        }
        return shared;
    }

    void Put(string key, object? value)
    {
        _values[key] = value;
        _spare[key] = value;
        _changed = true;
    }

    bool IsSpareSame()
    {
        if (_spare.Count != _values.Count)
            return false;
        foreach (var (key, value) in _values)
        {
            if (!_spare.TryGetValue(key, out var spare) || !ReferenceEquals(spare, value))
                return false;
        }
        return true;
    }

    static byte[] Write(KeyValuePair<string, object?>[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                if (value is Lazy<string> text)
                    writer.WriteStringValue(text.Value);
                else if (value is JsonNode node)
                    node.WriteTo(writer);
                else
                    writer.WriteNullValue();
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    Dictionary<string, object?>? Load(string name)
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

    static Dictionary<string, object?> Parse(ReadOnlySpan<byte> bytes)
    {
        // Some editors put a byte order mark in front of a file they save.
        var mark = "\uFEFF"u8;
        var root = JsonElement.Parse(bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes);
        var values = new Dictionary<string, object?>();
        // Texts are decoded now, so that damage inside one is found here and not by whoever asks for it.
        foreach (var entry in root.EnumerateObject())
            values[entry.Name] =
                entry.Value.ValueKind == JsonValueKind.String
                    ? JsonValue.Create(entry.Value.GetString())
                    : JsonValue.Create(entry.Value);
        return values;
    }
}
