/*
 * Names each product of the store and gives it a Buy method and a price method. The fields look
 * their products up in the store's catalogue when the IAPManager is constructed, before OnCreate
 * stocks them with packs. The methods only choose the product: the shared Buy handles the request
 * and the callback, and GetPrice reads the store's text. A new product needs an entry in the
 * catalogue, a field here and, if it grants a pack, a line in StockCatalogue.
 */
using BrindlecoveGames.TradwinModule.Models;

namespace Managers;

// The products by name.
public sealed partial class IAPManager
{
    /// <summary>
    /// Listed puts IdPrefix before the name and searches the catalogue for that exact id. A missing
    /// product throws while the manager is being constructed, so a misspelt name shows at once and
    /// not at the first purchase. The catalogue must be loaded by then.
    /// </summary>
    public readonly IapProduct starterPack = Listed("starterpack");
    public readonly IapProduct iapBundle1 = Listed("bundle1");
    public readonly IapProduct iapBundle2 = Listed("bundle2");
    public readonly IapProduct iapBundle3 = Listed("bundle3");
    public readonly IapProduct iapBundle4 = Listed("bundle4");
    public readonly IapProduct iapBundle5 = Listed("bundle5");
    /// <summary>
    /// The underscore is there because a C# name can't begin with a digit; the store's own name for
    /// it is coins15k.
    /// </summary>
    public readonly IapProduct _15KCoins = Listed("coins15k");
    public readonly IapProduct _50KCoins = Listed("coins50k");
    public readonly IapProduct _100KCoins = Listed("coins100k");
    public readonly IapProduct welcomeOffer = Listed("welcomeoffer");
    /// <summary>
    /// The field names and store names differ here: t0Offer to t3Offer are secretoffer0 to
    /// secretoffer3, and so are their half-price twins with _50 added.
    /// </summary>
    public readonly IapProduct t0Offer = Listed("secretoffer0");
    public readonly IapProduct t1Offer = Listed("secretoffer1");
    public readonly IapProduct t2Offer = Listed("secretoffer2");
    public readonly IapProduct t3Offer = Listed("secretoffer3");
    public readonly IapProduct b1G1Offer = Listed("b1g1offer");
    public readonly IapProduct mysteryOffer = Listed("mysteryoffer");
    public readonly IapProduct t1CrownOffer = Listed("crownoffer1");
    public readonly IapProduct t2CrownOffer = Listed("crownoffer2");
    public readonly IapProduct t3CrownOffer = Listed("crownoffer3");
    /// <summary>
    /// Has no pack, so what its buyer receives isn't set by StockCatalogue.
    /// </summary>
    public readonly IapProduct superSpin = Listed("superspin");
    public readonly IapProduct subscription = Listed("subscription");
    /// <summary>
    /// The half-price offers are products of their own, because a price belongs to a product id and
    /// can't be lowered for a single request.
    /// </summary>
    public readonly IapProduct welcomeOffer50 = Listed("welcomeoffer50");
    public readonly IapProduct t0Offer50 = Listed("secretoffer0_50");
    public readonly IapProduct t1Offer50 = Listed("secretoffer1_50");
    public readonly IapProduct t2Offer50 = Listed("secretoffer2_50");
    public readonly IapProduct t3Offer50 = Listed("secretoffer3_50");

    /// <summary>
    /// The callback runs once the purchase has succeeded and is dropped if it fails, so a screen
    /// must not wait for it to learn of a failure. It may be null when there is nothing to do
    /// afterwards.
    /// </summary>
    public void BuyStarterPack(Action? callback) => Buy(starterPack, callback);

    /// <summary>
    /// The text comes from the store, already formatted for the player's currency, so it is for
    /// display and not for arithmetic.
    /// </summary>
    public string GetPriceStarterPack() => GetPrice(starterPack);

    /// <summary>
    /// Buy passes on the full id together with its last part, which is bundle1 here.
    /// </summary>
    public void BuyBundle1(Action? callback) => Buy(iapBundle1, callback);

    public string GetPriceIapBundle1() => GetPrice(iapBundle1);

    public void BuyBundle2(Action? callback) => Buy(iapBundle2, callback);

    public string GetPriceIapBundle2() => GetPrice(iapBundle2);

    public void BuyBundle3(Action? callback) => Buy(iapBundle3, callback);

    public string GetPriceIapBundle3() => GetPrice(iapBundle3);

