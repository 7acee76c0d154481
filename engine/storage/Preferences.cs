using System.Text.Json.Nodes;

namespace Cardmeadow.Engine;

/// <summary>
/// Small values by key, kept between runs. They reach the disk on <see cref="Flush"/> and on quitting. A getter gives
/// its fallback when the key is missing or holds another kind of value.
/// </summary>
public static class Preferences
{
    const string LaunchCountKey = "launchCount";

    /// <summary>How often the game has been started on this data folder, this run included.</summary>
    public static int LaunchCount { get; private set; }

    public static bool Has(string key) => Storage.Preferences.Has(key);

    public static string GetString(string key, string fallback = "") => Storage.Preferences.Get(key, fallback);

    /// <summary>
    /// The text that the spare file keeps under the key: the one set last, or, if none was set since the start, the
    /// spare's own, which may be a good copy of one that <see cref="GetString"/> finds damaged.
    /// </summary>
    public static string GetSpareString(string key, string fallback = "") =>
        Storage.Preferences.GetSpare(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Storage.Preferences.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Storage.Preferences.Get(key, fallback);

    public static void SetString(string key, string value) => Storage.Preferences.Set(key, JsonValue.Create(value));

    /// <summary>Keeps a text that is worked out off the main thread once flushed, or when it is read first.</summary>
    public static void SetString(string key, Lazy<string> value) => Storage.Preferences.Set(key, value);

    public static void SetInt(string key, int value) => Storage.Preferences.Set(key, JsonValue.Create(value));

    /// <summary>JSON has only finite numbers: an infinity is kept as the nearest of them, and NaN as 0.</summary>
    public static void SetFloat(string key, float value)
    {
        var finite = float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue);
        Storage.Preferences.Set(key, JsonValue.Create(finite));
    }

    public static void Delete(string key) => Storage.Preferences.Delete(key);

    public static void DeleteAll() => Storage.Preferences.Clear();

    public static void Flush() => Storage.Preferences.Flush();

    internal static void CountLaunch()
    {
        LaunchCount = GetInt(LaunchCountKey) + 1;
        SetInt(LaunchCountKey, LaunchCount);
        Flush();
    }
}
