/*
 * Passes purchase receipts to AMRSDK. Inject adds the service to the hub, Initialize waits for
 * BCAdmostBridge, and SendIapEvent queues the receipt. The SDK itself is started by the bridge, so
 * the bridge has to be initialized as well.
 */
using BrindlecoveGames.AdmostBridge;
using Cardmeadow.Platform;
using Cardmeadow.Platform.Analytics;

namespace BrindlecoveGames.QuindleModule.Services.Admost;

public interface IAdmostAnalyticsService : IAnalyticsService
{
    /// <summary>Reports a purchase. The vendor reads the product from the receipt, not from the identifier.</summary>
    void SendIapEvent(string[] tags, string identifier, string? receipt, string isoCurrencyCode, float localPrice);
}

/// <summary>Reports purchases, and nothing else.</summary>
public sealed class AdmostAnalyticsService : AnalyticsService<AdmostAnalyticsService>, IAdmostAnalyticsService
{
    public static void Inject() => Instance.RegisterToModule();

    /// <summary>
    /// Custom events end here with a warning; the name and parameters are dropped.
    /// </summary>
    public override void SendCustom(string? eventName, EventData? parameters = null) =>
        Queue(() => Logger.Warning("Sending custom events is not available"));

    public void SendIapEvent(
        string[] tags,
        string identifier,
        string? receipt,
        string isoCurrencyCode,
        float localPrice
    ) =>
        Queue(() =>
        {
            // A null, empty or blank receipt sends nothing. The cast to decimal rounds to about
            // seven significant digits, so 4.99f arrives as 4.99.
            if (string.IsNullOrWhiteSpace(receipt))
                Logger.Error("receipt is invalid");
            else
                AMRSDK.TrackIAPForAndroid(receipt, (decimal)localPrice, isoCurrencyCode, tags);
        });

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // In the editor the start fails at once, without waiting for the bridge.
        if (Machine.Kind == MachineKind.Editor)
        {
            setResult(InitializationResult.FailedToInitialize);
            Logger.Error("Admost is not available in editor");
            return;
        }
        AwaitBridge(
            BCAdmostBridge.Instance.WhenInitialized,
            () => setResult(InitializationResult.Initialized),
            "Initialized with failure. Reason: Timeout",
            setResult
        );
    }
}
