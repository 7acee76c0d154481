/*
 * Plays levels to their end and checks what a win, a loss or leaving does to gold, stars, win
 * streak and current level. Stuck brings a game to the first popup of a loss, while On and Due
 * build arrange steps that are joined with + and run from left to right. For the kill tests a game
 * is dropped at some moment, and Restart starts another on the same Device and reads what was
 * stored. Each such run gets a Device of its own, so that results can be compared without one
 * leaking into the next.
 */
using UI.Controllers;

namespace Cardmeadow.Tests.LevelUi;

public class LevelEndTests
{
    /// <summary>
    /// Jc does not follow 5h and the pile has nothing left to draw, so the tap on End opens the
    /// first popup of a loss.
    /// </summary>
    static Driver Stuck(Action? arrange = null, Device? device = null) =>
        Play.Level("5h, Jc", "4s", arrange, device).PlayCards("5h").Tap(Hud.End);

    /// <summary>Leaves nothing for the menu to offer on a restart, up to that level.</summary>
    static Action Due(int nothing) => () => Menu.Reach(nothing);

    /// <summary>
    /// The extra keys are written last, so they can override what the lines before them have
    /// stored.
    /// </summary>
    static Action On(int level, int reached, params (string Key, int Value)[] more) =>
        () =>
        {
            Play.PutOn(level, reached);
            PlayerDataManager.Set($"GameLevel{level}", true);
            foreach (var (key, value) in more)
                PlayerDataManager.Set(key, value);
        };

    /// <summary>
    /// The rows fit 20 off for each full 50 credits and 20 back for each star after the first. 199
    /// credits hold three fifties, so with two stars 1000 - 60 + 20 = 960. The fall has a floor:
    /// 600 credits would cost 240, but with three stars 1000 + 40 - 880 shows that 160 was taken.
    /// </summary>
    [Theory]
    [InlineData(49, 1, 1000)]
    [InlineData(50, 1, 980)]
    [InlineData(199, 2, 960)]
    [InlineData(600, 3, 880)]
    [InlineData(600, 0, 820)]
    public void The_score_follows_credits_and_stars(int credits, int stars, int score) =>
        Assert.Equal(score, LevelScore.GetGameCompleteScore(credits, stars, entryFee: 1000));

    /// <summary>
    /// The stored streak is 2 in each case. At level 14 it neither grows nor pays; at 15 it becomes
    /// 3 and multiplies the total by 1.5.
    /// </summary>
    [Theory]
    [InlineData(14, 0, 1, 2)]
    [InlineData(15, 0, 1.5, 3)]
    [InlineData(205, 1, 1.5, 3)]
    public void A_win_pays_its_total_with_the_streak_and_any_double_credit_and_moves_on(
        int level,
        int doubles,
        double multiplier,
        int streak
    ) =>
        Fresh.Run(() =>
        {
            var game = Play.Level(
                "5h",
                "4s",
                On(level, level, (CoffrelIds.WinStreak, 2))
                    + (() => Bramblet.AddItem(BrambletItemIds.Double_Credit_Earning, doubles))
            );
            // Read before the card is played, so the sum below has to count that card's gold as
            // well as the win's.
            var before = Play.Gold;
            var shown = game.PlayCards("5h").Find<WinScreenController>().model;
            game.Wait(1);

            // The card's own gold, and then the win's.
            var total = (int)(multiplier * (shown.creditsCollected + shown.levelCleared)) * (1 + doubles);
            Assert.Equal((total, before + 1 + total), (shown.totalValue.Value, Play.Gold));
            Assert.Equal(Play.Gold, GameUIManager.Instance.goldPanelController.GetCurrentGold());
            Assert.Equal(
                (level + 1, level + 1, streak),
                (GlobalValuesManager.CurrentLevel, GlobalValuesManager.MaxReachedLevel, GlobalValuesManager.WinStreak)
            );
            // The diamond table starts over after 200 levels, so level 205 is paid by entry 5.
            Assert.Equal(
                DiamondRewardConfig.Instance.diamondCountByLevel[level % 200],
                Bramblet.GetOwnedQuantity(BrambletItemIds.Diamond)
            );
            // Zero in the rows without the item, and in the last row proof that the win has used
            // it up.
            Assert.Equal(0, Bramblet.GetOwnedQuantity(BrambletItemIds.Double_Credit_Earning));
        });

