/*
 * Holds the quantities for the shop bundles, gold packs and special offers as plain ints, one
 * field for each kind of item in a product. The prefix names the product and the suffix the item.
 * Each setting key comes from nameof, so renaming a field renames its key with it. The values are
 * not checked here; a quantity of 0 or less that reaches Pack.Rewards yields no reward.
 */
using BrindlecoveGames.PellidorModule.Attributes;

namespace Config;

/// <summary>
/// The amounts in every pack: what its row shows and, through <see cref="IAPManager"/>, what the store grants. The
/// record is not registered for remote settings, so its values stand as they are authored.
/// </summary>
public sealed class RemoteIAP : SingletonConfigAsset<RemoteIAP>
{
    /// <summary>
    /// The starter pack has the same five kinds as the numbered bundles. ShopController sells it in
    /// the first row, which has a text for gold and one for each of the four boosters.
    /// </summary>
    [RemoteSetting(nameof(bundleStarter_Gold))]
    public int bundleStarter_Gold;

    [RemoteSetting(nameof(bundleStarter_5cards))]
    public int bundleStarter_5cards;

    [RemoteSetting(nameof(bundleStarter_FreeRound))]
    public int bundleStarter_FreeRound;

    [RemoteSetting(nameof(bundleStarter_Undo))]
    public int bundleStarter_Undo;

    [RemoteSetting(nameof(bundleStarter_WildCard))]
    public int bundleStarter_WildCard;

    /// <summary>
    /// Bundles 1 to 5 repeat one set of five fields. Their shop rows have no text for quick
    /// harvests, so a bundle that gains that kind also needs a text in BundleRow, or the player
    /// will not see the amount.
    /// </summary>
    [RemoteSetting(nameof(bundle1_Gold))]
    public int bundle1_Gold;

    [RemoteSetting(nameof(bundle1_5cards))]
    public int bundle1_5cards;

    [RemoteSetting(nameof(bundle1_FreeRound))]
    public int bundle1_FreeRound;

    [RemoteSetting(nameof(bundle1_Undo))]
    public int bundle1_Undo;

    [RemoteSetting(nameof(bundle1_WildCard))]
    public int bundle1_WildCard;

    [RemoteSetting(nameof(bundle2_Gold))]
    public int bundle2_Gold;

    [RemoteSetting(nameof(bundle2_5cards))]
    public int bundle2_5cards;

    [RemoteSetting(nameof(bundle2_FreeRound))]
    public int bundle2_FreeRound;

    [RemoteSetting(nameof(bundle2_Undo))]
    public int bundle2_Undo;

    [RemoteSetting(nameof(bundle2_WildCard))]
    public int bundle2_WildCard;

    [RemoteSetting(nameof(bundle3_Gold))]
    public int bundle3_Gold;

    [RemoteSetting(nameof(bundle3_5cards))]
    public int bundle3_5cards;

    [RemoteSetting(nameof(bundle3_FreeRound))]
    public int bundle3_FreeRound;

    [RemoteSetting(nameof(bundle3_Undo))]
    public int bundle3_Undo;

    [RemoteSetting(nameof(bundle3_WildCard))]
    public int bundle3_WildCard;

    [RemoteSetting(nameof(bundle4_Gold))]
    public int bundle4_Gold;

    [RemoteSetting(nameof(bundle4_5cards))]
    public int bundle4_5cards;

    [RemoteSetting(nameof(bundle4_FreeRound))]
    public int bundle4_FreeRound;

    [RemoteSetting(nameof(bundle4_Undo))]
    public int bundle4_Undo;

    [RemoteSetting(nameof(bundle4_WildCard))]
    public int bundle4_WildCard;

    [RemoteSetting(nameof(bundle5_Gold))]
    public int bundle5_Gold;

    [RemoteSetting(nameof(bundle5_5cards))]
    public int bundle5_5cards;

    [RemoteSetting(nameof(bundle5_FreeRound))]
    public int bundle5_FreeRound;

    [RemoteSetting(nameof(bundle5_Undo))]
    public int bundle5_Undo;

    [RemoteSetting(nameof(bundle5_WildCard))]
    public int bundle5_WildCard;

    /// <summary>
    /// The number in the name is part of the key and does not set the amount, so a new value here
    /// leaves the name as it was. A gold row writes the amount with separators: a Pack with Gold
    /// 15000 reads 15,000.
    /// </summary>
    [RemoteSetting(nameof(coins_15000))]
    public int coins_15000;

    [RemoteSetting(nameof(coins_50000))]
    public int coins_50000;

    [RemoteSetting(nameof(coins_100000))]
    public int coins_100000;

    /// <summary>
    /// The welcome offer has gold and two boosters, with no field for undos or wild cards.
    /// </summary>
    [RemoteSetting(nameof(welcomeOffer_Gold))]
    public int welcomeOffer_Gold;

    [RemoteSetting(nameof(welcomeOffer_FreeRound))]
    public int welcomeOffer_FreeRound;

