using static Config.StreakItemReward;

namespace Cardmeadow.Workshop;

/// <summary>What levels cost and pay.</summary>
static class Economy
{
    /// <summary>A win pays back about nine tenths of the fee, so the fee is the stake of a loss. None is above a harvest.</summary>
    static readonly (int From, int Fee)[] Fees =
    [
        (1, 700),
        (15, 1000),
        (31, 1200),
        (61, 1500),
        (101, 1800),
        (151, 2000),
    ];
    static readonly (int From, int Fee)[] ChallengeFees = [(1, 1000), (31, 1200), (76, 1500), (136, 1800), (196, 2000)];

    /// <summary>Past the last level and the last challenge, since a level outside every range gets the first price.</summary>
    const int Beyond = 999;

    /// <summary>The last level of each row of a pyramid but the top one, and the gold for finishing that row.</summary>
    static readonly Dictionary<int, int> RowRewards = new()
    {
        [5] = 1500,
        [9] = 2000,
        [12] = 2500,
        [14] = 3000,
    };

    static readonly StreakItemReward[][] StreakCycle =
    [
        [OneCard, Gold, WildCard, Gold],
        [Gold, OneCard, Gold, WildCard],
        [Gold, Gold, OneCard, WildCard],
        [Gold, OneCard, OneCard, WildCard],
        [Gold, WildCard, Gold, OneCard],
        [OneCard, Gold, OneCard, WildCard],
        [Gold, OneCard, WildCard],
    ];

    public static BetConfig Bets() =>
        new()
        {
            entryFees = EntryFees(Fees, 1),
            entryFeeBetX2S = EntryFees(Fees, 2),
            entryFeeBetX3S = EntryFees(Fees, 3),
            costValues = Costs(1),
            costValuesBetX2S = Costs(2),
            costValuesBetX3S = Costs(3),
            powerUpCostValues = [900, 1200, 1500, 900, 1100, 1100],
            challengeEntryFees = EntryFees(ChallengeFees, 1),
            challengeEntryFeeBetX2S = EntryFees(ChallengeFees, 2),
            challengeEntryFeeBetX3S = EntryFees(ChallengeFees, 3),
        };

    public static StreakConfig Streaks(int count) =>
        new() { streakItems = [.. Enumerable.Range(0, count).Select(StreakSlots)] };

    public static StreakConfig Streaks() => Streaks(StreakCycle.Length);

    /// <summary>About one diamond to every six cards.</summary>
    public static int Diamonds(LevelConstructSet level) => Math.Clamp((level.cardData.Count + 3) / 6, 2, 7);

    /// <summary>Sets a pyramid's row rewards by position, whichever challenges have been shuffled there.</summary>
    public static void SetRowRewards(PyramidInfo pyramid, int number)
    {
        foreach (var (level, info) in pyramid.challengeLevelInfos.Index())
        {
            info.hasReward = RowRewards.TryGetValue(level, out var gold);
            info.rewardGoldCount = gold + gold / 10 * number;
        }
    }

    static StreakItems StreakSlots(int index) =>
        new()
        {
            streakItems =
            [
                .. StreakCycle[index % StreakCycle.Length]
                    .Select(
                        (reward, slot) =>
                            new StreakItemInfo
                            {
                                streakItemReward = reward,
                                amount = reward == Gold ? 50 + 25 * slot : 1,
                            }
                    ),
            ],
        };

    static IEnumerable<(int From, int To, int Fee)> Ranges((int From, int Fee)[] fees) =>
        fees.Select((band, i) => (band.From, i + 1 < fees.Length ? fees[i + 1].From - 1 : Beyond, band.Fee));

    static List<EntryFeeValue> EntryFees((int From, int Fee)[] fees, int bet) =>
        [
            .. Ranges(fees)
                .Select(band => new EntryFeeValue
                {
                    startLevel = band.From,
                    finishLevel = band.To,
                    entryFee = band.Fee * bet,
                }),
        ];

    /// <summary>
    /// Boosters are priced by the fee. Five more cards cost more than entering again, since they also save the win
    /// streak, which can treble a win.
    /// </summary>
    static List<CostValue> Costs(int bet) =>
        [
            .. Ranges(Fees)
                .Select(band =>
                {
                    return new CostValue
                    {
                        startLevel = band.From,
                        finishLevel = band.To,
                        undoCost = Share(0.2f),
                        undoCostIncrease = Share(0.05f),
                        undoCostLimit = Share(0.5f),
                        wildCardCost = Share(0.9f),
                        wildCardCostIncrease = Share(0.25f),
                        wildCardCostLimit = Share(2),
                        plusFiveCardsCost = Share(1.25f),
                        plusFiveCardsCostIncrease = Share(0.5f),
                        plusFiveCardsCostLimit = Share(3),
                    };

                    int Share(float ofFee) => 10 * (int)MathF.Round(band.Fee * bet * ofFee / 10);
                }),
        ];
}
