using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cardmeadow.Engine;

/// <summary>A baked sound. Settings name it by a plain string. Its samples are read only when they are needed.</summary>
[JsonConverter(typeof(NameConverter))]
public sealed class AudioClip
{
    static readonly ConcurrentDictionary<string, AudioClip> Known = [];

    readonly Lazy<Wave> wave;

    AudioClip(string name)
    {
        Name = name;
        wave = new(Read);
        if (Audio.IsHeard)
            Preload();
    }

    public string Name { get; }

    /// <summary>In seconds, at a pitch of 1. Waits for the samples if they have not arrived.</summary>
    public float Length => wave.Value.Seconds;

    /// <summary>Null until the samples have arrived.</summary>
    internal Wave? Loaded => wave.IsValueCreated ? wave.Value : null;

    public static AudioClip Named(string name) => Known.GetOrAdd(name, static name => new(name));

    internal static void PreloadAll()
    {
        foreach (var clip in Known.Values)
            clip.Preload();
    }

    void Preload() => Task.Run(() => wave.Value);

    Wave Read()
    {
        try
        {
            if (Wave.Open(Host.Current.Content.Open($"sound/{Name}.wav")) is { } read)
                return read;
            Log.Error($"The sound {Name} is missing or damaged.");
        }
        catch (IOException error)
        {
            Log.Error($"The sound {Name} can't be read: {error.Message}");
        }
        return Wave.Empty;
    }

    sealed class NameConverter : JsonConverter<AudioClip>
    {
        public override AudioClip Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Named(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, AudioClip clip, JsonSerializerOptions options) =>
            writer.WriteStringValue(clip.Name);
    }
}
