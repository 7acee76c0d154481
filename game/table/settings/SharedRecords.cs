namespace Config;

/// <summary>An inclusive range or a pair of counts, as its reader says.</summary>
public record struct Pair
{
    public int x;
    public int y;

    public Pair(int x, int y) => (this.x, this.y) = (x, y);

    public readonly bool Contains(int value) => x <= value && value <= y;
}

public sealed record RewardInfo
{
    /// <summary>One of <see cref="BrambletItemIds"/>.</summary>
    public string rewardID = "";
    public int amount;
}
