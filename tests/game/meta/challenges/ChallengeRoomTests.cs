using UI.Views;
using static Cardmeadow.Driving.Menu;

namespace Cardmeadow.Tests.Meta;

public class ChallengeRoomTests
{
    static ChallengeScreenView Room => Hub.challengeScreenController!.view;
    static int Owned => Bramblet.GetOwnedQuantity(BrambletItemIds.Gold);

    [Fact]
    public void Rows_open_with_the_unbroken_run_and_the_hint_lies_above_the_highest() =>
        Fresh.Run(() =>
        {
            (int[] Completed, int Open, int? HintAbove)[] pyramids =
            [
                ([], 5, 1),
                ([1, 2, 3, 5], 5, 1),
                (UpTo(5), 9, 6),
                (UpTo(11), 12, 10),
                (UpTo(13), 14, 13),
                ([.. UpTo(12), 14], 14, null),
                (UpTo(14), 15, null),
                (UpTo(15), 15, null),
            ];
            var game = At(
                8,
                () => pyramids.Index().ToList().ForEach(each => Complete(each.Index, each.Item.Completed))
            );
            game.Tap("Challenge").Tap("Collect");
            foreach (var ((_, open, hintAbove), pyramid) in pyramids.Zip(Room.challengePyramidManagers))
            {
                var stones = pyramid.challengeLevelBehaviours;
                game.Wait(0.6f);
                Assert.Equal(UpTo(open), stones.Where(game.CanTap).Select(stone => stone.levelNumber));
                var hint = pyramid.infoTextTransform;
                Assert.Equal(
                    hintAbove,
                    hint.IsActive
                        ? stones
                            .Where(stone => stone.Node.Position.Y < hint.Position.Y)
                            .MaxBy(stone => stone.Node.Position.Y)!
                            .levelNumber
                        : null
                );
                Assert.Equal(pyramid.pyramidNumber == 7, pyramid.FinishedVisualsGO.IsActive);
                game.Tap("Next pyramid");
            }
        });

    [Fact]
    public void A_finished_pyramid_moves_the_menu_bar_on_and_completing_all_stores_nothing() =>
        Fresh.Run(() =>
        {
            var game = At(
                8,
                () =>
                {
                    Complete(0, UpTo(15));
                    PlayerDataManager.Set(CoffrelIds.ChallengeCompletedPyramidLevelsCountOf(1), 4);
                }
            );
            game.Tap("Challenge").Tap("Collect");
            Hub.challengeScreenController!.CompleteAllLevels();
            Assert.Equal((9000, 0), (Gold, PlayerDataManager.Get(CoffrelIds.ChallengeLevelStarOf(1, 1), 0)));
            Assert.Contains("4/15", game.Tap("Map").Texts);
        });

    [Fact]
    public void The_last_pyramid_leaves_the_menu_bar_full_and_a_crash_pays_no_row_again()
    {
        var device = new Device();
        var paid = Fresh.Run(() =>
        {
            var game = At(8, CompleteEverything, device).Tap("Challenge").Tap("Collect").Tap("Map");
            Assert.Contains("15/15", game.Texts);
            return Gold;
        });
        Fresh.Run(() =>
        {
            var game = Play.Start(device).Tap("Challenge").Wait(1);
            Assert.Equal((paid, false), (Gold, game.Shows("Your reward")));
        });

        static void CompleteEverything()
        {
            for (var pyramid = 0; pyramid < ChallengePyramidConfig.Instance.pyramidInfos.Count; pyramid++)
            {
                Complete(pyramid, UpTo(15));
                PlayerDataManager.Set(CoffrelIds.ChallengeCompletedPyramidLevelsCountOf(pyramid), 15);
            }
        }
    }

