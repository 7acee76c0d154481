/*
 * Handlers for the purchasing service's events, which Tradwin subscribes when a service registers.
 * Both write to the log first and go on to the vendors only if notifyUser is true. A vendor whose
 * service is absent is skipped, and the others still get their event.
 */
using BrindlecoveGames.QuindleModule;
using BrindlecoveGames.QuindleModule.Services.Adjust;
using BrindlecoveGames.QuindleModule.Services.Admost;
using BrindlecoveGames.QuindleModule.Services.Firebase;
using BrindlecoveGames.TradwinModule.Models;
using Cardmeadow.Platform;

namespace BrindlecoveGames.TradwinModule;

/// <summary>Tells the vendors of the purchases that the player asked for. Restored ones earn nothing, so are only logged.</summary>
static class PurchaseAnalytics
{
    public static void ReportPurchase(PurchaseInfo info, bool notifyUser)
    {
        var product = info.purchasedProduct;
        // Blank tags are dropped here once, for both the log and the vendor. The tags in info stay
        // as they were.
        string[] tags = [.. info.purchaseTags.Where(tag => !string.IsNullOrWhiteSpace(tag))];
        Tradwin.Instance.Logger.Debug(
            $"""
            Purchase analytics:
            Receipt: {Secrets.Mask(info.receipt)}
            Purchase Tags: {(tags is [] ? "N/A" : string.Join(", ", tags))}
            Purchased Product: {product.Id}
            """
        );
        if (!notifyUser)
            return;

        var (price, currency) = (product.Metadata.Price, product.Metadata.IsoCurrencyCode);
        var eventName = QuindleUtility.GetIapEventName(product.Id);
        Quindle
            .Service<IAdmostAnalyticsService>()
            ?.SendIapEvent(tags, product.AndroidProductId, info.receipt, currency, price);
        var adjust = Quindle.Service<IAdjustAnalyticsService>();
        // Adjust gets the same amount twice: under one name shared by all products, and under the
        // product's own event name. Adding the two up would count the revenue double.
        adjust?.SendInAppPurchaseRevenueEvent("iap_total", price, currency);
        adjust?.SendInAppPurchaseRevenueEvent(eventName, price, currency);
        Quindle.Service<IFirebaseAnalyticsService>()?.SendCustomInAppPurchase(eventName, product.Id, currency, price);
    }

    public static void ReportFailure(IapProduct product, PurchaseFailReason failReason, bool notifyUser)
    {
        Tradwin.Instance.Logger.Error($"Purchase fail analytics:\nProduct: {product.Id}\nfail reason: {failReason}");
        if (!notifyUser)
            return;

        // The reason becomes part of the event name in lower case, UserCancelled as
        // "usercancelled". The invariant culture keeps that name the same on every device.
        var eventName = QuindleUtility.GetIapEventName(product.Id, failReason.ToString().ToLowerInvariant());
        var parameters = new Dictionary<string, object?>
        {
            ["productId"] = product.Id,
            ["isoCurrencyCode"] = product.Metadata.IsoCurrencyCode,
            ["price"] = product.Metadata.Price,
        };
        Quindle.Service<IAdjustAnalyticsService>()?.SendCustom(eventName, parameters);
        Quindle.Service<IFirebaseAnalyticsService>()?.SendCustom(eventName, parameters);
    }
}
