/*
 * Plays small sketched tables and checks the bars above them: the star bar's segments, the streak
 * bar with its prizes, and the colour sequence of a challenge. Tests set the shared config objects
 * in the arrange step, which WithRewards does for the streak tests, then play cards by name and
 * read the controllers' models through Hub. Undo and draw are part of several tests, because both
 * have to move streak, prize and points together.
 */
using static Cardmeadow.Tests.Table.TableState;

namespace Cardmeadow.Tests.LevelUi;

public class HudBarTests
{
    /// <summary>
    /// Sets round numbers so that a total can be taken apart: 1 point a card and 100 for the first
    /// streak. The prizes share one entry and come up in the order given, each with an amount of
    /// 20.
    /// </summary>
    static Driver WithRewards(string table, int highestLevel, params StreakItemReward[] rewards) =>
        Play.Level(
            table,
            "As 9s 9c",
            () =>
            {
                PlayerDataManager.Set(CoffrelIds.MaxReachedLevel, highestLevel);
                Give(BrambletItemIds.Undo, 9);
                (StarBarConfig.Instance.openingCardPoint, StarBarConfig.Instance.streakPoints) = (1, [100, 50]);
                StreakConfig.Instance.streakItems =
                [
                    new()
                    {
                        streakItems =
                        [
                            .. rewards.Select(reward => new StreakItemInfo { streakItemReward = reward, amount = 20 }),
                        ],
                    },
                ];
            }
        );

    [Fact]
    public void Segments_fill_in_turn_and_count_as_stars_just_before_they_are_full() =>
        Fresh.Run(() =>
        {
            var game = Play.Level("5h", "Ks", () => StarBarConfig.Instance.starBarInfos = [new([10, 20, 30])]);
            var bar = Hub.starBarController;
            // A segment's ratio is what is left after the earlier segments, over its own size, and
            // it is not clamped. For 35 points: 35/10 = 3.5, (35-10)/20 = 1.25 and (35-30)/30 =
            // 0.167, so two stars. At 9.95 the first stands at 0.995 and already counts.
            foreach (
                var (points, ratios, stars) in ((float, float[], int)[])
                    [
                        (35, [3.5f, 1.25f, 0.167f], 2),
                        (5, [0.5f, -0.25f, -0.833f], 0),
                        (9.95f, [0.995f, -0.002f, -0.668f], 1),
                    ]
            )
            {
                bar.SetStarBarRatios(points);
                game.Wait(3);
                Assert.Equal(
                    ratios,
                    bar.model.starBarCurrentRatios.Select(ratio => ratio.Value),
                    (a, b) => MathF.Abs(a - b) < 0.001f
                );
                Assert.Equal(stars, bar.GetStarCount());
            }
        });

    /// <summary>
    /// The four cards bring 10 gold and 4 points, and the streak 100 points more, hence 104. Four
    /// reds at level 5 double the prize of 20 to 40 and add 15 points; the black 5c leaves it at
    /// 20. With level 2 as the highest reached, no prize gold comes.
    /// </summary>
    [Theory]
    [InlineData("5h", 5, 40, 119)]
    [InlineData("5c", 5, 20, 104)]
    [InlineData("5h", 2, 0, 104)]
    public void A_gold_streak_pays_the_wallet_but_not_the_credits(
        string last,
        int highestLevel,
        int gold,
        int points
    ) =>
        Fresh.Run(() =>
        {
            var game = WithRewards(
                $"2h, 3d, 4h, {last}, Kc",
                highestLevel,
                StreakItemReward.Gold,
                StreakItemReward.WildCard
            );
            game.PlayCards($"2h 3d 4h {last}");
            Assert.Equal((10 + gold, 10, points), (GoldGained, Credits, (int)Hub.starBarController.currentPoints));
            Assert.Equal(("", 6), (Streak, Hub.streakManagerController.model.totalStreakCountNeed.Value));
            // Undoing the fourth card takes back its own gold, the prize and the streak points at
            // once, and the three reds stand again as an open streak.
            game.Undo();
            Assert.Equal((6, 6, 3, "RRR"), (GoldGained, Credits, (int)Hub.starBarController.currentPoints, Streak));
            game.Draw();
            Assert.Equal(("", 4), (Streak, Hub.streakManagerController.model.totalStreakCountNeed.Value));
        });

