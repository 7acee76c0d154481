using System.Text.Json;

namespace BrindlecoveGames.GameUtilities.Models;

/// <summary>One level's play time. The fields, in this order, are its stored form.</summary>
public sealed class TimeStat
{
    public ulong level;

    /// <summary>Whether the clock runs.</summary>
    public bool tracking;

    /// <summary>Whether the level is over, and its time waits to be sent.</summary>
    public bool finished;

    /// <summary>The last start or resumption, as a binary local date.</summary>
    public long start;

    /// <summary>The last pause or the finish, as a binary local date.</summary>
    public long finish;
    public double seconds;

    internal void StartClock() => (tracking, start) = (true, Clock.LocalNow.ToBinary());

    internal void StopClock()
    {
        if (!tracking)
            return;
        (tracking, finish) = (false, Clock.LocalNow.ToBinary());
        // Neither a change to summer time nor a clock that was put back is play time.
        seconds += Math.Max(0, (Clock.UtcNow - DateTime.FromBinary(start).ToUniversalTime()).TotalSeconds);
    }
}

public sealed class TimeStatsPayload
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public List<TimeStat> list = [];

    /// <summary>The records by level; null if the text is not a sound payload.</summary>
    internal static OrderedDictionary<ulong, TimeStat>? Parse(string text)
    {
        try
        {
            var list = JsonSerializer.Deserialize<TimeStatsPayload>(text, Json)?.list;
            if (list is null || list.Exists(stat => stat is null || !double.IsFinite(stat.seconds)))
                return null;
            // A date that is out of range, and a level listed twice, each throw here.
            list.ForEach(stat => DateTime.FromBinary(stat.start));
            return new(list.Select(stat => KeyValuePair.Create(stat.level, stat)));
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException)
        {
            return null;
        }
    }

    internal string ToJson() => JsonSerializer.Serialize(this, Json);
}
