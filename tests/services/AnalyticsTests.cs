/*
 * Checks what the Quindle hub and its vendor services do with events, from start-up to the journal
 * that each vendor's SDK writes. Boot runs the hooks that register the services, and StartModules
 * brings them up; a test works between the two to see events being held, or calls Running to begin
 * with everything ready and the journals empty. The journals are read as text through Lines and
 * Names, or as JSON through Entries, so the expected values also fix the order and format of the
 * fields.
 */
using BrindlecoveGames.AdmostBridge;
using BrindlecoveGames.CarvossaModule;
using BrindlecoveGames.GameAnalyticsBridge;
using BrindlecoveGames.PellidorModule;
using BrindlecoveGames.QuindleModule;
using BrindlecoveGames.QuindleModule.Services.Adjust;
using BrindlecoveGames.QuindleModule.Services.Admost;
using BrindlecoveGames.QuindleModule.Services.Firebase;
using BrindlecoveGames.QuindleModule.Services.GameAnalytics;
using BrindlecoveGames.TradwinModule;
using Cardmeadow.Platform;
using Cardmeadow.Platform.Analytics;
using static Cardmeadow.Tests.Services.ServiceRig;
using AdAction = BrindlecoveGames.QuindleModule.Services.GameAnalytics.AdAction;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Cardmeadow.Tests.Services;

public class AnalyticsTests
{
    /// <summary>
    /// These look the service up at each use, because every test starts the game afresh. Without
    /// registered services the lookup gives null, so they are usable only after Boot.
    /// </summary>
    static IFirebaseAnalyticsService Firebase => Quindle.Service<IFirebaseAnalyticsService>()!;
    static IAdjustAnalyticsService Adjust => Quindle.Service<IAdjustAnalyticsService>()!;
    static IAdmostAnalyticsService Admost => Quindle.Service<IAdmostAnalyticsService>()!;
    static IGameAnalyticsService GameAnalytics => Quindle.Service<IGameAnalyticsService>()!;

    [Fact]
    public void A_clean_start_brings_every_vendor_up_at_once_and_sends_what_was_held() =>
        Fresh.Run(() =>
        {
            var game = Boot();
            Firebase.SendCustom("first");
            Firebase.SendLevelEnd("meadow", success: true);
            // Firebase is not ready before StartModules, so both events are kept back and nothing
            // is written yet.
            Assert.Empty(FirebaseAnalytics.Journal.Lines());

            game.StartModules();

            Assert.InRange(Time.Real, 0, 0.25);
            Assert.Empty(Logged.Errors);
            Assert.True(Firebase.Ready && Adjust.Ready && Admost.Ready && GameAnalytics.Ready);
            // The held events come out in the order they were sent. The success flag arrives as
            // the text 'True', not as a JSON boolean.
            Assert.Equal(
                ["first {'parameters':{}}", "level_end {'parameters':{'level_name':'meadow','success':'True'}}"],
                FirebaseAnalytics.Journal.Lines()
            );
            Assert.Equal(
                ("0", "0", true),
                (AMRSDK.Config!.IsUserChild, AMRSDK.Config.UserConsent, AMRSDK.Config.IsApiHttps)
            );
        });

    [Fact]
    public void Vendors_that_never_answer_cost_one_shared_time_out_and_lose_only_their_own_events() =>
        Fresh.Run(() =>
        {
            // This task is never completed, so Firebase's check never ends. Admost is kept from
            // starting by its config, which is added before Boot so that the start finds it.
            FirebaseApp.DependencyCheck = () => new TaskCompletionSource<DependencyStatus>().Task;
            Resources.Add("Config/AdmostConfig", new AdmostConfig { AutoInitialize = false });
            var game = Boot();
            Firebase.SendCustom("held");

            game.StartModules();
            Firebase.SendCustom("late");
            Adjust.SendCustom("late");

            // Two vendors stay silent, yet the start takes ten seconds and not twenty, so they are
            // waited for side by side. The hub still becomes ready with the remaining ones.
            Assert.InRange(Time.Real, 10, 10.25);
            Assert.True(Quindle.Instance.Ready && Carvossa.Instance.Ready);
            Assert.False(Firebase.Ready || Admost.Ready);
            Assert.Empty(FirebaseAnalytics.Journal.Names());
            Assert.Equal(["late"], AdjustSdk.Journal.Names());
        });

