/*
 * Sells four tiers one after another through a single row. The current tier is a number in player
 * data: SetValues reads it and puts that tier's product on the row, and a purchase stores the next
 * number and runs SetValues again. The fourth purchase ends the offer.
 */
using BrindlecoveGames.TradwinModule.Models;

namespace Behaviours;

/// <summary>Four tiers of boosters in one row: buying one reveals the next.</summary>
public sealed class SecretOfferBehaviour : SpecialOfferBehaviour
{
    public const string TierKey = "secretOffer_index";

    public override string OfferName => OfferNames.Secret;
    public override string Title => "Secret Offer";
    public override string Pitch => "Each secret you open reveals a bigger one.";

    /// <summary>
    /// Chosen afresh at each read, with half prices on levels divisible by 50, such as 100. Both
    /// lists keep the same order, so a tier's index fits either.
    /// </summary>
    static IapProduct[] Tiers =>
        IsHalfPriceLevel
            ? [Store.t0Offer50, Store.t1Offer50, Store.t2Offer50, Store.t3Offer50]
            : [Store.t0Offer, Store.t1Offer, Store.t2Offer, Store.t3Offer];

    public override IElement BuildRows() =>
        shopItemBehaviour = OfferKit.Whole(row =>
            [row.Title(400, 46).At(0, 256), Make.Grid(2, 8, ShopKit.Boosters.Select(row.Feature)).At(0, 24)]
        );

    /// <summary>The popup and the shop each have a row, and the other may have sold a tier since this one was seen.</summary>
    protected override void OnEnable() => SetValues();

    protected override void SetValues()
    {
        Action[] tiers = [SetT0Values, SetT1Values, SetT2Values, SetT3Values];
        // Nothing stored means tier 0. An index outside 0 to 3 finds no action and leaves the row
        // as it is.
        tiers.ElementAtOrDefault(PlayerDataManager.Get(TierKey, 0))?.Invoke();
    }

    void SetT0Values() => shopItemBehaviour.Sell(Tiers[0], UpdateInventoryValuesT0);

    void SetT1Values() => shopItemBehaviour.Sell(Tiers[1], UpdateInventoryValuesT1);

    void SetT2Values() => shopItemBehaviour.Sell(Tiers[2], UpdateInventoryValuesT2);

    void SetT3Values() => shopItemBehaviour.Sell(Tiers[3], UpdateInventoryValuesT3);

    void UpdateInventoryValuesT0() => Reveal(1);

    void UpdateInventoryValuesT1() => Reveal(2);

    void UpdateInventoryValuesT2() => Reveal(3);

    void UpdateInventoryValuesT3() => EndOffer();

    void Reveal(int tier)
    {
        // Stored before SetValues, which reads it back to choose the product.
        PlayerDataManager.Set(TierKey, tier);
        SetValues();
    }
}
