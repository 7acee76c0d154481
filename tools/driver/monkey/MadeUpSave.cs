/*
 * Rolls how far a player has come and writes matching progress, gold and boosters into the game's
 * own stores. Write chooses the level, then has WinLevelsBefore and WinChallenges fill in what
 * winning up to there would have left behind. All rolls come from the caller's dice, so their
 * order is part of the result for a seed.
 */
using BrindlecoveGames.BrambletModule;
using BrindlecoveGames.GameUtilities.Managers;
using Config;
using Game;
using IDs;
using TutorialBehaviours;

namespace Cardmeadow.Driving;

/// <summary>Writes the saved game of a player who is somewhere along the campaign.</summary>
static class MadeUpSave
{
    static readonly int[] Purses = [0, 900, 5_000, 30_000, 200_000, 5_000_000];

    static readonly string[] Boosters =
    [
        BrambletItemIds.Undo,
        BrambletItemIds.Wild_Card,
        BrambletItemIds.Extra_Five_Cards,
        BrambletItemIds.Easy_Play_Count,
        BrambletItemIds.Free_Round_Entry,
        BrambletItemIds.Discount_Play,
        BrambletItemIds.Double_Credit_Earning,
        BrambletItemIds.Harvest_Time_30Min,
        BrambletItemIds.Super_Spin,
        BrambletItemIds.Remove_Cards,
        BrambletItemIds.Clear_Playables,
        BrambletItemIds.Wild_Drop,
        BrambletItemIds.Remove_Value_Changer,
        BrambletItemIds.Remove_Code_Breaker,
        BrambletItemIds.Remove_Bombs,
    ];

    public static void Write(Random dice)
    {
        // The set's first record is a placeholder, so this is the level after the last.
        var end = GameConstructSet.Regular.LevelCount;
        // One in ten is a new player, two in ten are at levels 2 to 34, one in ten is within the
        // last levels or just past them, and the rest are spread evenly over 2 to end - 1.
        var reached = dice.Next(10) switch
        {
            0 => 1,
            1 or 2 => dice.Next(2, 35),
            3 => end - dice.Next(3),
            _ => dice.Next(2, end),
        };
        // A new player's save stays untouched, with no purse or boosters either.
        if (reached == 1)
            return;

        WinLevelsBefore(reached, dice);
        // The first factor is 0 half the time, which leaves those players without any challenge
        // won.
        WinChallenges(dice.Next(2) * dice.Next(GameConstructSet.Challenge.LevelCount), dice);
        Bramblet.SetOwnedQuantity(BrambletItemIds.Gold, Purses[dice.Next(Purses.Length)]);
        // Each booster is absent in five cases of eight, and otherwise numbers 1 to 3.
        foreach (var booster in Boosters)
            Bramblet.SetOwnedQuantity(booster, dice.Next(2) * dice.Next(4));
    }

    static void WinLevelsBefore(int reached, Random dice)
    {
        Play.PutOn(reached);
        for (var level = 1; level < reached; level++)
        {
            PlayerDataManager.Set(CoffrelIds.LevelStarOf(level), dice.Next(1, 4));
            PlayerDataManager.Set(CoffrelIds.NewHarvestItemsPopUpOf(level), true);
            PlayerDataManager.Set(CoffrelIds.CoolDownResetLevelOf(level), true);
            // About one level in four is left without its wheel flag.
            if (dice.Next(4) > 0)
                PlayerDataManager.Set(Progress.WheelKey(level), true);
        }
        // A lesson on the reached level itself is still to come, so it stays unmarked.
        foreach (var lesson in TutorialSetup.Lessons.Where(lesson => lesson.Level < reached))
            PlayerDataManager.Set(lesson.Page.Name!, true);
    }

    static void WinChallenges(int count, Random dice)
    {
        for (var won = 0; won < count; won++)
        {
            // Splits a running count into pyramid and place. With 10 levels to a pyramid, won = 12
            // would give pyramid 1 and before = 2, hence its level 3.
            var (pyramid, before) = Math.DivRem(won, ChallengePyramidConfig.LevelsPerPyramid);
            PlayerDataManager.Set(CoffrelIds.ChallengeLevelStarOf(pyramid, before + 1), dice.Next(1, 4));
            PlayerDataManager.Set(CoffrelIds.ChallengeCompletedPyramidLevelsCountOf(pyramid), before + 1);
            // The last win's reward is still to be paid.
            if (won == count - 1)
                break;
            PlayerDataManager.Set(CoffrelIds.ChallengeRowOpenedOf(pyramid, before + 1), true);
            // Reached only if the loop goes on past this win, so a pyramid whose last level is the
            // final win stays unmarked.
            if (before + 1 == ChallengePyramidConfig.LevelsPerPyramid)
                PlayerDataManager.Set(CoffrelIds.ChallengeCompletedPyramidOf(pyramid), true);
        }
    }
}
