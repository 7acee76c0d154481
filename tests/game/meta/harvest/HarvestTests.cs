/*
 * Checks the harvest from sowing to payment, mostly by moving the device's clock and reading the
 * countdown, the growth stage and the gold. State is arranged in stored values before the menu is
 * entered, and a Device handed from one Fresh.Run to the next stands for the same player closing
 * and reopening the game. The later tests cover what meets the harvest on the map: boosts,
 * watering cans, videos and the popup for a new area.
 */
using Utilities;
using static Cardmeadow.Driving.Menu;

namespace Cardmeadow.Tests.Meta;

public class HarvestTests
{
    static string Countdown => Hub.harvestController!.view.harvestTimeText.Value;
    static int Boosts => Bramblet.GetOwnedQuantity(BrambletItemIds.Harvest_Time_30Min);

    /// <summary>
    /// Two hours exceed the full 60 minutes of growth, so the harvest is ready when this runs
    /// before the menu is entered.
    /// </summary>
    static void Ripen() => StoredDate.Set(CoffrelIds.LastHarvestDate, Clock.UtcNow.AddHours(-2));

    [Fact]
    public void A_crash_just_after_a_harvest_does_not_bring_it_again()
    {
        var device = new Device();
        Fresh.Run(() => At(8, device: device).Quit());
        device.UtcNow += TimeSpan.FromHours(2);
        // This run ends without Quit, unlike the one before it, so the collected harvest has to be
        // stored by the time Collect has been tapped.
        Fresh.Run(() =>
        {
            Play.Start(device).Tap("Harvest").Tap("Collect");
        });
        Fresh.Run(() => Assert.False(Play.Start(device).Wait(3).CanTap("Harvest")));
    }

    [Fact]
    public void The_countdown_and_the_fields_follow_the_clock() =>
        Fresh.Run(() =>
        {
            var game = Entering(7).Step();
            Assert.Equal("60:00", Countdown);
            // The moments count from the stored date, because the countdown is worked out from it
            // and not from when the test began.
            var started = StoredDate.Get(CoffrelIds.LastHarvestDate)!.Value;

            (double Seconds, string Text, int Stage)[] moments =
            [
                (-120, "62:00", 0),
                (599.5, "50:01", 0),
                (600.5, "50:00", 0),
                (630, "49:30", 0),
                (899, "45:01", 0),
                (900, "45:00", 1),
                (3599.5, "00:01", 3),
                (3600, "COLLECT", 4),
                (900_000, "COLLECT", 4),
            ];
            // Remaining time is rounded up to whole seconds: at 599.5 s there are 3000.5 s left,
            // shown as 50:01. The stage is the number of full quarters of 900 s, from 0 to 4, so
            // 899 gives 0 and 900 gives 1. A clock set back by 120 s lengthens the wait to 62:00
            // and keeps stage 0.
            foreach (var (seconds, text, stage) in moments)
            {
                game.Device.UtcNow = started.AddSeconds(seconds);
                game.Step();
                Assert.Equal((text, stage), (Countdown, Map.model.quarterCount.Value));
                Assert.Equal(text == "COLLECT", game.CanTap("Harvest"));
            }
        });

    [Fact]
    public void The_harvest_ripens_while_the_game_is_closed()
    {
        var device = new Device();
        Fresh.Run(() => At(7, device: device).Quit());
        // One minute more than the full hour passes between the two runs, with no game running to
        // count it.
        device.UtcNow += TimeSpan.FromMinutes(61);
        Fresh.Run(() => Assert.True(Play.Start(device).Wait(0.2f).Shows("COLLECT")));
    }

