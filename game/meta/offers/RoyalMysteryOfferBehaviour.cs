/*
 * Sells one pack in a single large row and adds randomly drawn boosters when it is bought.
 * SetValues gives the row its product and a callback, which first adds the extras and then ends
 * the offer, closing an open popup.
 */
namespace Behaviours;

/// <summary>A pack with a few extras that are drawn at the purchase.</summary>
public sealed class RoyalMysteryOfferBehaviour : SpecialOfferBehaviour
{
    public override string OfferName => OfferNames.RoyalMystery;
    public override string Title => "Royal Mystery";
    public override string Pitch => "With luck, the chest holds extra boosters.";

    /// <summary>
    /// Keeps the row in the inherited field as it returns it, since SetValues needs it there.
    /// </summary>
    public override IElement BuildRows() =>
        shopItemBehaviour = OfferKit.Single(
            5,
            row =>
                [
                    row.Feature(BrambletItemIds.Harvest_Time_30Min),
                    ShopKit.Feature("meta/gift_violet", "Lucky extras", Kit.Heading("?", 48)),
                ]
        );

    protected override void SetValues() => shopItemBehaviour.Sell(Store.mysteryOffer, UpdateInventoryValues);

    void UpdateInventoryValues()
    {
        SetRandomRewards();
        EndOffer();
    }

    static void SetRandomRewards()
    {
        // The three amounts are drawn independently, each with 0 as its lower bound.
        Bramblet.AddItem(BrambletItemIds.Extra_Five_Cards, Chance.Range(0, 3));
        Bramblet.AddItem(BrambletItemIds.Free_Round_Entry, Chance.Range(0, 3));
        Bramblet.AddItem(BrambletItemIds.Harvest_Time_30Min, Chance.Range(0, 5));
    }
}
