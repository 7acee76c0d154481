using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Cardmeadow.Driving;

/// <summary>Plays one new player's game in a real window, kills it outright again and again, and examines what is left.</summary>
public sealed class KillTrial(MainRoad road, VirtualScreen screen, string dataFolder, Random dice)
{
    const double MostSecondsOfPlay = 10;
    const double MostSecondsToAWrite = 3;
    const int KilledCode = 128 + 9;
    static readonly string[] Alarms = [" Exception: ", "damaged", "last good copy", "Error loading"];

    /// <summary>How soon after the last card has been seen played a won level must outlast a kill.</summary>
    static readonly TimeSpan WinKeptWithin = TimeSpan.FromSeconds(1);

    /// <summary>How long a kill may wait after a click on the way to the lose screen, which is still opening after the last.</summary>
    static readonly TimeSpan MostWaitOnTheWayOut = TimeSpan.FromSeconds(1.5);

    /// <summary>Every state that the save file has been seen in, oldest first.</summary>
    readonly List<byte[]> _versions = [];
    SavedGame _left = new(Launches: 0, Level: 1, Reached: 1, Stars: 0, Gold: 0);
    int _clicks;

    /// <summary>How many kills left a half-made file behind.</summary>
    public int KillsWhileWriting { get; private set; }
    public int KillsInLevels { get; private set; }

    /// <summary>How many kills came between the last card of a level and its win screen's buttons.</summary>
    public int KillsAsLevelsWereWon { get; private set; }

    /// <summary>How many kills came between the end button of a level and its lose screen's buttons.</summary>
    public int KillsAsLevelsWereLost { get; private set; }
    public int LevelsWon => _left.Reached - 1;

    string SaveFile => Path.Combine(dataFolder, PreferenceFile.Name);

    /// <summary>Launches the game on what the last kill left, plays for a random while and kills it.</summary>
    /// <exception cref="DrivingException">The game could not use its save, or the kill cost more than unsaved play.</exception>
    public void PlayAndKill()
    {
        var launched = DateTime.UtcNow;
        using var window = new RealWindow(screen, dataFolder);
        // A quarter of the pixels, for a machine that draws in software.
        window.Resize(640, 360);
        window.WaitUntil(
            () => File.Exists(SaveFile) && SavedGame.In(dataFolder).Launches > _left.Launches,
            "the launch is counted"
        );
        // Blind clicks hardly ever win, and most players should have something to lose.
        var secondsOfPlay = MostSecondsOfPlay * dice.NextDouble();
        Action<RealWindow> check = _ => { };
        var firstSitting = _left.Launches == 0 ? dice.Next(8) : -1;
        if (firstSitting > 0)
        {
            road.ClearLevel1(window);
            (secondsOfPlay, check) = firstSitting switch
            {
                <= 3 => (0, KillAsLevel1IsWon(window)),
                <= 6 => (0, KillAsLevel2IsLost(window)),
                _ => (secondsOfPlay, Won(window)),
            };
        }
        else if (dice.Next(10) > 0)
            window.WaitForLog("Scene: Menu");
        for (var end = DateTime.UtcNow.AddSeconds(secondsOfPlay); DateTime.UtcNow < end; )
        {
            window.ClickAndSee(NextPlace(window));
            NoteVersion();
        }
        if (secondsOfPlay > 0 && dice.Next(2) == 0)
            KillAtNextWrite(window);
        NoteVersion();
        window.Game.Process.Kill();

        var (code, _, errors) = window.Game.WaitForExit();
        Require(code == KilledCode, $"The game ended by itself, with {code}: {errors}");
        Require(!Alarms.Any(window.Log.Contains), $"The log tells of trouble:\n{window.Log}");
        Examine();
        check(window);
        KillsInLevels += IsInLevel(window) ? 1 : 0;
        KillsWhileWriting += Directory
            .GetFiles(dataFolder, "*.new")
            .Any(file => File.GetLastWriteTimeUtc(file) > launched)
            ? 1
            : 0;
    }

