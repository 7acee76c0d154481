using System.Text.Json;

namespace Cardmeadow.Platform;

public readonly record struct ConfigSettings(
    ulong FetchTimeoutInMilliseconds,
    ulong MinimumFetchInternalInMilliseconds
);

/// <summary>
/// Stands in for the remote-configuration service. Its server is a file in the data folder, one JSON object of key to
/// value, which anybody may write. Keys that the file lacks take the defaults.
/// </summary>
public sealed class FirebaseRemoteConfig
{
    public const string FileName = "remote-config.json";

    static readonly JsonSerializerOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    Dictionary<string, object?> defaults = [];
    Dictionary<string, JsonElement> fetched = [];
    Dictionary<string, JsonElement> active = [];
    double fetchedAt = double.NegativeInfinity;

    public static FirebaseRemoteConfig DefaultInstance { get; } = new();
    public ConfigSettings Settings { get; private set; }

    public Task SetConfigSettingsAsync(ConfigSettings settings)
    {
        Settings = settings;
        return Task.CompletedTask;
    }

    public Task SetDefaultsAsync(IDictionary<string, object?> values)
    {
        defaults = new(values);
        return Task.CompletedTask;
    }

    /// <summary>Reads the file, unless the last fetch is still fresh. The task fails if the file is malformed.</summary>
    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        await Task.Yield();
        var freshFor = Math.Max(cacheExpiration.TotalSeconds, Settings.MinimumFetchInternalInMilliseconds / 1000.0);
        if (Time.Real - fetchedAt < freshFor)
            return;
        try
        {
            // From a stream, which passes over the byte-order mark that some editors write.
            fetched = DataFolder.Read(FileName) is { } bytes
                ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(new MemoryStream(bytes), HandWritten)
                    ?? []
                : [];
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{FileName} is not a JSON object of settings. {fault.Message}", fault);
        }
        fetchedAt = Time.Real;
    }

    /// <summary>Puts the fetched values to use. False if they already were.</summary>
    public Task<bool> ActivateAsync()
    {
        var isNew = active != fetched;
        active = fetched;
        return Task.FromResult(isNew);
    }

    public ConfigValue GetValue(string key) =>
        new(
            active.TryGetValue(key, out var value)
                ? value
                : JsonSerializer.SerializeToElement(defaults.GetValueOrDefault(key))
        );
}