    [Theory]
    [InlineData(5, 2000)]
    [InlineData(12, 2050)]
    [InlineData(41, 2150)]
    [InlineData(208, 2600)]
    public void Collecting_pays_once_by_the_areas_passed_and_sows_again(int level, int gold) =>
        Fresh.Run(() =>
        {
            var game = At(level, Ripen).Tap("Harvest").Wait(0.5f).Tap("Collect");
            // Forty more taps alternate between the popup's button and the map's button right
            // after the first Collect. A second payment would raise the gold, and a second harvest
            // would need a countdown that had not restarted.
            for (var i = 0; i < 40; i++)
                game.TapAt(
                    i % 2 == 0
                        ? Hub.harvestPopUpController!.GetHarvestCollectButton()
                        : Hub.harvestController!.GetHarvestButton()
                );
            Assert.Equal(gold, Gold);
            Assert.Equal("60:00", Countdown);

            var field = Map.view.mapSections[0];
            var crop = field.harvestItemCollector.Node.Children[0].Children[0];
            // The resting place is noted before the crop flies off, so that its return can be
            // checked afterwards.
            var home = crop.LocalPosition;
            Assert.True(crop.IsActive);
            Assert.Equal("map/area0_4", field.mapBg.Picture!.Id);
            // The crop has to leave over the top edge before it is hidden; until then the field
            // keeps its ripe picture, area0_4, and only afterwards shows the bare area0_0.
            game.WaitUntil(() => crop.Position.Y > Camera.View.Max.Y).WaitUntil(() => !crop.IsActive);
            Assert.Equal((home, "map/area0_0"), (crop.LocalPosition, field.mapBg.Picture!.Id));
        });

    [Fact]
    public void A_video_doubles_the_harvest_only_if_it_is_watched() =>
        Fresh.Run(() =>
        {
            // The ad is closed after one second, so nothing is paid and the harvest stays ready
            // for another try.
            var game = At(41, Ripen).Tap("Harvest").Wait(1).Tap("Collect x2").Wait(1).Tap("Close ad").Wait(1);
            Assert.Equal((0, "COLLECT"), (Gold, Countdown));

            // This time the ad runs to its end and pays twice the 2150 gold of level 41.
            game.Tap("Collect x2").Wait(6);
            Assert.Equal(4300, Gold);
            Assert.False(game.CanTap("Harvest"));
        });

    [Fact]
    public void A_boost_is_used_up_only_when_no_half_hour_is_running() =>
        Fresh.Run(() =>
        {
            // Entering uses one of the two boosts at once, which halves the countdown to 30:00.
            var game = Entering(7, () => Bramblet.AddItem(BrambletItemIds.Harvest_Time_30Min, 2)).Step();
            Assert.Equal(("30:00", 1), (Countdown, Boosts));

            // A quarter of the shortened 30 minutes is 7.5, so the stage is 1. Entering again must
            // not take the second boost while the first half hour runs.
            game.Device.UtcNow += TimeSpan.FromMinutes(7.5);
            game.Reenter().Step();
            Assert.Equal((1, 1), (Map.model.quarterCount.Value, Boosts));

            // The first harvest starts the next growth with the last boost, at 30:00; the second
            // finds none left and starts at 60:00. Each step of 31 minutes outlasts a boosted
            // growth.
            foreach (var next in (string[])["30:00", "60:00"])
            {
                game.Device.UtcNow += TimeSpan.FromMinutes(31);
                game.Tap("Harvest").Tap("Collect").Wait(0.6f);
                Assert.Equal((next, 0), (Countdown, Boosts));
            }
        });

    [Theory]
    [InlineData("soon")]
    [InlineData("9223372036854775807")]
    public void A_damaged_date_is_logged_once_and_counts_as_never_set(string stored) =>
        Fresh.Run(() =>
        {
            // One value is no date at all, the other is the largest long, beyond the ticks a
            // DateTime can hold. Five frames read it, yet it may be logged only once.
            var game = Entering(7, () => PlayerDataManager.Set(CoffrelIds.LastHarvestDate, stored)).Step(5);
            Assert.Equal("60:00", Countdown);

            // The same text under a second key adds one more entry, and entering twice adds no
            // further ones, which makes two in all.
            PlayerDataManager.Set(CoffrelIds.HarvestDurationDiscountDate, stored);
            game.Reenter().Reenter();
            Assert.Equal(2, Logged.Times(stored));
        });

