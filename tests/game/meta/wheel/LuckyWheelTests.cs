/*
 * Plays the map's lucky wheels from the choice of a reward collection, through the random roll and
 * the spin, to the payment and the saved claim. Most tests stage a game with Arriving or At, tap
 * buttons by their caption, and let a Purse compare what was gained with the section under the
 * pointer. The claim of the first wheel is read from the saved player data through IsClaimed.
 * Rewards are swapped in the wheel manager's config after staging, and before the spin that should
 * use them. Two tests go round the map: one sets up the config by hand, the other builds a
 * stand-alone view.
 */
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.LuckyWheelSystem;
using UI.Controllers;
using static Cardmeadow.Driving.Menu;

namespace Cardmeadow.Tests.Meta;

public class LuckyWheelTests
{
    static LuckyWheelManager Wheels => LuckyWheelManager.Instance;
    static LuckyWheelController Wheel => Hub.luckyWheelController!;
    /// <summary>
    /// Reads the saved flag of the wheel that stands after level 9; a flag that was not saved yet
    /// counts as unclaimed.
    /// </summary>
    static bool IsClaimed => PlayerDataManager.Get("LuckyWheelOnMapLevel9", false);

    /// <summary>The section whose cell is drawn highest.</summary>
    static LuckyWheelReward UnderThePointer =>
        Wheel.view.rewards.MaxBy(entry => Wheel.view.sectionViews[entry.index].Node.Position.Y)!.reward;

    [Fact]
    public void The_map_wheels_use_collections_0_1_3_5_and_any_other_level_the_first() =>
        Fresh.Run(() =>
        {
            Play.Start();
            // From level 20 on, the tens digit group n uses collection 2n - 3: level 30 gives 3,
            // level 200 gives 2 x 20 - 3 = 37. Level 10 would give -1 and uses 0. Level 33 is no
            // multiple of ten and falls back to 0 as well.
            foreach (var (level, collection) in new[] { (10, 0), (20, 1), (30, 3), (40, 5), (200, 37), (33, 0) })
            {
                PlayerDataManager.Set(CoffrelIds.CurrentLevel, level);
                // The sequences are compared in order, so the wheel has to keep its sections in
                // the order of the collection.
                Assert.Equal(
                    Wheels.config.rewards[collection].rewards,
                    Wheels.GetWheel().Entries.Select(entry => entry.reward)
                );
            }
        });

    [Fact]
    public void Over_many_draws_the_wheel_follows_its_weights() =>
        Fresh.Run(() =>
        {
            const int draws = 100_000;
            Play.Start();
            var (total, entries) = Wheels.GetWheel();
            // CountBy yields nothing for a section that was not drawn, so such a section ends the
            // test with a missing key instead of a share of 0.
            var wins = Enumerable
                .Range(0, draws)
                .CountBy(_ => Wheels.RollRandomReward(total, entries).index)
                .ToDictionary();
            // Summed afresh from the entries, not taken from the total that the roll uses, so the
            // expected shares don't depend on that number. The spread of a share over 100,000
            // draws is at most about 0.0016, which leaves the tolerance of 0.005 around three
            // times that.
            var weights = entries.Sum(entry => entry.reward.weight);
            Assert.All(
                entries,
                entry => Assert.Equal(entry.reward.weight / weights, (float)wins[entry.index] / draws, 0.005f)
            );
        });

    [Fact]
    public void It_always_stops_on_the_section_that_it_pays() =>
        Fresh.Run(() =>
        {
            var game = At(8);
            // Coarse frames, a fifteenth of a second each, so the wheel has to land exactly even
            // when its last step is a big one.
            game.FrameRate = 15;
            // With equal weights, all eight sections come up after about 22 spins on average; a
            // rare section would draw the loop out.
            Wheels.config.rewards[0].rewards.ForEach(reward => reward.weight = 1);
            // The section is added after each pass, while the wheel still stands where that spin
            // left it. The loop ends when eight different rewards have been seen.
            for (var seen = new HashSet<LuckyWheelReward>(); seen.Count < 8; seen.Add(UnderThePointer))
            {
                var purse = new Purse();
                Hub.OpenLuckyWheel();
                game.Tap("Spin").WaitUntil(() => Wheel.currentReward is not null);
                purse.AssertGained(UnderThePointer);
                // The remainder is the signed distance to the nearest multiple of 45, a section's
                // width. An angle of 359.995 gives -0.005 and passes, where the % operator would
                // give 44.995.
                Assert.Equal(0, MathF.IEEERemainder(Wheel.view.wheel.Node.Angle, 45), 0.01f);
            }
        });