    [Fact]
    public void The_last_level_can_be_won_and_played_again_past_the_end_of_the_map() =>
        Fresh.Run(() =>
        {
            // The set ends at 207, so the two rounds win that level and then 208, which lies past
            // the end, and leave the player on 209.
            var game = Play.Level("5h", "4s", On(207, 207));
            for (var level = 208; level <= 209; level++)
            {
                game.Tap(CardManager.Instance.cardsOnTable[0]).Tap("Next");
                game.WaitUntil(() => Scenes.Active.Name == "Menu");
                // The menu may put popups in front of Play. Each round waits, then taps Collect,
                // else Continue, and falls back to Close when Array.Find returns null because
                // neither can be tapped.
                while (!game.Wait(2).CanTap("Play"))
                    game.Tap(Array.Find(["Collect", "Continue"], game.CanTap) ?? "Close");
                Assert.Equal(level, GlobalValuesManager.CurrentLevel);
                // Waiting for the table leaves the game ready for the next round, which starts by
                // tapping a card.
                game.Tap("Play").WaitForTable();
            }
        });

    [Fact]
    public void A_worse_replay_keeps_the_stars_and_hasty_taps_step_back_only_once() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("5h", "4s", On(7, 20, (CoffrelIds.LevelStarOf(7), 3)));
            // A replay shifts the values, so the card cannot be named.
            game.Tap(CardManager.Instance.cardsOnTable[0]).Find<WinScreenController>();
            var replay = game.Step(20).Find<WinScreenController>().view.replayButton;
            // Three taps land on the same button before the scene changes. Had each of them
            // stepped the level back, the player would end below 7.
            game.TapAt(replay).TapAt(replay).TapAt(replay).WaitUntil(() => Scenes.Active.Name == "Menu");
            Assert.Equal(
                (7, 20, 3, true),
                (
                    GlobalValuesManager.CurrentLevel,
                    GlobalValuesManager.MaxReachedLevel,
                    GlobalValuesManager.LevelStar,
                    GlobalValuesManager.RetryOn
                )
            );
            // Level 7 lies below the highest one reached, 20, so winning it again brings no
            // diamonds.
            Assert.Equal(0, Bramblet.GetOwnedQuantity(BrambletItemIds.Diamond));
        });

    /// <summary>
    /// The stars are overwritten even by fewer, so 3 becomes 1. The count of cleared levels goes
    /// from 6 to 7 just when no stars were stored before.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    public void A_challenge_win_stores_its_latest_stars_and_counts_a_first_clear_for_the_pyramid_played(
        int starsBefore,
        int newClears
    ) =>
        Fresh.Run(() =>
        {
            var game = Play.Level(
                "5h",
                "4s",
                () =>
                {
                    PlayerDataManager.Set(CoffrelIds.IsRegularLevel, false);
                    // The active pyramid and the one being played differ, which shows where the
                    // clear is booked: on 1, while the count of 0 stays at zero.
                    PlayerDataManager.Set(CoffrelIds.CurrentActivePyramidNumber, 0);
                    PlayerDataManager.Set(CoffrelIds.CurrentChallengePyramidNumber, 1);
                    PlayerDataManager.Set(CoffrelIds.CurrentChallengePyramidLevel, 4);
                    PlayerDataManager.Set(CoffrelIds.ChallengeLevelStarOf(1, 4), starsBefore);
                    PlayerDataManager.Set(CoffrelIds.ChallengeCompletedPyramidLevelsCountOf(1), 6);
                    // One card cannot fill a segment of 1000 points, so the single star expected
                    // below comes from the win itself.
                    StarBarConfig.Instance.starBarInfos = [new([1000, 1000, 1000])];
                    // The goal is the number 5, which the table's one card meets as it clears the
                    // level.
                    ChallengePyramidConfig.Instance.pyramidInfos[1].challengeLevelInfos[4] = new()
                    {
                        challengeGoalType = ChallengeGoalType.Number,
                        numberGoalSequence = [5],
                    };
                }
            );
            game.PlayCards("5h").Find<WinScreenController>();
            Assert.Equal(
                (1, 6 + newClears, 0, 1),
                (
                    PlayerDataManager.Get(CoffrelIds.ChallengeLevelStarOf(1, 4), 0),
                    PlayerDataManager.Get(CoffrelIds.ChallengeCompletedPyramidLevelsCountOf(1), 0),
                    PlayerDataManager.Get(CoffrelIds.ChallengeCompletedPyramidLevelsCountOf(0), 0),
                    GlobalValuesManager.CurrentLevel
                )
            );
        });

    /// <summary>
    /// Level 5 puts a popup about diamonds between the two that level 4 shows, so it takes one more
    /// Close to reach the lose screen.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Giving_up_goes_through_the_popups_ends_the_streak_and_pays_the_credits(int level, bool showsDiamonds) =>
        Fresh.Run(() =>
        {
            var game = Stuck(On(level, level, (CoffrelIds.WinStreak, 4))).Tap("Close").Wait(0.5f);
            Assert.Equal(showsDiamonds, game.Shows("Your diamonds!"));
            if (showsDiamonds)
                game.Tap("Close").Wait(0.5f);
            // Taken just before the last Close, since the lose screen pays as it opens.
            var before = Play.Gold;
            var total = game.Tap("Close").Find<LoseScreenController>().model.totalValue.Value;
            Assert.Equal(1 + StarBarConfig.Instance.openingCardPoint, total);
            game.Tap("Map").WaitUntil(() => Scenes.Active.Name == "Menu");
            // Unlike a win, a loss leaves the player on the same level, and the streak of 4 falls
            // to 0.
            Assert.Equal(
                (before + total, 0, level),
                (Play.Gold, GlobalValuesManager.WinStreak, GlobalValuesManager.CurrentLevel)
            );
        });

    /// <summary>
    /// Killed at the last card, in its flight, while the pile turns into gold, while the stars slam in and once all is
    /// still, the game comes back with the level won, the pin on the next and what the whole finish pays.
    /// </summary>
    [Fact]
    public void A_win_outlasts_a_kill_at_any_moment_of_its_finish()
    {
        // Each time stands for one kill: the run ends after that many seconds and the game is
        // started again on its device. Select is lazy, so the games are played when the results
        // are read below.
        var left = new[] { 0, 0.3f, 1, 2, 6 }.Select(seconds =>
        {
            var device = new Device();
            Fresh.Run(() =>
            {
                // Due goes first, so that On has the last word on where the player stands.
                var arrange = Due(nothing: 21) + On(20, 20, (CoffrelIds.WinStreak, 2));
                var game = Play.Level("5h", "4s 9c 9d Kh 9h 9s", arrange, device);
                game.Tap(game.Card("5h")).Wait(seconds);
            });
            return Restart(device, level: 20);
        });

        // The run of 6 seconds has seen the whole finish and serves as the measure. Tuples compare
        // field by field, so the earlier kills must match it in gold, crate stars and diamonds
        // too.
        var (won, others) = (left.Last(), left.SkipLast(1));
        Assert.Equal((21, 21, 3, true), (won.Level, won.Reached, won.Streak, won.IsPinOnLevel));
        Assert.InRange(won.Stars, 1, 3);
        Assert.True(won.Gold > Play.StartingGold);
        Assert.All(others, found => Assert.Equal(won, found));
    }

    /// <summary>
    /// A last card that completes a streak still owes the bar its points and the wallet its prize as the table empties,
    /// and the win is settled on them: the screen shows the stars and credits of the bar as it opens, and a kill at once
    /// leaves the same stars and gold.
    /// </summary>
    [Fact]
    public void A_win_is_settled_on_the_streak_that_its_last_card_completes()
    {
        var device = new Device();
        Fresh.Run(() =>
        {
            var game = Play.Level("2h, 3d, 4h, 5h", "As 9s 9c", Arrange(), device).PlayCards("2h 3d 4h");
            // The run ends right after this tap, before any waiting, so the prize and the points
            // have to be settled by the tap itself.
            game.Tap(game.Card("5h"));
        });
        var found = Restart(device, level: 20);
        // The same game without a kill, on another device, shows what screen, bar and wallet say
        // once the prize has come.
        var (shown, bar) = Fresh.Run(() =>
        {
            var game = Play.Level("2h, 3d, 4h, 5h", "As 9s 9c", Arrange()).PlayCards("2h 3d 4h 5h");
            var screen = game.Find<WinScreenController>().model;
            game.Wait(2);
            return (
                (Stars: screen.starCount.Value, Credits: screen.creditsCollected.Value, Play.Gold),
                (Stars: GameUIManager.Instance.starBarController.GetStarCount(), LevelScore.Credits)
            );
        });

        // Screen and bar must agree with each other here, and the restarted game must agree with
        // both on the next line.
        Assert.Equal((2, 2, bar.Credits), (bar.Stars, shown.Stars, shown.Credits));
        Assert.Equal((shown.Stars, shown.Gold), (found.Stars, found.Gold));

        // One streak of four reds pays gold, and its points are enough for two stars.
        static Action Arrange() =>
            Due(nothing: 21)
            + On(20, 20)
            + (
                () =>
                {
                    // With 1 point a card the table alone stays far below the first 50. The
                    // streak's 100 fill two segments, but not the third of 1000, so a result of 2
                    // stars means that the streak was counted.
                    var points = StarBarConfig.Instance;
                    (points.openingCardPoint, points.remainingCardPoint, points.streakPoints) = (1, 1, [100, 50]);
                    points.starBarInfos = [new([50, 50, 1000])];
                    StreakConfig.Instance.streakItems =
                    [
                        new() { streakItems = [new() { streakItemReward = StreakItemReward.Gold, amount = 20 }] },
                    ];
                }
            );
    }

    /// <summary>Until the lose screen has opened the level may still be played on, so a kill leaves it as it was.</summary>
    [Fact]
    public void A_loss_is_kept_whole_or_not_at_all_wherever_its_chain_is_killed()
    {
        // The number is how often Close is tapped before the kill. At level 4 the second tap opens
        // the lose screen, so 0 and 1 stop before it, and 2 and 3 after it.
        var left = new[] { 0, 1, 2, 3 }.Select(giveUps =>
        {
            var device = new Device();
            var (owned, paid) = Fresh.Run(() =>
            {
                var game = Stuck(Due(nothing: 4) + On(4, 4, (CoffrelIds.WinStreak, 4)), device);
                // Read after the card is played, so that paid covers just what the loss adds.
                var owned = Play.Gold;
                for (var i = 0; i < giveUps; i++)
                    game.Wait(0.5f).Tap("Close");
                // The gold of the one card played, and its points.
                return (owned, 1 + StarBarConfig.Instance.openingCardPoint);
            });
            return (Owned: owned, Paid: paid, Found: Restart(device, level: 4));
        });

        // The split follows from the two popups of level 4. A further popup in the chain would
        // move it.
        var (kept, lost) = (left.Take(2), left.Skip(2));
        // Before the lose screen gold, level and streak must all be untouched; after it, the gold
        // is paid and the streak gone together.
        Assert.All(
            kept,
            each => Assert.Equal((each.Owned, 4, 4), (each.Found.Gold, each.Found.Level, each.Found.Streak))
        );
        Assert.All(
            lost,
            each => Assert.Equal((each.Owned + each.Paid, 4, 0), (each.Found.Gold, each.Found.Level, each.Found.Streak))
        );
    }

    /// <summary>What the game shows on the map once it has been started again on the device.</summary>
    static (
        int Level,
        int Reached,
        int Stars,
        int Streak,
        int Gold,
        int CrateStars,
        int Diamonds,
        bool IsPinOnLevel
    ) Restart(Device device, int level) =>
        Fresh.Run(() =>
        {
            // The map and the pin are read below, so the menu must have finished setting itself
            // up.
            Play.Start(device).WaitUntil(() => MenuInitializerManager.Instance.IsDone);
            var map = MenuUIManager.Instance.mapController;
            return (
                GlobalValuesManager.CurrentLevel,
                GlobalValuesManager.MaxReachedLevel,
                PlayerDataManager.Get(CoffrelIds.LevelStarOf(level), 0),
                GlobalValuesManager.WinStreak,
                Play.Gold,
                CrateManager.Stars,
                Bramblet.GetOwnedQuantity(BrambletItemIds.Diamond),
                map.currentLevelPinBehaviour.Node.LocalPosition == map.GetCurrentLevelPosition()
            );
        });

    [Fact]
    public void Playing_on_deals_five_cards_and_charges_once_however_fast_it_is_tapped() =>
        Fresh.Run(() =>
        {
            // The pile is empty at this point, so the five cards counted at the end are the ones
            // dealt for the gold.
            var game = Stuck().Wait(0.5f);
            var (before, price) = (Play.Gold, BetManager.Instance.ExtraFiveCardsCost);
            Assert.True(game.Shows($"Play On <sprite=0> {price}"));
            var playOn = game.Find<FailAddFiveCardsPopUpController>().view.playOnButton;
            // The second tap falls on the same button with no wait between. A second deal would
            // show as ten cards and twice the price.
            game.TapAt(playOn).TapAt(playOn).Wait(2);
            Assert.Equal((5, before - price), (ClosedCardsManager.Instance.closedCards.Count, Play.Gold));
        });

    [Fact]
    public void Leaving_from_the_pause_menu_is_neither_a_win_nor_a_loss() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("5h, Jc", "4s", On(20, 20, (CoffrelIds.WinStreak, 4)));
            // Stay goes back to the pause menu, from where Leave level can be tapped again. A
            // single step after Leave is enough to be in the menu.
            game.Tap(Hud.Menu).Tap("Leave level").Tap("Stay").Tap("Leave level").Tap("Leave").Step();
            Assert.Equal(
                ("Menu", 20, 4),
                (Scenes.Active.Name, GlobalValuesManager.CurrentLevel, GlobalValuesManager.WinStreak)
            );
        });
}