    /// <summary>
    /// This suffix has a capital C, unlike the 5cards fields of the other products, and nameof
    /// carries that spelling into the key.
    /// </summary>
    [RemoteSetting(nameof(welcomeOffer_5Cards))]
    public int welcomeOffer_5Cards;

    /// <summary>
    /// Secret offers are numbered from 0 to 3, where bundles start at 1. Each has the four boosters
    /// and no gold.
    /// </summary>
    [RemoteSetting(nameof(secretOffer0_5cards))]
    public int secretOffer0_5cards;

    [RemoteSetting(nameof(secretOffer0_FreeRound))]
    public int secretOffer0_FreeRound;

    [RemoteSetting(nameof(secretOffer0_Undo))]
    public int secretOffer0_Undo;

    [RemoteSetting(nameof(secretOffer0_WildCard))]
    public int secretOffer0_WildCard;

    [RemoteSetting(nameof(secretOffer1_5cards))]
    public int secretOffer1_5cards;

    [RemoteSetting(nameof(secretOffer1_FreeRound))]
    public int secretOffer1_FreeRound;

    [RemoteSetting(nameof(secretOffer1_Undo))]
    public int secretOffer1_Undo;

    [RemoteSetting(nameof(secretOffer1_WildCard))]
    public int secretOffer1_WildCard;

    [RemoteSetting(nameof(secretOffer2_5cards))]
    public int secretOffer2_5cards;

    [RemoteSetting(nameof(secretOffer2_FreeRound))]
    public int secretOffer2_FreeRound;

    [RemoteSetting(nameof(secretOffer2_Undo))]
    public int secretOffer2_Undo;

    [RemoteSetting(nameof(secretOffer2_WildCard))]
    public int secretOffer2_WildCard;

    [RemoteSetting(nameof(secretOffer3_5cards))]
    public int secretOffer3_5cards;

    [RemoteSetting(nameof(secretOffer3_FreeRound))]
    public int secretOffer3_FreeRound;

    [RemoteSetting(nameof(secretOffer3_Undo))]
    public int secretOffer3_Undo;

    [RemoteSetting(nameof(secretOffer3_WildCard))]
    public int secretOffer3_WildCard;

    /// <summary>
    /// This offer swaps undos and wild cards for quick harvests, beside its gold, five cards and
    /// free rounds.
    /// </summary>
    [RemoteSetting(nameof(buy1get1_Gold))]
    public int buy1get1_Gold;

    [RemoteSetting(nameof(buy1get1_5cards))]
    public int buy1get1_5cards;

    [RemoteSetting(nameof(buy1get1_FreeRound))]
    public int buy1get1_FreeRound;

    /// <summary>
    /// A number of items, not of minutes: Pack carries this kind as QuickHarvests and grants it as
    /// that quantity of Harvest_Time_30Min.
    /// </summary>
    [RemoteSetting(nameof(buy1get1_30minHarvest))]
    public int buy1get1_30minHarvest;

    /// <summary>
    /// Has gold, quick harvests and three of the boosters; undo is the one left out.
    /// </summary>
    [RemoteSetting(nameof(royalMystery_Gold))]
    public int royalMystery_Gold;

    [RemoteSetting(nameof(royalMystery_5cards))]
    public int royalMystery_5cards;

    [RemoteSetting(nameof(royalMystery_FreeRound))]
    public int royalMystery_FreeRound;

    [RemoteSetting(nameof(royalMystery_WildCard))]
    public int royalMystery_WildCard;

    [RemoteSetting(nameof(royalMystery_30minHarvest))]
    public int royalMystery_30minHarvest;

    /// <summary>
    /// The three crown products hold different kinds, so a change to one cannot simply be copied to
    /// the next. The first has gold and five cards, the second gold, free rounds and quick
    /// harvests, and the third gold and every booster but undo.
    /// </summary>
    [RemoteSetting(nameof(ultimateCrown1_Gold))]
    public int ultimateCrown1_Gold;

    [RemoteSetting(nameof(ultimateCrown1_5cards))]
    public int ultimateCrown1_5cards;

    [RemoteSetting(nameof(ultimateCrown2_Gold))]
    public int ultimateCrown2_Gold;

    [RemoteSetting(nameof(ultimateCrown2_FreeRound))]
    public int ultimateCrown2_FreeRound;

    [RemoteSetting(nameof(ultimateCrown2_30minHarvest))]
    public int ultimateCrown2_30minHarvest;

    [RemoteSetting(nameof(ultimateCrown3_Gold))]
    public int ultimateCrown3_Gold;

    [RemoteSetting(nameof(ultimateCrown3_5cards))]
    public int ultimateCrown3_5cards;

    [RemoteSetting(nameof(ultimateCrown3_FreeRound))]
    public int ultimateCrown3_FreeRound;

    [RemoteSetting(nameof(ultimateCrown3_WildCard))]
    public int ultimateCrown3_WildCard;
}