    [Fact]
    public void The_streak_bar_stays_put_whichever_prize_is_up() =>
        Fresh.Run(() =>
        {
            var game = WithRewards(
                "2h, 3d, 4h, 5h, 6d, 7c, 8h, 9d, 10c, Kc",
                5,
                StreakItemReward.Gold,
                StreakItemReward.OneCard,
                StreakItemReward.WildCard
            );
            var view = Hub.streakManagerController.view;
            var place = AreaOf(view.streakBarBgRectTransform);
            // The bar asks for 4, 5 and 6 cards for these three prizes. The first round plays
            // nothing, to check the bar as it starts.
            foreach (var (cards, needed) in ((string, int)[])[("", 4), ("2h 3d 4h 5h", 5), ("6d 7c 8h 9d 10c", 6)])
            {
                if (cards != "")
                    game.PlayCards(cards).Wait(2);
                Assert.Equal(needed, Hub.streakManagerController.model.totalStreakCountNeed.Value);
                Assert.Equal(place, AreaOf(view.streakBarBgRectTransform));
                var shown = view.streakCirclesGOs.Where(slot => slot.IsActive).Select(AreaOf).ToList();
                Assert.Equal(needed, shown.Count);
                // However many slots are shown, they start inside the bar and end left of the
                // prize.
                Assert.All(
                    shown,
                    slot => Assert.True(place.Contains(slot.Min) && slot.Max.X < AreaOf(view.currentItemReward).Min.X)
                );
            }

            static Rect AreaOf(IElement thing) => thing.Node.Project(thing.Node.Rect);
        });

    [Fact]
    public void A_card_played_before_the_reward_has_come_starts_the_next_streak() =>
        Fresh.Run(() =>
        {
            var game = WithRewards("2h, 3d, 4h, 5h, 6d, 7c, Kc", 5, StreakItemReward.OneCard);
            // 6d is the fifth card and completes the streak. After two steps its prize is still on
            // the way when 7c is played, so the black 7c must open the next streak.
            game.PlayCards("2h 3d 4h 5h").Tap(game.Card("6d")).Step(2).PlayCards("7c");
            Assert.Equal(("B", 4), (Streak, InPile.Count));
            var rewarded = game.Pile.Split(' ').Order().ToArray();
            Assert.Equal("9s 9c", game.Undo().Undo().Pile);
            // Playing 6d again must bring the same cards as before. Both sides are sorted, so
            // their order in the pile is not compared.
            Assert.Equal(rewarded, game.PlayCards("6d").Pile.Split(' ').Order());
        });

    [Fact]
    public void A_challenge_is_won_only_with_its_sequence_played_in_a_row() =>
        Fresh.Run(() =>
        {
            var game = Play.Level(
                "5h, 6d, 7c",
                "4s 6s",
                () =>
                {
                    PlayerDataManager.Set(CoffrelIds.IsRegularLevel, false);
                    ChallengePyramidConfig.Instance.pyramidInfos[0].challengeLevelInfos[1] = new()
                    {
                        colorGoalSequence = [CardColor.Red, CardColor.Black],
                    };
                }
            );
            var goals = Hub.challengeGoalsController!;
            // The sequence wants red, then black. 6d is the wrong colour for the second place but
            // fits the first, so the count stays at 1.
            game.PlayCards("5h 6d");
            Assert.Equal(1, goals.GetCurrentStreak());
            game.Draw();
            Assert.Equal(0, goals.GetCurrentStreak());
            game.PlayCards("7c").Wait(0.5f);
            Assert.Equal((false, true), (IsWon, game.Shows("Play On")));

            // Undoing the draw brings back the count of 1 that the draw had wiped out, so 7c now
            // completes the sequence.
            game.EnterLevel().PlayCards("5h 6d").Draw().Undo().PlayCards("7c");
            Assert.True(IsWon);
        });
}
