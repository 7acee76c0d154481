/*
 * Turns the command line into a call of Launcher.Play, whose result becomes the exit code. The
 * definition and the window are passed as functions, so that Launcher chooses when and on which
 * thread each is made.
 */
using System.CommandLine;
using Cardmeadow.Desktop;
using Cardmeadow.Platform;
using Startup;

NotificationCenter.Presenter = DesktopNotifier.Show;

var dataDir = new Option<string>("--data-dir")
{
    Description = "Where the saved game and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataDirectory.Usual,
};
var debugConsole = new Option<bool>("--debug-console") { Description = "Offer the developers' console in the game." };
var root = new RootCommand("Cardmeadow: play the card one above or below, and make the meadow bloom.")
{
    dataDir,
    debugConsole,
};
root.SetAction(given =>
    Launcher.Play(
        given.GetRequiredValue(dataDir),
        given.GetValue(debugConsole),
        () => CardmeadowGame.Definition,
        (host, starting) => new MainWindow(host, starting)
    )
);
// Without the library's handler, an unexpected exception stays unhandled and so reaches
// CrashReport.
return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
