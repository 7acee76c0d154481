/*
 * Checks how play time per level is measured, saved under the timeStatsData preference and
 * reported to Firebase. The tests move the device clock by hand and launch the game repeatedly on
 * one Device, so records written on quitting are read back by the next launch. Calls that don't
 * fit a level's state must throw, and unreadable records must not stop the timing.
 */
using Cardmeadow.Platform.Analytics;

namespace Cardmeadow.Tests.Services;

public class LevelTimingTests
{
    /// <summary>
    /// Looked up at each use, so every launch works with the instance that is current then.
    /// </summary>
    static LevelTimeStatManager Timing => LevelTimeStatManager.Instance;

    [Fact]
    public void Time_out_of_focus_is_not_counted_and_a_level_finished_offline_is_sent_once_later()
    {
        var device = new Device { IsOnline = false };
        Fresh.Run(() =>
        {
            var game = GenericGame.Launch(device).ReachHome();
            Timing.StartLevel(3);
            // Of the 105 seconds that pass, 60 fall between losing and regaining focus, which
            // leaves 30 + 15 = 45 in the saved record.
            device.UtcNow += TimeSpan.FromSeconds(30);
            GameLoop.SetFocus(false);
            device.UtcNow += TimeSpan.FromMinutes(1);
            GameLoop.SetFocus(true);
            device.UtcNow += TimeSpan.FromSeconds(15);
            Timing.FinishLevel(3);
            game.Quit();
            Assert.Matches(
                """^{"list":\[{"level":3,"tracking":false,"finished":true,"start":-\d+,"finish":-\d+,"seconds":45}]}$""",
                Preferences.GetString("timeStatsData")
            );
        });

        device.IsOnline = true;
        // After either launch the journal must hold exactly one timing line, so a repeated report
        // within a launch would fail here.
        for (var launch = 0; launch < 2; launch++)
            Fresh.Run(() =>
            {
                var game = GenericGame.Launch(device).ReachHome();
                var sent = Assert.Single(FirebaseAnalytics.Journal.Lines(), line => line.Contains("level_timing"));
                Assert.Contains("{'level':3,'seconds':45}", sent);
                game.Quit();
            });
    }

    [Fact]
    public void Misuse_is_refused_and_a_level_saved_while_timed_goes_on()
    {
        var device = new Device();
        Fresh.Run(() =>
        {
            var game = GenericGame.Launch(device);
            // Levels 5 and 3 can both be started, but 4 is then refused, and 3 can't be resumed
            // while it is running. Once 3 is disposed of, pausing it throws too, and 5 is what
            // remains to be saved.
            Timing.StartLevel(5);
            Timing.StartLevel(3);
            Assert.Throws<InvalidOperationException>(() => Timing.StartLevel(4));
            Assert.Throws<InvalidOperationException>(() => Timing.ResumeLevel(3));
            Timing.DisposeLevel(3);
            Assert.Throws<InvalidOperationException>(() => Timing.PauseLevel(3));
            game.Quit();
        });
        Fresh.Run(() =>
        {
            GenericGame.Launch(device).Step();
            // Pausing works without a new start, so the loaded level was already being timed
            // again. The second pause throws because the level is no longer running.
            Timing.PauseLevel(5);
            Assert.Throws<InvalidOperationException>(() => Timing.PauseLevel(5));
        });
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"list":[null]}""")]
    [InlineData("""{"list":[{"level":1},{"level":1}]}""")]
    [InlineData("""{"list":[{"level":1,"tracking":true,"start":4611686018427387903}]}""")]
    public void A_bad_record_is_logged_and_starts_empty(string stored) =>
        Fresh.Run(() =>
        {
            // The bad text has to be stored before BeforeFirstScene runs, as that is what loads
            // it. Starting level 1 then proves that nothing was kept, since several of the records
            // name that very level.
            Driver.Stage();
            Preferences.SetString("timeStatsData", stored);

            LevelTimeStatManager.BeforeFirstScene();
            Timing.StartLevel(1);

            Assert.Contains("timeStatsData", Assert.Single(Logged.Errors));
        });
}
