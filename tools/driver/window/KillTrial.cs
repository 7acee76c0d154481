namespace Cardmeadow.Driving;

/// <summary>Plays one new player's game in a real window, kills it outright again and again, and examines what is left.</summary>
public sealed class KillTrial(MainRoad road, VirtualScreen screen, string dataFolder, Random dice)
{
    const double MostSecondsOfPlay = 10;
    const double MostSecondsToAWrite = 3;
    const int KilledCode = 128 + 9;
    static readonly string[] Alarms = [" Exception: ", "damaged", "last good copy", "Error loading"];

    /// <summary>How soon after its win screen has opened a won level must outlast a kill.</summary>
    static readonly TimeSpan WinKeptWithin = TimeSpan.FromSeconds(1);

    /// <summary>Every state that the save file has been seen in, oldest first.</summary>
    readonly List<byte[]> _versions = [];
    SavedGame _left = new(Launches: 0, Level: 1, Reached: 1, Stars: 0, Gold: 0);
    int _clicks;

    /// <summary>How many kills left a half-made file behind.</summary>
    public int KillsWhileWriting { get; private set; }
    public int KillsInLevels { get; private set; }

    /// <summary>How many kills came a second after the win screen had opened.</summary>
    public int KillsAfterWins { get; private set; }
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
        var won = _left.Launches == 0 && dice.Next(4) > 0;
        if (won)
        {
            road.WinLevel1(window);
            Thread.Sleep(WinKeptWithin);
            // Half of the winners are killed right then, with the win screen still up.
            if (dice.Next(2) == 0)
            {
                secondsOfPlay = 0;
                KillsAfterWins++;
            }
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
        Require(!won || _left.Reached > 1, $"Level 1 was won, and a kill left {_left}.");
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