    [Fact]
    public void After_a_win_the_pin_stops_at_the_wheel_which_spins_once_and_then_lets_it_go_on() =>
        Fresh.Run(() =>
        {
            var game = Arriving();
            var purse = new Purse();
            game.Tap("Spin").Wait(1);
            // One second in, the wheel is still turning, and it can neither be spun again nor be
            // closed.
            Assert.False(game.CanTap("Spin") || game.CanTap("Close"));

            game.WaitUntil(() => game.CanTap("Collect"));
            // Arriving sets NextLevelOn, so false here means that it was cleared on the way to the
            // prize.
            Assert.False(game.CanTap("Spin") || GlobalValuesManager.NextLevelOn);
            // The prize is checked before Collect is tapped: it is paid by the spin, not by the
            // button.
            purse.AssertGained(Wheel.currentReward!);
            Assert.Equal(Bramblet.GetOwnedQuantity(BrambletItemIds.Gold), Gold);

            game.Tap("Collect").Wait(1.1f);
            Assert.Equal((true, false), (game.Shows("Super Wheel"), game.Shows("Lucky Wheel")));
            // Closing the super wheel unspun leads on to the next level.
            game.Tap("Close").WaitUntil(() => game.Shows("LEVEL 10"));
            Assert.True(IsClaimed);
        });

    [Fact]
    public void The_super_wheel_spins_only_when_it_is_bought_and_only_once() =>
        Fresh.Run(() =>
        {
            var game = Arriving().Tap("Close");
            var purse = new Purse();
            Assert.Contains("$0.99", game.Texts);
            // After a cancelled purchase, six seconds leave time for a late spin or payment, and
            // nothing may be gained.
            game.Tap("Spin").Tap("Cancel").Wait(6);
            purse.AssertGained();

            // An impatient player: a second tap must not spoil the purchase, nor a close slip in before its answer.
            game.Tap("Spin").TapAt(Wheel.view.spinButton).Tap("Buy").TapAt(Wheel.view.closeButton);
            game.WaitUntil(() => game.CanTap("Collect"));
            purse.AssertGained(UnderThePointer);
            game.Tap("Collect").WaitUntil(() => game.Shows("LEVEL 10"));
            Assert.True(IsClaimed);
        });

    /// <summary>
    /// One second falls in the middle of a spin and eight seconds after it. The last column tells
    /// whether the game is quit or the run simply ends.
    /// </summary>
    [Theory]
    [InlineData(false, 8, false)]
    [InlineData(false, 8, true)]
    [InlineData(false, 1, true)]
    [InlineData(true, 1, true)]
    [InlineData(true, 8, false)]
    public void Leaving_after_a_spin_keeps_its_prize_and_brings_no_other(bool bought, float seconds, bool quits)
    {
        // Shared by both runs, so that the second one starts from the files that the first one
        // left.
        var device = new Device();
        Fresh.Run(() =>
        {
            var game = Arriving(device);
            // A single section makes the result certain: 70 gold. A lost prize would then show as
            // 0 and one paid twice as 140.
            Wheels.config.rewards[0].rewards = [new() { weight = 1, itemReward1 = { itemId = "gold", quantity = 70 } }];
            game = bought ? game.Tap("Close").Tap("Spin").Tap("Buy") : game.Tap("Spin");
            game.Wait(seconds);
            if (quits)
                game.Quit();
        });
        Fresh.Run(() =>
        {
            Play.Start(device).Wait(6);
            Assert.Equal((70, null), (Gold, Hub.luckyWheelController));
        });
    }

