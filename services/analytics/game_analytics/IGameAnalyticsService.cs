/*
 * Declares the events specific to this vendor, which GameAnalyticsAnalyticsService implements and
 * LevelUtility uses for level progress. Overloads take the place of optional numbers: a call
 * without a score, duration or event value sends none, which differs from sending 0.
 */
namespace BrindlecoveGames.QuindleModule.Services.GameAnalytics;

public interface IGameAnalyticsService : IAnalyticsService
{
    void SendDesignEvent(string eventName, EventData? customFields = null);
    /// <summary>
    /// An int argument also selects this overload and is converted to float, which holds every
    /// whole number exactly only up to 16,777,216.
    /// </summary>
    void SendDesignEvent(string eventName, float eventValue, EventData? customFields = null);
    /// <summary>
    /// The amount is a whole number, so a caller with a fractional price must convert it first.
    /// </summary>
    void SendBusinessEvent(
        string currency,
        int amount,
        string itemType,
        string itemId,
        string cartType,
        EventData? customFields = null
    );
    void SendErrorEvent(ErrorSeverity severity, string message, EventData? customFields = null);
    void SendResourceEvent(
        ResourceFlowType flowType,
        string currency,
        float amount,
        string itemType,
        string itemId,
        EventData? customFields = null
    );
    void SendAdEvent(
        AdAction adAction,
        AdType adType,
        string adSdkName,
        string? adPlacement,
        EventData? customFields = null
    );
    /// <summary>
    /// Chosen by a number in fifth place, while an AdError there selects the overload that reports
    /// why no ad was shown.
    /// </summary>
    void SendAdEvent(
        AdAction adAction,
        AdType adType,
        string adSdkName,
        string? adPlacement,
        long duration,
        EventData? customFields = null
    );
    void SendAdEvent(
        AdAction adAction,
        AdType adType,
        string adSdkName,
        string? adPlacement,
        AdError noAdReason,
        EventData? customFields = null
    );
    /// <summary>
    /// LevelUtility uses this form, with a name such as "level7" as the only step.
    /// </summary>
    void SendProgressionEvent(
        ProgressionStatus progressionStatus,
        string progression01,
        EventData? customFields = null
    );
    /// <summary>
    /// The type of the third argument decides its meaning: after "world1", the number 3 is a score,
    /// whereas the text "3" would select the overload with a second step.
    /// </summary>
    void SendProgressionEvent(
        ProgressionStatus progressionStatus,
        string progression01,
        int score,
        EventData? customFields = null
    );
    void SendProgressionEvent(
        ProgressionStatus progressionStatus,
        string progression01,
        string progression02,
        EventData? customFields = null
    );
    void SendProgressionEvent(
        ProgressionStatus progressionStatus,
        string progression01,
        string progression02,
        int score,
        EventData? customFields = null
    );
    void SendProgressionEvent(
        ProgressionStatus progressionStatus,
        string progression01,
        string progression02,
        string progression03,
        EventData? customFields = null
    );
    /// <summary>
    /// Three steps are the deepest path these overloads offer; a finer division has to go into the
    /// step names or customFields.
    /// </summary>
    void SendProgressionEvent(
        ProgressionStatus progressionStatus,
        string progression01,
        string progression02,
        string progression03,
        int score,
        EventData? customFields = null
    );

    /// <summary>Reports an ad's revenue. One from a mediator that the vendor does not know is ignored.</summary>
    void SendImpressionEvent(
        string adUnitId,
        string adUnitFormat,
        string networkName,
        string? placement,
        string creativeId,
        double revenue,
        string countryCode,
        string sdkName,
        string sdkVersion
    );
}
