/*
 * Supplies the keys under which the player's data is stored. Plain constants name single entries,
 * while the builders whose names end in Of add a level, pyramid, area or step for entries kept
 * once per item. Three properties fill in those numbers from GlobalValuesManager, which reads them
 * from the player's data through the constants here, so their result moves with the current level.
 * Texts are formatted invariantly, so a key does not depend on the device's culture.
 */
using static System.FormattableString;

namespace IDs;

/// <summary>The keys of the player's data. Saved games hold these texts, so they never change.</summary>
public static class CoffrelIds
{
    public const string CurrentLevel = "CurrentLevel";
    public const string MaxReachedLevel = "MaxReachedLevel";
    public const string CurrentChallengePyramidNumber = "CurrentChallengePyramidNumber";
    /// <summary>
    /// The text lacks the word Pyramid, unlike the member's name. Renaming it to match would cut
    /// existing saves off from their value.
    /// </summary>
    public const string CurrentChallengePyramidLevel = "CurrentChallengeLevel";
    public const string BetAmount = "BetAmount";
    public const string IsRegularLevel = "IsRegularLevel";
    public const string RetryOn = "RetryOn";
    public const string NextLevelOn = "NextLevelOn";
    public const string CameFromChallengeScene = "CameFromChallengeScene";
    public const string CurrentDailyGiftDay = "CurrentDailyGiftDay";
    public const string CrateNewAddedStars = "CrateNewAddedStars";
    public const string CratePicksMade = "CratePicksMade";
    public const string CrateVideosWatched = "CrateVideosWatched";
    public const string DailyGiftDate = "DailyGiftDate";
    public const string LastHarvestDate = "LastHarvestDate";
    public const string HarvestDurationDiscountDate = "HarvestDurationDiscountDate";
    public const string PlayDiscountDate = "PlayDiscountDate";
    public const string CropAreaCount = "CropAreaCount";
    public const string GoldCropAreaCount = "GoldCropAreaCount";
    public const string CurrentActivePyramidNumber = "CurrentActivePyramidNumber";
    public const string MusicMute = "MusicMute";
    public const string SFXMute = "SFXMute";
    public const string VibrateMute = "VibrateMute";
    public const string TutorialOn = "TutorialOn";
    public const string LevelEditorAutoLoadLevel = "LevelEditorAutoLoadLevel";
    public const string WinStreak = "WinStreak";
    public const string Difficulty = "Difficulty";
    public const string CachedDiamondCount = "CachedDiamondCount";
    public const string CurrentDiamondRewardIndex = "CurrentDiamondRewardIndex";
    public const string DiamondInfoShown = "DiamondInfoShown";
    public const string DiamondEndDate = "_diamondEndDate";

    // Stems, which the builders below complete.
    public const string ChallengeCompletedPyramid = "ChallengeCompletedPyramid";
    /// <summary>
    /// Begins with the whole of the stem above; the underscore that the builders add keeps the two
    /// apart, as in ChallengeCompletedPyramid_3 and ChallengeCompletedPyramidLevelsCount_3.
    /// </summary>
    public const string ChallengeCompletedPyramidLevelsCount = "ChallengeCompletedPyramidLevelsCount";
    public const string NewHarvestItemsPopUp = "NewHarvestItemsPopUp";
    public const string CoolDownResetLevel = "CoolDownResetLevel";

    /// <summary>
    /// Worked out again on each access, so a caller that changes the current level between two
    /// reads gets two different keys. Level 7 gives LevelStar_7.
    /// </summary>
    public static string LevelStar => LevelStarOf(GlobalValuesManager.CurrentLevel);

    public static string ChallengeLevelStar =>
        ChallengeLevelStarOf(
            GlobalValuesManager.CurrentChallengePyramidNumber,
            GlobalValuesManager.CurrentChallengePyramidLevel
        );

    public static string ChallengeRowOpened =>
        ChallengeRowOpenedOf(
            GlobalValuesManager.CurrentChallengePyramidNumber,
            GlobalValuesManager.CurrentChallengePyramidLevel
        );

    public static string LevelStarOf(int level) => Invariant($"LevelStar_{level}");

    public static string ChallengeLevelStarOf(int pyramid, int level) =>
        Invariant($"ChallengeLevelStar_{pyramid}_{level}");

    /// <summary>
    /// The text says ChallengeRow, without the Opened of the method's name: pyramid 2, level 3
    /// gives ChallengeRow_2_3.
    /// </summary>
    public static string ChallengeRowOpenedOf(int pyramid, int level) => Invariant($"ChallengeRow_{pyramid}_{level}");

    public static string ChallengeCompletedPyramidOf(int pyramid) =>
        Invariant($"{ChallengeCompletedPyramid}_{pyramid}");

    public static string ChallengeCompletedPyramidLevelsCountOf(int pyramid) =>
        Invariant($"{ChallengeCompletedPyramidLevelsCount}_{pyramid}");

    public static string NewHarvestItemsPopUpOf(int area) => Invariant($"{NewHarvestItemsPopUp}_{area}");

    /// <summary>
    /// Joins stem and number without the underscore that the other builders use: level 12 gives
    /// CoolDownResetLevel12.
    /// </summary>
    public static string CoolDownResetLevelOf(int level) => Invariant($"{CoolDownResetLevel}{level}");

    public static string DiamondRewardClaimedOf(int step) => Invariant($"isDiamondRewardClaimed_{step}");
}
