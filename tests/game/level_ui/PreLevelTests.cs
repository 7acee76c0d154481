/*
 * Drives the popup shown before a level from the menu: bet, entry fee, discount, power-up slots
 * and tips. Open starts a menu with a known purse and shows the popup, and Reopen shows it again
 * for another level. The tests then tap by label and compare the texts, the wallet and the stored
 * values. Expected fees come from BetConfig through Fee, so the tests keep to the tables in use,
 * and Spent measures against the purse that Open hands out.
 */
using CardBehaviours;
using Cardmeadow.Platform.Analytics;
using Cardmeadow.Tests.Services;
using UI.Controllers;
using UI.Models;
using UI.Views;
using Utilities;
using static BrindlecoveGames.BrambletModule.BrambletItemIds;

namespace Cardmeadow.Tests.LevelUi;

public class PreLevelTests
{
    const int Purse = 50_000;

    /// <summary>
    /// Looked up at each use, so it follows the hub's current popup controller and is not tied to
    /// an earlier one.
    /// </summary>
    static PlayGamePopUpView Popup => Menu.Hub.playGamePopUpController!.view;
    /// <summary>
    /// Has a meaning just in tests that go through Open, which puts the purse into the wallet.
    /// </summary>
    static int Spent => Purse - Bramblet.GetOwnedQuantity(Gold);

    [Fact]
    public void Opens_on_the_highest_bet_but_where_raising_it_is_taught() =>
        Fresh.Run(() =>
        {
            // With level 40 reached, level 7 opens on X3, but 25 and 31 still open on X1 and X2.
            // The last three rows play the highest level reached: X1 at 24, X2 at 27 and X3 at
            // 208.
            var game = Menu.At(40);
            (int Reached, int Level, BetAmount Bet)[] cases =
            [
                (40, 25, BetAmount.X1),
                (40, 31, BetAmount.X2),
                (40, 7, BetAmount.X3),
                (24, 24, BetAmount.X1),
                (27, 27, BetAmount.X2),
                (208, 208, BetAmount.X3),
            ];
            foreach (var (reached, level, bet) in cases)
            {
                PlayerDataManager.Set(CoffrelIds.MaxReachedLevel, reached);
                Reopen(game, level);
                Assert.Equal(bet, GlobalValuesManager.BetAmount);
                Assert.True(game.Shows($"Winning {bet}") && game.Shows($"LEVEL {level}"));
            }
        });

    [Fact]
    public void The_picture_puts_the_level_in_a_run_of_cards() =>
        Fresh.Run(() =>
        {
            var game = Open(8);
            // 1 and 13 are the ends of a suit, where the run has to go on from one end to the
            // other.
            foreach (var level in (int[])[8, 1, 13, 3])
            {
                Reopen(game, level);
                // Sorted by place on the screen, since the order in the tree need not be that from
                // left to right.
                var cards = Popup
                    .enterImagePanel.Node.Tree()
                    .Where(node => node.Get<Image>()?.Picture?.Id.StartsWith("cards/") ?? false)
                    .OrderBy(node => node.Position.X)
                    .Select(node => int.Parse(node.Get<Image>()!.Picture!.Id.Split('_')[1]))
                    .ToList();
                // The level takes the third place, after the two cards on its left. For level 8
                // those must be 6 and 7, as each card has to be one step above the one before.
                cards.Insert(2, level);
                Assert.All(cards.Zip(cards.Skip(1)), pair => Assert.Equal(Card.Stepped(pair.First, 1), pair.Second));
            }
        });

    [Theory]
    [InlineData(20, BetAmount.X1, "The X2 bet opens")]
    [InlineData(27, BetAmount.X2, "The X3 bet opens")]
    public void A_locked_bet_says_when_it_opens(int level, BetAmount highest, string warning) =>
        Fresh.Run(() =>
        {
            // Raising past the limit shows the warning but leaves the bet in force as it was.
            var game = Open(level).Tap("Raise bet");
            Assert.True(game.Shows(warning));
            Assert.Equal(highest, GlobalValuesManager.BetAmount);
            Assert.False(game.CanTap("Raise bet"));

            // Lowering counts from the bet in force, not from the locked one on show: level 27
            // goes from X2 to X1, and level 20 stays on X1.
            game.Tap("Lower bet");
            Assert.False(game.Shows(warning) || game.CanTap("Lower bet"));
            Assert.True(game.CanTap("Raise bet"));
            Assert.Equal(BetAmount.X1, GlobalValuesManager.BetAmount);
        });

