/*
 * Describes what a product holds and turns it into rewards for the store. Each quantity defaults
 * to 0, so a caller names just the kinds it needs.
 */
using BrindlecoveGames.TradwinModule.Models;

namespace Game;

/// <summary>The gold and boosters in a product.</summary>
public readonly record struct Pack(
    int Gold = 0,
    int FiveCards = 0,
    int FreeRounds = 0,
    int Undos = 0,
    int WildCards = 0,
    int QuickHarvests = 0
)
{
    /// <summary>The pack as the store grants it.</summary>
    public IEnumerable<PurchaseReward> Rewards
    {
        get
        {
            (string Item, int Quantity)[] amounts =
            [
                (BrambletItemIds.Gold, Gold),
                (BrambletItemIds.Extra_Five_Cards, FiveCards),
                (BrambletItemIds.Free_Round_Entry, FreeRounds),
                (BrambletItemIds.Undo, Undos),
                (BrambletItemIds.Wild_Card, WildCards),
                (BrambletItemIds.Harvest_Time_30Min, QuickHarvests),
            ];
            // Drops quantities of 0 or less: Gold 500 with Undos 2 gives two rewards, in the order
            // listed above. The query is lazy, so the item database is read each time the result
            // is enumerated.
            return amounts
                .Where(amount => amount.Quantity > 0)
                .Select(amount => new PurchaseReward
                {
                    item = Bramblet.Config.itemDatabase[amount.Item],
                    quantity = amount.Quantity,
                });
        }
    }
}
