/*
 * Declares the events that go to Firebase beyond those in IAnalyticsService. Level code gets an
 * implementation from Quindle.Service and calls it null-conditionally, so with no service the
 * event is skipped.
 */
namespace BrindlecoveGames.QuindleModule.Services.Firebase;

public interface IFirebaseAnalyticsService : IAnalyticsService
{
    void SendAppOpen();
    void SendAdImpression(
        double revenue,
        string networkName,
        string adUnitId,
        string adFormat,
        string sdkSource,
        string currency
    );
    void SendCustomInAppPurchase(string? token, string itemId, string currencyCode, float price);
    void SendEarnVirtualCurrency(string currency, long amount);
    void SendEarnVirtualCurrency(string currency, double amount);
    void SendLevelStart(string levelName);
    /// <summary>
    /// LevelUtility sends both outcomes through this one call: true for a completed level, false
    /// for a failed one.
    /// </summary>
    void SendLevelEnd(string levelName, bool success);
    void SendLevelUp(long level);
    void SendLevelUp(long level, string character);
    void SendScreenView(string screenClass, string screenName);
    void SendSpendVirtualCurrency(string currency, string itemName, long amount);
    void SendSpendVirtualCurrency(string currency, string itemName, double amount);
    void SendTutorialBegin();
    void SendTutorialEnd();
}
