/*
 * Filters, formats and prefixes messages on their way to the engine log. The public methods of
 * each level lead to one of two Write overloads, for plain or formatted text; both ask IsOn first
 * and hand the finished text to Emit. Logging creates the loggers shared by name and holds the
 * global mask that IsOn applies.
 */
using System.Globalization;

namespace BrindlecoveGames.Utilities;

/// <summary>Writes prefixed lines to the engine log, for the levels that its flags let through.</summary>
public class Logger
{
    /// <summary>When present, it is asked for the flags on every call.</summary>
    public Func<LogFlags>? FlagsGetter;
    /// <summary>
    /// Overwritten on every call while FlagsGetter is set, so a value assigned here lasts only
    /// without a getter.
    /// </summary>
    public LogFlags Flags;
    public string? Prefix;

    public void Debug(string? message) => Write(LogFlags.Debug, null, message);

    public void Debug(Component context, string? message) => Write(LogFlags.Debug, context, message);

    public void Debug(string format, params ReadOnlySpan<object?> values) =>
        Write(LogFlags.Debug, null, format, values);

    public void Debug(Component context, string format, params ReadOnlySpan<object?> values) =>
        Write(LogFlags.Debug, context, format, values);

    public void Info(string? message) => Write(LogFlags.Info, null, message);

    public void Info(Component context, string? message) => Write(LogFlags.Info, context, message);

    public void Info(string format, params ReadOnlySpan<object?> values) => Write(LogFlags.Info, null, format, values);

    public void Info(Component context, string format, params ReadOnlySpan<object?> values) =>
        Write(LogFlags.Info, context, format, values);

    public void Warning(string? message) => Write(LogFlags.Warning, null, message);

    public void Warning(Component context, string? message) => Write(LogFlags.Warning, context, message);

    public void Warning(string format, params ReadOnlySpan<object?> values) =>
        Write(LogFlags.Warning, null, format, values);

    public void Warning(Component context, string format, params ReadOnlySpan<object?> values) =>
        Write(LogFlags.Warning, context, format, values);

    public void Error(string? message) => Write(LogFlags.Error, null, message);

    public void Error(Component context, string? message) => Write(LogFlags.Error, context, message);

    public void Error(string format, params ReadOnlySpan<object?> values) =>
        Write(LogFlags.Error, null, format, values);

    public void Error(Component context, string format, params ReadOnlySpan<object?> values) =>
        Write(LogFlags.Error, context, format, values);

    /// <summary>
    /// The message isn't treated as a format, so braces in it come out as they are.
    /// </summary>
    void Write(LogFlags level, Component? context, string? message)
    {
        if (IsOn(level, context))
            Emit(level, context, $"{message}\n[{App.Identifier}]");
    }

    /// <summary>
    /// Formats only if the level is on, so a muted call costs no formatting. The invariant culture
    /// writes 1.5 with a point whatever the device's language.
    /// </summary>
    void Write(LogFlags level, Component? context, string format, ReadOnlySpan<object?> values)
    {
        if (IsOn(level, context))
            Emit(level, context, $"{string.Format(CultureInfo.InvariantCulture, format, values)}[{App.Identifier}] ");
    }

    bool IsOn(LogFlags level, Component? context)
    {
        if (FlagsGetter != null)
            Flags = FlagsGetter();

        // A warning or an error about a particular object gets past the global mask.
        var mask = context != null && level >= LogFlags.Warning ? LogFlags.All : Logging.GlobalFlags;
        // The level's bit must be in both masks. With Flags at Warning | Error (12) and global
        // flags of None, an error (8) with a context gives 12 & 15 & 8 = 8 and is written; without
        // one, 12 & 0 & 8 = 0 drops it.
        return (Flags & mask & level) != 0;
    }

    void Emit(LogFlags level, Component? context, string text)
    {
        // A prefix of Bramblet comes out as [BRAMBLET]; a blank one adds no brackets.
        var line = string.IsNullOrWhiteSpace(Prefix) ? text : $"[{Prefix.ToUpperInvariant()}] {text}";
        // Debug lines reach the engine log as Info, so there the two can't be told apart by
        // severity.
        var severity = level switch
        {
            LogFlags.Error => LogLevel.Error,
            LogFlags.Warning => LogLevel.Warning,
            _ => LogLevel.Info,
        };
        Log.Write(new(severity, line, context));
    }
}
