/*
 * Builds a single offer of two items, sells it at full or half price, and retires it through
 * UpdateInventoryValues, the callback that it hands to Sell.
 */
namespace Behaviours;

/// <summary>Comes back until it has been bought, and never after.</summary>
public sealed class WelcomeOfferBehaviour : SpecialOfferBehaviour
{
    public override string OfferName => OfferNames.Welcome;
    public override string Title => "Welcome Offer";
    public override string Pitch => "The village has packed a basket for you!";

    public override IElement BuildRows() =>
        shopItemBehaviour = OfferKit.Single(
            3,
            row => [row.Feature(BrambletItemIds.Extra_Five_Cards), row.Feature(BrambletItemIds.Free_Round_Entry)]
        );

    /// <summary>
    /// The two products differ in id and price but are stocked with the same pack, so the choice
    /// leaves the contents alone.
    /// </summary>
    protected override void SetValues() =>
        shopItemBehaviour.Sell(IsHalfPriceLevel ? Store.welcomeOffer50 : Store.welcomeOffer, UpdateInventoryValues);

    void UpdateInventoryValues()
    {
        // Stored before EndOffer, so that whatever ending the offer sets off already finds it
        // closed to purchase.
        PlayerDataManager.Set(new OfferKeys(OfferName).CanPurchase, false);
        EndOffer();
    }
}
