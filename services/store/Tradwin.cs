/*
 * Stands between the game and the one registered purchasing service. Registration comes first:
 * until then, subscribing to the events here throws. Requests and queries pass through Reach,
 * which gives the service only when the module is ready and the device online, so otherwise they
 * do nothing or return null. Purchases come back through the service's events, where the handlers
 * attached at registration run ahead of those the game adds here.
 */
using BrindlecoveGames.BrambletModule;
using BrindlecoveGames.Fettlewick.Managers;
using BrindlecoveGames.TradwinModule.Models;

namespace BrindlecoveGames.TradwinModule;

/// <summary>
/// The store module: a static facade over one purchasing service. By the time a handler of the game hears of a
/// purchase, it has been reported and its items are in the inventory.
/// </summary>
public sealed class Tradwin : Module<Tradwin, TradwinConfig, TradwinDebugger>
{
    const string NoService = "No Tradwin Service present in release mode! Please import a tradwin service";
    const string ReturningNull = "Returning NULL";

    /// <summary>
    /// The accessors of these events pass handlers straight to the service and keep none here, so a
    /// handler must be removed while that service can be reached, and with the same delegate.
    /// </summary>
    public static event BusyStateDelegate? BusyStateChanged
    {
        add => Registered.BusyStateChanged += value;
        remove => Registered.BusyStateChanged -= value;
    }

    public static event PurchaseSuccessDelegate? Purchased
    {
        add => Registered.Purchased += value;
        remove => Registered.Purchased -= value;
    }

    public static event PurchaseFailDelegate? Failed
    {
        add => Registered.Failed += value;
        remove => Registered.Failed -= value;
    }

    public static event Action? RestoreSuccess
    {
        add => Registered.RestoreSuccess += value;
        remove => Registered.RestoreSuccess -= value;
    }

    public static event Action? RestoreFailed
    {
        add => Registered.RestoreFailed += value;
        remove => Registered.RestoreFailed -= value;
    }

    public static IPurchasingService? Service { get; private set; }

    static IPurchasingService Registered => Service ?? throw new InvalidOperationException(NoService);

    /// <summary>The first service to register stays.</summary>
    public static void RegisterService(IPurchasingService service)
    {
        // A later service is ignored without a word. Replacing the first would strand the handlers
        // that are already attached to it.
        if (Service is not null)
            return;
        Service = service;
        // Not left to the start: after a launch offline, the game is listening before the module has started.
        service.Failed += PurchaseAnalytics.ReportFailure;
        // Handlers run in the order they were added: the report, then the items, then whatever the
        // game subscribes through this class. An exception in one keeps the later ones from
        // running.
        service.Purchased += PurchaseAnalytics.ReportPurchase;
        service.Purchased += Instance.AddPurchasedItemsToBramblet;
    }

    /// <summary>
    /// When Reach gives null the request is dropped with a log entry only. Neither Purchased nor
    /// Failed follows, so a caller must not wait for one.
    /// </summary>
    public static void RequestPurchase(string productId, params string[] tags) =>
        Reach("request purchase")?.RequestPurchase(productId, tags);

    public static void RequestRestore() => Reach("request restore")?.RequestRestore();

    /// <summary>
    /// Null means that the service could not be reached; an empty sequence means that no product
    /// passed the filter.
    /// </summary>
    public static IEnumerable<IapProduct>? GetProducts(Func<IapProduct, bool> filter) =>
        Reach("get products", forValue: true)?.GetProducts(filter);

    public static IapProduct? GetProduct(string productId) =>
        Reach("get product", forValue: true)?.GetProduct(productId);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Service is not { } service)
        {
            // The result has to be given before the throw, as nothing after it would run.
            setResult(InitializationResult.FailedToInitialize);
            throw new InvalidOperationException(NoService);
        }
        // Purchases put items into Bramblet, so the service is started only from this callback.
        // The module then takes the service's result as its own.
        After(
            Bramblet.Instance,
            () =>
            {
                service.Initialize();
                service.WhenReady(result =>
                {
                    Logger.Info("Service Initialized");
                    setResult(result);
                });
            }
        );
    }

    /// <summary>The service, if the module is ready and the device online; otherwise it logs which is not so.</summary>
    static IPurchasingService? Reach(string purpose, bool forValue = false)
    {
        // Readiness is tested first, so a module that is neither ready nor online logs only that
        // it is not ready. The forValue flag changes the message, not the outcome.
        if (!Instance.Ready)
            Instance.Logger.Error(
                "Attempted to use module before initialization. This might crash the app..."
                    + (forValue ? $" {ReturningNull}" : "")
            );
        else if (InternetConnectionManager.IsOffline)
            Instance.Logger.Error(
                $"There is no internet connection, can't {purpose}" + (forValue ? $". {ReturningNull}" : "")
            );
        else
            return Service;
        return null;
    }

    /// <summary>
    /// Adds the product's own item once, then each reward in its quantity. A broken reward is
    /// logged and skipped without stopping the rest: with rewards of null and five coins, one error
    /// is logged and the five coins are still added. A restored purchase is handled the same way,
    /// since notifyUser is not consulted.
    /// </summary>
    void AddPurchasedItemsToBramblet(PurchaseInfo info, bool notifyUser)
    {
        var product = info.purchasedProduct;
        Bramblet.AddItem(product.IapItem.Id, 1);
        foreach (var reward in product.Rewards)
        {
            if (reward is null)
                Logger.Error($"Reward is invalid for this product: {product.Id}");
            else if (reward.item is null)
                Logger.Error($"Reward item is invalid for this product: {product.Id}");
            else
            {
                Logger.Debug(
                    "Added iap reward: {0} - {1} (give And Forget? {2})",
                    reward.item.Id,
                    reward.quantity,
                    reward.giveAndForget
                );
                Bramblet.AddItem(reward.item.Id, reward.quantity);
            }
        }
    }
}
