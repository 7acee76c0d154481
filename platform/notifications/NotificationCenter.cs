using System.Text.Json;

namespace Cardmeadow.Platform;

/// <summary>
/// Stands in for a phone's notification service. Pending notifications are kept across launches, but only one that
/// falls due while the game runs can be shown.
/// </summary>
public static class NotificationCenter
{
    public const string FileName = "pending-notifications.json";

    /// <summary>Well above the small ids that callers pick for themselves.</summary>
    const int FirstAssignedId = 1_000_000;

    static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };
    static readonly Dictionary<string, NotificationChannel> Channels = [];
    static Routine? watch;

    /// <summary>Puts a notification on the desktop. Without one, or when it fails, notifications go to the log.</summary>
    public static Func<Notification, Task>? Presenter { get; set; }

    /// <summary>What is still to be shown, by id, with fire times in UTC.</summary>
    public static IReadOnlyDictionary<int, Notification> Pending => Schedule;
    static Dictionary<int, Notification> Schedule => field ??= Load();

    public static void RegisterChannel(NotificationChannel channel) => Channels[channel.Id] = channel;

    /// <summary>Starts to watch the clock. What fell due while the game was closed has missed its point, and is dropped.</summary>
    public static void Initialize()
    {
        if (watch != null)
            return;
        TakeDue();
        watch = Routine.Start(Watch());
    }

    /// <summary>Schedules a notification, in place of any with the same id, and returns the id.</summary>
    public static int Send(Notification notification, string channelId, int? id = null)
    {
        if (!Channels.ContainsKey(channelId))
            throw new ArgumentException($"No channel '{channelId}' is registered.", nameof(channelId));
        id ??= Enumerable.Range(FirstAssignedId, Schedule.Count + 1).First(free => !Schedule.ContainsKey(free));
        Schedule[id.Value] = notification with { FireTime = notification.FireTime.ToUniversalTime() };
        Save();
        return id.Value;
    }

    public static void CancelScheduled(int id)
    {
        if (Schedule.Remove(id))
            Save();
    }

    public static void CancelAllScheduled()
    {
        Schedule.Clear();
        Save();
    }

    static IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            TakeDue()?.ForEach(Show);
        }
    }

    /// <summary>Takes out what is due, or moves it on to its next time. Null when nothing is.</summary>
    static List<Notification>? TakeDue()
    {
        var now = Clock.UtcNow;
        List<KeyValuePair<int, Notification>>? due = null;
        foreach (var entry in Schedule)
            if (entry.Value.FireTime <= now)
                (due ??= []).Add(entry);
        if (due == null)
            return null;

        foreach (var (id, notification) in due)
        {
            if (NextTime(notification, now) is { } next)
                Schedule[id] = notification with { FireTime = next };
            else
                Schedule.Remove(id);
        }
        Save();
        return due.ConvertAll(entry => entry.Value);
    }

    static DateTime? NextTime(Notification notification, DateTime now) =>
        notification.RepeatInterval is { Ticks: > 0 } interval && interval < DateTime.MaxValue - now
            ? now.AddTicks(interval.Ticks - (now - notification.FireTime).Ticks % interval.Ticks)
            : null;

    static async void Show(Notification notification)
    {
        var line = $"Notification: {notification.Title} - {notification.Text}";
        try
        {
            if (Presenter == null)
                Log.Info(line);
            else
                await Presenter(notification);
        }
        catch (Exception error)
        {
            Log.Info($"{line} (not shown on the desktop: {error.Message})");
        }
    }

    static Dictionary<int, Notification> Load()
    {
        try
        {
            var kept = DataFolder.Read(FileName) is { } bytes
                ? JsonSerializer.Deserialize<Dictionary<int, Notification?>>(bytes, Json)
                : null;
            return (kept ?? [])
                .Where(entry => entry.Value != null)
                .ToDictionary(entry => entry.Key, entry => entry.Value!);
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            Log.Warning($"{FileName} can't be read, so nothing is pending. {error.Message}");
            return [];
        }
    }

    static void Save() => DataFolder.Replace(FileName, JsonSerializer.SerializeToUtf8Bytes(Schedule, Json));
}
