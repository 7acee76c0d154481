namespace Config;

public sealed class ChallengePyramidConfig : SingletonConfigAsset<ChallengePyramidConfig>
{
    public const int LevelsPerPyramid = 15;

    public List<PyramidInfo> pyramidInfos = [];

    /// <summary>Entry p + 1 belongs to pyramid p. Only the pyramid generator reads it.</summary>
    public List<StreakConfig> streakConfigs = [];
}

public sealed class PyramidInfo
{
    /// <summary>By the level's number within the pyramid, so entry 0 is a placeholder.</summary>
    public List<ChallengeLevelInfo> challengeLevelInfos = [];
}

/// <summary>A challenge's goal and row reward. A sequence that the goal's type does not use is empty.</summary>
public sealed class ChallengeLevelInfo
{
    public bool hasReward;
    public int rewardGoldCount;

    /// <summary>How hard the challenge is, in lightning bolts from 1 to 3.</summary>
    public int energyCount = 1;
    public ChallengeGoalType challengeGoalType;
    public List<CardColor> colorGoalSequence = [];
    public List<int> numberGoalSequence = [];
    public List<CardSymbol> symbolGoalSequence = [];

    public ChallengeLevelInfo() { }

    public ChallengeLevelInfo(ChallengeLevelInfo other)
    {
        hasReward = other.hasReward;
        rewardGoldCount = other.rewardGoldCount;
        energyCount = other.energyCount;
        challengeGoalType = other.challengeGoalType;
        colorGoalSequence = [.. other.colorGoalSequence];
        numberGoalSequence = [.. other.numberGoalSequence];
        symbolGoalSequence = [.. other.symbolGoalSequence];
    }
}
