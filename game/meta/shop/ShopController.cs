/*
 * Builds the shop popup and stocks its rows. Template creates six bundle rows, three gold rows and
 * a side area; Initialize then pairs the rows by position with the products of IAPManager and puts
 * the active offer's template at the side. ShopItemBehaviour.Sell writes the prices and amounts,
 * and ShopView binds the closing buttons.
 */
namespace UI.Controllers;

/// <summary>Bundles and gold, with the first running offer beside them. It is stocked once in each scene.</summary>
public sealed class ShopController : PopupController<ShopView, ShopModel>
{
    /// <summary>
    /// The key of the saved flag behind IsStarterPackBought; under another key, earlier purchases
    /// would read as not bought.
    /// </summary>
    const string StarterPackKey = "starter_pack_bought";
    const float RowWidth = 392;

    /// <summary>The starter pack, then the five bundles.</summary>
    public List<ShopItemBehaviour> shopItems = [];
    public List<ShopItemBehaviour> goldItems = [];
    public Node sideOffer = null!;
    public Node centerShop = null!;

    Dictionary<string, Template> specialOfferGOs = [];

    public static Template<ShopController> Template =>
        Popup.Animated<ShopController, ShopView>(
            (shop, view) =>
            {
                view.closePanelButton = Popup.BackdropOf(view);
                // The order matters: InitializeShopItems takes row 0 for the starter pack and
                // pairs the rest with bundles 1 to 5.
                shop.shopItems =
                [
                    BundleRow("meta/gift_red"),
                    .. Enumerable.Range(1, 5).Select(size => BundleRow($"icons/gold_pile_{size}")),
                ];
                shop.goldItems = [GoldRow(2), GoldRow(3), GoldRow(4)];
                return Screen.Area(
                    shop.sideOffer = Make.Object("Side offer").At(-668, -48).Node,
                    shop.centerShop = Kit.Panel(
                            1320,
                            940,
                            Kit.Ribbon("Shop", 560),
                            Make.Column(10, Make.Grid(3, 10, shop.shopItems), Make.Row(10, shop.goldItems)).At(0, -22),
                            view.closeButton = Kit.CloseButton()
                        )
                        .At(268, -18)
                        .Node
                );
            }
        );

    public static bool IsStarterPackBought() => PlayerDataManager.Get(StarterPackKey, false);

    protected override void Initialize()
    {
        base.Initialize();
        // Must run before InitializeSideOffer, which looks up its template in this dictionary.
        InitializeDictionary();
        InitializeShopItems();
        InitializeSideOffer();
    }

    /// <summary>
    /// Pairs offers and templates by position, so both lists must keep the same order. Zip drops
    /// whatever the longer list has left over, and a repeated offerName makes ToDictionary throw.
    /// </summary>
    void InitializeDictionary() =>
        specialOfferGOs = OfferManager
            .Instance.offers.Zip(AssetResources.Instance.shopSideOfferPrefabs)
            .ToDictionary(pair => pair.First.offerName, pair => pair.Second);

    void InitializeShopItems()
    {
        var store = IAPManager.Instance;
        shopItems[0].Sell(store.starterPack, StarterPackBought);
        // A pack bought earlier has its row hidden, whereas one bought while the shop is open
        // keeps its row, marked by StarterPackBought.
        shopItems[0].SetActive(!IsStarterPackBought());
        foreach (
            var (row, bundle) in shopItems
                .Skip(1)
                .Zip([store.iapBundle1, store.iapBundle2, store.iapBundle3, store.iapBundle4, store.iapBundle5])
        )
            row.Sell(bundle);
        foreach (var (row, coins) in goldItems.Zip([store._15KCoins, store._50KCoins, store._100KCoins]))
            row.Sell(coins);
    }

    void InitializeSideOffer()
    {
        var offers = OfferManager.Instance;
        sideOffer.SetActive(offers.HasAnyOffer());
        // Without an offer the panel moves from X 268 to 0 and keeps its Y.
        if (offers.HasAnyOffer())
            specialOfferGOs.GetValueOrDefault(offers.GetActiveOfferName())?.Instantiate(sideOffer);
        else
            centerShop.Offset = centerShop.Offset with { X = 0 };
    }

    void StarterPackBought()
    {
        PlayerDataManager.Set(StarterPackKey, true);
        shopItems[0].Withdraw("Bought");
    }

    /// <summary>
    /// The four stacked boosters take 4 × 90 = 360 of the inset's width of 368, and 62 + 30 = 92 of
    /// its height of 100.
    /// </summary>
    static ShopItemBehaviour BundleRow(Picture picture) =>
        ShopKit.Row(
            Kit.Tile(RowWidth, 304),
            row =>
                [
                    Make.Image(picture, 120, 96).At(-122, 96),
                    row.Title(230, 28).At(58, 124),
                    row.Gold(230, 48).At(58, 78),
                    Kit.Inset(RowWidth - 24, 100, row.Stacked(62, 90, ShopKit.Boosters)).At(0, -4),
                    row.BuyButton(240, 80).At(0, -102),
                ]
        );

    /// <summary>
    /// Has neither a title nor booster texts, so Sell fills in just the gold and the price.
    /// </summary>
    static ShopItemBehaviour GoldRow(int size) =>
        ShopKit.Row(
            Kit.Tile(RowWidth, 170),
            row =>
                [ShopKit.Pile(size, 156).At(-106, 4), row.Gold(210, 46).At(78, 44), row.BuyButton(196, 80).At(78, -28)]
        );
}
