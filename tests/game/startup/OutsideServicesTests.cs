/*
 * Starts the whole game on a test device and checks which outside services come into use when the
 * network, the remote file or the store changes. A test body runs inside Fresh.Run, gets a Driver
 * from Play.Start, and mostly passes it to InUse, which judges the services by their visible
 * effects and not by their flags. InUse itself lets three seconds of game time pass, so a check of
 * how long the start took has to come before it.
 */
using BrindlecoveGames.CarvossaModule;
using BrindlecoveGames.DorrimayModule;
using BrindlecoveGames.PellidorModule;
using BrindlecoveGames.QuindleModule;
using BrindlecoveGames.TradwinModule;
using Cardmeadow.Platform;
using Cardmeadow.Platform.Analytics;
using Cardmeadow.Tests.Services;
using static Cardmeadow.Tests.Services.ServiceRig;

namespace Cardmeadow.Tests.Startup;

/// <summary>The outside services as the whole game meets them, from the loading scene on.</summary>
public class OutsideServicesTests
{
    const float LoadingWait = 1.5f;

    /// <summary>
    /// Asks the module instances again at each use, so the same expression can show them unready
    /// offline and ready later in one test.
    /// </summary>
    static bool[] ReadyModules =>
        [Pellidor.Instance.Ready, Quindle.Instance.Ready, Carvossa.Instance.Ready, Tradwin.Instance.Ready];

    [Fact]
    public void A_clean_start_is_prompt_and_logs_no_error() =>
        Fresh.Run(() =>
        {
            var game = Play.Start();
            Assert.InRange(Time.Real, LoadingWait, LoadingWait + 1);

            Assert.Equal((true, true, true), InUse(game));
            Assert.All(ReadyModules, Assert.True);
            Assert.Empty(Logged.Errors);
        });

    [Fact]
    public void An_offline_start_is_as_prompt_and_the_modules_follow_when_the_network_is_back() =>
        Fresh.Run(() =>
        {
            var game = Play.Start(new() { IsOnline = false });
            Assert.InRange(Time.Real, LoadingWait, LoadingWait + 1);
            Assert.Equal((false, false, true), InUse(game));
            Assert.All(ReadyModules, Assert.False);

            // Longer than the start-up time-out, which must not have begun to run.
            Assert.Equal((true, true, true), InUse(game.Wait(15).SetOnline(true)));
            Assert.All(ReadyModules, Assert.True);
        });

    [Fact]
    public void The_remote_file_switches_each_service_off_and_on_and_a_bad_one_changes_nothing()
    {
        // The device is made outside Fresh.Run, so what one launch stores is there for the next,
        // and the rows depend on their order. A switch that a file leaves out keeps its last
        // value: row three does not name the ads, which stay on from row two. Row four is cut off
        // and so not even its readable adsEnabled counts. In row five 0 and [] are not booleans
        // and are passed over, while the valid third switch is taken.
        var device = new Device();
        (string File, (bool Ads, bool Analytics, bool Reminders) Expected)[] launches =
        [
            ("""{ "adsEnabled": false }""", (false, true, true)),
            ("""{ "adsEnabled": true, "analyticsEnabled": false }""", (true, false, true)),
            ("""{ "analyticsEnabled": true, "notificationsEnabled": false }""", (true, true, false)),
            ("""{ "adsEnabled": false, "notificationsEnabled": tr""", (true, true, false)),
            ("""{ "adsEnabled": 0, "analyticsEnabled": [], "notificationsEnabled": true }""", (true, true, true)),
        ];
        foreach (var (file, expected) in launches)
        {
            device.Files[FirebaseRemoteConfig.FileName] = System.Text.Encoding.UTF8.GetBytes(file);
            var found = Fresh.Run(() =>
            {
                var game = Play.Start(device).ClearJournals();
                var inUse = InUse(game);
                game.Quit();
                return inUse;
            });
            // The file stands on both sides only so that a failure shows which launch it was.
            Assert.Equal((file, expected), (file, found));
        }
    }

    [Fact]
    public void The_subscription_ends_the_banner_only_once_it_is_bought_and_says_so_when_the_store_is_out_of_reach() =>
        Fresh.Run(() =>
        {
            var game = Play.Start(new() { IsOnline = false }).Step();
            var granted = 0;
            Assert.True(Subscribe().Shows("The store needs a network connection."));

            game.SetOnline(true).Wait(1);
            Assert.True(Subscribe().Tap("Cancel").CanTap("Banner"));
            Assert.False(Subscribe().Tap("Buy").Wait(1).CanTap("Banner"));
            // Of the three calls of Subscribe, one met no network and one was cancelled, so the
            // callback has run only for the purchase.
            Assert.Equal(1, granted);

            Driver Subscribe()
            {
                IAPManager.Instance.Buy(IAPManager.Instance.subscription, () => granted++);
                return game.Step();
            }
        });

    /// <summary>Whether the banner is up, the menu's own event reaches a vendor, and a reminder is shown.</summary>
    static (bool Ads, bool Analytics, bool Reminders) InUse(Driver game)
    {
        // Counted beforehand because the log may already hold a reminder with this title; only a
        // rise in the count proves that this one was shown.
        var shownBefore = Logged.Times("Notification: Sample");
        var reminder = new GameNotification { Title = "Sample" };
        reminder.SetDeliveryDelay(TimeSpan.FromSeconds(1));
        Dorrimay.ScheduleNotification(reminder);
        game.Wait(3);
        return (
            game.CanTap("Banner"),
            FirebaseAnalytics.Journal.Names().Contains("CurrentGold"),
            Logged.Times("Notification: Sample") > shownBefore
        );
    }
}
