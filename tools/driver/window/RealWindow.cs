using System.Diagnostics;
using SkiaSharp;

namespace Cardmeadow.Driving;

/// <summary>
/// The built game in a window on a virtual screen, worked from outside as a player would. Places are in canvas units
/// from the top left of the view: 1920 across and 1080 down.
/// </summary>
public sealed class RealWindow : IDisposable
{
    public static readonly string Executable = Path.Combine(
        Checkout.Root,
        "artifacts/bin/Cardmeadow.Desktop/release/Cardmeadow"
    );

    static readonly Vector2 Canvas = new(1920, 1080);

    readonly VirtualScreen _screen;
    readonly string _dataFolder;
    readonly string _id;

    /// <summary>Starts the game and returns when it shows its first picture.</summary>
    public RealWindow(VirtualScreen screen, string dataFolder, params string[] options)
        : this(screen, dataFolder, options, []) { }

    /// <summary>Each setting is a variable of the game's environment, as in "TZ=UTC".</summary>
    public RealWindow(VirtualScreen screen, string dataFolder, string[] options, string[] settings)
    {
        _screen = screen;
        _dataFolder = dataFolder;
        // Only this run's log is of interest.
        if (File.Exists(LogFile))
            File.Delete(LogFile);
        // A job in the background is born deaf to Ctrl-C, and its children with it.
        Game = new Subprocess(
            screen.Display,
            ["env", "--default-signal", .. settings, Executable, "--data-dir", dataFolder, .. options]
        );
        try
        {
            WaitForLog("The window is open.");
            _id = screen.Xdotool("search", "--onlyvisible", "--name", "^Cardmeadow$").Trim();
        }
        catch
        {
            Game.Dispose();
            throw;
        }
    }

    public Subprocess Game { get; }

    public string Log => File.Exists(LogFile) ? ReadShared(LogFile) : "";

    string LogFile => Path.Combine(_dataFolder, GameLog.FileName);

    /// <summary>Presses and releases with no time between, which is the hardest click to notice.</summary>
    public void Click(float x, float y) => _screen.Xdotool([.. MoveTo(x, y), "mousedown", "1", "mouseup", "1"]);

    /// <summary>Clicks, waits until the game has answered, and returns the name of what was hit.</summary>
    public string ClickAndSee(Vector2 place)
    {
        const string Mark = "Click: ";
        var before = Log.Length;
        Click(place.X, place.Y);
        var since = "";
        WaitUntil(() => (since = Log[before..]).Contains(Mark) && since.EndsWith('\n'), "the click is answered");
        return since.Split(Mark)[1].Split('\n')[0];
    }

    /// <summary>Clicks again only when the game has answered the last click, and it did not have the effect.</summary>
    public void ClickUntil(Vector2 place, Func<bool> effect, string description) =>
        WaitUntil(
            () =>
            {
                ClickAndSee(place);
                return effect();
            },
            description
        );

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Wheel(float x, float y, int notches) =>
        _screen.Xdotool([.. MoveTo(x, y), "click", "--repeat", $"{Math.Abs(notches)}", notches > 0 ? "4" : "5"]);

    public void Type(string text) => _screen.Xdotool("windowfocus", _id, "type", "--", text);

    public void Resize(int width, int height) =>
        _screen.Xdotool("windowmove", _id, "0", "0", "windowsize", _id, $"{width}", $"{height}");

    /// <summary>As the close button of the window's title bar would.</summary>
    public void Close() => _screen.Close(_id);

    /// <summary>With no window manager to ask, this takes the window off the screen as one would.</summary>
    public void SetMinimized(bool minimized) => _screen.Xdotool(minimized ? "windowunmap" : "windowmap", _id);

    /// <summary>The whole window, with any bars beside the view.</summary>
    public SKBitmap Capture() => _screen.Capture(Bounds());

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"the log says \"{text}\"");

    public void WaitUntil(Func<bool> condition, string description)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            var hadEnded = Game.Process.HasExited;
            if (condition())
                return;
            if (hadEnded)
                throw new InvalidOperationException(
                    $"The game ended before {description}: {Game.WaitForExit()}\n{Log}"
                );
            if (waited.Elapsed > Subprocess.Patience)
                throw new TimeoutException($"Gave up waiting until {description}.\n{Log}");
            Thread.Sleep(25);
        }
    }

    public void Dispose() => Game.Dispose();

    static string ReadShared(string path)
    {
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    string[] MoveTo(float x, float y)
    {
        var bounds = Bounds();
        var scale = MathF.Min(bounds.Width / Canvas.X, bounds.Height / Canvas.Y);
        var pixel = new Vector2(bounds.MidX, bounds.MidY) + (new Vector2(x, y) - Canvas / 2) * scale;
        return ["mousemove", $"{(int)pixel.X}", $"{(int)pixel.Y}"];
    }

    /// <summary>The window's inside, in the screen's pixels.</summary>
    public SKRectI Bounds() => _screen.Bounds(_id);
}
