/*
 * Runs the built game as a separate process and judges it from outside, by its exit code, output,
 * windows, log and saved files. Tests that need a window share one virtual screen, or make their
 * own when its size matters, while each test case has a data folder to itself. Run and the
 * AssertRefused helpers cover the starts that should end early; the other tests wait for a sign in
 * the log or on the screen before they act, so that a signal does not arrive too soon.
 */
using System.Text.Json.Nodes;

namespace Cardmeadow.Tests.Desktop;

/// <summary>The real process: how it starts, refuses to start, and ends.</summary>
public sealed class ExecutableTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no saves, logs or launch counts
    /// carry over from one to the next.
    /// </summary>
    readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("--help", 0, "--data-dir <DIR>")]
    [InlineData("--version", 0, "1.0.0")]
    [InlineData("--fullscreen", 1, "Usage:")]
    [InlineData("--data-dir", 1, "Usage:")]
    public void Options_are_answered_without_a_display(string option, int code, string answer)
    {
        // The empty display means that an option which went on to open a window could not succeed
        // here.
        var ended = Run("", option);

        Assert.Equal(code, ended.Code);
        Assert.Contains(answer, ended.Output);
    }

    [Theory]
    [InlineData("")]
    [InlineData(":9876")]
    public void Without_a_display_it_says_so_and_touches_nothing(string display)
    {
        // The cases are no display at all and one that is named but not served. The folder "saves"
        // must not even be created, which the next line checks by finding its parent empty.
        AssertRefused("no display", Run(display, "--data-dir", _data["saves"]));
        Assert.Empty(Directory.GetFileSystemEntries(_data.Path));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused()
    {
        // Permissions would not stop a test that is run by root; a file in the way does.
        File.WriteAllText(_data["file"], "");
        // The reason names the folder twice, which is more than such a screen is wide in one line.
        using var small = VirtualScreen.Sized(800, 600);

        AssertRefusedInABox(small, "can't be written", _data["file/saves"]);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_is_gone_however_it_ended()
    {
        using (var first = new RealWindow(screen, _data.Path))
        {
            AssertRefusedInABox(screen, "another copy", _data.Path);
            // Still 1, so the refused copy left the first one's count alone.
            Assert.Equal(1, Launches());
            // KILL cannot be caught, so the first copy has no chance to tidy up. Whatever it
            // leaves behind must not block the next start.
            first.Game.Signal("KILL");
        }

        using var next = new RealWindow(screen, _data.Path);
        Assert.Equal(2, Launches());
    }

    [Theory]
    [InlineData("TERM", false)]
    [InlineData("INT", true)]
    [InlineData("close", false)]
    public void A_signal_or_the_close_button_quits_in_good_order(string how, bool whileMinimized)
    {
        using var window = new RealWindow(screen, _data.Path);
        if (whileMinimized)
        {
            window.SetMinimized(true);
            // Waiting for the log line makes sure that the game has noticed the change; otherwise
            // the signal could reach it while it still runs as a visible window.
            window.WaitForLog("The window is minimised.");
        }

        if (how == "close")
            window.Close();
        else
            window.Game.Signal(how);

        // Exit code 0 with nothing in either output: a quit that was asked for is not reported as
        // a problem.
        Assert.Equal((0, "", ""), window.Game.WaitForExit());
        Assert.Contains("Quitting.", window.Log);
        Assert.DoesNotContain(" Exception: ", window.Log);
    }

    [Fact]
    public void Without_a_sound_device_it_runs_on_and_logs_that_once()
    {
        using var game = new Subprocess(
            screen.Display,
            ["env", "SDL_AUDIODRIVER=none", RealWindow.Executable, "--data-dir", _data.Path]
        );
        // The log is polled from the moment the process starts, so a file that does not exist yet
        // counts as empty.
        string[] Log() => File.Exists(_data["game.log"]) ? File.ReadAllLines(_data["game.log"]) : [];
        Assert.True(SpinWait.SpinUntil(() => Log().Any(line => line.Contains("window is open")), Subprocess.Patience));

        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit().Code);
        // Read after the exit, so a repeat at any time during the run would be caught.
        Assert.Single(Log(), line => line.Contains("No sound device"));
    }

    [Fact]
    public void On_a_full_disk_it_plays_on_logs_it_and_leaves_every_file_whole()
    {
        // A cap on the size of files stands in for the full disk: a write goes as far as it fits and then fails, rather
        // than end the process. The runtime's own code memory is a file too, which the cap would stop, so it is asked to
        // keep that in memory.
        var preferences = $$"""{ "launchCount": 1, "padding": "{{new string('x', 5200)}}" }""";
        // The padding alone is 5200 bytes and the cap below is 5 blocks of 1024, or 5120, so a
        // rewrite that keeps the padding cannot fit.
        File.WriteAllText(_data["preferences.json"], preferences);
        var journal = _data["analytics-firebase.jsonl"];
        // Each line is 20 bytes, so 250 of them make 5000 and leave 120 below the cap. An append
        // can therefore start and break off midway, which is the case that could leave half a
        // line.
        File.WriteAllText(journal, string.Concat(Enumerable.Repeat("{\"event\":\"earlier\"}\n", 250)));
        string Log() => File.Exists(_data["game.log"]) ? File.ReadAllText(_data["game.log"]) : "";
        // Bash takes the first argument after the script as $0, here the executable, and the rest
        // as $@. Because of exec the game replaces the shell, so the TERM below reaches the game
        // itself.
        using var game = new Subprocess(
            screen.Display,
            [
                "bash",
                "-c",
                "ulimit -f 5; exec env --ignore-signal=XFSZ DOTNET_EnableWriteXorExecute=0 \"$0\" \"$@\"",
                RealWindow.Executable,
                "--data-dir",
                _data.Path,
            ]
        );
        Assert.True(SpinWait.SpinUntil(() => Log().Contains("Scene: Menu"), Subprocess.Patience), Log());

        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.Contains("Could not write preferences.json", Log());
        Assert.Contains("Could not write analytics-firebase.jsonl", Log());
        // The old file must survive the failed write byte for byte.
        Assert.Equal(preferences, File.ReadAllText(_data["preferences.json"]));
        var lines = File.ReadAllText(journal);
        Assert.EndsWith("\n", lines);
        // Parsing throws on a line that was cut short, so this and the final newline show that the
        // journal holds only whole entries.
        Assert.All(lines.TrimEnd('\n').Split('\n'), line => JsonNode.Parse(line));
    }

    [Fact]
    public void A_crash_is_logged_and_the_player_is_told_where()
    {
        var installed = Path.GetDirectoryName(RealWindow.Executable)!;
        // The pictures are spoilt in a copy, as the other tests start the game from the installed
        // folder.
        Subprocess.Run(null, "cp", "-R", installed, _data["game"]);
        foreach (var picture in Directory.GetFiles(_data["game/content"], "*.png", SearchOption.AllDirectories))
            File.WriteAllText(picture, "not a picture");

        using var game = new Subprocess(screen.Display, _data["game/Cardmeadow"], "--data-dir", _data["saves"]);

        // The player's one line of error must name the log, and the log in turn must name the
        // exception.
        AssertRefused(_data["saves/game.log"], game.WaitForExit());
        Assert.Contains(nameof(InvalidDataException), File.ReadAllText(_data["saves/game.log"]));
    }

    static (int Code, string Output, string Errors) Run(string display, params string[] options)
    {
        using var game = new Subprocess(display, [RealWindow.Executable, .. options]);
        return game.WaitForExit();
    }

    /// <summary>
    /// The reason must stand on the only line of the error output, so a stack trace beside it fails
    /// the test.
    /// </summary>
    static void AssertRefused(string reason, (int Code, string Output, string Errors) ended)
    {
        Assert.NotEqual(0, ended.Code);
        Assert.Contains(reason, Assert.Single(ended.Errors.TrimEnd().Split('\n')));
    }

    /// <summary>Someone who started the game from a desktop's menu has no terminal, so the game waits until they have read why.</summary>
    static void AssertRefusedInABox(VirtualScreen on, string reason, string dataFolder)
    {
        using var game = new Subprocess(on.Display, RealWindow.Executable, "--data-dir", dataFolder);
        // The exit is watched for as well, so a game that ends without showing a box fails at the
        // next assertion instead of using up the whole wait.
        Assert.True(
            SpinWait.SpinUntil(() => on.Dialogs().Count > 0 || game.Process.HasExited, Subprocess.Patience),
            "Neither a box nor the end came."
        );
        var box = Assert.Single(on.Dialogs());
        Assert.Equal("Cardmeadow", on.Xdotool("getwindowname", box).Trim());
        Assert.False(game.Process.HasExited);
        var bounds = on.Bounds(box);
        // The whole box must lie on the screen, or a long reason could push its text or button out
        // of reach.
        Assert.True(on.Area.Contains(bounds), $"The box at {bounds} lies outside {on.Area}.");

        on.Close(box);

        AssertRefused(reason, game.WaitForExit());
    }

    /// <summary>
    /// Reads the count that the game itself saved, so it throws if no preferences have been written
    /// yet.
    /// </summary>
    int Launches() => (int)JsonNode.Parse(File.ReadAllText(_data["preferences.json"]))!["launchCount"]!;
}
