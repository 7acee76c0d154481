/*
 * Sells three packs in a stack, with the second and third locked at first. BuildRows makes the
 * rows and keeps the two padlocks, and SetValues gives each row its product and callback. Buying
 * the first unlocks the second, buying the second unlocks the third, and buying the third ends the
 * offer.
 */
using Items = BrindlecoveGames.BrambletModule.BrambletItemIds;

namespace Behaviours;

/// <summary>Three rows, each of which unlocks the next for as long as these rows last.</summary>
public sealed class UltimateCrownOfferBehaviour : SpecialOfferBehaviour
{
    public ShopItemBehaviour shopItemBehaviour1 = null!;
    public ShopItemBehaviour shopItemBehaviour2 = null!;
    public ShopItemBehaviour shopItemBehaviour3 = null!;
    public SceneObject lock2GO = null!;
    public SceneObject lock3GO = null!;

    public override string OfferName => OfferNames.UltimateCrown;
    public override string Title => "Ultimate Crown";
    public override string Pitch => "Each pack unlocks a richer one.";

    public override IElement BuildRows()
    {
        // The inherited field points to the first row too, so code that knows only the base class
        // finds a row there.
        shopItemBehaviour = shopItemBehaviour1 = OfferKit.Third(2, Items.Extra_Five_Cards);
        shopItemBehaviour2 = OfferKit.Third(4, Items.Free_Round_Entry, Items.Harvest_Time_30Min);
        shopItemBehaviour3 = OfferKit.Third(5, Items.Extra_Five_Cards, Items.Free_Round_Entry, Items.Wild_Card);
        (lock2GO, lock3GO) = (OfferKit.Lock(shopItemBehaviour2), OfferKit.Lock(shopItemBehaviour3));
        return OfferKit.Stack(shopItemBehaviour1, shopItemBehaviour2, shopItemBehaviour3);
    }

    protected override void SetValues()
    {
        // Locked rows get their products now as well, so unlocking only has to switch on the
        // button and hide the padlock.
        shopItemBehaviour1.Sell(Store.t1CrownOffer, UpdateInventoryValuesForT1);
        shopItemBehaviour2.Sell(Store.t2CrownOffer, UpdateInventoryValuesForT2);
        shopItemBehaviour3.Sell(Store.t3CrownOffer, UpdateInventoryValuesT3);
    }

    void UpdateInventoryValuesForT1() => Unlock(shopItemBehaviour2, lock2GO);

    void UpdateInventoryValuesForT2() => Unlock(shopItemBehaviour3, lock3GO);

    void UpdateInventoryValuesT3() => EndOffer();
}
