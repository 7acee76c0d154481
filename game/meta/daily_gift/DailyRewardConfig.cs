namespace Config;

public sealed class DailyRewardConfig : SingletonConfigAsset<DailyRewardConfig>
{
    public const int DaysInCycle = 27;
    public const int DaysInWeek = 7;

    /// <summary>From day 1 on. A shorter list than the cycle repeats.</summary>
    public List<LuckyWheelReward> dailyRewardsList = [];

    public LuckyWheelReward RewardOn(int day) => dailyRewardsList[(day - 1) % dailyRewardsList.Count];
}
