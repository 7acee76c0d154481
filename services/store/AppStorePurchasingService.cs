/*
 * Turns the platform store's answers into the events of the purchasing interface. A purchase
 * raises the busy state, hands a listing to AppStore.Buy, and comes back through the local Answer,
 * which clears that state and then raises either Purchased or Failed. Only one purchase may be
 * pending at a time. A restore takes its own path: it neither checks nor sets the busy state, and
 * raises Purchased for each receipt it recognises before RestoreSuccess.
 */
using BrindlecoveGames.TradwinModule.Models;
using Cardmeadow.Platform.Store;

namespace BrindlecoveGames.TradwinModule;

/// <summary>Sells the catalogue through <see cref="AppStore"/>.</summary>
public sealed class AppStorePurchasingService
    : Service<AppStorePurchasingService, Tradwin, TradwinConfig, TradwinDebugger>,
        IPurchasingService
{
    bool _busy;

    public event BusyStateDelegate? BusyStateChanged;
    public event PurchaseSuccessDelegate? Purchased;
    public event PurchaseFailDelegate? Failed;
    public event Action? RestoreSuccess;
    public event Action? RestoreFailed;

    static List<IapProduct> Catalogue => Tradwin.Config.Products;

    public static void Inject() => Instance.RegisterToModule();

    public override void RegisterToModule() => Tradwin.RegisterService(this);

    public IEnumerable<IapProduct> GetProducts(Func<IapProduct, bool> filter) => Catalogue.Where(filter);

    public IapProduct? GetProduct(string productId) => Catalogue.Find(product => product.Id == productId);

    public void RequestPurchase(string productId, string[] tags)
    {
        var known = GetProduct(productId);
        // An id outside the catalogue gets a makeshift consumable named after the id, so that
        // Failed has a product to carry. It is never offered to the store.
        var product = known ?? IapProduct.Create(productId, productId, ProductType.Consumable);
        if (_busy)
        {
            Failed?.Invoke(product, PurchaseFailReason.ExistingPurchasePending, notifyUser: true);
            return;
        }
        SetBusy(true);
        // The unknown id still goes through Answer, so listeners see busy go on and off before
        // they hear ProductUnavailable.
        if (known is null)
            Answer(new(CheckoutOutcome.NotListed));
        else
            AppStore.Buy(ListingOf(product), Answer);

        void Answer(Checkout checkout)
        {
            // Cleared before the events are raised, or a handler that asks for another purchase at
            // once would be refused as ExistingPurchasePending.
            SetBusy(false);
            if (checkout.Receipt is { } receipt)
                Purchased?.Invoke(new(receipt.Token, tags, product), notifyUser: true);
            else
                Failed?.Invoke(product, ReasonFor(checkout.Outcome), notifyUser: true);
        }
    }

    public void RequestRestore() =>
        AppStore.Restore(receipts =>
        {
            // Null means that the restore failed. An empty list is a success with nothing to hand
            // back.
            if (receipts is null)
            {
                RestoreFailed?.Invoke();
                return;
            }
            foreach (var receipt in receipts)
            {
                // Receipts carry the store's id, which can differ from Id. One that matches no
                // product is passed over, and the rest still arrive.
                if (Catalogue.Find(product => product.StoreSpecificIdentifier == receipt.ProductId) is { } restored)
                    Purchased?.Invoke(new(receipt.Token, [], restored), notifyUser: false);
            }
            RestoreSuccess?.Invoke();
        });

    /// <summary>This store lists each product as the catalogue describes it, so there is no metadata to fetch.</summary>
    protected override void Initialize(Action<InitializationResult> setResult) =>
        setResult(InitializationResult.Initialized);

    static Listing ListingOf(IapProduct product) =>
        new(
            product.StoreSpecificIdentifier,
            product.Type switch
            {
                ProductType.NonConsumable => ListingKind.Permanent,
                ProductType.Subscription => ListingKind.Subscription,
                _ => ListingKind.Consumable,
            },
            product.Metadata.Title,
            product.Metadata.Description,
            product.Metadata.LocalizedPriceString
        );

    static PurchaseFailReason ReasonFor(CheckoutOutcome outcome) =>
        outcome switch
        {
            CheckoutOutcome.Cancelled => PurchaseFailReason.UserCancelled,
            CheckoutOutcome.AlreadyOwned => PurchaseFailReason.DuplicateTransaction,
            CheckoutOutcome.NotListed => PurchaseFailReason.ProductUnavailable,
            CheckoutOutcome.Unreachable => PurchaseFailReason.PurchasingUnavailable,
            _ => PurchaseFailReason.Unknown,
        };

    void SetBusy(bool busy)
    {
        _busy = busy;
        BusyStateChanged?.Invoke(busy);
    }
}