    [Fact]
    public void A_watering_can_takes_the_first_tap_and_ripens_the_harvest_once() =>
        Fresh.Run(() =>
        {
            // False marks the can on level 25 as still unused.
            var game = At(25, () => PlayerDataManager.Set(CoffrelIds.CoolDownResetLevelOf(25), false));
            game.Tap("Level 25");
            // Other levels cannot be tapped while the can is at work.
            Assert.False(game.CanTap("Level 24"));
            game.WaitUntil(() => Countdown == "COLLECT", seconds: 1.2f);
            Assert.Null(Hub.playGamePopUpController);

            game.Tap("Harvest");
            Assert.True(game.Shows("Strawberries"));
            // After the can is used up, the same tap on the level opens its popup, and the new
            // growth is left to run its time.
            game.Tap("Collect").Wait(1).Reenter().Wait(1).Tap("Level 25").Wait(1.5f);
            Assert.True(Hub.playGamePopUpController!.IsActive());
            Assert.NotEqual("COLLECT", Countdown);
        });

    [Fact]
    public void A_watering_can_does_not_wait_for_a_page_that_a_challenge_has_kept_away() =>
        Fresh.Run(() =>
        {
            var game = At(
                41,
                () =>
                {
                    PlayerDataManager.Set(CoffrelIds.CurrentLevel, 40);
                    PlayerDataManager.Set(CoffrelIds.IsRegularLevel, false);
                    // The can and the page of level 41 are both still due, while the current level
                    // is 40 and not a regular one, so the page cannot come first.
                    PlayerDataManager.Set(CoffrelIds.CoolDownResetLevelOf(41), false);
                    PlayerDataManager.Set("MenuLevel41", false);
                }
            );

            game.Tap("Level 41").Tap("Level 41").WaitUntil(() => game.Shows("COLLECT"));
            game.Tap("Level 41").WaitUntil(() => game.CanTap("Play"));
        });

    [Fact]
    public void A_new_area_is_presented_once_and_holds_up_the_start() =>
        Fresh.Run(() =>
        {
            var game = Entering(41, () => PlayerDataManager.Set(CoffrelIds.NewHarvestItemsPopUpOf(41), false)).Wait(3);
            Assert.True(game.Shows("Sunflowers"));
            Assert.False(MenuInitializerManager.Instance.IsDone);

            // The start sequence waits for this popup to be closed, and the second visit must
            // finish without mounting it again.
            game.Tap("Close").WaitUntil(() => MenuInitializerManager.Instance.IsDone);
            game.Reenter().WaitUntil(() => MenuInitializerManager.Instance.IsDone);
            Assert.Null(Hub.newHarvestItemsPopUpController);
        });

    [Fact]
    public void A_new_crop_whose_level_is_chosen_during_the_start_sequence_is_presented_and_jams_nothing() =>
        Fresh.Run(() =>
        {
            var game = Entering(
                41,
                () =>
                {
                    PlayerDataManager.Set(CoffrelIds.NewHarvestItemsPopUpOf(41), false);
                    PlayerDataManager.Set(CoffrelIds.CurrentLevel, 40);
                }
            );
            // Waiting for this very turn makes the tap on the level fall in the middle of the
            // sequence, where the tap and the sequence could both ask for the popup.
            game.WaitUntil(() => MenuInitializerManager.Instance.Turn == MenuTurn.NewCrops);

            game.Tap("Level 41").WaitUntil(() => game.Shows("Sunflowers"));

            game.Tap(Hub.newHarvestItemsPopUpController!.view.closeButton);
            // The comparison relies on MenuTurn listing its values in the order in which they are
            // taken.
            game.WaitUntil(() => MenuInitializerManager.Instance.Turn > MenuTurn.NewCrops);
        });
}
