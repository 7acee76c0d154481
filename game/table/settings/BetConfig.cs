namespace Config;

/// <summary>Entry fees and booster prices, by bet and by range of levels.</summary>
public sealed class BetConfig : SingletonConfigAsset<BetConfig>
{
    public List<EntryFeeValue> entryFees = [];
    public List<EntryFeeValue> entryFeeBetX2S = [];
    public List<EntryFeeValue> entryFeeBetX3S = [];
    public List<CostValue> costValues = [];
    public List<CostValue> costValuesBetX2S = [];
    public List<CostValue> costValuesBetX3S = [];

    /// <summary>The gold price of each power-up, by its index.</summary>
    public List<int> powerUpCostValues = [];
    public List<EntryFeeValue> challengeEntryFees = [];
    public List<EntryFeeValue> challengeEntryFeeBetX2S = [];
    public List<EntryFeeValue> challengeEntryFeeBetX3S = [];
}

/// <summary>The fee of the levels from <see cref="startLevel"/> to <see cref="finishLevel"/>, both included.</summary>
public sealed record EntryFeeValue
{
    public int startLevel;
    public int finishLevel;
    public int entryFee;
}

/// <summary>What each booster first costs in a range of levels, and how much more each further one costs.</summary>
public sealed record CostValue
{
    public int startLevel;
    public int finishLevel;
    public int undoCost;
    public int undoCostIncrease;
    public int undoCostLimit;
    public int wildCardCost;
    public int wildCardCostIncrease;
    public int wildCardCostLimit;
    public int plusFiveCardsCost;
    public int plusFiveCardsCostIncrease;
    public int plusFiveCardsCostLimit;
}