    [Fact]
    public void Play_charges_the_fee_shown_once_and_records_the_slots() =>
        Fresh.Run(() =>
        {
            // Level 41 opens on X3, so one tap on Lower bet gives X2.
            var game = Open(41, () => Bramblet.AddItem(Wild_Drop, 1)).Tap("Lower bet").Tap("Power-up 3");
            // The point is taken beforehand, so that both taps below hit the same spot whatever
            // the first one does to the button.
            var (fee, play) = (Fee(BetConfig.Instance.entryFeeBetX2S, 41), Driver.PointOn(Popup.playButton)!.Value);
            Assert.True(game.Shows($"Cost: <sprite=0> {fee}"));

            // Press and release make one tap and TapAt a second, with no wait between, and the fee
            // must still leave the wallet once.
            game.Send(InputKind.Press, play).Send(InputKind.Release, play).TapAt(play);
            game.WaitUntil(() => Scenes.Active.Name == "Game");
            Assert.Equal(fee, Spent);
            Assert.Equal(BetAmount.X2, GlobalValuesManager.BetAmount);
            // The default is the opposite of what is expected, here and on the next line, so a
            // value that was never stored fails the test.
            Assert.False(PlayerDataManager.Get("PowerUpEquippedIndex1", true));
            Assert.True(PlayerDataManager.Get("PowerUpEquippedIndex3", false));
            Assert.Equal("PowerUp_WildDrop", PlayerDataManager.Get("PowerUpEquippedIndex3Id", ""));
        });

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(14)]
    public void A_challenge_costs_what_its_own_place_in_the_set_does(int pyramid) =>
        Fresh.Run(() =>
        {
            var game = Open(120, () => PlayerDataManager.Set(CoffrelIds.CurrentChallengePyramidNumber, pyramid));
            game.Tap("Close");
            Menu.Hub.OpenChallengePlayGamePopUp();
            game.WaitUntil(() => game.Shows("CHALLENGE: 1"));
            // Challenges are priced by their place in the whole set, at 15 to a pyramid: the first
            // one of pyramid 2 counts as level 31, and that of pyramid 14 as 211. The player's own
            // level, 120, plays no part.
            Assert.True(game.Shows($"<sprite=0> {Fee(BetConfig.Instance.challengeEntryFeeBetX3S, pyramid * 15 + 1)}"));

            var fee = Fee(BetConfig.Instance.challengeEntryFeeBetX2S, pyramid * 15 + 1);
            Assert.True(game.Tap("Lower bet").Shows($"<sprite=0> {fee}"));
            game.Tap("Play");
            Assert.Equal(fee, Spent);
        });

    /// <summary>
    /// At level 40 the popup opens on X3, where the ticket covers the lowest fee and gold pays the
    /// rest. Two steps down, or at level 31 as it opens, the ticket alone is enough.
    /// </summary>
    [Theory]
    [InlineData(40, false, true)]
    [InlineData(40, true, false)]
    [InlineData(31, false, false)]
    public void A_free_entry_covers_the_lowest_bet(int level, bool lowered, bool costsExtra) =>
        Fresh.Run(() =>
        {
            var game = Open(level, () => Bramblet.AddItem(Free_Round_Entry, 2));
            if (lowered)
                game.Tap("Lower bet").Tap("Lower bet");
            var extra = Fee(BetConfig.Instance.entryFeeBetX3S, level) - Fee(BetConfig.Instance.entryFees, level);
            Assert.True(game.Shows(costsExtra ? $"Cost: <sprite=1> + <sprite=0> {extra}" : "<sprite=1> 2 left"));
            game.Tap("Play");
            // One of the two tickets is used in each case, whether or not gold is paid on top.
            Assert.Equal((costsExtra ? extra : 0, 1), (Spent, Bramblet.GetOwnedQuantity(Free_Round_Entry)));
        });

    [Fact]
    public void Without_the_gold_nothing_is_spent() =>
        Fresh.Run(() =>
        {
            var game = Open(40, () => Bramblet.AddItem(Free_Round_Entry, 1));
            // Leaves 10 gold, too little for the power-up or for what the bet costs beyond the
            // free entry.
            Menu.Hub.ConsumeGold(Purse - 10);
            game.Tap("Power-up 2").Tap("Buy").Tap("Play").Wait(1);
            Assert.True(Menu.Hub.insufficientGoldController!.IsActive() && !Popup.IsOpen);
            // The ticket must survive too, although it could have covered its part of the fee.
            Assert.Equal(
                [10, 1, 0],
                new[] { Gold, Free_Round_Entry, Clear_Playables }.Select(Bramblet.GetOwnedQuantity)
            );
        });

    [Fact]
    public void A_watched_video_lowers_the_fee_for_ten_minutes() =>
        Fresh.Run(() =>
        {
            // Closing the ad early is logged as a failure and gives no discount, but Watch can be
            // tapped again.
            var game = Open(3).Tap("Discount").Wait(1).Tap("Watch").Tap("Close ad").Wait(1);
            Assert.Contains("DiscountFeatureRewarded_Fail", FirebaseAnalytics.Journal.Names());
            var fee = Fee(BetConfig.Instance.entryFees, 3);

            // The discount is 15 per cent in whole numbers, rounded down: a fee of 250 would show
            // as 212.
            game.Tap("Watch").WaitUntil(() => game.Shows($"Cost: <sprite=0> {fee * 85 / 100}") && game.Shows("9:59"));
            Assert.False(game.CanTap("Discount"));
            // The item that the video brings is used at once, so none is left over.
            Assert.Equal(0, Bramblet.GetOwnedQuantity(Discount_Play));
            var logged = Logged.Entries.Count;
            game.Wait(3);
            // The log may grow by about one entry a second. Three seconds can touch four of them,
            // but an entry for each step would break the range.
            Assert.InRange(Logged.Entries.Count - logged, 3, 4);

            // A second one, owned meanwhile, takes over.
            Bramblet.AddItem(Discount_Play, 1);
            // The clock jumps past the end of the first discount. The owned item starts a new ten
            // minutes, and after the second jump nothing is left to take over.
            game.Device.UtcNow += TimeSpan.FromMinutes(10);
            Assert.True(game.Wait(0.1f).Shows("9:59"));
            game.Device.UtcNow += TimeSpan.FromMinutes(10);
            Assert.True(game.Step().Shows($"Cost: <sprite=0> {fee}") && game.CanTap("Discount"));
        });

    [Fact]
    public void A_discount_first_seen_in_its_last_second_shows_it() =>
        Fresh.Run(() =>
        {
            var game = Open(3);
            // Of the 600 seconds 599.5 are gone, so the popup first meets the discount with half a
            // second to run.
            StoredDate.Set(CoffrelIds.PlayDiscountDate, Clock.UtcNow.AddSeconds(-599.5));
            Assert.True(game.Step().Shows("0:0"));
        });

    [Fact]
    public void The_first_slot_sells_and_explains_the_cure_for_the_worst_obstacle() =>
        Fresh.Run(() =>
        {
            // Obstacles are added one by one and none is removed, so each answer shows what
            // outranks the rest: a code locker goes before a value changer, and a bomb before
            // both.
            var level = new LevelConstructSet { cardData = [new() { cardType = CardType.UpCard }] };
            GameConstructSet.Regular = new(level);
            Assert.Same(PowerUpOffer.RemoveValueChanger, PowerUpOffer.ForFirstSlot(level));
            level.specialGameObjectData.Add(new() { codeLockerInfos = [new()] });
            Assert.Same(PowerUpOffer.RemoveCodeBreaker, PowerUpOffer.ForFirstSlot(level));
            level.cardData.Add(new() { cardSideFeatureInfo = new(upperBombLimit: 9) });

            var game = Open(30).Tap("About power-ups").Step();
            Assert.True(game.Shows("Defuser"));
            Assert.True(PowerUpInfoController.CheckValueBomb());
            // All three obstacles are found on the level, yet the page explains just the cure for
            // the bomb.
            Assert.True(PowerUpInfoController.CheckCodeLocker() && PowerUpInfoController.CheckValueChangeCard());
            Assert.False(game.Shows("Hold Still") || game.Shows("Master Key"));

            // A price set for this test, so that the amount spent shows which entry of the table
            // the first slot charges.
            var price = BetConfig.Instance.powerUpCostValues[5] = 1234;
            game.Tap("Close").Tap("Power-up 1").Tap($"<sprite=0> {price}").WaitUntil(() => game.CanTap("Play"));
            Assert.Equal((price, 1), (Spent, Bramblet.GetOwnedQuantity(Remove_Bombs)));
            Assert.True(Popup.powerUpSlots[0].powerUpEquippedGO.IsActive);
            Assert.Contains(
                FirebaseAnalytics.Journal.Lines(),
                line => line.Contains("GoldSpent") && line.Contains("PowerUp_RemoveBombs")
            );
        });

    [Fact]
    public void A_power_up_stays_equipped_for_its_own_level_only() =>
        Fresh.Run(() =>
        {
            var game = Open(30, () => Bramblet.AddItem(Clear_Playables, 1)).Tap("Power-up 2");
            Assert.False(game.CanTap("Power-up 3"));
            // The same level keeps the power-up when the popup is opened again; level 14 below
            // clears both the stored value and the mark on the slot.
            Reopen(game, 30);
            Assert.True(PlayerDataManager.Get("PowerUp_ClearPlayables", false));
            Reopen(game, 14);
            Assert.False(
                PlayerDataManager.Get("PowerUp_ClearPlayables", true)
                    || Popup.powerUpSlots[1].powerUpEquippedGO.IsActive
            );
        });

    [Fact]
    public void Waits_for_another_popup_and_shows_the_streak_and_the_levels_tip() =>
        Fresh.Run(() =>
        {
            var game = Menu.At(17, () => PlayerDataManager.Set(CoffrelIds.WinStreak, 5));
            // Another popup is already open when the level's is asked for. The request is not
            // lost: it waits and shows after the Close.
            Menu.Hub.OpenComingSoon();
            Menu.Hub.OpenPlayGamePopUp();
            Assert.False(game.Wait(1).Shows("LEVEL 17"));
            game.Tap("Close").WaitUntil(() => game.Shows("LEVEL 17"));
            Assert.True(game.Shows("x3") && game.Shows("big cards"));
            Assert.False(game.CanTap("Raise bet") || game.CanTap("Power-up 1") || game.CanTap("Level field"));
            Assert.False(Reopen(game, 16).Shows("big cards"));
        });

    [Fact]
    public void The_debug_field_jumps_to_a_level_of_the_set() =>
        Fresh.Run(() =>
        {
            var game = Open(3, device: new() { WantsDebugConsole = true });
            Assert.True(game.Shows("/207") && game.Shows("Undo takes a move back"));
            // The line break ends the entry. 999 lies past the set, so it is cut to 207, and the
            // highest level reached moves along with the current one.
            game.Tap("Level field").Type("999\n");
            Assert.Equal((207, 207), (GlobalValuesManager.CurrentLevel, GlobalValuesManager.MaxReachedLevel));
            Assert.True(game.Shows("LEVEL 207") && game.Shows("Clear every card from the table."));
            // The tip belongs to level 3, so it has to go when the level changes under the open
            // popup.
            Assert.False(game.Shows("Undo takes a move back"));
            Assert.Contains("LEVEL SET: 207", Logged.Messages);
        });

    /// <summary>
    /// Both ends of a range belong to it. Single throws when no range or more than one covers the
    /// level, so a gap or an overlap in the table fails the test.
    /// </summary>
    static int Fee(List<EntryFeeValue> fees, int level) =>
        fees.Single(fee => fee.startLevel <= level && level <= fee.finishLevel).entryFee;

    /// <summary>
    /// The purse comes first and the test's own step after it, so that step can build on a full
    /// wallet. Adding a null arrange changes nothing.
    /// </summary>
    static Driver Open(int level, Action? arrange = null, Device? device = null) =>
        Reopen(Menu.At(level, (() => Bramblet.AddItem(Gold, Purse)) + arrange, device), level);

    static Driver Reopen(Driver game, int level)
    {
        // An open popup is closed first, and the wait gives it time to go, so that Popup.IsOpen
        // below speaks of the new one.
        if (game.CanTap("Play"))
            game.Tap("Close").Wait(0.3f);
        // The level is stored before the popup opens, as the popup is opened without being told
        // which level to show.
        PlayerDataManager.Set(CoffrelIds.CurrentLevel, level);
        Menu.Hub.OpenRegularPlayGamePopUp();
        return game.WaitUntil(() => Popup.IsOpen);
    }
}
