/*
 * Checks the Carvossa ad module from the outside, in a game that is stepped through simulated
 * time. Most tests begin with Running, which gives the first ads a second to load, then ask for an
 * ad, let time pass and look at the screen's texts, the module's flags, the log or the vendors'
 * journals. ShowVideo turns a rewarded video's two callbacks into words in a list, so that their
 * order and number can be checked. A remote config or a different mediation service has to be in
 * place before the modules start.
 */
using BrindlecoveGames.CarvossaModule;
using BrindlecoveGames.Fettlewick;
using Cardmeadow.Platform;
using Cardmeadow.Platform.Analytics;
using static Cardmeadow.Tests.Services.ServiceRig;

namespace Cardmeadow.Tests.Services;

public class AdsTests
{
    [Fact]
    public void A_video_pays_once_when_watched_and_not_when_closed_early() =>
        Fresh.Run(() =>
        {
            var game = Running();
            var answers = new List<string>();

            ShowVideo(answers);
            game.Wait(4.8f);
            Assert.True(game.Shows("Placeholder ad") && Carvossa.IsRewardedVideoShowing && !game.Shows("TIP"));
            // The video is still running after 4.8 seconds, so closing it now counts as early. The
            // six seconds that follow would bring out a late or second answer.
            game.Tap("Close ad").Wait(6);
            Assert.Equal(["failed"], answers);

            ShowVideo(answers);
            game.Wait(12);
            // The list is kept from the first video, so it also shows that the second one added a
            // single answer and that nothing more came for the first.
            Assert.Equal(["failed", "paid"], answers);
            Assert.True(game.CanTap("Banner") && Carvossa.IsRewardedVideoLoaded && !game.Shows("Placeholder ad"));
            Assert.Empty(Logged.Errors);
        });

    [Fact]
    public void A_video_that_is_not_loaded_fails_and_tells_the_player_and_loads_when_the_network_is_back() =>
        Fresh.Run(() =>
        {
            // Running is not used, as its extra second would let the first video load. Here the
            // network goes as soon as the modules are up, so there is nothing to show.
            var game = Boot().StartModules().SetOnline(false);
            var answers = new List<string>();

            ShowVideo(answers);
            game.Step(2);
            Assert.Equal(["failed"], answers);
            Assert.True(game.Shows("need a network connection"));
            Assert.Contains(
                FirebaseAnalytics.Journal.Lines(),
                line => line.Contains("'ad_type':'REWARDED','ad_error_type':'Display','ad_error_reason':'-1'")
            );

            // SetOnline itself waits 2.1 seconds for the change to be noticed, so the ads have
            // about three seconds in all to load without being asked again.
            game.Wait(10).SetOnline(true).Wait(1);
            Assert.True(Carvossa.IsRewardedVideoLoaded && Carvossa.IsInterstitialLoaded && game.CanTap("Banner"));
        });

    [Fact]
    public void A_reward_that_throws_is_not_paid_again_and_does_not_stop_the_next_video() =>
        Fresh.Run(() =>
        {
            var game = Running();
            Carvossa.ShowRewardedVideo(() => throw new InvalidOperationException("gone"), null);
            // The reward's exception comes out of the driver while it steps the game, wrapped in a
            // DrivingException, and not out of the call that showed the video.
            Assert.Throws<DrivingException>(() => game.Wait(6));

            game.Wait(1);
            Carvossa.Service!.ShowRewardedVideo(null);
            Assert.True(game.Step().Shows("Placeholder ad"));
            // This video runs to its end as well. If the throwing reward were still held, this
            // wait would throw as the first one did.
            game.Wait(6);
        });

    [Fact]
    public void With_ads_switched_off_the_player_is_not_told_to_try_again() =>
        Fresh.Run(() =>
        {
            var game = Running(WithRemoteConfig("""{ "adsEnabled": false }"""));
            ShowVideo([]);
            // Comparing the whole list of texts also proves that neither a banner nor the advice
            // about the network is on screen.
            Assert.Equal(["Videos are switched off."], game.Step().Texts);
        });

    [Fact]
    public void The_mediators_debugger_opens_on_a_listed_test_device_only()
    {
        foreach (var (installId, opens) in new[] { ("tester", true), ("player", false) })
            Fresh.Run(() =>
            {
                var game = Boot(
                    WithRemoteConfig("""{ "openMediationDebuggerOnTestDevices": true, "adsTestDevices": ["tester"] }""")
                );
                // The id is stored before StartModules, because the debugger is expected to open
                // by itself within a second of the start. Each case has its own Fresh.Run, so the
                // first id can't reach the second.
                Preferences.SetString("installId", installId);
                Assert.Equal(opens, game.StartModules().Wait(1).Shows("Mediation debugger"));
            });
    }