    [Fact]
    public void After_an_offline_start_everything_comes_up_when_the_network_is_back() =>
        Fresh.Run(() =>
        {
            // StartModules returns even offline: the loading chain finishes although the modules
            // are not ready, so the player is not kept waiting for the network.
            var game = Boot(new() { IsOnline = false }).StartModules();
            Firebase.SendCustom("played_offline");
            game.Wait(30);
            Assert.False(Quindle.Instance.Ready || Carvossa.Instance.Ready || Tradwin.Instance.Ready);

            game.SetOnline(true).Wait(1);

            Assert.True(Firebase.Ready && Adjust.Ready && Admost.Ready && GameAnalytics.Ready);
            Assert.True(Tradwin.Instance.Ready && Carvossa.IsRewardedVideoLoaded);
            // Only the first name is compared, since the ads that load after the reconnection
            // write events of their own behind it.
            Assert.Equal("played_offline", FirebaseAnalytics.Journal.Names()[0]);
        });

    [Fact]
    public void The_hub_fails_without_services() =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            Quindle.Instance.Initialize();
            Pellidor.Instance.Initialize();

            Assert.False(Quindle.Instance.Ready);
            Assert.Contains(Logged.Errors, error => error.StartsWith("[QUINDLE] There is no service registered!"));
            Assert.Null(Quindle.Service<IAdjustAnalyticsService>());
        });

    [Fact]
    public void Each_vendor_gets_a_custom_event_under_its_own_token_with_the_values_it_can_take() =>
        Fresh.Run(() =>
        {
            Running();
            // Firebase and Adjust each use their own name from this entry, while GameAnalytics
            // keeps the key, "won".
            Quindle.Config.events["won"] = new("fb_won", "adj123", isConversionEvent: true, conversionValue: 4);
            var values = new Fields
            {
                ["count"] = 3,
                ["share"] = 0.5f,
                ["flag"] = true,
                ["none"] = null,
                ["text"] = "a",
            };
            foreach (var service in Quindle.Services)
                service.SendCustom("won", values);
            Firebase.SendCustom("");

            // The same five values end up differently: Firebase leaves out the boolean and the
            // null, Adjust turns them all into text with null as an empty one, and GameAnalytics
            // drops only the null. Admost writes nothing.
            Assert.Equal(
                ["fb_won {'parameters':{'count':3,'share':0.5,'text':'a'}}"],
                FirebaseAnalytics.Journal.Lines()
            );
            Assert.Equal(
                ["adj123 {'parameters':{'count':'3','share':'0.5','flag':'True','none':'','text':'a'}}"],
                AdjustSdk.Journal.Lines()
            );
            Assert.Equal(
                ["design {'name':'won','fields':{'count':3,'share':0.5,'flag':true,'text':'a'}}"],
                GameAnalyticsSdk.Journal.Lines()
            );
            Assert.Empty(AMRSDK.Journal.Lines());
            Assert.Equal((2, 1), (Logged.Times("Thus it won't be sent"), Logged.Times("eventName is invalid!")));
            // Tuple items are evaluated from left to right, so value is already set by the call
            // when it is read. An unknown event gives false and 0.
            Assert.Equal((true, 4), (QuindleUtility.TryGetConversionValue("won", out var value), value));
            Assert.Equal((false, 0), (QuindleUtility.TryGetConversionValue("lost", out value), value));
        });

    [Fact]
    public void Adjust_takes_only_positive_revenue_of_known_mediators_and_a_share_of_a_price() =>
        Fresh.Run(() =>
        {
            Running();
            // The first call is refused for its revenue of 0 and the second for its mediator. "My
            // ADMOST" passes and is reported as admost_sdk, so the name is neither matched whole
            // nor by case.
            Adjust.SendAdRevenue(0, "net", "unit", "top", "unknown", "USD");
            Adjust.SendAdRevenue(1, "net", "unit", "top", "unknown", "USD");
            Adjust.SendAdRevenue(1, "net", "unit", "top", "My ADMOST", "USD");
            // The price of 10 is reported as 8.500000238418579, which is 10 times 0.85 held as a
            // float and widened to a double. Computing the share in double would change the
            // expected text.
            Adjust.SendInAppPurchaseRevenueEvent("iap_total", "t1", 10, "EUR");
            // Sent while deeplink is still off, so it leaves no event; only the link after the
            // switch is in the journal.
            AdjustSdk.DeliverDeferredDeeplink("cardmeadow://ignored");
            AdjustAnalyticsService.ServiceConfig.deeplink = true;
            AdjustSdk.DeliverDeferredDeeplink("cardmeadow://gift");

            Assert.Equal(
                [
                    "ad_revenue {'source':'admost_sdk','revenue':1,'currency':'USD','network':'net','unit':'unit','placement':'top'}",
                    "iap_total {'parameters':{},'revenue':8.500000238418579,'currency':'EUR','transactionId':'t1'}",
                    "onDeeplink {'parameters':{'deeplink':'cardmeadow://gift'}}",
                ],
                AdjustSdk.Journal.Lines()
            );
            Assert.Equal((1, 1), (Logged.Times("Revenue value is invalid."), Logged.Times("source is invalid!")));
        });

    [Fact]
    public void GameAnalytics_gets_kinds_by_number_and_impressions_in_their_mediators_shape() =>
        Fresh.Run(() =>
        {
            Running();
            GameAnalytics.SendProgressionEvent(ProgressionStatus.Fail, "world", "level", 7);
            GameAnalytics.SendAdEvent(AdAction.FailedShow, AdType.Banner, "net", "top", AdError.NoFill);
            foreach (var mediator in new[] { "APPLOVIN", "AdMost", "other" })
                GameAnalytics.SendImpressionEvent("unit", "INTER", "net", "top", "c1", 0.1, "ZZ", mediator, "2.0");

            // The enum members are written as numbers, so renumbering them would change what the
            // vendor receives.
            Assert.Equal(
                [
                    "progression {'status':3,'steps':['world','level'],'score':7}",
                    "ad {'action':3,'type':6,'sdkName':'net','placement':'top','noAdReason':3}",
                ],
                GameAnalyticsSdk.Journal.Lines()[..2]
            );
            // Three mediators give two calls, as "other" sends nothing. The AppLovin shape carries
            // the country and the creative's id, and the Admost shape leaves both out.
            Assert.Equal(
                [
                    """addImpressionMaxEvent 2.0 {"country":"ZZ","network_name":"net","adunit_id":"unit","adunit_format":"INTER","placement":"top","creative_id":"c1","revenue":0.1}""",
                    """addImpressionEvent admost 2.0 {"network_name":"net","adunit_id":"unit","adunit_format":"INTER","placement":"top","revenue":0.1}""",
                ],
                GameAnalyticsSdk
                    .Journal.Entries()[2..]
                    .Select(call => $"{call["method"]} {string.Join(' ', call["arguments"]!.AsArray())}")
            );
        });

    [Fact]
    public void On_an_iPhone_GameAnalytics_starts_after_the_tracking_request_even_if_it_is_denied() =>
        Fresh.Run(() =>
        {
            // The kind of machine is set and the handler attached before Boot, so that the whole
            // start runs as on an iPhone and no denial is missed.
            Machine.Kind = MachineKind.IPhone;
            var denials = 0;
            BCGameAnalyticsBridge.AttDenied += () => denials++;
            var game = Boot();
            Assert.False(BCGameAnalyticsBridge.Instance.Ready);

            game.StartModules();

            Assert.Equal((1, true), (denials, GameAnalytics.Ready));
        });

    /// <summary>
    /// The name is "iap_" and whatever follows the last dot. Without a dot the whole id is taken,
    /// and a dot at the end leaves just the prefix.
    /// </summary>
    [Theory]
    [InlineData("com.example.coins", "iap_coins")]
    [InlineData("coins", "iap_coins")]
    [InlineData("coins.", "iap_")]
    public void A_purchase_event_is_named_after_the_end_of_the_products_id(string id, string name) =>
        Assert.Equal(name, QuindleUtility.GetIapEventName(id));
}
