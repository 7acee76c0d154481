using System.Text;

namespace Cardmeadow.Desktop;

/// <summary>The last words of a run that goes wrong.</summary>
static class CrashReport
{
    /// <summary>In characters, which fit the narrowest screen that the window still fits, 600 pixels across.</summary>
    const int BoxLineLength = 60;

    /// <summary>From now on an exception that nothing catches, on any thread, is logged and the player is told where.</summary>
    public static void Watch(IStorage storage) =>
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            var line = GameLog.Format(DateTimeOffset.Now, new(LogLevel.Exception, $"Crash: {crash.ExceptionObject}"));
            try
            {
                // Straight to the file: the engine may be what broke.
                storage.Append(GameLog.FileName, Encoding.UTF8.GetBytes(line + "\n"));
            }
            catch (IOException)
            {
                Console.Error.WriteLine(line);
            }
            // There the console of a game started by its icon closes with it, before anyone could read the line.
            Tell(
                $"Sorry, Cardmeadow has crashed. The details are in {Path.Combine(storage.Location, GameLog.FileName)}",
                inBox: OperatingSystem.IsWindows() && !Console.IsErrorRedirected
            );
            try
            {
                // The saves of the frame that broke are still to be written.
                DataFolder.Settle(TimeSpan.FromSeconds(2));
            }
            catch (Exception) { }
            Environment.Exit(70);
        };

    /// <summary>On the terminal, and if asked in a box too, which returns when the player has closed it.</summary>
    public static void Tell(string message, bool inBox)
    {
        Console.Error.WriteLine(message);
        if (inBox)
            Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, MainWindow.Title, InLines(message), 0);
    }

    /// <summary>
    /// The box on X11 breaks its text only where the text does, and a reason that names the data folder twice ran off
    /// both sides of an 800 x 600 screen. A word longer than a line keeps a line of its own.
    /// </summary>
    static string InLines(string message)
    {
        var lines = new StringBuilder(message.Length);
        var length = 0;
        foreach (var word in message.Split(' '))
        {
            if (length > 0)
            {
                var fits = length + 1 + word.Length <= BoxLineLength;
                lines.Append(fits ? ' ' : '\n');
                length = fits ? length + 1 : 0;
            }
            lines.Append(word);
            length += word.Length;
        }
        return lines.ToString();
    }
}
