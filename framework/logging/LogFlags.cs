/*
 * Gives each log level one bit, in rising severity, which Logger masks and compares.
 */
namespace BrindlecoveGames.Utilities;

[Flags]
public enum LogFlags
{
    None = 0,
    Debug = 1,
    Info = 2,
    Warning = 4,
    Error = 8,
    All = Debug | Info | Warning | Error,
}