    public void BuyBundle4(Action? callback) => Buy(iapBundle4, callback);

    public string GetPriceIapBundle4() => GetPrice(iapBundle4);

    public void BuyBundle5(Action? callback) => Buy(iapBundle5, callback);

    public string GetPriceIapBundle5() => GetPrice(iapBundle5);

    /// <summary>
    /// Grants gold alone, in the amount of coins_15000 from RemoteIAP; the 15K in the name doesn't
    /// set it.
    /// </summary>
    public void Buy15KCoins(Action? callback) => Buy(_15KCoins, callback);

    public string GetPrice15KCoins() => GetPrice(_15KCoins);

    public void Buy50KCoins(Action? callback) => Buy(_50KCoins, callback);

    public string GetPrice50KCoins() => GetPrice(_50KCoins);

    public void Buy100KCoins(Action? callback) => Buy(_100KCoins, callback);

    public string GetPrice100KCoins() => GetPrice(_100KCoins);

    public void BuyWelcomeOffer(Action? callback) => Buy(welcomeOffer, callback);

    public string GetPriceWelcomeOffer() => GetPrice(welcomeOffer);

    /// <summary>
    /// A second call before the store has answered replaces the first callback, as just one is kept
    /// for each product id.
    /// </summary>
    public void BuyT0Offer(Action? callback) => Buy(t0Offer, callback);

    public string GetPriceT0Offer() => GetPrice(t0Offer);

    public void BuyT1Offer(Action? callback) => Buy(t1Offer, callback);

    public string GetPriceT1Offer() => GetPrice(t1Offer);

    public void BuyT2Offer(Action? callback) => Buy(t2Offer, callback);

    public string GetPriceT2Offer() => GetPrice(t2Offer);

    public void BuyT3Offer(Action? callback) => Buy(t3Offer, callback);

    public string GetPriceT3Offer() => GetPrice(t3Offer);

    public void BuyB1G1Offer(Action? callback) => Buy(b1G1Offer, callback);

    public string GetPriceB1G1() => GetPrice(b1G1Offer);

    public void BuyMysteryOffer(Action? callback) => Buy(mysteryOffer, callback);

    public string GetPriceMysteryOffer() => GetPrice(mysteryOffer);

    /// <summary>
    /// The three crown offers are separate products with different contents, so buying one leaves a
    /// callback waiting for another untouched.
    /// </summary>
    public void BuyT1CrownOffer(Action? callback) => Buy(t1CrownOffer, callback);

    public string GetPriceT1CrownOffer() => GetPrice(t1CrownOffer);

    public void BuyT2CrownOffer(Action? callback) => Buy(t2CrownOffer, callback);

    public string GetPriceT2CrownOffer() => GetPrice(t2CrownOffer);

    public void BuyT3CrownOffer(Action? callback) => Buy(t3CrownOffer, callback);

    public string GetPriceT3CrownOffer() => GetPrice(t3CrownOffer);

    public void BuySuperSpin(Action? callback) => Buy(superSpin, callback);

    public string GetPriceSuperSpin() => GetPrice(superSpin);

    public void BuySubscription(Action? callback) => Buy(subscription, callback);

    public string GetPriceSubscription() => GetPrice(subscription);

    /// <summary>
    /// Waits under its own product id, so its callback can't be mixed up with that of the
    /// full-price offer.
    /// </summary>
    public void BuyWelcomeOffer50(Action? callback) => Buy(welcomeOffer50, callback);

    public string GetPriceWelcomeOffer50() => GetPrice(welcomeOffer50);

    public void BuyT0Offer50(Action? callback) => Buy(t0Offer50, callback);

    public string GetPriceT0Offer50() => GetPrice(t0Offer50);

    public void BuyT1Offer50(Action? callback) => Buy(t1Offer50, callback);

    public string GetPriceT1Offer50() => GetPrice(t1Offer50);

    public void BuyT2Offer50(Action? callback) => Buy(t2Offer50, callback);

    public string GetPriceT2Offer50() => GetPrice(t2Offer50);

    public void BuyT3Offer50(Action? callback) => Buy(t3Offer50, callback);

    /// <summary>
    /// Read from the half-price product itself; nothing is worked out from the price of t3Offer, so
    /// the two texts needn't be exactly two to one.
    /// </summary>
    public string GetPriceT3Offer50() => GetPrice(t3Offer50);
}
