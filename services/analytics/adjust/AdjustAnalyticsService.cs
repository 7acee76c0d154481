/*
 * Turns game events and revenue into AdjustSdk calls. The senders wrap their work in Queue or
 * QueueNamed, so checks, name lookup and sending happen when the queued action runs rather than in
 * the caller. Inject registers the shared ServiceConfig and then the service; Initialize reads
 * that same config, starts the SDK and hooks up the callbacks. Those log answers, report a
 * deferred deep link, and pass the attribution's Adid on to AMRSDK through the Admost bridge.
 */
using BrindlecoveGames.AdmostBridge;
using BrindlecoveGames.PellidorModule;
using Cardmeadow.Platform;
using Cardmeadow.Platform.Analytics;

namespace BrindlecoveGames.QuindleModule.Services.Adjust;

/// <summary>The attribution service: level events, ad and purchase revenue, and the link that led to the install.</summary>
public sealed class AdjustAnalyticsService : AnalyticsService<AdjustAnalyticsService>, IAdjustAnalyticsService
{
    /// <summary>
    /// Loaded on first use and kept, so the object registered in Inject is the one the senders and
    /// Initialize read. If LoadConfig returns null, a config with the defaults takes its place.
    /// </summary>
    public static AdjustAnalyticsServiceConfig ServiceConfig =>
        field ??= BCUtility.LoadConfig<AdjustAnalyticsServiceConfig>() ?? new();

    public static void Inject()
    {
        Pellidor.RegisterConfig(ServiceConfig);
        Instance.RegisterToModule();
    }

    public override void SendCustom(string? eventName, EventData? parameters = null) =>
        QueueNamed(
            eventName,
            name =>
            {
                // Looked up once for both the log line and the event, and not before the action
                // runs, so a table changed in the meantime is respected.
                var token = Token(name);
                Logger.Debug("Send custom event: {0} ({1})", name, token);
                if (parameters is not null)
                    Logger.Debug(Describe(parameters));
                var texts = parameters?.Select(p => KeyValuePair.Create(p.Key, Text(p.Value))) ?? [];
                AdjustSdk.TrackEvent(new(token) { CallbackParameters = [.. texts] });
            }
        );

    public void SendAdRevenue(
        double revenue,
        string networkName,
        string adUnitId,
        string? placement,
        string? sdkSource,
        string currency
    ) =>
        Queue(() =>
        {
            // The pattern turns away zero, negative amounts and NaN, since NaN > 0 is false. Then
            // the source has to name a known mediator: a sdkSource containing AppLovin, in
            // whatever case, gives applovin_max_sdk, whereas an unknown one is logged and nothing
            // is sent.
            if (revenue is not > 0)
                Logger.Error("Revenue value is invalid.");
            else if (RevenueSource(sdkSource) is not { } source)
                Logger.Error("source is invalid!");
            else
            {
                AdjustSdk.TrackAdRevenue(new(source, new(revenue, currency), networkName, adUnitId, placement));
                Logger.Debug(
                    "Send ad revenue event: {0} ({1}): {2} {3}; {4}; {5}",
                    source,
                    networkName,
                    revenue,
                    currency,
                    adUnitId,
                    placement
                );
            }
        });

    /// <summary>
    /// Sends a payload that the caller has already built. The source passes through the event table
    /// like an event name, so an entry under that name replaces it; RevenueSource is not consulted.
    /// </summary>
    public void SendAdRevenue(string? source, string? payload) =>
        Queue(() =>
        {
            if (string.IsNullOrEmpty(source))
                Logger.Error("source is invalid!");
            else if (string.IsNullOrEmpty(payload))
                Logger.Error("payload is invalid!");
            else
            {
                AdjustSdk.TrackAdRevenue(Token(source), payload);
                Logger.Debug("Send ad revenue event: {0} ({1})", source, Token(source));
            }
        });

    /// <summary>
    /// The ecpm itself goes out as the event's revenue, without the factor applied to purchases.
    /// </summary>
    public void SendECPMEvent(string? eventName, double ecpm, string currency) =>
        QueueNamed(
            eventName,
            name =>
            {
                AdjustSdk.TrackEvent(new(Token(name)) { Revenue = new(ecpm, currency) });
                Logger.Debug("Send ECPM event: {0} ({1})", name, Token(name));
            }
        );

    public void SendInAppPurchaseRevenueEvent(string? eventName, double price, string currency) =>
        SendInAppPurchaseRevenueEvent(eventName, null, price, currency);

