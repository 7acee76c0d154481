/*
 * Joins the amounts configured in RemoteIAP to the store's products. StockCatalogue runs when the
 * live IAPManager is created, and Stock records each pack twice: in packs, which PackOf reads for
 * display, and in the product's rewards, which the store grants. The super spin and the
 * subscription get no pack here, so PackOf returns the default for them.
 */
using BrindlecoveGames.TradwinModule.Models;

namespace Managers;

public sealed partial class IAPManager
{
    /// <summary>
    /// Several products may share one pack, as an offer and its half-price twin do.
    /// </summary>
    readonly Dictionary<IapProduct, Pack> packs = [];

    /// <summary>The gold and boosters that the product grants, for its row to show.</summary>
    public Pack PackOf(IapProduct product) => packs.GetValueOrDefault(product);

    /// <summary>Puts each pack among its product's rewards, so that the store grants the very amounts that a row shows.</summary>
    void StockCatalogue(RemoteIAP a)
    {
        // The positional order is gold, five-card boosters, free rounds, undos and wild cards. Two
        // amounts in swapped places would still compile, and would be both shown and granted
        // wrongly.
        Stock(
            new(
                a.bundleStarter_Gold,
                a.bundleStarter_5cards,
                a.bundleStarter_FreeRound,
                a.bundleStarter_Undo,
                a.bundleStarter_WildCard
            ),
            starterPack
        );
        Stock(
            new(a.bundle1_Gold, a.bundle1_5cards, a.bundle1_FreeRound, a.bundle1_Undo, a.bundle1_WildCard),
            iapBundle1
        );
        Stock(
            new(a.bundle2_Gold, a.bundle2_5cards, a.bundle2_FreeRound, a.bundle2_Undo, a.bundle2_WildCard),
            iapBundle2
        );
        Stock(
            new(a.bundle3_Gold, a.bundle3_5cards, a.bundle3_FreeRound, a.bundle3_Undo, a.bundle3_WildCard),
            iapBundle3
        );
        Stock(
            new(a.bundle4_Gold, a.bundle4_5cards, a.bundle4_FreeRound, a.bundle4_Undo, a.bundle4_WildCard),
            iapBundle4
        );
        Stock(
            new(a.bundle5_Gold, a.bundle5_5cards, a.bundle5_FreeRound, a.bundle5_Undo, a.bundle5_WildCard),
            iapBundle5
        );
        // Coin products pass gold alone and leave the other amounts at their defaults.
        Stock(new(a.coins_15000), _15KCoins);
        Stock(new(a.coins_50000), _50KCoins);
        Stock(new(a.coins_100000), _100KCoins);
        // One pack goes to both products, so the half-price one grants exactly what the full-price
        // one does.
        Stock(new(a.welcomeOffer_Gold, a.welcomeOffer_5Cards, a.welcomeOffer_FreeRound), welcomeOffer, welcomeOffer50);
        // The secret offers hold no gold. The leading 0 keeps the place, so that the next amounts
        // don't slide into the wrong item.
        Stock(
            new(0, a.secretOffer0_5cards, a.secretOffer0_FreeRound, a.secretOffer0_Undo, a.secretOffer0_WildCard),
            t0Offer,
            t0Offer50
        );
        Stock(
            new(0, a.secretOffer1_5cards, a.secretOffer1_FreeRound, a.secretOffer1_Undo, a.secretOffer1_WildCard),
            t1Offer,
            t1Offer50
        );
        Stock(
            new(0, a.secretOffer2_5cards, a.secretOffer2_FreeRound, a.secretOffer2_Undo, a.secretOffer2_WildCard),
            t2Offer,
            t2Offer50
        );
        Stock(
            new(0, a.secretOffer3_5cards, a.secretOffer3_FreeRound, a.secretOffer3_Undo, a.secretOffer3_WildCard),
            t3Offer,
            t3Offer50
        );
        // Naming QuickHarvests skips the undos and wild cards that come before it in the order.
        Stock(
            new(a.buy1get1_Gold, a.buy1get1_5cards, a.buy1get1_FreeRound, QuickHarvests: a.buy1get1_30minHarvest),
            b1G1Offer
        );
        Stock(new(a.royalMystery_Gold, QuickHarvests: a.royalMystery_30minHarvest), mysteryOffer);
        Stock(new(a.ultimateCrown1_Gold, a.ultimateCrown1_5cards), t1CrownOffer);
        // The names are needed here because the five-card boosters are left out; without them the
        // free rounds would be counted as such boosters.
        Stock(
            new(
                a.ultimateCrown2_Gold,
                FreeRounds: a.ultimateCrown2_FreeRound,
                QuickHarvests: a.ultimateCrown2_30minHarvest
            ),
            t2CrownOffer
        );
        // WildCards is named because the undos before it are left out.
        Stock(
            new(
                a.ultimateCrown3_Gold,
                a.ultimateCrown3_5cards,
                a.ultimateCrown3_FreeRound,
                WildCards: a.ultimateCrown3_WildCard
            ),
            t3CrownOffer
        );
    }

    /// <summary>
    /// Gives the same pack to each product passed. The rewards are appended while the entry in
    /// packs is replaced, so stocking a product twice would grant its amounts twice and show them
    /// once. Each product must therefore be passed only once.
    /// </summary>
    void Stock(Pack pack, params ReadOnlySpan<IapProduct> products)
    {
        foreach (var product in products)
        {
            packs[product] = pack;
            product.Rewards.AddRange(pack.Rewards);
        }
    }
}