    [Fact]
    public void The_ad_free_item_removes_the_banner_and_interstitials_for_good_but_not_videos()
    {
        // The two runs share only this device, so what the second run knows of the item must have
        // come from the device's storage.
        var device = new Device();
        Fresh.Run(() =>
        {
            var game = Running(device);
            Assert.True(game.CanTap("Banner"));
            Bramblet.AddItem("No Ads", 1);
            Carvossa.ShowBanner();
            Carvossa.ShowInterstitial();
            Assert.Empty(game.Wait(1).Texts);
            game.Quit();
        });
        Fresh.Run(() =>
        {
            Assert.Empty(Running(device).Texts);
            // Interstitials are not even loaded once the item is owned, while rewarded videos,
            // which the player asks for, still are.
            Assert.True(Carvossa.IsRewardedVideoLoaded && !Carvossa.IsInterstitialLoaded);
        });
    }

    [Fact]
    public void Interstitials_wait_out_the_remote_caps_and_the_first_cap_is_for_the_first_session_only()
    {
        var device = WithRemoteConfig("""{ "firstInterstitialShowCap": 120, "interstitialShowCap": 60 }""");
        Fresh.Run(() =>
        {
            var game = Running(device);
            Assert.False(Interstitial(game));
            // Moving the device's clock stands for two minutes of play and reaches the first cap
            // of 120 exactly, which is enough for the ad to show.
            device.UtcNow += TimeSpan.FromSeconds(120);
            Assert.True(Interstitial(game));
            game.Tap("Close ad").Wait(10);
            Assert.False(Interstitial(game));
            Assert.Equal(2, Logged.Times("Can't show interstitial. Wait"));
            game.Quit();
        });
        Fresh.Run(() =>
        {
            Running(device);
            // The cooldown outlives the restart: of the 60 seconds, the ten waited above and the
            // one in Running are gone, which leaves about 49. A new first-session cap of 120 would
            // not fit this range.
            Assert.InRange(Carvossa.InterstitialCooldown, 48, 50);
        });

        // Asks for an interstitial and tells whether it came up. A shown ad stays open, so the
        // caller has to close it before asking again.
        static bool Interstitial(Driver game)
        {
            Carvossa.ShowInterstitial();
            return game.Step(2).Shows("Placeholder ad");
        }
    }

    [Fact]
    public void A_failing_load_is_retried_five_times_and_the_debug_page_counts_the_attempts() =>
        Fresh.Run(() =>
        {
            DummyMediationService.Instance.RegisterToModule();
            var game = Boot(new() { WantsDebugConsole = true });
            // Switched off before StartModules, so that the very first banner load fails too.
            DummyMediationService.Instance.ServiceConfig.LoadBannerSuccessfully = false;
            var failures = 0;
            Carvossa.BannerFailedToLoad += () => failures++;

            game.StartModules().Wait(8);
            Carvossa.Instance.ModuleDebugger.ExpandOptions();
            // The rows are fetched once and read again later, since Text gives the current value.
            // ToDictionary would throw if two rows of the category had the same name.
            var rows = DebugConsole.Options.Where(row => row.Category == "Carvossa").ToDictionary(row => row.Name);
            Assert.Equal("2/5", ((ValueOption)rows["BannerReloadTryStatus"]).Text);

            game.Wait(60);
            // Six failures are the first load and its five retries. The message that it gives up
            // is logged once.
            Assert.Equal((6, 1), (failures, Logged.Times("Tried 5 times for banner loading. No more trying again.")));
            game.SetOnline(false).SetOnline(true).Wait(5);
            // The counter can pass its limit: after the network's return it reads 7/5, though
            // BannerFailedToLoad has still been raised only six times.
            Assert.Equal((6, "7/5"), (failures, ((ValueOption)rows["BannerReloadTryStatus"]).Text));
            Assert.Equal("0/5", ((ValueOption)rows["RewardedVideoReloadTryStatus"]).Text);
        });

    [Fact]
    public void The_simulated_service_plays_a_video_within_the_call() =>
        Fresh.Run(() =>
        {
            DummyMediationService.Instance.RegisterToModule();
            Running().Wait(3);
            var heard = new List<string>();
            Carvossa.RewardedVideoShown += () => heard.Add("shown");
            Carvossa.RewardedVideoClosed += rewarded => heard.Add($"closed {rewarded}");
            Carvossa.RewardedVideoLoadedStatusChanged += () => heard.Add("status");

            // The callbacks and the event handlers write to the same list, and no frame is stepped
            // before it is checked. This fixes the order, with the reward paid before the closing
            // is announced, and shows that it all happens inside the call.
            ShowVideo(heard);

            Assert.Equal(["shown", "paid", "closed True", "status"], heard);
            Assert.True(Carvossa.IsRewardedVideoLoading && Carvossa.IsBannerShowing);
        });

