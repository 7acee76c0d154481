using BrindlecoveGames.TradwinModule.Models;

namespace BrindlecoveGames.TradwinModule;

public delegate void BusyStateDelegate(bool isBusy);

/// <param name="info">What was bought.</param>
/// <param name="notifyUser">True for a purchase that the player has just asked for, false for a restored one.</param>
public delegate void PurchaseSuccessDelegate(PurchaseInfo info, bool notifyUser);

public delegate void PurchaseFailDelegate(IapProduct product, PurchaseFailReason failReason, bool notifyUser);

/// <summary>
/// The way to an app store. It serves the very objects of <see cref="TradwinConfig.Products"/>, and once it is ready
/// their metadata is the store's.
/// </summary>
public interface IPurchasingService : IAsyncInitialize
{
    event BusyStateDelegate? BusyStateChanged;
    event PurchaseSuccessDelegate? Purchased;
    event PurchaseFailDelegate? Failed;
    event Action? RestoreSuccess;
    event Action? RestoreFailed;

    bool Ready { get; }
    void Initialize();

    /// <summary>Each restored purchase arrives through <see cref="Purchased"/>.</summary>
    void RequestRestore();

    /// <summary>Busy until the store answers, with either <see cref="Purchased"/> or <see cref="Failed"/>.</summary>
    void RequestPurchase(string productId, string[] tags);
    IEnumerable<IapProduct> GetProducts(Func<IapProduct, bool> filter);
    IapProduct? GetProduct(string productId);
}
