using System.Text.Json.Serialization;

namespace Config;

public sealed partial class DiamondRewardConfig
{
    public const int StepCount = 15;

    // By step.
    public List<int> amountNeededForReward = [];
    public List<LuckyWheelReward> diamondRewards = [];

    /// <summary>By step: the diamonds of all steps up to and including it.</summary>
    public List<int> rewardThresholds = [];

    /// <summary>Each step's picture, made from its reward so that the two cannot disagree.</summary>
    [JsonIgnore]
    public List<Template<RewardView>> diamondRewardPrefabs =>
        field ??= diamondRewards.ConvertAll(reward => new Template<RewardView>(() =>
            RewardView.Build(70, 28, pairScale: 0.93f).Show(reward)
        ));
}
