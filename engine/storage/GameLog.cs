using System.Globalization;
using System.Text;

namespace Cardmeadow.Engine;

/// <summary>Keeps the newest part of the engine log in the data folder.</summary>
public static class GameLog
{
    public const string FileName = "game.log";
    const int MaxBytes = 256 * 1024;

    /// <summary>One line of the file, without its line break.</summary>
    public static string Format(DateTimeOffset time, LogEntry entry) =>
        string.Create(CultureInfo.InvariantCulture, $"{time:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {entry.Message}");

    internal static void Open()
    {
        Close();
        Log.Written += Write;
    }

    internal static void Close() => Log.Written -= Write;

    /// <summary>The line is written out by whoever writes the file: a tap logs one, and is not to wait for it.</summary>
    static void Write(LogEntry entry)
    {
        var (time, line) = (Host.Current.Clock.GetLocalNow(), new LogEntry(entry.Level, entry.Message));
        Storage.Files.Append(
            FileName,
            new Lazy<byte[]>(() => Encoding.UTF8.GetBytes(Format(time, line) + "\n")),
            MaxBytes
        );
    }
}
