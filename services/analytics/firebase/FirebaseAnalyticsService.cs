/*
 * Sends events to Firebase Analytics by two routes. Predefined events go through Send, which uses
 * Firebase's own event names unchanged and queues Deliver; SendCustom and SendCustomInAppPurchase
 * go through QueueNamed and look the game's name up with Token first. Deliver and SendCustom both
 * call LogEvent before they write the debug line. Initialize waits for BCFirebaseBridge and turns
 * collection on before it reports success.
 */
using System.Runtime.CompilerServices;
using BrindlecoveGames.FirebaseBridge;
using Cardmeadow.Platform.Analytics;
using static Cardmeadow.Platform.Analytics.FirebaseAnalytics;

namespace BrindlecoveGames.QuindleModule.Services.Firebase;

/// <summary>The service that receives every game, ad and purchase event, with typed parameters.</summary>
public sealed class FirebaseAnalyticsService : AnalyticsService<FirebaseAnalyticsService>, IFirebaseAnalyticsService
{
    public static void Inject() => Instance.RegisterToModule();

    public override void SendCustom(string? eventName, EventData? parameters = null) =>
        QueueNamed(
            eventName,
            name =>
            {
                // Convert is lazy, so its result is put into an array: LogEvent and the log line
                // both read it, and a second pass would log rejected values again. Null parameters
                // count as an empty set.
                Parameter[] sent = [.. Convert(parameters ?? new Dictionary<string, object?>())];
                LogEvent(Token(name), sent);
                Logger.Debug(
                    "SendCustom; Parameters:\n" + string.Concat(sent.Select(p => $"[{p.Name}, {Text(p.Value)}]"))
                );
            }
        );

    public void SendAppOpen() => Send(EventAppOpen, []);

    public void SendAdImpression(
        double revenue,
        string networkName,
        string adUnitId,
        string adFormat,
        string sdkSource,
        string currency
    ) =>
        Send(
            EventAdImpression,
            [
                new(ParameterAdPlatform, sdkSource),
                new(ParameterAdSource, networkName),
                new(ParameterAdUnitName, adUnitId),
                new(ParameterAdFormat, adFormat),
                new(ParameterValue, revenue),
                new(ParameterCurrency, currency),
            ]
        );

    /// <summary>
    /// token is a name as the game knows it, and is translated by Token like a custom event. The
    /// operation is named explicitly, since Deliver has no caller-name default.
    /// </summary>
    public void SendCustomInAppPurchase(string? token, string itemId, string currencyCode, float price) =>
        QueueNamed(
            token,
            name =>
                Deliver(
                    nameof(SendCustomInAppPurchase),
                    Token(name),
                    [new(ParameterItemId, itemId), new(ParameterCurrency, currencyCode), new(ParameterPrice, price)]
                )
        );

    /// <summary>
    /// A whole number such as 5 picks this overload and is passed on as a long, while 5.5 picks the
    /// double one.
    /// </summary>
    public void SendEarnVirtualCurrency(string currency, long amount) =>
        Send(EventEarnVirtualCurrency, [new(ParameterVirtualCurrencyName, currency), new(ParameterValue, amount)]);

    public void SendEarnVirtualCurrency(string currency, double amount) =>
        Send(EventEarnVirtualCurrency, [new(ParameterVirtualCurrencyName, currency), new(ParameterValue, amount)]);

    public void SendLevelStart(string levelName) => Send(EventLevelStart, [new(ParameterLevelName, levelName)]);

    public void SendLevelEnd(string levelName, bool success) =>
        Send(EventLevelEnd, [new(ParameterLevelName, levelName), new(ParameterSuccess, Text(success))]);

    public void SendLevelUp(long level) => Send(EventLevelUp, [new(ParameterLevel, level)]);

    public void SendLevelUp(long level, string character) =>
        Send(EventLevelUp, [new(ParameterLevel, level), new(ParameterCharacter, character)]);

    public void SendScreenView(string screenClass, string screenName) =>
        Send(EventScreenView, [new(ParameterScreenName, screenName), new(ParameterScreenClass, screenClass)]);

    public void SendSpendVirtualCurrency(string currency, string itemName, long amount) =>
        SendSpend(currency, itemName, new(ParameterValue, amount));

    public void SendSpendVirtualCurrency(string currency, string itemName, double amount) =>
        SendSpend(currency, itemName, new(ParameterValue, amount));

    public void SendTutorialBegin() => Send(EventTutorialBegin, []);

    public void SendTutorialEnd() => Send(EventTutorialComplete, []);

    protected override void Initialize(Action<InitializationResult> setResult) =>
        AwaitBridge(
            BCFirebaseBridge.Instance.WhenInitialized,
            () =>
            {
                // Collection goes on before the result is reported, so that events released by the
                // result find it enabled.
                SetAnalyticsCollectionEnabled(true);
                setResult(InitializationResult.Initialized);
            },
            "Initialization timeout!",
            setResult
        );

    /// <summary>
    /// GetToken can return null, for example for an empty name; the fallback gives LogEvent a
    /// non-null string.
    /// </summary>
    static string Token(string eventName) => QuindleUtility.GetToken<IFirebaseAnalyticsService>(eventName) ?? "";

    IEnumerable<Parameter> Convert(EventData parameters)
    {
        foreach (var (key, value) in parameters)
        {
            // With coins = 5 and won = true, coins is sent, while won falls to the last arm, is
            // logged as an error and left out. A null value goes the same way; the other
            // parameters still go out.
            Parameter? parameter = value switch
            {
                int number => new(key, number),
                long number => new(key, number),
                float number => new(key, number),
                double number => new(key, number),
                string text => new(key, text),
                _ => null,
            };
            if (parameter.HasValue)
                yield return parameter.Value;
            else
                Logger.Error($"Parameter {key} isn't int, float, long, double or string. Thus it won't be sent");
        }
    }

    /// <summary>
    /// Serves both amount overloads. The operation is passed by name, because the caller-name
    /// default of Send would otherwise log SendSpend.
    /// </summary>
    void SendSpend(string currency, string itemName, Parameter amount) =>
        Send(
            EventSpendVirtualCurrency,
            [new(ParameterItemName, itemName), new(ParameterVirtualCurrencyName, currency), amount],
            nameof(SendSpendVirtualCurrency)
        );

    /// <summary>
    /// The compiler fills operation with the calling method's name, so a call from SendAppOpen is
    /// logged under that name. A new private helper in between has to pass the public name itself.
    /// </summary>
    void Send(string eventName, Parameter[] parameters, [CallerMemberName] string operation = "") =>
        Queue(() => Deliver(operation, eventName, parameters), operation);

    void Deliver(string operation, string eventName, Parameter[] parameters)
    {
        LogEvent(eventName, parameters);
        // An event without parameters leaves out the line break as well as the list.
        var details = parameters is []
            ? ""
            : "\n" + Describe(parameters.Select(p => KeyValuePair.Create(p.Name, p.Value)));
        Logger.Debug($"{operation} ({eventName}){details}");
    }
}
