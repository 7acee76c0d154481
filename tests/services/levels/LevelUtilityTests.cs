/*
 * Checks that LevelUtility keeps at most one current level, whether it is a prefab or a whole
 * scene, and that its level events reach the analytics vendors in order. A level has to be
 * unloaded before the next one loads; breaking that rule logs an error and throws nothing. The
 * callbacks write to a shared list, which gives the order of what happened.
 */
using BrindlecoveGames.GameUtilities.Behaviours;
using BrindlecoveGames.GameUtilities.Models;
using BrindlecoveGames.GameUtilities.Utilities;
using Cardmeadow.Platform.Analytics;

namespace Cardmeadow.Tests.Services;

public class LevelUtilityTests
{
    [Fact]
    public void One_level_is_loaded_at_a_time_and_its_unloading_may_load_the_next() =>
        Fresh.Run(() =>
        {
            var game = GenericGame.Launch().ReachHome();
            // Index 2 is Arena, as GenericGame lists Splash, Home and Arena in that order.
            var arena = new SceneLevelBase { _sceneIndex = 2, _setAsActiveScene = true };
            List<string> story = [];

            // The last callback runs before the level is loaded and the other one after it. Both
            // have run by the time the call returns, as no frame is stepped before the check.
            LevelUtility.LoadLevel(FieldLevel(), () => story.Add("field in"), () => story.Add("loading"));
            Assert.Equal(["loading", "field in"], story);
            // Refused, because the field is still the current level. This gives the first of the
            // two errors expected below.
            LevelUtility.LoadLevel(arena);
            // The current level is already cleared when the callback runs, otherwise the load
            // inside it would be refused like the one before.
            LevelUtility.UnloadCurrentLevel(() => LevelUtility.LoadLevel(arena, () => story.Add(Scenes.Active.Name)));
            game.Wait(1);
            Assert.Equal((true, false), (Scenes.FindTagged("Floor") is not null, Scenes.Find<Field>() is not null));

            LevelUtility.UnloadCurrentLevel(() => story.Add(Scenes.Active.Name));
            game.Wait(1);
            // Nothing is loaded any more, so this only logs the second error.
            LevelUtility.UnloadCurrentLevel();

            Assert.Equal(["loading", "field in", "Arena", "Home"], story);
            Assert.Null(Scenes.FindTagged("Floor"));
            Assert.Collection(
                Logged.Errors,
                line => Assert.Contains("Current Level is not unloaded!", line),
                line => Assert.Contains("CurrentLevel is already null", line)
            );
        });

    [Fact]
    public void A_level_that_went_with_its_scene_can_still_be_unloaded() =>
        Fresh.Run(() =>
        {
            var game = Driver.Stage();
            LevelUtility.LoadLevel(FieldLevel());
            // Loading the scene again destroys the field without going through LevelUtility, so
            // the unloading below meets a level whose object is gone.
            Scenes.Load("Stage");
            game.Step(2);

            LevelUtility.UnloadCurrentLevel();

            Assert.Null(LevelUtility.CurrentLevel);
        });

    [Fact]
    public void The_level_events_reach_the_vendors_in_order() =>
        Fresh.Run(() =>
        {
            // Clearing drops what the start-up sent, so the journals hold level events alone.
            GenericGame.Launch().ReachHome().ClearJournals();

            LevelUtility.SendLevelStartEvents(1);
            LevelUtility.SendLevelFailEvents(1);
            LevelUtility.SendLevelCompleteEvents(1);
            // Only the first call sends level_up, yet the second is not without effect: the player
            // ends at level 3 after both.
            LevelUtility.LevelUp(sendEvent: true);
            LevelUtility.LevelUp(sendEvent: false);

            Assert.Equal(
                ["level1_start", "level_start", "level1_fail", "level_end", "level1_complete", "level_end", "level_up"],
                FirebaseAnalytics.Journal.Names()
            );
            Assert.Equal(3, GameAnalyticsSdk.Journal.Names().Length);
            Assert.Equal(3UL, PlayerData.Level);
        });

    /// <summary>
    /// The template gets a factory rather than a finished object, so the field is made when the
    /// level asks for it.
    /// </summary>
    static PrefabLevelBase FieldLevel() => new() { _levelPrefab = new Template<Field>(Make.Object<Field>) };

    sealed class Field : LevelBehaviourBase;
}
