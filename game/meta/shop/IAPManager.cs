using BrindlecoveGames.Fettlewick.Managers;
using BrindlecoveGames.TradwinModule;
using BrindlecoveGames.TradwinModule.Models;
using Cardmeadow.Platform.Store;

namespace Managers;

/// <summary>
/// Buys on behalf of a screen, and calls that screen back once the purchase has succeeded. The store has granted the
/// items by then.
/// </summary>
public sealed partial class IAPManager : ComponentSingleton<IAPManager>
{
    const string IdPrefix = "com.brindlecovegames.cardmeadow.";
    const int EasyPlaysAfterPurchase = 5;

    /// <summary>By product id, from the request until the store answers.</summary>
    readonly Dictionary<string, Action?> pendingCallbacks = [];

    /// <summary>The callback replaces any that still waits for the same product.</summary>
    public void Buy(IapProduct product, Action? callback)
    {
        pendingCallbacks[product.Id] = callback;
        Tradwin.RequestPurchase(product.Id, product.Id.Split('.')[^1]);
        // The module refuses such a request with no event, which would leave the player with a dead button.
        if (InternetConnectionManager.IsOffline)
            AppStore.SayUnreachable();
    }

    public static string GetPrice(IapProduct product) => product.Metadata.LocalizedPriceString;

    /// <summary>For debugging: lists the products in the log.</summary>
    public static void CheckConsumablePurchases(IReadOnlyCollection<IapProduct> list)
    {
        Log.Info("IAPManager: Check Consumable IAP enter");
        Log.Info(list.Count == 0 ? "IAPManager: No Consumable listed list count: 0" : "IAPManager: Products list:");
        foreach (var product in list)
            Log.Info(product.Id);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Live == this)
            StockCatalogue(RemoteIAP.Instance);
    }

    protected override void OnEnable() =>
        Tradwin.Instance.WhenReady(_ =>
        {
            Tradwin.BusyStateChanged += OnTradwinBusyStateChanged;
            Tradwin.RestoreSuccess += OnRestoreSuccess;
            Tradwin.RestoreFailed += OnRestoreFailed;
            Tradwin.Purchased += OnPurchased;
            Tradwin.Failed += OnPurchaseFailed;
        });

    protected override void OnDisable() =>
        Tradwin.Instance.WhenReady(_ =>
        {
            Tradwin.BusyStateChanged -= OnTradwinBusyStateChanged;
            Tradwin.RestoreSuccess -= OnRestoreSuccess;
            Tradwin.RestoreFailed -= OnRestoreFailed;
            Tradwin.Purchased -= OnPurchased;
            Tradwin.Failed -= OnPurchaseFailed;
        });

    void OnPurchased(PurchaseInfo info, bool notifyUser)
    {
        var id = info.purchasedProduct.Id;
        AnalyticsManager.SendIAPEvent(id, "Success");
        SoundManager.Instance.PlayShopBuy();
        Bramblet.SetOwnedQuantity(BrambletItemIds.Easy_Play_Count, EasyPlaysAfterPurchase);
        if (pendingCallbacks.Remove(id, out var callback))
            callback?.Invoke();
        ISceneHub.Live?.UpdateBramblet();
    }

    void OnPurchaseFailed(IapProduct product, PurchaseFailReason failReason, bool notifyUser)
    {
        AnalyticsManager.SendIAPEvent(product.Id, "Fail");
        pendingCallbacks.Remove(product.Id);
        ISceneHub.Live?.UpdateBramblet();
    }

    static void OnTradwinBusyStateChanged(bool isBusy) => Log.Info($"OnTradwinBusyStateChanged {isBusy}");

    static void OnRestoreSuccess() => Log.Info("Restore success!");

    static void OnRestoreFailed() => Log.Info("Restore failed!");

    static IapProduct Listed(string name) =>
        Tradwin.Config.Products.Find(product => product.Id == IdPrefix + name)
        ?? throw new InvalidDataException($"The store's catalogue has no product {IdPrefix}{name}.");
}
