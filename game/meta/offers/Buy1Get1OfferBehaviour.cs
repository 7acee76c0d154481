/*
 * Sells one pack in the first row and gives its rewards a second time through the row below.
 * BuildRows makes both rows with the same items and locks the lower one. SetValues then puts the
 * product on sale with a callback that unlocks the free button, and a click on that button grants
 * the rewards and ends the offer.
 */
namespace Behaviours;

/// <summary>A paid row that unlocks a free one with the same pack.</summary>
public sealed class Buy1Get1OfferBehaviour : SpecialOfferBehaviour
{
    public ShopItemBehaviour freeShopItemBehaviour = null!;
    public SceneObject lockGO = null!;

    public override string OfferName => OfferNames.Buy1Get1;
    public override string Title => "Buy 1, Get 1";
    public override string Pitch => "Buy the first pack, and the second is free!";

    public override IElement BuildRows()
    {
        string[] items =
        [
            BrambletItemIds.Extra_Five_Cards,
            BrambletItemIds.Free_Round_Entry,
            BrambletItemIds.Harvest_Time_30Min,
        ];
        shopItemBehaviour = OfferKit.Half(Tone.Green, items);
        freeShopItemBehaviour = OfferKit.Half(Tone.Gold, items);
        lockGO = OfferKit.Lock(freeShopItemBehaviour);
        return OfferKit.Stack(shopItemBehaviour, freeShopItemBehaviour);
    }

    protected override void SetValues()
    {
        shopItemBehaviour.Sell(Store.b1G1Offer, () => Unlock(freeShopItemBehaviour, lockGO));
        freeShopItemBehaviour.Show(Store.PackOf(Store.b1G1Offer));
        freeShopItemBehaviour.SetPrice("FREE");
        // Adds a handler to the button, so running SetValues twice on the same rows would grant
        // the rewards twice for one click.
        freeShopItemBehaviour.buyButton.Clicked += SetRewards;
    }

    void SetRewards()
    {
        // Switched off before anything is granted, so that a further click cannot claim the
        // rewards again.
        freeShopItemBehaviour.buyButton.Interactable = false;
        foreach (var reward in Store.b1G1Offer.Rewards)
            Bramblet.AddItem(reward.item!.Id, reward.quantity);
        ISceneHub.Live?.UpdateBramblet();
        EndOffer();
    }
}
