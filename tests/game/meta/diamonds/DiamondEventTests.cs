/*
 * Plays the diamond event through the menu, from diamonds just won to the rewards they buy. Most
 * tests enter through AfterWin, which stores a step, the diamonds owned and the part of them still
 * to be shown, then let the running bar grant steps and tap through the claim and rewards popups.
 * Purse is created before the taps and compares what was gained with the entries of the reward
 * config. Each test body runs inside Fresh.Run.
 */
using Behaviours;
using BrindlecoveGames.LuckyWheelSystem;
using static Cardmeadow.Driving.Menu;

namespace Cardmeadow.Tests.Meta;

public class DiamondEventTests
{
    static List<LuckyWheelReward> Steps => DiamondRewardConfig.Instance.diamondRewards;
    static (int Step, int Diamonds) Progress => (DiamondProgress.Step, DiamondProgress.Diamonds);
    static bool IsOver => MenuInitializerManager.Instance.IsDone;

    [Fact]
    public void New_diamonds_are_counted_at_once_and_fill_the_bar_as_they_land() =>
        Fresh.Run(() =>
        {
            // The 3 won are already part of the 5 owned: the text reads 5/10 at once, while the
            // bar starts at (5 - 3) / 10 = 0.2 and runs to 0.5.
            var game = AfterWin(step: 1, owned: 5, won: 3).Wait(0.6f);
            var bar = Hub.diamondFeatureBarController!;
            Assert.Contains("5/10", game.Texts);
            Assert.Equal((0.2f, 1), (bar.model.fillAmount.Value, TutorialManager.Instance.busyCount));

            game.WaitUntil(() => IsOver).Wait(0.5f);
            Assert.Equal((0.5f, 0), (bar.view.bar.Fill, TutorialManager.Instance.busyCount));
            Assert.Equal(0, PlayerDataManager.Get(CoffrelIds.CachedDiamondCount, -1));
        });

    [Fact]
    public void A_full_bar_grants_step_after_step_and_the_popups_keep_up() =>
        Fresh.Run(() =>
        {
            // Step 0 costs 6 and step 1 costs 10, so 19 diamonds leave 13 and then 3, which is
            // short of the 12 that step 2 asks for.
            var game = AfterWin(step: 0, owned: 19, won: 3);
            var purse = new Purse();
            foreach (var (step, left, next) in new[] { (1, 13, 10), (2, 3, 12) })
            {
                game.WaitUntil(() => game.CanTap("Collect"));
                // The step is already counted and paid for before Collect is tapped, hence the
                // reward on show is that of step - 1.
                Assert.Equal((step, left), Progress);
                Assert.Equal(
                    Steps[step - 1].Thumbnail1,
                    Hub.diamondRewardClaimPopUpController!.view.rewardView.sectionView1.thumbnailView.Picture
                );
                game.Tap("Collect").Wait(0.5f);
                Assert.Equal($"{left}/{next}", Hub.diamondRewardsPopUpController!.view.diamondCountText.Value);
                Assert.True(game.Shows($"Collect {next} Diamonds"));
                game.Tap("Continue");
            }
            game.Wait(2);
            purse.AssertGained(Steps[..2]);
            Assert.True(IsOver);
        });

    [Fact]
    public void Closing_the_rewards_popup_while_the_bar_runs_grants_the_step_once() =>
        Fresh.Run(() =>
        {
            // Seven diamonds cover the 6 of step 0 once and leave 1. A second grant by the bar
            // after the popup is closed would show up in both the progress and the purse.
            var game = AfterWin(step: 0, owned: 7, won: 7);
            var purse = new Purse();
            game.Tap("Diamond bar").Tap("Continue");
            Assert.Equal((0, 7), Progress);
            game.Wait(6);
            Assert.Equal((1, 1), Progress);
            purse.AssertGained(Steps[0]);
        });

    [Fact]
    public void The_last_step_repeats() =>
        Fresh.Run(() =>
        {
            // Two grants take 121 down to 1, so each costs 60. The step stays at 14 and the same
            // reward is paid again.
            var game = AfterWin(step: 14, owned: 121, won: 1);
            var purse = new Purse();
            game.Tap("Collect").Tap("Continue").Tap("Collect");
            Assert.Equal((14, 1), Progress);
            purse.AssertGained(Steps[14], Steps[14]);
        });

    [Fact]
    public void A_period_that_ends_under_the_running_bar_takes_its_step_away_and_is_introduced_anew() =>
        Fresh.Run(() =>
        {
            var game = AfterWin(step: 3, owned: 16, won: 4).Wait(0.3f);
            var purse = new Purse();
            // Seven days end the period while the bar is still filling, so the diamonds are
            // dropped instead of being turned into step 3's reward.
            game.Device.UtcNow += TimeSpan.FromDays(7);
            game.Tap("Continue").WaitUntil(() => IsOver).Wait(2);
            Assert.Equal((0, 0), Progress);
            Assert.Superset(new HashSet<string> { "0/6", "6d 23h" }, game.Texts.ToHashSet());
            Assert.Equal(0, Hub.diamondFeatureBarController!.view.bar.Fill);
            purse.AssertGained();
        });

    [Fact]
    public void A_reward_item_pays_once_and_remembers_it() =>
        Fresh.Run(() =>
        {
            var game = At(8);
            var purse = new Purse();
            Hub.popUpCanvas.Holding(DiamondRewardItemBehaviour.Build(4));
            game.Tap("Claim");
            purse.AssertGained(Steps[4]);
            // A second item built for the same index cannot be claimed, so the claim must outlive
            // the item that was tapped.
            Hub.popUpCanvas.Holding(DiamondRewardItemBehaviour.Build(4));
            Assert.False(game.Step().CanTap("Claim"));
        });

    /// <summary>Below the level of the daily gift, so that the clock can be moved.</summary>
    static Driver AfterWin(int step, int owned, int won) =>
        Entering(
            6,
            () =>
            {
                DiamondProgress.Step = step;
                Bramblet.AddItem(BrambletItemIds.Diamond, owned);
                // This is the share of the owned diamonds that the bar has yet to show, not an
                // extra amount.
                PlayerDataManager.Set(CoffrelIds.CachedDiamondCount, won);
            }
        );
}
