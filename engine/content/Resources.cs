using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Cardmeadow.Engine;

/// <summary>
/// Assets by path. "Config/BetConfig" is the file config/BetConfig.json and "Folder/Name" is config/Folder/Name.json;
/// what is made in code, such as a template, is added under a path of its own.
/// </summary>
public static class Resources
{
    static readonly ConcurrentDictionary<string, object> Known = [];
    static readonly ConcurrentDictionary<string, Lock> Reading = [];
    static readonly Lock Resolving = new();

    /// <summary>
    /// How settings are read: public fields and properties, enumerations by name, vectors as arrays, colours as
    /// "#RRGGBB", pictures by id and templates by resource path. An unknown field is an error.
    /// </summary>
    public static JsonSerializerOptions Json { get; } =
        new()
        {
            IncludeFields = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters =
            {
                new JsonStringEnumConverter(),
                new StoredAs<Vector2, float[]>(v => new(v), v => [v.X, v.Y]),
                new StoredAs<Vector3, float[]>(v => v.Length == 2 ? new(v[0], v[1], 0) : new(v), v => [v.X, v.Y, v.Z]),
                new StoredAs<Color, string>(hex => Color.Hex(Convert.ToInt32(hex[1..], 16))),
                new StoredAs<Picture, string>(Art.Get, picture => picture.Id),
                new TemplatesByPath(),
            },
        };

    /// <summary>
    /// Reads settings through the resolver first. Once anything has been read, it does nothing, and reflection goes on
    /// reading every type, to the same effect: a test that reads settings before it starts the game gets there.
    /// </summary>
    public static void ReadWith(IJsonTypeInfoResolver? resolver)
    {
        using (Resolving.EnterScope())
        {
            if (resolver is not null && !Json.IsReadOnly && !Json.TypeInfoResolverChain.Contains(resolver))
                Json.TypeInfoResolverChain.Insert(0, resolver);
        }
    }

    /// <summary>
    /// Reads settings through the resolver, and has it build its readers for the types that it names now, rather than
    /// at each first read. Safe on any thread; it needs no host.
    /// </summary>
    public static void Prepare(IJsonTypeInfoResolver? resolver)
    {
        ReadWith(resolver);
        foreach (var named in resolver?.GetType().GetCustomAttributesData() ?? [])
            if (named.AttributeType == typeof(JsonSerializableAttribute) && named.ConstructorArguments[0].Value is Type type)
                Json.GetTypeInfo(type);
    }

    /// <summary>Adds an asset, or replaces what the path held.</summary>
    public static void Add(string path, object asset) => Known[path] = asset;

    /// <summary>The asset, which is read once and then shared; null if there is none or it is not a T. Safe on any thread.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        using var _ = Reading.GetOrAdd(path, static _ => new()).EnterScope();
        if (Known.TryGetValue(path, out var known))
            return known as T;
        var file = path.StartsWith("Config/", StringComparison.Ordinal) ? path["Config/".Length..] : path;
        if (typeof(T).IsAssignableTo(typeof(Template)) || ReadJson<T>($"config/{file}.json") is not { } asset)
            return null;
        Known[path] = asset;
        return asset;
    }

    /// <summary>Answers in a later frame.</summary>
    public static void LoadAsync<T>(string path, Action<T?> loaded)
        where T : class => Routine.After(Wait.Frame, () => loaded(Load<T>(path)));

    /// <summary>A file of the baked content, such as "levels/regular/001.json"; null if there is none.</summary>
    public static byte[]? ReadFile(string file) => Host.Current.Content.Read(file);

    /// <summary>Reads a file of the baked content afresh; null if there is none.</summary>
    public static T? ReadJson<T>(string file)
        where T : class
    {
        try
        {
            return ReadFile(file) is { } bytes ? JsonSerializer.Deserialize<T>(bytes, Json) : null;
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{file}, at {fault.Path}: {fault.Message}", fault);
        }
    }

    sealed class TemplatesByPath : JsonConverter<Template>
    {
        public override bool CanConvert(Type type) => type.IsAssignableTo(typeof(Template));

        public override Template Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Known.GetValueOrDefault(reader.GetString()!) is Template found && type.IsInstanceOfType(found)
                ? found
                : throw new JsonException($"There is no such template as '{reader.GetString()}'.");

        public override void Write(Utf8JsonWriter writer, Template value, JsonSerializerOptions options) =>
            writer.WriteStringValue(Known.First(entry => entry.Value == value).Key);
    }
}

/// <summary>Reads and writes a type as a simpler one.</summary>
public sealed class StoredAs<T, TStored>(Func<TStored, T> read, Func<T, TStored>? write = null) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        try
        {
            return read(JsonSerializer.Deserialize<TStored>(ref reader, options)!);
        }
        catch (Exception fault) when (fault is ArgumentException or FormatException)
        {
            throw new JsonException(fault.Message, fault);
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, (write ?? throw new NotSupportedException($"{typeof(T)} is only read."))(value), options);
}
