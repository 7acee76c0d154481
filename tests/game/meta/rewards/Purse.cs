using BrindlecoveGames.LuckyWheelSystem;

namespace Cardmeadow.Tests.Meta;

/// <summary>Remembers what the player owns, to tell later exactly which prizes have come since.</summary>
sealed class Purse
{
    /// <summary>What the features count with, rather than give.</summary>
    static readonly string[] Counters =
    [
        BrambletItemIds.Diamond,
        BrambletItemIds.Total_Crate_Star,
        BrambletItemIds.Easy_Play_Count,
        BrambletItemIds.Super_Spin,
    ];

    readonly Dictionary<string, int> owned = Read();

    public void AssertGained(params IEnumerable<LuckyWheelReward> rewards)
    {
        var expected = new Dictionary<string, int>(owned);
        foreach (var item in rewards.SelectMany(reward => new[] { reward.itemReward1, reward.itemReward2 }))
            if (item.itemId != "")
                expected[item.itemId] += item.quantity;
        Assert.Equal(expected, Read());
    }

    static Dictionary<string, int> Read() =>
        typeof(BrambletItemIds)
            .GetFields()
            .Select(field => (string)field.GetValue(null)!)
            .Except(Counters)
            .ToDictionary(id => id, Bramblet.GetOwnedQuantity);
}
