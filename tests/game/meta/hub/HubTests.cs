/*
 * Covers what the menu does when it is entered and what its buttons lead to. The first tests store
 * what is due, enter, and follow the start sequence of MenuInitializerManager until it ends in the
 * level popup, in a ripened harvest or simply in IsDone. The others check single parts of the hub:
 * the challenge bar, the settings, spending gold, the debug switch and screens mounted by hand.
 */
using BrindlecoveGames.VelbrookModule;
using UI.Controllers;
using static Cardmeadow.Driving.Menu;

namespace Cardmeadow.Tests.Meta;

public class HubTests
{
    /// <summary>
    /// These four come in each of the cases below, in this order. They are controller names without
    /// their "Controller" ending, as the test compares them.
    /// </summary>
    const string OffersAndDiamonds = "WelcomeOffer SecretOffer DiamondRewardClaimPopUp DiamondRewardsPopUp";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_retry_ends_the_start_with_the_same_kind_of_level(bool fromChallenge) =>
        Fresh.Run(() =>
        {
            var game = At(
                7,
                () =>
                {
                    PlayerDataManager.Set(CoffrelIds.RetryOn, true);
                    PlayerDataManager.Set(CoffrelIds.CameFromChallengeScene, fromChallenge);
                }
            );

            game.WaitUntil(() => Hub.playGamePopUpController?.IsActive() == true);
            // The level is regular exactly when the retry did not come from a challenge, and the
            // request is cleared once the popup is up.
            Assert.Equal((!fromChallenge, false), (GlobalValuesManager.IsRegularLevel, GlobalValuesManager.RetryOn));
            Assert.Equal(fromChallenge, Hub.challengeScreenController is not null);
        });

    [Theory]
    [InlineData(113, true, $"DailyGift NewHarvestItemsPopUp Crate {OffersAndDiamonds} PlayGamePopUp")]
    [InlineData(30, true, $"DailyGift {OffersAndDiamonds} LuckyWheel PlayGamePopUp")]
    [InlineData(30, false, $"DailyGift {OffersAndDiamonds} LuckyWheel PlayGamePopUp")]
    public void With_everything_due_the_popups_come_in_turn_and_lead_to_the_next_level(
        int level,
        bool won,
        string popups
    ) =>
        Fresh.Run(() =>
        {
            var game = Entering(
                level,
                () =>
                {
                    // With both counters at zero the first two offers are due right away.
                    foreach (var offer in Config.OfferConfig.Instance.offers.Take(2))
                        (offer.timerDay, offer.timerPlayedLevelCount) = (0, 0);
                    PlayerDataManager.Set(CoffrelIds.NextLevelOn, won);
                    PlayerDataManager.Set(CoffrelIds.DailyGiftDate, "");
                    PlayerDataManager.Set(CoffrelIds.NewHarvestItemsPopUpOf(level), false);
                    // A wheel is stored under the level it follows, so level 30 looks at the wheel
                    // after 29. Level 113 expects no wheel in its list.
                    PlayerDataManager.Set($"LuckyWheelOnMapLevel{level - 1}", false);
                    PlayerDataManager.Set("DiamondInfoShown", false);
                    // The diamonds owned and those yet to be shown both equal the price of the
                    // first reward, so the bar starts empty and ends exactly full.
                    PlayerDataManager.Set(
                        CoffrelIds.CachedDiamondCount,
                        Config.DiamondRewardConfig.Instance.amountNeededForReward[0]
                    );
                    Bramblet.AddItem(
                        BrambletItemIds.Diamond,
                        Config.DiamondRewardConfig.Instance.amountNeededForReward[0]
                    );
                    PlayerDataManager.Set(CoffrelIds.CrateNewAddedStars, 3);
                    Bramblet.AddItem(BrambletItemIds.Total_Crate_Star, 12);
                }
            );

            string[] waysOn = ["Close", "Collect", "Continue", "Open", "meta/prize_back"];
            var seen = new List<string>();
            // The limit of 100 turns keeps a stuck sequence from looping for good; the level popup
            // would then be missing from the list compared below.
            for (var turn = 0; turn < 100 && Hub.playGamePopUpController?.IsActive() != true; turn++)
            {
                // The first turn only looks, so that a popup already open is recorded before it is
                // tapped away. Of several buttons within reach, the earliest in the list is used.
                if (waysOn.FirstOrDefault(game.CanTap) is { } way && turn > 0)
                    game.Tap(way);
                game.Wait(0.6f);
                // Being a child of the canvas is not enough to count as showing: a popup's second
                // child must be active.
                var showing = Hub
                    .popUpCanvas.Children.Where(popup => popup.Children[1].IsActive)
                    .Select(popup => popup.Name)
                    .ToList();
                // The crate's popups are not found by the search of the canvas, so they are added
                // by hand, under one name for both.
                if (
                    Hub.crateController?.view is { } crate
                    && (crate.cratePopUp.IsActive || crate.pickPrizePopUp.IsActive)
                )
                    showing.Add("Crate");
                Assert.True(showing.Count <= 1, string.Join(" under ", showing));
                seen.AddRange(showing);
            }

            // A popup may be seen in several turns; Distinct keeps its first sighting, and with it
            // the order.
            Assert.Equal(popups, string.Join(' ', seen.Distinct()).Replace("Controller", ""));
            Assert.Equal(level == 113, Hub.crateRewardingController is not null);
            Assert.False(GlobalValuesManager.NextLevelOn);
            game.Tap("Close").Wait(0.5f);
            Assert.True(game.CanTap($"Level {level}"));
        });