    [Fact]
    public void Arrows_swipe_and_page_always_agree() =>
        Fresh.Run(() =>
        {
            var game = At(8, () => PlayerDataManager.Set(CoffrelIds.CurrentChallengePyramidNumber, 13));
            Expect(game.Tap("Challenge"), 14, left: true, right: true);
            Expect(game.Tap("Next pyramid"), 15, left: true, right: false);
            Expect(game.Drag(new(-4, 3), new(4, 3)), 14, left: true, right: true);
            Expect(game.Tap("Previous pyramid"), 13, left: true, right: true);
            PlayerDataManager.Set(CoffrelIds.CurrentChallengePyramidNumber, 0);
            Expect(game.Tap("Map").Tap("Challenge"), 1, left: false, right: true);

            static void Expect(Driver game, int pyramid, bool left, bool right)
            {
                Assert.Equal($"Pyramid {pyramid}", game.Wait(0.6f).Texts.Single(text => text.StartsWith("Pyramid")));
                Assert.Equal((left, right), (game.CanTap("Previous pyramid"), game.CanTap("Next pyramid")));
            }
        });

    [Fact]
    public void A_challenge_is_lost_for_want_of_its_goal_retried_and_won_and_its_row_pays_once() =>
        Fresh.Run(() =>
        {
            var game = WithTable("5h, 6c, 7h, 6d", "4s 8s 2c", () => Complete(0, UpTo(4)));
            var goal = ChallengePyramidConfig.Instance.pyramidInfos[0].challengeLevelInfos[5];
            (goal.challengeGoalType, goal.colorGoalSequence) = (
                ChallengeGoalType.Color,
                [CardColor.Red, CardColor.Red, CardColor.Red]
            );

            game.Tap("Challenge").Tap("CHALLENGE 5").Tap("Play").WaitForTable().PlayCards("5h 6c 7h 6d");
            new Bot(game).GiveUp();
            game.Tap("Retry").Tap("Play").WaitForTable();
            Assert.Equal(0, GlobalValuesManager.ChallengeLevelStar);

            game.PlayCards("5h 6d 7h 6c").WaitUntil(() => game.CanTap("Next"));
            var before = Owned;
            game.Tap("Next").WaitUntil(() => game.Shows("Your reward is 1500 credits."));
            game.Tap("Collect").WaitUntil(() => game.CanTap("CHALLENGE 6"));
            game.Reenter().Tap("Challenge").Wait(1);
            Assert.Equal((before + 1500, false), (Gold, game.Shows("Your reward")));
        });

    [Fact]
    public void The_fee_shown_is_the_fee_charged_in_every_pyramid() =>
        Fresh.Run(() =>
        {
            var game = WithTable("5h", "4s 2c");
            game.FrameRate = 20;
            game.Tap("Challenge");
            for (var pyramid = 0; pyramid < ChallengePyramidConfig.Instance.pyramidInfos.Count; pyramid++)
            {
                if (pyramid > 0)
                    game.Tap("Next pyramid").Wait(0.5f);
                game.Tap("CHALLENGE 1").WaitUntil(() => game.CanTap("Play"));
                var (shown, before) = (game.Texts.Single(text => text.StartsWith("Cost")), Owned);
                game.Tap("Play").WaitUntil(() => Scenes.Active.Name == "Game");
                Assert.EndsWith($" {before - Owned}", shown);
                Assert.Equal(pyramid, GlobalValuesManager.CurrentChallengePyramidNumber);
                Scenes.Load("Menu");
                game.Tap("Challenge");
            }
        });

    static int[] UpTo(int level) => [.. Enumerable.Range(1, level)];

    static void Complete(int pyramid, int[] levels) =>
        Array.ForEach(levels, level => PlayerDataManager.Set(CoffrelIds.ChallengeLevelStarOf(pyramid, level), 2));

    /// <summary>A player with gold, for whom every challenge has that table.</summary>
    static Driver WithTable(string table, string pile, Action? arrange = null) =>
        At(
            8,
            () =>
            {
                GameConstructSet.Challenge = new(Sketch.Level(table, pile));
                Bramblet.AddItem(BrambletItemIds.Gold, Play.StartingGold);
                // On an easy play the cards are dealt as they are written.
                Bramblet.AddItem(BrambletItemIds.Easy_Play_Count, 2);
                arrange?.Invoke();
            }
        );
}
