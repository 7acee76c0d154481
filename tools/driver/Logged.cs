namespace Cardmeadow.Driving;

/// <summary>What this run has written to the engine's log.</summary>
public static class Logged
{
    const int MostKept = 20_000;
    static readonly List<LogEntry> Kept = [];
    static readonly List<string> Faults = [];
    static bool _isListening;

    public static IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (Kept)
                return [.. Kept];
        }
    }

    public static IEnumerable<string> Messages => Entries.Select(entry => entry.Message);
    public static IEnumerable<string> Errors => Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    /// <summary>How many messages hold these words.</summary>
    public static int Times(string words) => Messages.Count(message => message.Contains(words));

    /// <summary>The exceptions logged so far, for a test that expects them. They no longer fail it.</summary>
    public static string[] TakeExceptions()
    {
        lock (Kept)
        {
            string[] taken = [.. Faults];
            Faults.Clear();
            return taken;
        }
    }

    internal static void Listen()
    {
        if (!_isListening)
            Log.Written += Keep;
        _isListening = true;
    }

    internal static void ThrowIfFaulted()
    {
        if (Faults.Count > 0)
            throw new DrivingException($"The game logged an exception:\n{TakeExceptions()[0]}");
    }

    static void Keep(LogEntry entry)
    {
        lock (Kept)
        {
            if (Kept.Count == MostKept)
                Kept.RemoveRange(0, MostKept / 2);
            Kept.Add(entry);
            if (entry.Level == LogLevel.Exception)
                Faults.Add(entry.Message);
        }
    }
}

/// <summary>The game did not let a step be taken, or failed during it.</summary>
public sealed class DrivingException(string message) : Exception(message);
