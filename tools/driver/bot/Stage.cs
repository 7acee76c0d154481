using BrindlecoveGames.GameUtilities.Managers;
using Config;
using Game;
using IDs;
using Managers;

namespace Cardmeadow.Driving;

/// <summary>A regular level, or a challenge counted from 1 through all the pyramids.</summary>
public readonly record struct Stage(GameType Type, int Number)
{
    public bool IsRegular => Type == GameType.Regular;

    /// <summary>A challenge's pyramid, from 0.</summary>
    public int Pyramid => (Number - 1) / ChallengePyramidConfig.LevelsPerPyramid;

    /// <summary>A challenge's number within its pyramid, from 1.</summary>
    public int Place => Number - Pyramid * ChallengePyramidConfig.LevelsPerPyramid;

    public int LowestFee =>
        BetManager
            .GetEntryFee(IsRegular ? BetConfig.Instance.entryFees : BetConfig.Instance.challengeEntryFees, Number)
            .entryFee;

    /// <summary>The best that the player has done here.</summary>
    public int Stars =>
        PlayerDataManager.Get(
            IsRegular ? CoffrelIds.LevelStarOf(Number) : CoffrelIds.ChallengeLevelStarOf(Pyramid, Place),
            0
        );

    /// <summary>Whether it is the one that the player has chosen.</summary>
    public bool IsChosen =>
        GlobalValuesManager.IsRegularLevel == IsRegular
        && Number == (IsRegular ? GlobalValuesManager.CurrentLevel : GlobalValuesManager.CurrentChallengeLevel);

    public override string ToString() => $"{(IsRegular ? "Level" : "Challenge")} {Number}";
}
