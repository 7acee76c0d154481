/*
 * Adds revenue and conversion calls to the common service contract; QuindleUtility.GetToken also
 * compares with this type to pick adjustToken.
 */
namespace BrindlecoveGames.QuindleModule.Services.Adjust;

public interface IAdjustAnalyticsService : IAnalyticsService
{
    void SendAdRevenue(
        double revenue,
        string networkName,
        string adUnitId,
        string? placement,
        string? sdkSource,
        string currency
    );
    void SendAdRevenue(string? source, string? payload);
    void SendECPMEvent(string? eventName, double ecpm, string currency);
    void SendInAppPurchaseRevenueEvent(string? eventName, double price, string currency);
    /// <summary>
    /// A null transactionId is allowed and gives an event without one.
    /// </summary>
    void SendInAppPurchaseRevenueEvent(string? eventName, string? transactionId, double price, string currency);
    void UpdateConversion(int conversionValue);
}
