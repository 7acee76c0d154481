namespace Config;

/// <summary>What earns star points, and how many each star needs.</summary>
public sealed class StarBarConfig : SingletonConfigAsset<StarBarConfig>
{
    /// <summary>Points for each table card played.</summary>
    public int openingCardPoint;

    /// <summary>Points for each pile card left at the end; also how much more gold each pays than the one before.</summary>
    public int remainingCardPoint;

    /// <summary>The gold for the first pile card left at the end.</summary>
    public int initialRemainingCardPoint;

    /// <summary>Points for each full colour streak, used in turn.</summary>
    public List<int> streakPoints = [];

    /// <summary>By level, modulo the count.</summary>
    public List<StarBarInfo> starBarInfos = [];
}

public sealed class StarBarInfo
{
    /// <summary>The points that fill each segment, one after the other.</summary>
    public List<int> barLimits = [];

    public StarBarInfo() { }

    public StarBarInfo(IEnumerable<int> limits) => barLimits = [.. limits];
}
