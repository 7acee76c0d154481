namespace BrindlecoveGames.Utilities;

/// <summary>Hands out one shared logger for each name, and holds the mask that applies on top of all loggers.</summary>
public static class Logging
{
    static readonly Dictionary<string, Logger> Loggers = [];

    public static LogFlags GlobalFlags { get; private set; } = LogFlags.All;

    public static void SetGlobalFlags(LogFlags flags) => GlobalFlags = flags;

    /// <summary>The logger of that name. Only the first request's getter counts.</summary>
    public static Logger GetLogger(string name, Func<LogFlags>? flagsGetter = null)
    {
        if (!Loggers.TryGetValue(name, out var logger))
            Loggers[name] = logger = new()
            {
                Prefix = name,
                FlagsGetter = flagsGetter,
                Flags = LogFlags.All,
            };
        return logger;
    }
}
