/*
 * Plays a new player's first sitting, on a Device object and in real windows on the virtual
 * screen, and judges it by the save that is left. MainRoad.Rehearse plays the sitting through on a
 * Device, and the window tests drive their windows with one such rehearsal, which also tells them
 * how long level 1 takes to end and which save a win gives. A test ends its window before it reads
 * the save, and opens another on the same folder to act as the next launch.
 */
using System.Text;

namespace Cardmeadow.Tests.Desktop;

/// <summary>A new player's first sitting, from launch to launch.</summary>
public sealed class MainRoadTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    /// <summary>What the modules log when they find no network.</summary>
    const string Offline = "App is offline";

    /// <summary>
    /// Rehearsed on first use and then shared, as xUnit makes a new instance of the class for each
    /// test. Lazy keeps an exception too, so a rehearsal that fails does so for each test that
    /// needs it.
    /// </summary>
    static readonly Lazy<MainRoad> Road = new(() => MainRoad.Rehearse(new Device()));

    readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_new_player_wins_sees_the_pin_fly_on_loses_quits_and_finds_it_all_again()
    {
        var device = new Device();

        var pin = MainRoad.Rehearse(device).PinPath;

        var left = SaveOn(device);
        AssertWonOneLevel(left);
        // The pin must land to the right of its start and rise above both ends on the way. A
        // straight flight from one to the other would fail, since its highest place is an end.
        Assert.True(pin[^1].X > pin[0].X && pin.Max(place => place.Y) > Math.Max(pin[0].Y, pin[^1].Y));
        var found = Fresh.Run(() =>
        {
            Play.WithTutorial(device).WaitUntil(() => MenuInitializerManager.Instance.IsDone);
            var hub = MenuUIManager.Instance;
            return (
                hub.goldPanelController.GetCurrentGold(),
                hub.mapController.levelPathManager.GetMapLevelBehaviours().Sum(level => level.starCount),
                PlayerDataManager.Get(CoffrelIds.CurrentLevel, 0)
            );
        });
        // Gold, stars and level are read from the running menu, so this shows that the second
        // launch took up the save, not just that the file survived.
        Assert.Equal((left.Gold, left.Stars, left.Level), found);
    }

    [Fact]
    public void With_no_network_the_first_sitting_leaves_the_same_save()
    {
        var (online, offline) = (new Device(), new Device { IsOnline = false });

        MainRoad.Rehearse(online);
        MainRoad.Rehearse(offline);

        Assert.Equal(SaveOn(online), SaveOn(offline));
        // Shows that the two runs did differ in their network; without it, two online runs would
        // pass as well.
        Assert.Equal((false, true), (LogOn(online).Contains(Offline), LogOn(offline).Contains(Offline)));
    }

    [Fact]
    public void The_first_sitting_works_by_mouse_in_a_real_window_and_a_restart_loses_nothing()
    {
        using (var window = new RealWindow(screen, _data.Path))
        {
            Road.Value.WinLevel1(window);
            Road.Value.LoseLevel2(window);
            Quit(window);
        }
        var left = SavedGame.In(_data.Path);
        AssertWonOneLevel(left);

        using (var window = new RealWindow(screen, _data.Path))
            Quit(window);

        Assert.Equal(left with { Launches = 2 }, SavedGame.In(_data.Path));
    }

    [Fact]
    public void A_level_won_abroad_and_without_sound_outlasts_a_kill_a_second_after_the_win_screen()
    {
        string[] abroad = ["LC_ALL=tr_TR.UTF-8", "TZ=Pacific/Kiritimati", "SDL_AUDIODRIVER=none"];
        using (var window = new RealWindow(screen, _data.Path, [], abroad))
        {
            Road.Value.WinLevel1(window);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            // KILL cannot be caught, so nothing can be written on the way out: the win has to be
            // in the save by now.
            window.Game.Signal("KILL");
            Assert.Contains("No sound device", window.Log);
        }

        using (var window = new RealWindow(screen, _data.Path))
            Quit(window);

        AssertWonOneLevel(SavedGame.In(_data.Path));
    }

    /// <summary>Quitting in good order writes what is in memory, which is the win once the table has been cleared.</summary>
    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    public void A_level_won_outlasts_a_close_or_a_signal_as_its_pile_turns_into_gold(string how)
    {
        using (var window = new RealWindow(screen, _data.Path))
        {
            Road.Value.ClearLevel1(window);
            // A quarter of the ending is early enough that the win screen has not opened, which
            // the log confirms below.
            Thread.Sleep(Road.Value.Level1Ending / 4);
            if (how == "close")
                window.Close();
            else
                window.Game.Signal(how);
            Assert.Equal(0, window.Game.WaitForExit().Code);
            Assert.DoesNotContain("Opened: WinScreenController", window.Log);
        }

        Assert.Equal(Road.Value.WonLevel1, SavedGame.In(_data.Path));
    }

    [Fact]
    public void Kills_at_random_moments_leave_a_save_that_the_next_launch_reads()
    {
        // The fixed seed gives the same random numbers on each run, and the kills share one
        // folder, so each launch meets what the last kill left.
        var trial = new KillTrial(Road.Value, screen, _data.Path, new Random(1));
        for (var kills = 0; kills < 3; kills++)
            trial.PlayAndKill();
    }

    static SavedGame SaveOn(Device device) => SavedGame.Read(device.Files[PreferenceFile.Name]);

    static string LogOn(Device device) => Encoding.UTF8.GetString(device.Files[GameLog.FileName]);

    static void AssertWonOneLevel(SavedGame save) =>
        Assert.True(save is { Level: 2, Reached: 2, Stars: >= 1 and <= 3, Gold: > 0 }, $"{save}");

    static void Quit(RealWindow window)
    {
        Road.Value.Quit(window);
        // Waiting for the exit comes first, so that the log and, in the callers, the save are read
        // after the game has ended.
        Assert.Equal(0, window.Game.WaitForExit().Code);
        Assert.DoesNotContain(" Exception: ", window.Log);
    }
}