    public void SendInAppPurchaseRevenueEvent(
        string? eventName,
        string? transactionId,
        double price,
        string currency
    ) =>
        QueueNamed(
            eventName,
            name =>
            {
                var token = Token(name);
                // The factor is read when the action runs. With the default of 0.85 a price of 10
                // is reported as about 8.5; it is not exact because the float is widened to
                // double.
                var revenue = new Money(price * ServiceConfig.iapPriceRevenueFactor, currency);
                AdjustSdk.TrackEvent(new(token) { Revenue = revenue, TransactionId = transactionId });
                if (transactionId is null)
                    Logger.Debug("Send IAP Revenue event: {0} ({1})", name, token);
                else
                    Logger.Debug(
                        "Send IAP Revenue event with transaction: {0} - {1} ({2})",
                        name,
                        transactionId,
                        token
                    );
            }
        );

    /// <summary>Conversion values mean something only to a phone's ad network, so there is nothing to update.</summary>
    public void UpdateConversion(int conversionValue) => Queue(() => { });

    /// <inheritdoc cref="UpdateConversion(int)"/>
    public void UpdateConversion(string eventName) { }

    /// <summary>
    /// Reports success as soon as Start returns, without waiting for a callback; a later event
    /// failure does not change the result.
    /// </summary>
    protected override void Initialize(Action<InitializationResult> setResult)
    {
        AdjustSdk.Start(
            new(ServiceConfig.androidAppToken, ServiceConfig.Environment)
            {
                LogLevel = ServiceConfig.AdjustLogLevel,
                SendInBackground = true,
                LaunchDeferredDeeplink = true,
                Log = line => Logger.Debug(line),
                EventSucceeded = EventSuccessCallback,
                EventFailed = EventFailureCallback,
                DeferredDeeplink = DeferredDeeplinkCallback,
                AttributionChanged = SetAdjustIdToAdmost,
            }
        );
        Logger.Debug("Initialized Adjust Analytics with token \"{0}\"", Secrets.Mask(ServiceConfig.androidAppToken));
        setResult(InitializationResult.Initialized);
    }

    static string? Token(string eventName) => QuindleUtility.GetToken<IAdjustAnalyticsService>(eventName);

    /// <summary>
    /// Null stands for a mediator without a source name here; SendAdRevenue turns it into an error
    /// instead of an event.
    /// </summary>
    static string? RevenueSource(string? sdkSource) =>
        Mediators.Named(sdkSource) switch
        {
            Mediator.Applovin => "applovin_max_sdk",
            Mediator.Admost => "admost_sdk",
            _ => null,
        };

    void DeferredDeeplinkCallback(string? deeplinkURL)
    {
        Logger.Debug($"Deeplink URL: {deeplinkURL}");
        if (!string.IsNullOrEmpty(deeplinkURL) && ServiceConfig.deeplink)
            OnDeeplink(deeplinkURL);
    }

    /// <summary>
    /// onDeeplink is looked up in the event table too, so an entry can give it a token; unlisted,
    /// it goes out as onDeeplink.
    /// </summary>
    void OnDeeplink(string deeplink) =>
        Queue(() =>
            AdjustSdk.TrackEvent(new(Token("onDeeplink")) { CallbackParameters = [new("deeplink", deeplink)] })
        );

    /// <summary>
    /// Attribution can arrive before the Admost bridge is up, so the id is handed over through
    /// WhenInitialized rather than at once.
    /// </summary>
    void SetAdjustIdToAdmost(AdjustAttribution attribution) =>
        BCAdmostBridge.Instance.WhenInitialized(() =>
        {
            Logger.Debug($"Setting adjust ad id to admost. Adjust Ad Id: {attribution.Adid}");
            AMRSDK.SetAdjustUserId(attribution.Adid);
        });

    void EventSuccessCallback(AdjustEventAnswer answer) => LogAnswer("Event tracked successfully!", answer);

    void EventFailureCallback(AdjustEventAnswer answer)
    {
        LogAnswer("Event tracking failed!", answer);
        Logger.Debug($"WillRetry: {answer.WillRetry}");
    }

    void LogAnswer(string headline, AdjustEventAnswer answer)
    {
        Logger.Debug(headline);
        (string Label, string? Value)[] details =
        [
            ("Message", answer.Message),
            ("Timestamp", answer.Timestamp),
            ("Adid", answer.Adid),
            ("EventToken", answer.EventToken),
            ("CallbackId", answer.CallbackId),
            ("JsonResponse", answer.JsonResponse),
        ];
        // Null details are skipped, while an empty string still gets its line.
        foreach (var (label, value) in details.Where(detail => detail.Value is not null))
            Logger.Debug($"{label}: {value}");
    }
}
