using System.Text;

namespace Cardmeadow.Desktop;

/// <summary>The last words of a run that goes wrong.</summary>
static class CrashReport
{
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
            Tell(
                $"Sorry, Cardmeadow has crashed. The details are in {Path.Combine(storage.Location, GameLog.FileName)}"
            );
            try
            {
                // The saves of the frame that broke are still to be written.
                DataFolder.Settle(TimeSpan.FromSeconds(2));
            }
            catch (Exception) { }
            Environment.Exit(70);
        };

    public static void Tell(string message)
    {
        Console.Error.WriteLine(message);
        // There the console of a game started by its icon closes with it, before anyone could read the line.
        if (OperatingSystem.IsWindows() && !Console.IsErrorRedirected)
            Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, MainWindow.Title, message, 0);
    }
}
