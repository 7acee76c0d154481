/*
 * Works out what a level costs to enter and what its boosters cost, from the bet and the level
 * number. SetBetValues picks the fee and cost lists for the bet, finds the entry whose range holds
 * the level, and copies its numbers into the properties. CardManager then reads those prices when
 * a booster is bought and steps them up after each gold payment, so they drift from the configured
 * values until SetBetValues runs again. The bet itself is static, while the prices belong to the
 * instance.
 */
namespace Managers;

/// <summary>The bet in force, with the entry fee and the booster prices that follow from it.</summary>
public sealed class BetManager : ComponentSingleton<BetManager>
{
    /// <summary>0 until the first <see cref="SetBetValues"/>.</summary>
    public static BetAmount CurrentBetAmount;

    public int EntryFee { get; set; }
    public int UndoCost { get; set; }
    public int UndoCostIncrease { get; set; }
    public int UndoCostLimit { get; set; }
    public int WildCardCost { get; set; }
    public int WildCardCostIncrease { get; set; }
    public int WildCardCostLimit { get; set; }
    public int ExtraFiveCardsCost { get; set; }
    public int ExtraFiveCardsCostIncrease { get; set; }
    public int ExtraFiveCardsCostLimit { get; set; }

    /// <summary>The level to give <see cref="SetBetValues"/>: for a challenge, its number within its pyramid.</summary>
    public static int ChosenLevel =>
        GlobalValuesManager.IsRegularLevel
            ? GlobalValuesManager.CurrentLevel
            : GlobalValuesManager.CurrentChallengePyramidLevel;

    /// <summary>
    /// The first matching range wins, so list order matters if ranges overlap. A level outside them
    /// all gets the first entry, and an empty list throws.
    /// </summary>
    public static EntryFeeValue GetEntryFee(List<EntryFeeValue> list, int level) =>
        list.Find(value => InRange(value, level)) ?? list[0];

    public static CostValue GetCostValue(List<CostValue> list, int level) =>
        list.Find(value => InRange(value, level)) ?? list[0];

    /// <summary>
    /// Both ends count: a range of 1 to 10 holds level 10, so the next should start at 11.
    /// </summary>
    public static bool InRange(EntryFeeValue value, int level) =>
        value.startLevel <= level && level <= value.finishLevel;

    public static bool InRange(CostValue value, int level) => value.startLevel <= level && level <= value.finishLevel;

    /// <summary>Selects the fee, and puts the booster prices back to where a level starts them.</summary>
    public void SetBetValues(BetAmount betAmount, int level)
    {
        CurrentBetAmount = betAmount;
        // A challenge level arrives as its number within the pyramid and is made a running number
        // here, so callers must not add the offset themselves. With 10 levels per pyramid, level 3
        // of pyramid number 2 is looked up as 23.
        var (config, regular) = (BetConfig.Instance, GlobalValuesManager.IsRegularLevel);
        if (!regular)
            level += GlobalValuesManager.CurrentChallengePyramidNumber * ChallengePyramidConfig.LevelsPerPyramid;
        (var fees, var costs, level) = betAmount switch
        {
            BetAmount.X1 => (regular ? config.entryFees : config.challengeEntryFees, config.costValues, level),
            BetAmount.X2 => (
                regular ? config.entryFeeBetX2S : config.challengeEntryFeeBetX2S,
                config.costValuesBetX2S,
                level
            ),
            BetAmount.X3 => (
                regular ? config.entryFeeBetX3S : config.challengeEntryFeeBetX3S,
                config.costValuesBetX3S,
                level
            ),
            _ => (config.entryFees, config.costValues, 1),
        };

        // By now the level is the running number, or 1 for an unlisted bet, which also uses the
        // regular fees even in a challenge.
        EntryFee = GetEntryFee(fees, level).entryFee;
        var cost = GetCostValue(costs, level);
        (UndoCost, UndoCostIncrease, UndoCostLimit) = (cost.undoCost, cost.undoCostIncrease, cost.undoCostLimit);
        (WildCardCost, WildCardCostIncrease, WildCardCostLimit) = (
            cost.wildCardCost,
            cost.wildCardCostIncrease,
            cost.wildCardCostLimit
        );
        (ExtraFiveCardsCost, ExtraFiveCardsCostIncrease, ExtraFiveCardsCostLimit) = (
            cost.plusFiveCardsCost,
            cost.plusFiveCardsCostIncrease,
            cost.plusFiveCardsCostLimit
        );
    }

    /// <summary>
    /// Gives 1 before any bet is set, so the result can be used as a factor.
    /// </summary>
    public int GetMultiply() => CurrentBetAmount is BetAmount.X2 or BetAmount.X3 ? (int)CurrentBetAmount : 1;

    public int GetCurrentExtraFiveCardsCost() => ExtraFiveCardsCost;

    public void IncreaseUndoCost() => UndoCost += UndoCostIncrease;

    public void IncreaseWildCardCost() => WildCardCost += WildCardCostIncrease;

    /// <summary>
    /// Undoes one increase. The refund in CardManager calls this before reading the price: after
    /// paying 100 with a step of 50 the price is 150, and it must drop to 100 first to return what
    /// was paid.
    /// </summary>
    public void DecreaseWildCardCost() => WildCardCost -= WildCardCostIncrease;

    public void IncreaseExtraFiveCardsCost() => ExtraFiveCardsCost += ExtraFiveCardsCostIncrease;

    internal static void BeforeFirstScene() => SceneObject.Create(nameof(BetManager)).Add<BetManager>();
}
