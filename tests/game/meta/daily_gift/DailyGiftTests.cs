using Utilities;
using static Cardmeadow.Driving.Menu;

namespace Cardmeadow.Tests.Meta;

public class DailyGiftTests
{
    /// <summary>The day on offer once the start sequence has come to the gift; 0 for none.</summary>
    static int Offered(Driver game)
    {
        game.Step(10);
        return Hub.dailyGiftController?.model.currentDay.Value ?? 0;
    }

    [Fact]
    public void The_first_gift_is_unwrapped_by_a_tap_and_paid_once_as_it_closes() =>
        Fresh.Run(() =>
        {
            var game = Entering(7, () => PlayerDataManager.Set(CoffrelIds.DailyGiftDate, ""));
            var purse = new Purse();
            game.Tap("Day 1").Wait(3);
            purse.AssertGained();
            Assert.False(MenuInitializerManager.Instance.IsDone);

            game.Tap("Collect").WaitUntil(() => MenuInitializerManager.Instance.IsDone);
            Assert.Equal((1000, 2), (Gold, Bramblet.GetOwnedQuantity(BrambletItemIds.Easy_Play_Count)));
            Assert.Equal(0, Offered(game.Reenter()));
            purse.AssertGained(DailyRewardConfig.Instance.RewardOn(1));
        });

    [Fact]
    public void The_day_on_offer_follows_the_level_the_calendar_and_the_streak() =>
        Fresh.Run(() =>
        {
            var game = At(13);
            var evening = new DateTime(2027, 3, 10, 23, 0, 0, DateTimeKind.Utc);
            (int Level, int Gift, double HoursLater, int Day)[] cases =
            [
                (6, 3, 24, 0),
                (12, 3, 24, 0),
                (13, 3, 0.9, 0),
                (13, 3, 1.02, 3),
                (13, 10, 47.9, 10),
                (13, 10, 48, 8),
                (13, 7, 72, 8),
                (13, 6, 72, 1),
                (13, 10, 31 * 24, 8),
                (13, 27, 24, 27),
                (13, 28, 24, 1),
                (13, 29, 24, 2),
            ];
            foreach (var (level, gift, hours, day) in cases)
            {
                PlayerDataManager.Set(CoffrelIds.MaxReachedLevel, level);
                PlayerDataManager.Set(CoffrelIds.CurrentLevel, level);
                PlayerDataManager.Set(CoffrelIds.CurrentDailyGiftDay, gift);
                StoredDate.Set(CoffrelIds.DailyGiftDate, evening);
                game.Device.UtcNow = evening.AddHours(hours);
                Assert.Equal((gift, hours, day), (gift, hours, Offered(game.Reenter())));
                if (day == 0)
                    continue;
                var purse = new Purse();
                game.Tap("Close");
                purse.AssertGained(DailyRewardConfig.Instance.dailyRewardsList[day - 1]);
            }
        });

    [Theory]
    [InlineData(28, false)]
    [InlineData(29, true)]
    public void The_second_cycle_shuffles_the_wrappings_but_keeps_the_days_in_order(int gift, bool shuffled) =>
        Fresh.Run(() =>
        {
            var game = Due(gift);
            var cards = Hub.dailyGiftController!.view.dailyPrizes;
            var unshuffled = UI.Controllers.DailyGiftController.Template.Build().view.dailyPrizes;
            Assert.Equal(
                shuffled,
                !cards.Select(card => card.Wrapping).SequenceEqual(unshuffled.Select(card => card.Wrapping))
            );
            Assert.Equal(
                Enumerable.Range(1, 27).Select(day => $"Day {day}"),
                cards.OrderBy(card => card.Node.Position.X).Select(card => card.dayText.Value)
            );
            Assert.Equal(DailyRewardConfig.Instance.dailyRewardsList, cards.Select(card => card.reward));
            game.Tap($"Day {gift - 27}").Tap("Collect");
        });

    [Fact]
    public void The_crate_and_a_diamond_step_wait_for_the_gift() =>
        Fresh.Run(() =>
        {
            var game = Entering(
                23,
                () =>
                {
                    PlayerDataManager.Set(CoffrelIds.DailyGiftDate, "");
                    Bramblet.AddItem(BrambletItemIds.Total_Crate_Star, 9);
                    Bramblet.AddItem(BrambletItemIds.Diamond, 6);
                }
            );
            Assert.False(game.Wait(4).Shows("Your crate is ready!") || game.Shows("Step complete!"));
            Assert.False(game.Tap("Close").Wait(2).Shows("Step complete!"));
            game.Tap("Replay").Tap("Collect").Tap("Continue").WaitUntil(() => MenuInitializerManager.Instance.IsDone);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_with_the_gift_open_or_a_crash_just_after_it_pays_it_once(bool quits)
    {
        var device = new Device();
        Fresh.Run(() =>
        {
            var game = Due(3, device);
            if (quits)
                game.Quit();
            else
                game.Tap("Close");
        });
        Fresh.Run(() =>
        {
            var game = Play.Start(device).WaitUntil(() => Hub.isInitialized);
            Assert.Equal((0, 1500, 4), (Offered(game), Gold, GlobalValuesManager.CurrentDailyGiftDay));
        });
    }

    [Fact]
    public void The_debug_close_pays_nothing() =>
        Fresh.Run(() =>
        {
            Due(3, new Device { WantsDebugConsole = true }).Tap("Skip").Quit();
            Assert.Equal(0, Bramblet.GetOwnedQuantity(BrambletItemIds.Gold));
        });

    static Driver Due(int gift, Device? device = null) =>
        Entering(
                8,
                () =>
                {
                    PlayerDataManager.Set(CoffrelIds.CurrentDailyGiftDay, gift);
                    StoredDate.Set(CoffrelIds.DailyGiftDate, Clock.UtcNow.AddDays(-1));
                },
                device
            )
            .WaitUntil(() => Hub.dailyGiftController is not null);
}
