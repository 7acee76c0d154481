/*
 * Plays short made-up levels to their end and checks the whole trail of analytics events, in
 * order, in the vendors' journals. Enter prepares the table and the player data, and clears the
 * journals just before the level opens, so the first line left is the level's own start. The tests
 * then play cards, wait for the win or lose screen and compare names, parameters and crate stars.
 */
using Cardmeadow.Platform.Analytics;
using Cardmeadow.Tests.Services;
using UI.Controllers;

namespace Cardmeadow.Tests.Shared;

/// <summary>All that a level leaves in the vendors' files, from its deal to its end screen.</summary>
public class LevelEventsTests
{
    /// <summary>
    /// The order matters, since the journals are compared as sequences. It has to stay a constant
    /// because the attributes below build their arguments from it.
    /// </summary>
    const string Boosters = "wild_card undo 5_cards";

    /// <summary>
    /// The booster events follow the completion of a won level but come before the failure of a
    /// lost one. A challenge starts under its map level, 3, and ends under 19, with the pyramid and
    /// challenge level that Enter sets.
    /// </summary>
    [Theory]
    [InlineData(true, 3, true, $"level3_start level3_complete GoldAcquired {Boosters}")]
    [InlineData(true, 3, false, $"level3_start {Boosters} level3_fail")]
    [InlineData(true, 2, true, $"level2_restart level2_complete GoldAcquired {Boosters}")]
    [InlineData(false, 3, true, $"level3_challengeStart level19_challengeComplete GoldAcquired {Boosters}")]
    [InlineData(false, 3, false, $"level3_challengeStart {Boosters} level19_challengeFail")]
    public void A_level_leaves_exactly_its_events(bool regular, int level, bool wins, string events) =>
        Fresh.Run(() =>
        {
            // The 5 goes on the 4 that Enter deals. Alone on the table it wins the level; with the
            // jack left over, the level has to be given up. With 3 reached, level 2 counts as a
            // restart and 3 as a start.
            var game = Enter(wins ? "5h" : "5h, Jc", level, reached: 3, regular).PlayCards("5h");
            if (wins)
                game.Find<WinScreenController>();
            else
                game.Tap(Hud.End).Tap("Close").Wait(0.5f).Tap("Close").Find<LoseScreenController>();
            game.Wait(3);

            var expected = events.Split(' ');
            Assert.Equal(expected, FirebaseAnalytics.Journal.Names());
            // Adjust gets the same level events in the same order, without the gold and the
            // boosters.
            Assert.Equal(expected.Where(name => name.StartsWith("level")), AdjustSdk.Journal.Names());
            Assert.Empty(GameAnalyticsSdk.Journal.Names().Concat(AMRSDK.Journal.Names()));
            // The outcome is written into LevelComplete of the three booster events, as True or
            // False, which is just how the bool is formatted here.
            Assert.Equal(3, FirebaseAnalytics.Journal.Lines().Count(line => line.Contains($"Complete':'{wins}'")));
        });

    [Fact]
    public void A_booster_paid_with_gold_is_reported_as_spent_and_as_used() =>
        Fresh.Run(() =>
        {
            var game = Enter("5h, 6c", level: 13, reached: 13).PlayCards("5h").Undo().PlayCards("5h 6c");
            game.Find<WinScreenController>();

            var lines = FirebaseAnalytics.Journal.Lines();
            // The line right after the level's start, as the undo is paid for during play.
            Assert.Matches("^GoldSpent .*'BoosterType':'undo'.*'LevelType':'Regular'", lines[1]);
            Assert.Equal(
                "undo {'parameters':{'LevelNo':'13','NoUseOnLevel':'False','LevelComplete':'True'}}",
                lines[^2]
            );
        });

    /// <summary>
    /// Level 13 feeds no crate. On level 14, one star is new when there were none before, and none
    /// is new when three were already held; that last case reports the replay.
    /// </summary>
    [Theory]
    [InlineData(13, 0, 0, false)]
    [InlineData(14, 0, 1, false)]
    [InlineData(14, 3, 0, true)]
    public void Only_new_stars_of_a_crate_level_go_to_the_crate_and_its_replay_is_reported(
        int level,
        int starsBefore,
        int crateStars,
        bool reported
    ) =>
        Fresh.Run(() =>
        {
            var game = Enter("5h", level, reached: 16);
            // Set before the winning card is played, because the new stars are counted against
            // this number.
            PlayerDataManager.Set(CoffrelIds.LevelStar, starsBefore);
            game.PlayCards("5h").Find<WinScreenController>();

            Assert.Equal((crateStars, crateStars), (CrateManager.Stars, GlobalValuesManager.CrateNewAddedStars));
            Assert.Equal(reported, FirebaseAnalytics.Journal.Names().Contains("CrateReplayedLevel"));
        });

    /// <summary>A made-up table, entered once the start-up's and the menu's own events are out of the way.</summary>
    static Driver Enter(string table, int level, int reached, bool regular = true)
    {
        var game = Play.Level(table, "4s").Wait(1).ClearJournals();
        Play.PutOn(level, reached);
        PlayerDataManager.Set($"GameLevel{level}", true);
        PlayerDataManager.Set("IsRegularLevel", regular);
        PlayerDataManager.Set("CurrentChallengePyramidNumber", 1);
        PlayerDataManager.Set("CurrentChallengeLevel", 4);
        // The indexes repeat the pyramid 1 and challenge level 4 saved above; they have to change
        // together.
        ChallengePyramidConfig.Instance.pyramidInfos[1].challengeLevelInfos[4] = new()
        {
            challengeGoalType = ChallengeGoalType.Number,
            numberGoalSequence = [5],
        };
        return game.EnterLevel();
    }
}