    static bool IsInLevel(RealWindow window) =>
        window.Log.Split("Scene: ")[^1].StartsWith("Game", StringComparison.Ordinal);

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new DrivingException(otherwise);
    }

    /// <summary>Whether the log has that line, with at least one line after it.</summary>
    /// <remarks>The file queue writes in turn, so what the game asked to write before that later line is on the disk.</remarks>
    static bool GoesOnAfter(RealWindow window, string line) =>
        window.Log.Split('\n') is var lines
        && Array.FindIndex(lines, each => each.Contains(line, StringComparison.Ordinal)) is >= 0 and var at
        && at < lines.Length - 2;

    /// <summary>The gold that the game said it was paying as it settled the level so.</summary>
    /// <param name="settled">"Won" or "Lost".</param>
    static int? Paid(RealWindow window, string settled) =>
        Regex.Match(window.Log, $@"Info: {settled} level \d+[^,\n]*, paying (\d+) gold") is { Success: true } paid
            ? int.Parse(paid.Groups[1].Value, CultureInfo.InvariantCulture)
            : null;

    /// <summary>Kills the game between the last card of level 1 and its win screen's buttons.</summary>
    Action<RealWindow> KillAsLevel1IsWon(RealWindow window)
    {
        var cleared = Stopwatch.StartNew();
        // A little longer, for a window slower than the rehearsal.
        Thread.Sleep(dice.NextDouble() * 1.25 * road.Level1Ending);
        window.Game.Process.Kill();
        var killedAfter = cleared.Elapsed;
        KillsAsLevelsWereWon++;
        return window =>
        {
            var (now, won) = (_left, road.WonLevel1 with { Launches = _left.Launches });
            Require(now == won || now.Reached == 1, $"Level 1 was being won, and a kill left {now}, not {won}.");
            Require(
                now == won || (killedAfter < WinKeptWithin && !GoesOnAfter(window, "Won level")),
                $"The table of level 1 was cleared {killedAfter.TotalSeconds:0.00} s before the kill, which left {now}."
            );
        };
    }

    /// <summary>Goes on to level 2, gives up and kills the game between its end button and its lose screen's buttons.</summary>
    Action<RealWindow> KillAsLevel2IsLost(RealWindow window)
    {
        road.AwaitWinScreen(window);
        road.EndLevel2(window);
        var before = SavedGame.In(dataFolder);
        road.GiveUp(window, clicks: dice.Next(road.GiveUpsToTheLoseScreen + 1));
        Thread.Sleep(dice.NextDouble() * MostWaitOnTheWayOut);
        window.Game.Process.Kill();
        KillsAsLevelsWereLost++;
        return window =>
        {
            var (now, paid) = (_left, Paid(window, "Lost"));
            var lost = before with { Gold = before.Gold + (paid ?? 0) };
            Require(
                now == before || (paid is not null && now == lost),
                $"Level 2 was being lost from {before}, and a kill left {now}."
            );
            Require(
                now == lost
                    || !(GoesOnAfter(window, "Lost level") || window.Log.Contains("Opened: LoseScreenController")),
                $"Level 2 had been lost as {lost}, and a kill left {now}."
            );
        };
    }

    /// <summary>Lets level 1 be won, and leaves a kill after a random while to hold it.</summary>
    Action<RealWindow> Won(RealWindow window)
    {
        road.AwaitWinScreen(window);
        return _ => Require(_left.Reached > 1, $"Level 1 was won, and a kill left {_left}.");
    }

    /// <summary>Goes round the places that were of use on the screen that came up last.</summary>
    Vector2 NextPlace(RealWindow window)
    {
        var cue = MainRoad.LatestCue(window);
        var places = road.Clicks.Where(click => click.Cue == cue || dice.Next(20) == 0).ToArray();
        return places is [] ? default : places[_clicks++ % places.Length].Place;
    }

    /// <summary>A write takes a few milliseconds, so chance alone would seldom hit one.</summary>
    void KillAtNextWrite(RealWindow window)
    {
        var game = window.Game.Process;
        var isOver = false;
        var watcher = new Thread(() =>
        {
            while (!Volatile.Read(ref isOver) && !File.Exists(SaveFile + ".new"))
                Thread.Sleep(1);
            game.Kill();
        });
        watcher.Start();
        try
        {
            for (var end = DateTime.UtcNow.AddSeconds(MostSecondsToAWrite); DateTime.UtcNow < end && watcher.IsAlive; )
            {
                var place = NextPlace(window);
                window.Click(place.X, place.Y);
                NoteVersion();
            }
        }
        // The window went from under the mouse.
        catch (InvalidOperationException) when (game.WaitForExit(Subprocess.Patience)) { }
        finally
        {
            Volatile.Write(ref isOver, true);
            watcher.Join();
        }
    }

    void NoteVersion()
    {
        var seen = File.ReadAllBytes(SaveFile);
        var index = _versions.FindIndex(version => version.SequenceEqual(seen));
        Require(index == -1 || index == _versions.Count - 1, "The save file went back to an earlier state.");
        if (index == -1)
            _versions.Add(seen);
    }

    void Examine()
    {
        NoteVersion();
        var (before, now) = (_left, SavedGame.Read(_versions[^1]));
        Require(
            now.Launches == before.Launches + 1 && now.Reached >= before.Reached && now.Stars >= before.Stars,
            $"The game was started on {before} and left {now}."
        );
        _left = now;
    }
}
