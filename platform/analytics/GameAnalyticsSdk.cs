using Cardmeadow.Platform.Android;
using Fields = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Cardmeadow.Platform.Analytics;

/// <summary>Hears the player's answer to a phone's request for leave to track.</summary>
public interface IGameAnalyticsATTListener
{
    void GameAnalyticsATTListenerNotDetermined();
    void GameAnalyticsATTListenerRestricted();
    void GameAnalyticsATTListenerDenied();
    void GameAnalyticsATTListenerAuthorized();
}

/// <summary>
/// Stands in for the game-analytics vendor. Kinds and states arrive by number. Events are dropped until it is
/// initialised.
/// </summary>
public sealed class GameAnalyticsSdk : Component
{
    static bool _initialized;

    public static EventJournal Journal { get; } = new("gameanalytics");

    /// <summary>The vendor's class on a phone, whose static methods are the only way to report an impression.</summary>
    public static AndroidObject MainClass { get; } = new("GameAnalytics", RecordImpression);

    public static void Initialize() => _initialized = true;

    /// <summary>There is no such request on a computer, and nobody is tracked: the answer is always no.</summary>
    public static void RequestTrackingAuthorization(IGameAnalyticsATTListener listener) =>
        Reply.Soon(listener.GameAnalyticsATTListenerDenied);

    public static void NewDesignEvent(string name, float? value, Fields? fields) =>
        Record("design", fields, ("name", name), ("value", value));

    public static void NewBusinessEvent(
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType,
        Fields? fields
    ) =>
        Record(
            "business",
            fields,
            ("currency", currency),
            ("amount", amount),
            ("itemType", itemType),
            ("itemId", itemId),
            ("cartType", cartType)
        );

    public static void NewErrorEvent(int severity, string message, Fields? fields) =>
        Record("error", fields, ("severity", severity), ("message", message));

    public static void NewResourceEvent(
        int flowType,
        string currency,
        float amount,
        string itemType,
        string itemId,
        Fields? fields
    ) =>
        Record(
            "resource",
            fields,
            ("flowType", flowType),
            ("currency", currency),
            ("amount", amount),
            ("itemType", itemType),
            ("itemId", itemId)
        );

    public static void NewAdEvent(
        int action,
        int type,
        string sdkName,
        string? placement,
        long? duration,
        int? noAdReason,
        Fields? fields
    ) =>
        Record(
            "ad",
            fields,
            ("action", action),
            ("type", type),
            ("sdkName", sdkName),
            ("placement", placement),
            ("duration", duration),
            ("noAdReason", noAdReason)
        );

    public static void NewProgressionEvent(int status, string[] steps, int? score, Fields? fields) =>
        Record("progression", fields, ("status", status), ("steps", steps), ("score", score));

    static object? RecordImpression(AndroidRequest call)
    {
        Record("impression", null, ("method", call.Member), ("arguments", call.Arguments.OfType<string>().ToArray()));
        return null;
    }

    static void Record(string kind, Fields? fields, params ReadOnlySpan<(string, object?)> details)
    {
        if (_initialized)
            Journal.Write(kind, [.. details, ("fields", fields)]);
    }
}
