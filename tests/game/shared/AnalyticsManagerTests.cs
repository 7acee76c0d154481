using System.Reflection;
using BrindlecoveGames.CarvossaModule;
using Cardmeadow.Platform.Analytics;
using Cardmeadow.Tests.Services;
using QuindleModule.Generated;

namespace Cardmeadow.Tests.Shared;

public class AnalyticsManagerTests
{
    [Fact]
    public void A_level_start_reports_its_power_ups_and_then_itself() =>
        Fresh.Run(() =>
        {
            ServiceRig.Running();
            PlayerDataManager.Set("CurrentLevel", 12);
            // Equal to the current level, which makes this a start; a lower current level would
            // make it a restart.
            PlayerDataManager.Set("MaxReachedLevel", 12);
            PlayerDataManager.Set("PowerUpEquippedIndex1", true);
            PlayerDataManager.Set("PowerUpEquippedIndex1Id", "PowerUp_RemoveCards");
            // Slot 3 is equipped but has no saved id, so its event goes out under the name of the
            // id's key, PowerUpEquippedIndex3Id.
            PlayerDataManager.Set("PowerUpEquippedIndex3", true);

            AnalyticsManager.SetStartRestartEvents();

            Assert.Equal(
                [
                    "PowerUp_RemoveCards {'parameters':{'LevelNo':'12'}}",
                    "PowerUpEquippedIndex3Id {'parameters':{'LevelNo':'12'}}",
                    "level12_start {'parameters':{'LevelNo':'12','BetSet':'0','PowerUpsUsed':'True','UsedPowerUpType_1':'True','UsedPowerUpType_2':'False','UsedPowerUpType_3':'True'}}",
                ],
                FirebaseAnalytics.Journal.Lines()
            );
            Assert.Equal(["level12_start {'parameters':{}}"], AdjustSdk.Journal.Lines());
            Assert.Empty(GameAnalyticsSdk.Journal.Lines());
        });

    [Fact]
    public void A_level_below_the_highest_reached_is_a_restart() =>
        Fresh.Run(() =>
        {
            ServiceRig.Running();
            PlayerDataManager.Set("MaxReachedLevel", 9);
            // Level 5 lies below the reached 9 and is a restart, with its own name for a
            // challenge. Level 9 equals the highest reached, so it is a start.
            foreach (var (level, regular) in new[] { (5, true), (5, false), (9, false) })
            {
                PlayerDataManager.Set("CurrentLevel", level);
                PlayerDataManager.Set("IsRegularLevel", regular);
                AnalyticsManager.SetStartRestartEvents();
            }

            Assert.Equal(
                ["level5_restart", "level5_challengeRestart", "level9_challengeStart"],
                AdjustSdk.Journal.Names()
            );
        });

    [Fact]
    public void Values_are_sent_as_text_except_the_level_of_a_failure() =>
        Fresh.Run(() =>
        {
            ServiceRig.Running();
            AnalyticsManager.SendCompletedEvent(3, "complete", 2, BetAmount.X2, false, false, false);
            // The expected LevelNo of this event is the bare number 3, where the other events
            // carry the quoted '3'. A change that treats them alike would alter what is sent.
            AnalyticsManager.SendFailedEvent(3, "fail", BetAmount.X1, false, true, false);
            AnalyticsManager.SendBoosterGoldSpentEvent("undo", 1500, BetAmount.X3, isRegularLevel: false);
            AnalyticsManager.SendBoosterUsedEvent(3, "5_cards", noUseOnlevel: true, levelComplete: false);

            Assert.Equal(
                [
                    "level3_complete {'parameters':{'LevelNo':'3','StarsEarned':'2','BetSet':'X2','PowerUpsUsed':'False','UsedPowerUpType_1':'False','UsedPowerUpType_2':'False','UsedPowerUpType_3':'False'}}",
                    "level3_fail {'parameters':{'LevelNo':3,'BetSet':'X1','PowerUpsUsed':'True','UsedPowerUpType_1':'False','UsedPowerUpType_2':'True','UsedPowerUpType_3':'False'}}",
                    "GoldSpent {'parameters':{'Cost':'1500','BoosterType':'undo','BetSet':'X3','LevelType':'Challenge'}}",
                    "5_cards {'parameters':{'LevelNo':'3','NoUseOnLevel':'True','LevelComplete':'False'}}",
                ],
                FirebaseAnalytics.Journal.Lines()
            );
            // The events for spent gold and used boosters go to Firebase and are left out here.
            Assert.Equal(["level3_complete", "level3_fail"], AdjustSdk.Journal.Names());
        });

    [Fact]
    public void The_build_generates_every_event_name()
    {
        // An exact count, so a name added to or dropped from the generated set fails the test
        // until the number is changed too.
        Assert.Equal(815, typeof(EventNames).GetFields(BindingFlags.Public | BindingFlags.Static).Length);
        Assert.Equal("level207_restart", EventNames.Level207Restart);
        // GetField returns null for a missing field, so this holds as long as level 13 has no fail
        // event.
        Assert.Null(typeof(EventNames).GetField("Level13Fail"));
    }

    [Fact]
    public void The_ad_test_hooks_pay_for_watched_videos_while_they_are_in_the_scene() =>
        Fresh.Run(() =>
        {
            var game = ServiceRig.Running();
            // The hooks pay currentRewardAmount for a watched video as long as their scene object
            // exists.
            var hooks = SceneObject.Create("Ad hooks").Add(new AdManager { currentRewardAmount = 70 });

            // Closed by a tap before its end, so this video pays nothing. The second runs for six
            // seconds and pays 70; the third does too, but the hooks are gone by then.
            Carvossa.ShowRewardedVideo(null, null);
            game.Tap("Close ad").Wait(1);
            Carvossa.ShowRewardedVideo(null, null);
            game.Wait(6);
            hooks.DestroyObject();
            Carvossa.ShowRewardedVideo(null, null);
            game.Wait(6);

            // A total of 140 or more would mean that the closed video or the one without hooks had
            // paid as well.
            Assert.Equal(70, Bramblet.GetOwnedQuantity("gold"));
        });
}
