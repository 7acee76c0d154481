/*
 * Forwards log calls made on an object to the Logger that Logging keeps under the name of the
 * object's type. The overloads here take the text first and the context second, whereas Logger
 * takes the context first. Exceptions have a path of their own, straight to the engine log.
 */
namespace BrindlecoveGames.Utilities;

/// <summary>Lets any object log through the shared logger that is named after its type.</summary>
public static class Extensions
{
    /// <summary>
    /// Bypasses Logger, so neither a logger's flags nor the global mask holds an exception back.
    /// The full name is needed because Log alone means this method here.
    /// </summary>
    public static void Log(this Exception exception, Component? context = null) =>
        Cardmeadow.Engine.Log.Write(new(LogLevel.Exception, exception.ToString(), context));

    extension(object source)
    {
        // The runtime type counts: a call made in a base class logs under the derived type's name,
        // and types with equal short names share a logger. Any earlier log call creates the logger
        // without a getter, and one passed afterwards is ignored.
        public Logger GetLogger(Func<LogFlags>? flagsGetter = null) =>
            Logging.GetLogger(source.GetType().Name, flagsGetter);

        public void Debug(string? message) => source.GetLogger().Debug(message);

        public void Debug(string? message, Component context) => source.GetLogger().Debug(context, message);

        public void Debug(string format, params ReadOnlySpan<object?> values) =>
            source.GetLogger().Debug(format, values);

        // A Component right after the text binds as the context, not as a placeholder's value.
        public void Debug(string format, Component context, params ReadOnlySpan<object?> values) =>
            source.GetLogger().Debug(context, format, values);

        public void Info(string? message) => source.GetLogger().Info(message);

        public void Info(string? message, Component context) => source.GetLogger().Info(context, message);

        public void Info(string format, params ReadOnlySpan<object?> values) => source.GetLogger().Info(format, values);

        public void Info(string format, Component context, params ReadOnlySpan<object?> values) =>
            source.GetLogger().Info(context, format, values);

        public void Warning(string? message) => source.GetLogger().Warning(message);

        public void Warning(string? message, Component context) => source.GetLogger().Warning(context, message);

        public void Warning(string format, params ReadOnlySpan<object?> values) =>
            source.GetLogger().Warning(format, values);

        public void Warning(string format, Component context, params ReadOnlySpan<object?> values) =>
            source.GetLogger().Warning(context, format, values);

        public void Error(string? message) => source.GetLogger().Error(message);

        public void Error(string? message, Component context) => source.GetLogger().Error(context, message);

        public void Error(string format, params ReadOnlySpan<object?> values) =>
            source.GetLogger().Error(format, values);

        public void Error(string format, Component context, params ReadOnlySpan<object?> values) =>
            source.GetLogger().Error(context, format, values);
    }
}
