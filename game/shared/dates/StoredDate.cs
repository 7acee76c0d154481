using System.Globalization;

namespace Utilities;

/// <summary>Dates in player data, each kept as the decimal text of a UTC date's binary form.</summary>
public static class StoredDate
{
    // Countdowns read their date every frame, and a damaged one is to be reported only once.
    static readonly Dictionary<string, (string Text, DateTime? Date)> LastRead = [];

    /// <summary>The date; null if it was never set, or cannot be read.</summary>
    public static DateTime? Get(string key)
    {
        var text = PlayerDataManager.Get(key, "");
        if (string.IsNullOrEmpty(text))
            return null;
        if (LastRead.TryGetValue(key, out var last) && last.Text == text)
            return last.Date;

        var date = Parse(text);
        if (date is null)
            Log.Warning($"The stored date {key} cannot be read, and counts as never set: \"{text}\"");
        LastRead[key] = (text, date);
        return date;
    }

    /// <summary>The date; if there is none, the present moment, which is stored.</summary>
    public static DateTime GetOrSetNow(string key) => Get(key) ?? SetNow(key);

    /// <summary>The time that has passed since the date, negative if the clock was set back; null if there is none.</summary>
    public static TimeSpan? Since(string key) => Clock.UtcNow - Get(key);

    public static DateTime Set(string key, DateTime utc)
    {
        PlayerDataManager.Set(key, utc.ToBinary().ToString(CultureInfo.InvariantCulture));
        return utc;
    }

    public static DateTime SetNow(string key) => Set(key, Clock.UtcNow);

    static DateTime? Parse(string text)
    {
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var binary))
            return null;
        try
        {
            return DateTime.FromBinary(binary);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
