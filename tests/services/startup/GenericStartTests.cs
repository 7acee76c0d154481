/*
 * Checks the ready-made start-up: its progress reports, its notice of updates and first sessions,
 * and when it opens the debug console. Tests launch the game, attach handlers or change settings,
 * and only then let it run on to Home, because start-up does its work in between.
 */
using BrindlecoveGames.CarvossaModule;
using BrindlecoveGames.GameUtilities.Models;
using Cardmeadow.Platform;
using Cardmeadow.Platform.Analytics;

namespace Cardmeadow.Tests.Services;

public class GenericStartTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_counts_eight_steps_whatever_the_modules_answer_and_then_falls_silent(bool online) =>
        Fresh.Run(() =>
        {
            var game = GenericGame.Launch(new Device { IsOnline = online });
            var (reports, finishes) = (new List<float>(), 0);
            GameInitializeManager.Instance.InitializationProgressChanged += reports.Add;
            GameInitializeManager.Instance.InitializationFinished += () => finishes++;

            game.ReachHome().Wait(2);
            // The count is taken after start-up has settled and compared again one wait later, so
            // a late report would make the two differ.
            var reported = reports.Count;
            game.Wait(1);

            Assert.Equal((8, 1, reported), (GameInitializeManager.InitializationProgress, finishes, reports.Count));
            // Sorting must change nothing, so progress never goes backwards, though equal values
            // may follow each other.
            Assert.Equal(reports.Order(), reports);
            Assert.Equal((0, 1), (reports[0], reports[^1]));
            // Offline, this module isn't ready and Facebook logs a failure, yet all eight steps
            // are still counted and the finish is still announced once.
            Assert.Equal(online, Carvossa.Instance.Ready);
            Assert.Equal(online ? ["activate_app"] : [], FacebookSdk.Journal.Names());
            Assert.Equal(online, !Logged.Errors.Any(line => line.Contains("Failed to Initialize the Facebook SDK")));
        });

    [Fact]
    public void It_notices_only_a_newer_version_and_the_end_of_the_first_session()
    {
        // All launches share this device, so each one sees the version and session that the one
        // before it saved.
        var device = new Device();
        (bool Updated, bool First) Launch(string version) =>
            Fresh.Run(() =>
            {
                var game = GenericGame.Launch(device, version).ReachHome();
                var seen = (GameInitializeManager.GameUpdated, PlayerData.FirstSession);
                game.Quit();
                return seen;
            });

        // With no earlier version there is nothing to update from. Next, 2.0-beta is not taken for
        // an update, 1.2 after it is, and 1.2 a second time is not.
        Assert.Equal((false, true), Launch("1.1.9"));
        Assert.Equal((false, false), Launch("2.0-beta"));
        Assert.Equal((true, false), Launch("1.2"));
        Assert.Equal((false, false), Launch("1.2"));
    }

    /// <summary>
    /// The ids are split at commas without trimming, so the space in the second case makes the
    /// entry differ from the device's id.
    /// </summary>
    [Theory]
    [InlineData("other,{0}", true)]
    [InlineData("other, {0}", false)]
    public void The_console_opens_only_on_a_device_that_is_listed_exactly(string testers, bool opens) =>
        Fresh.Run(() =>
        {
            var game = GenericGame.Launch();
            // Set between launching and reaching Home, because start-up reads both settings on its
            // way there.
            GameConfig.Current.OpenDebugMenuOnTestDevices = true;
            GameConfig.Current.TestDeviceIds = string.Format(testers, AdjustSdk.GetAdid());

            game.ReachHome();

            Assert.Equal(opens, DebugConsole.IsInitialized);
        });
}
