/*
 * Gives typed, read-only access to the player's progress. Its properties ask PlayerDataManager on
 * every access, with a key from CoffrelIds and a default for an entry that does not exist, so
 * nothing is cached here and a change shows at the next read. The star and row properties need
 * further reads, as their keys contain the current level or pyramid. The two hooks carry requests
 * from debug tools to listening components.
 */
namespace Managers;

/// <summary>Reads the player's progress.</summary>
public static class GlobalValuesManager
{
    /// <summary>For debug tools: asks whatever shows gold or boosters to read them again.</summary>
    public static readonly DebugHook resourcesUpdateDebug = new();

    /// <summary>For debug tools: asks the menu to reopen the pre-level popup.</summary>
    public static readonly DebugHook levelSetDebug = new();

    /// <summary>
    /// Regular levels count from 1, which is what a new player gets.
    /// </summary>
    public static int CurrentLevel => PlayerDataManager.Get(CoffrelIds.CurrentLevel, 1);
    public static bool IsRegularLevel => PlayerDataManager.Get(CoffrelIds.IsRegularLevel, true);
    public static int MaxReachedLevel => PlayerDataManager.Get(CoffrelIds.MaxReachedLevel, 1);
    /// <summary>
    /// Pyramids count from 0 here, whereas levels within one count from 1. CurrentChallengeLevel
    /// combines the two: pyramid 0, level 1 gives 1, and pyramid 2, level 3 gives 3 plus twice
    /// LevelsPerPyramid.
    /// </summary>
    public static int CurrentChallengePyramidNumber =>
        PlayerDataManager.Get(CoffrelIds.CurrentChallengePyramidNumber, 0);
    public static int CurrentChallengePyramidLevel => PlayerDataManager.Get(CoffrelIds.CurrentChallengePyramidLevel, 1);
    public static BetAmount BetAmount => PlayerDataManager.Get(CoffrelIds.BetAmount, BetAmount.X1);
    /// <summary>
    /// The key is built first from CurrentLevel, so this makes two reads: on level 7 it looks up
    /// LevelStar_7, and gives 0 if no stars were saved for it.
    /// </summary>
    public static int LevelStar => PlayerDataManager.Get(CoffrelIds.LevelStar, 0);
    public static int ChallengeLevelStar => PlayerDataManager.Get(CoffrelIds.ChallengeLevelStar, 0);
    public static bool ChallengeRowOpened => PlayerDataManager.Get(CoffrelIds.ChallengeRowOpened, false);
    public static bool CameFromChallengeScene => PlayerDataManager.Get(CoffrelIds.CameFromChallengeScene, false);
    public static bool RetryOn => PlayerDataManager.Get(CoffrelIds.RetryOn, false);
    public static bool NextLevelOn => PlayerDataManager.Get(CoffrelIds.NextLevelOn, false);
    public static int CurrentDailyGiftDay => PlayerDataManager.Get(CoffrelIds.CurrentDailyGiftDay, 1);
    public static int CrateNewAddedStars => PlayerDataManager.Get(CoffrelIds.CrateNewAddedStars, 0);
    public static string DailyGiftDate => PlayerDataManager.Get(CoffrelIds.DailyGiftDate, "");
    public static string LastHarvestDate => PlayerDataManager.Get(CoffrelIds.LastHarvestDate, "");
    public static string HarvestDurationDiscountDate =>
        PlayerDataManager.Get(CoffrelIds.HarvestDurationDiscountDate, "");
    public static string PlayDiscountDate => PlayerDataManager.Get(CoffrelIds.PlayDiscountDate, "");
    public static int CropAreaCount => PlayerDataManager.Get(CoffrelIds.CropAreaCount, 0);
    public static int GoldCropAreaCount => PlayerDataManager.Get(CoffrelIds.GoldCropAreaCount, 0);
    public static bool TutorialOn => PlayerDataManager.Get(CoffrelIds.TutorialOn, false);
    public static bool LevelEditorAutoLoadLevel => PlayerDataManager.Get(CoffrelIds.LevelEditorAutoLoadLevel, false);
    public static int WinStreak => PlayerDataManager.Get(CoffrelIds.WinStreak, 0);
    public static int Difficulty => PlayerDataManager.Get(CoffrelIds.Difficulty, 0);

    /// <summary>The chosen challenge's index in the challenge level set.</summary>
    public static int CurrentChallengeLevel =>
        CurrentChallengePyramidLevel + CurrentChallengePyramidNumber * ChallengePyramidConfig.LevelsPerPyramid;
}