    [Fact]
    public void A_retry_on_a_watering_can_ripens_the_harvest_instead() =>
        Fresh.Run(() =>
        {
            var game = At(
                25,
                () =>
                {
                    PlayerDataManager.Set(CoffrelIds.RetryOn, true);
                    PlayerDataManager.Set(CoffrelIds.CoolDownResetLevelOf(25), false);
                }
            );

            // The retry is answered by the can, so no level popup opens and the request stays
            // stored, whereas a retry that opens the popup clears it.
            game.WaitUntil(() => game.Shows("COLLECT"));
            Assert.Null(Hub.playGamePopUpController);
            Assert.True(GlobalValuesManager.RetryOn);
        });

    [Fact]
    public void The_start_does_not_end_while_something_is_busy() =>
        Fresh.Run(() =>
        {
            var game = Entering(3);
            var start = MenuInitializerManager.Instance;
            // A count above zero holds the sequence back for as long as it lasts.
            start.busyCount = 1;
            Assert.False(game.TryWaitUntil(() => start.IsDone, seconds: 3));

            // A negative count must not hold it back, so the check cannot be a plain comparison
            // with zero for equality.
            start.busyCount = -1;
            game.WaitUntil(() => start.IsDone, seconds: 0.1f);
            // Level 3 is too early for the harvest, the diamond bar and both of the buttons below.
            Assert.Null(Hub.harvestController);
            Assert.Null(Hub.diamondFeatureBarController);
            Assert.False(game.CanTap("Subscription") || game.CanTap("Difficulty"));
        });

    [Fact]
    public void The_menu_bar_counts_the_first_pyramid_that_is_not_finished() =>
        Fresh.Run(() =>
        {
            var game = At(
                3,
                () =>
                {
                    // Pyramids 0 and 2 are finished, so number 1 is shown with its 6 of 15 levels,
                    // a fill of 0.4. The finished one behind it does not count.
                    PlayerDataManager.Set(CoffrelIds.ChallengeCompletedPyramidOf(0), true);
                    PlayerDataManager.Set(CoffrelIds.ChallengeCompletedPyramidOf(2), true);
                    PlayerDataManager.Set(CoffrelIds.ChallengeCompletedPyramidLevelsCountOf(1), 6);
                }
            );

            Assert.True(game.Shows("6/15"));
            Assert.Equal(0.4f, Hub.menuUIController.view.challengeBar.Fill, 0.001f);
        });

    [Fact]
    public void The_menu_button_leads_to_the_settings_and_out_of_the_game() =>
        Fresh.Run(() =>
        {
            var game = At(3).Tap("Menu").Wait(0.5f).Tap("Backdrop").Wait(0.5f);
            Assert.False(game.Shows("Quit game"));

            // Opening the settings hides the menu's entries, and closing them brings the entries
            // back, so Quit game can be tapped without opening the menu again.
            game.Tap("Menu").Tap("Settings").Wait(0.5f);
            Assert.False(game.Shows("Quit game"));
            game.Tap("Close").Wait(0.5f).Tap("Quit game");
            Assert.True(game.Host.WasAskedToQuit);
        });

    [Fact]
    public void Gold_is_spent_only_if_there_is_enough() =>
        Fresh.Run(() =>
        {
            At(3, () => Bramblet.AddItem(BrambletItemIds.Gold, 500));
            // One coin too many is refused and takes nothing; the exact sum is accepted and leaves
            // zero.
            Assert.Equal((false, 500), (Hub.ConsumeGold(501), Gold));
            Assert.Equal((true, 0), (Hub.ConsumeGold(500), Gold));
        });

    [Fact]
    public void The_debug_switch_goes_between_easy_and_hard() =>
        Fresh.Run(() =>
        {
            // The label names the mode being left: tapping HARD grants 9999 easy plays, and
            // tapping EASY on the next visit takes them away.
            var game = At(3, device: new Device { WantsDebugConsole = true }).Tap("HARD");
            Assert.Equal(9999, Bramblet.GetOwnedQuantity(BrambletItemIds.Easy_Play_Count));
            game.Reenter().Tap("EASY");
            Assert.Equal(0, Bramblet.GetOwnedQuantity(BrambletItemIds.Easy_Play_Count));
        });

    [Fact]
    public void The_spare_screens_work_when_they_are_mounted() =>
        Fresh.Run(() =>
        {
            var game = At(3);
            Open<TestController>();
            game.Tap("Add gold");
            Open<AnimatedTestController>();
            game.Tap("Add gold").Tap("Add gold");
            // One tap on the first screen and two on the second make 300, so each adds 100 to the
            // same gold.
            Assert.Contains("Gold Updated to 300", Logged.Messages);

            Open<ApplicationQuitPopUpController>();
            Assert.True(game.Wait(0.5f).Shows("See you soon!"));

            // The hub is kept in a local because the Map button loads the menu anew, and the test
            // has to watch the old one go.
            var left = Hub;
            Open<MenuScreenController>();
            game.Tap("Map").WaitUntil(() => !left.IsAlive);

            static void Open<T>()
                where T : Controller => Velbrook.Instance.MountSingle<T>(Hub.popUpCanvas)!.Open();
        });
}