    [Fact]
    public void A_wheel_opened_from_its_own_node_is_claimed_too_even_unspun() =>
        Fresh.Run(() =>
        {
            var game = At(9);
            var (node, purse) = (Map.levelPathManager.GetMapLuckyWheelBehaviour()[0], new Purse());
            // The first Close shuts the lucky wheel and the second the super wheel that follows
            // it.
            game.Tap(node.button).Tap("Close").Tap("Close").Wait(2);
            Assert.Equal((true, false), (IsClaimed, node.button.Interactable));
            purse.AssertGained();
        });

    [Theory]
    [InlineData(true, InitializationResult.Initialized, 3)]
    [InlineData(false, InitializationResult.FailedToInitialize, 7)]
    public void Copied_wheels_replace_the_authored_ones_only_when_enabled(
        bool enabled,
        InitializationResult result,
        float total
    ) =>
        Fresh.Run(() =>
        {
            var game = Driver.Stage();
            // The returned value is not needed: GetJson also puts the text on the clipboard, from
            // which rewardsJson is filled below, so it has to run first.
            new LuckyWheelConfig { rewards = [new() { rewards = [new() { weight = 3 }] }] }.GetJson();
            Wheels.config = new()
            {
                enabled = enabled,
                rewardsJson = game.Host.Clipboard,
                rewards = [new() { rewards = [new() { weight = 7 }] }],
            };
            Wheels.Initialize();
            // Weight 3 comes from the copied text and 7 from the authored rewards, so the number
            // tells which of them is in use.
            Assert.Equal((result, total), (Wheels.State, Wheels.config.rewards[0].rewards[0].weight));
        });

    [Fact]
    public void The_stand_alone_wheel_shows_values_and_rolls_to_its_reward_without_paying() =>
        Fresh.Run(() =>
        {
            var game = At(8);
            var purse = new Purse();
            // The value 2.9 is shown as x2, cut off and not rounded, while an item shows its
            // quantity. The second section is given the weight, and the roll is expected to end on
            // it.
            Wheels.config.rewards[0].rewards =
            [
                new() { rewardType = RewardType.Value, valueReward = { value = 2.9f } },
                new() { weight = 1, itemReward1 = { itemId = "undo", quantity = 4 } },
            ];
            var view = Make.Object<BrindlecoveGames.LuckyWheelSystem.Views.LuckyWheelView>();
            view.views = [SectionView.Build(90, 30), SectionView.Build(90, 30)];
            Hub.popUpCanvas.Holding(
                view.Holding(
                    view.wheel = Make.Object("Wheel", view.views).Node,
                    view.okButton = UI.Kit.Button("Fine").At(-400, 0),
                    view.rollButton = UI.Kit.Button("Roll").At(400, 0),
                    view.closeButton = UI.Kit.Button("Done")
                )
            );
            // Show fills the cells, so the views and buttons have to be assigned before it.
            view.Show();
            Assert.Equal(["x2", "x4"], view.views.Select(cell => cell.textView.Value));

            game.Wait(0.2f).Tap("Roll").Tap("Fine");
            // Section 1 stands at 45 degrees even though there are just two sections: the step is
            // not 360 divided by their number.
            Assert.Equal(45, view.wheel.Angle, 0.01f);
            Assert.Contains("You earned xundo", Logged.Messages);
            purse.AssertGained();
        });

    /// <summary>Comes from winning level 9, after which the first wheel stands.</summary>
    static Driver Arriving(Device? device = null) =>
        Entering(
            10,
            () =>
            {
                // The wheel has to be unclaimed and the next level pending for the pin to set out
                // from level 9 and meet the wheel.
                PlayerDataManager.Set("LuckyWheelOnMapLevel9", false);
                PlayerDataManager.Set(CoffrelIds.NextLevelOn, true);
            },
            device
        );
}