    [Fact]
    public void The_debug_page_shows_a_video_and_opens_the_mediators_debugger() =>
        Fresh.Run(() =>
        {
            var game = Running(new() { WantsDebugConsole = true }).Wait(5);
            Carvossa.Instance.ModuleDebugger.ExpandOptions();
            var rows = DebugConsole
                .Options.Where(row => row.Category == "Carvossa" && row.SortPriority > 0)
                .ToDictionary(row => row.Name);
            Assert.Equal(75, rows.Count);
            Assert.Equal(
                (211, 416),
                (rows["NextInterstitialShowTime"].SortPriority, rows["OpenMediationDebuggerOnTestDevices"].SortPriority)
            );
            Assert.Equal("0.4", ((ValueOption)rows["BannerEcpmInDollar"]).Text);

            ((ButtonOption)rows["ShowRewardedVideo"]).Press();
            game.Step(2);
            Assert.Equal("True", ((ValueOption)rows["IsRewardedVideoShowing"]).Text);
            game.Wait(5);
            ((ButtonOption)rows["OpenDebugMenu"]).Press();
            Assert.True(game.Step().Shows("placeholder-banner: ready"));
        });

    [Fact]
    public void A_watched_video_is_reported_as_an_impression_and_its_successor_as_loaded() =>
        Fresh.Run(() =>
        {
            var game = Running();
            ShowVideo([]);
            game.Wait(6);

            // Running has cleared the journals, so the loading of the first ads is missing here
            // and rewarded_loaded can only be the next video's.
            Assert.Equal(["ad_impression", "rewarded_loaded"], FirebaseAnalytics.Journal.Names());
            Assert.Equal(
                "ad_impression {'parameters':{'ad_platform':'AppLovin','ad_source':'Placeholder','ad_unit_name':'placeholder-rewarded','ad_format':'REWARDED','value':0.015,'currency':'USD'}}",
                FirebaseAnalytics.Journal.Lines()[0]
            );
            Assert.Equal(["impression", "ad"], GameAnalyticsSdk.Journal.Names());
            Assert.Empty(AdjustSdk.Journal.Names());
        });

    [Fact]
    public void An_impression_sends_an_event_for_each_ecpm_threshold_that_it_reaches() =>
        Fresh.Run(() =>
        {
            // The thresholds are out of order and hold 500 twice on purpose of the cases below:
            // 600 cumulative gives 500, 500, 100, highest first with the duplicate kept, while 600
            // alone gives a single 500. Exactly 100 counts as reached and 99.99 does not. At 2500
            // no threshold event is expected, only the impression.
            var game = Running(WithRemoteConfig("""{ "ecpmThresholds": [500, 100, 500, 1000] }"""));
            (double Dollars, bool Cumulative, int[] Reached)[] cases =
            [
                (600, true, [500, 500, 100]),
                (600, false, [500]),
                (100, true, [100]),
                (99.99, true, []),
                (2500, true, []),
            ];
            foreach (var (dollars, cumulative, reached) in cases)
            {
                game.ClearJournals();
                Carvossa.Config.CumulativeEcpmEvents = cumulative;
                // Ecpm is in hundredths of a dollar, so 600 dollars are passed as 60000.
                CarvossaUtility.ProcessAndSendRevenueData(new() { Ecpm = dollars * 100 });

                string[] names = [.. reached.Select(threshold => $"ecpmGreaterThan{threshold}")];
                Assert.Equal(names, AdjustSdk.Journal.Names());
                Assert.Equal([.. names, "ad_impression"], FirebaseAnalytics.Journal.Names());
                Assert.Equal(names, GameAnalyticsSdk.Journal.Entries().Select(entry => (string?)entry["name"]));
            }
        });

    [Fact]
    public void Without_a_service_the_module_reports_failure_and_then_throws() =>
        Fresh.Run(() =>
        {
            // Stage does not run the game's load-time hooks as Boot does, so no mediation service
            // is registered.
            Driver.Stage();
            InitializationResult? result = null;
            Carvossa.Instance.WhenReady(answer => result = answer);

            Assert.Throws<InvalidOperationException>(Carvossa.Instance.Initialize);
            Assert.Equal(InitializationResult.FailedToInitialize, result);
        });

    static void ShowVideo(List<string> answers) =>
        Carvossa.ShowRewardedVideo(() => answers.Add("paid"), () => answers.Add("failed"));
}
