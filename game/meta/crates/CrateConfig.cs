namespace Config;

public sealed class CrateConfig : SingletonConfigAsset<CrateConfig>
{
    /// <summary>The ranges of levels that each fill one crate.</summary>
    public List<Pair> enabledLevelIntervals = [];

    /// <summary>The tiers, ascending: x stars give y prizes.</summary>
    public List<Pair> prizeCountThresholds = [];

    // By tier.
    public List<Picture> crateMiniBoxSprites = [];
    public List<Picture> crateLargeBoxSprites = [];
    public List<Picture> crateOpenBoxSprites = [];

    /// <summary>What lies under the prize slots. Each opening deals some of them.</summary>
    public List<LuckyWheelReward> crateRewards = [];

    /// <summary>The highest tier that the stars reach; the first if they reach none.</summary>
    public int TierOf(int stars) => Math.Max(0, prizeCountThresholds.FindLastIndex(tier => tier.x <= stars));

    /// <summary>The stars of the next tier; for the top tier its own, so that its bar is full.</summary>
    public int LimitOf(int tier) => prizeCountThresholds[Math.Min(tier + 1, prizeCountThresholds.Count - 1)].x;

    public int PrizesOf(int tier) => prizeCountThresholds[tier].y;
}
