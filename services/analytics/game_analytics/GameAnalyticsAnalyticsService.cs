/*
 * Turns typed analytics calls into vendor calls that are handed to Queue as actions. Design, ad
 * and progression overloads first meet in SendDesign, SendAd and SendProgression, where a null
 * stands for a value the caller did not give. These, like business, error and resource events,
 * pass through Send, which pairs the vendor call with a debug line. Ad impressions go to Queue
 * directly, because their JSON and vendor method depend on the mediator. Initialize does not start
 * the SDK but waits for BCGameAnalyticsBridge to do so.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using BrindlecoveGames.GameAnalyticsBridge;
using static Cardmeadow.Platform.Analytics.GameAnalyticsSdk;

namespace BrindlecoveGames.QuindleModule.Services.GameAnalytics;

/// <summary>Forwards design, business, error, resource, ad and progression events, and ad impressions.</summary>
public sealed class GameAnalyticsAnalyticsService
    : AnalyticsService<GameAnalyticsAnalyticsService>,
        IGameAnalyticsService
{
    public static void Inject() => Instance.RegisterToModule();

    /// <summary>Sends a design event of this very name: the vendor has no tokens.</summary>
    public override void SendCustom(string? eventName, EventData? parameters = null) =>
        SendDesign(eventName ?? "", null, parameters);

    public void SendDesignEvent(string eventName, EventData? customFields = null) =>
        SendDesign(eventName, null, customFields);

    /// <summary>
    /// A value of 0 is still sent as a value; only the overload without eventValue sends none.
    /// </summary>
    public void SendDesignEvent(string eventName, float eventValue, EventData? customFields = null) =>
        SendDesign(eventName, eventValue, customFields);

    /// <summary>
    /// The arguments appear twice, once for the vendor and once for the log, so a new parameter has
    /// to be added to both lists. Calling Send straight from here lets the compiler fill in this
    /// method's name as the operation.
    /// </summary>
    public void SendBusinessEvent(
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType,
        EventData? customFields = null
    ) =>
        Send(
            () => NewBusinessEvent(currency, amount, itemType, itemId, cartType, customFields),
            [currency, amount, itemType, itemId, cartType],
            customFields
        );

    /// <summary>
    /// The vendor gets the number and the log list keeps the enum value: Warning is sent as 3.
    /// </summary>
    public void SendErrorEvent(ErrorSeverity severity, string message, EventData? customFields = null) =>
        Send(() => NewErrorEvent((int)severity, message, customFields), [severity, message], customFields);

    /// <summary>
    /// The direction lies in flowType, with Source sent as 1 and Sink as 2; amount is passed on
    /// without a check of its sign.
    /// </summary>
    public void SendResourceEvent(
        ResourceFlowType flowType,
        string currency,
        float amount,
        string itemType,
        string itemId,
        EventData? customFields = null
    ) =>
        Send(
            () => NewResourceEvent((int)flowType, currency, amount, itemType, itemId, customFields),
            [flowType, currency, amount, itemType, itemId],
            customFields
        );

    public void SendAdEvent(
        AdAction adAction,
        AdType adType,
        string adSdkName,
        string? adPlacement,
        EventData? customFields = null
    ) => SendAd(adAction, adType, adSdkName, adPlacement, null, null, customFields);

    public void SendAdEvent(
        AdAction adAction,
        AdType adType,
        string adSdkName,
        string? adPlacement,
        long duration,
        EventData? customFields = null
    ) => SendAd(adAction, adType, adSdkName, adPlacement, duration, null, customFields);

    /// <summary>
    /// A reason and a duration exclude each other in these overloads, so the duration is null here.
    /// </summary>
    public void SendAdEvent(
        AdAction adAction,
        AdType adType,
        string adSdkName,
        string? adPlacement,
        AdError noAdReason,
        EventData? customFields = null
    ) => SendAd(adAction, adType, adSdkName, adPlacement, null, noAdReason, customFields);

    public void SendProgressionEvent(
        ProgressionStatus progressionStatus,
        string progression01,
        EventData? customFields = null
    ) => SendProgression(progressionStatus, [progression01], null, customFields);

    /// <summary>
    /// A score of 0 is passed on as 0, unlike the overload without a score, which passes null.
    /// </summary>
    public void SendProgressionEvent(
        ProgressionStatus progressionStatus,
        string progression01,
        int score,
        EventData? customFields = null
    ) => SendProgression(progressionStatus, [progression01], score, customFields);

    public void SendProgressionEvent(
        ProgressionStatus progressionStatus,
        string progression01,
        string progression02,
        EventData? customFields = null
    ) => SendProgression(progressionStatus, [progression01, progression02], null, customFields);

    public void SendProgressionEvent(
        ProgressionStatus progressionStatus,
        string progression01,
        string progression02,
        int score,
        EventData? customFields = null
    ) => SendProgression(progressionStatus, [progression01, progression02], score, customFields);

    public void SendProgressionEvent(
        ProgressionStatus progressionStatus,
        string progression01,
        string progression02,
        string progression03,
        EventData? customFields = null
    ) => SendProgression(progressionStatus, [progression01, progression02, progression03], null, customFields);

    public void SendProgressionEvent(
        ProgressionStatus progressionStatus,
        string progression01,
        string progression02,
        string progression03,
        int score,
        EventData? customFields = null
    ) => SendProgression(progressionStatus, [progression01, progression02, progression03], score, customFields);

    public void SendImpressionEvent(
        string adUnitId,
        string adUnitFormat,
        string networkName,
        string? placement,
        string creativeId,
        double revenue,
        string countryCode,
        string sdkName,
        string sdkVersion
    ) =>
        Queue(() =>
        {
            // With no default case, a mediator other than these two ends the action with nothing
            // sent and nothing logged.
            switch (Mediators.Named(sdkName))
            {
                case Mediator.Applovin:
                    // A missing placement becomes an empty text rather than a JSON null. Revenue
                    // is narrowed from double to float, which keeps about seven significant
                    // digits.
                    var max = JsonSerializer.Serialize(
                        new MaxImpressionData(
                            countryCode,
                            networkName,
                            adUnitId,
                            adUnitFormat,
                            placement ?? "",
                            creativeId,
                            (float)revenue
                        )
                    );
                    MainClass.CallStatic("addImpressionMaxEvent", sdkVersion, max);
                    Logger.Debug($"SendMaxImpressionEvent, {sdkVersion}\n{max}");
                    break;
                case Mediator.Admost:
                    // This payload has no member for a country or a creative, so countryCode and
                    // creativeId are dropped on this path.
                    var admost = JsonSerializer.Serialize(
                        new AdmostImpressionData(networkName, adUnitId, adUnitFormat, placement ?? "", (float)revenue)
                    );
                    // This method is told the mediator's name as its first argument, whereas the
                    // MAX one carries it in its own name.
                    MainClass.CallStatic("addImpressionEvent", "admost", sdkVersion, admost, null);
                    Logger.Debug($"SendAdmostImpressionEvent, {sdkVersion}\n{admost}");
                    break;
            }
        });

    /// <summary>
    /// On an iPhone the bridge reports only after the tracking request is answered, so the wait
    /// here includes the player's time to decide. The callback sets the result before it logs.
    /// </summary>
    protected override void Initialize(Action<InitializationResult> setResult) =>
        AwaitBridge(
            BCGameAnalyticsBridge.Instance.WhenInitialized,
            () =>
            {
                setResult(InitializationResult.Initialized);
                Logger.Info("Initialized");
            },
            "Initialization timeout!",
            setResult
        );

    /// <summary>
    /// The operation defaults to the calling member, SendCustom or SendDesignEvent, and must be
    /// handed on to Send explicitly; otherwise Send would take its own caller's name and log
    /// SendDesign for both.
    /// </summary>
    void SendDesign(string name, float? value, EventData? fields, [CallerMemberName] string operation = "") =>
        Send(() => NewDesignEvent(name, value, fields), [$"({name})", value], fields, operation);

    /// <summary>
    /// The cast to int? keeps a null reason null, so "no reason given" stays distinct from
    /// Undefined, which is 0; NoFill becomes 3. The operation is given by nameof because the
    /// caller's name here would be SendAd.
    /// </summary>
    void SendAd(
        AdAction action,
        AdType type,
        string sdkName,
        string? placement,
        long? duration,
        AdError? noAdReason,
        EventData? fields
    ) =>
        Send(
            () => NewAdEvent((int)action, (int)type, sdkName, placement, duration, (int?)noAdReason, fields),
            [action, type, sdkName, placement, duration, noAdReason],
            fields,
            nameof(SendAdEvent)
        );

    /// <summary>
    /// Takes one to three steps from the overloads, in order. The log list is flattened by the
    /// spread: Complete with the step "level7" and no score gives Complete, "level7" and null, and
    /// Send leaves out the null.
    /// </summary>
    void SendProgression(ProgressionStatus status, string[] steps, int? score, EventData? fields) =>
        Send(
            () => NewProgressionEvent((int)status, steps, score, fields),
            [status, .. steps, score],
            fields,
            nameof(SendProgressionEvent)
        );

    /// <summary>
    /// The common end of all events except impressions. The debug line is written inside the action
    /// and after the vendor call, so it appears only for a call that returned without throwing.
    /// </summary>
    void Send(Action call, object?[] arguments, EventData? fields, [CallerMemberName] string operation = "") =>
        Queue(
            () =>
            {
                call();
                // Fields with a null value are left out of the log only; the vendor call has been
                // given the unfiltered set.
                var details = fields is null ? "" : "\n" + Describe(fields.Where(entry => entry.Value is not null));
                // OfType drops null arguments, so an absent score, duration or placement leaves no
                // empty place between the commas.
                Logger.Debug($"{operation} {string.Join(", ", arguments.OfType<object>().Select(Text))}{details}");
            },
            operation
        );

    // The members are named as the vendor reads them from the JSON.
    sealed record MaxImpressionData(
        string country,
        string network_name,
        string adunit_id,
        string adunit_format,
        string placement,
        string creative_id,
        float revenue
    );

    sealed record AdmostImpressionData(
        string network_name,
        string adunit_id,
        string adunit_format,
        string placement,
        float revenue
    );
}
