namespace Config;

/// <summary>What the colour streak pays.</summary>
public sealed class StreakConfig : SingletonConfigAsset<StreakConfig>
{
    /// <summary>By level, modulo the count.</summary>
    public List<StreakItems> streakItems = [];
}

/// <summary>The reward slots that a level walks through, over and over.</summary>
public sealed class StreakItems
{
    public List<StreakItemInfo> streakItems = [];
}

public sealed class StreakItemInfo
{
    public StreakItemReward streakItemReward;
    public int amount = 1;
}

public enum StreakItemReward
{
    Gold,
    WildCard,
    OneCard,
}
