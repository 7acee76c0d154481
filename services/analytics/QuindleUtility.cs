/*
 * Names are built by plain concatenation with invariant number formatting, while lookups go
 * through Entry to the events table of Quindle's config. The services call GetToken when they
 * send, so the table's content at that moment decides the name that goes out.
 */
using System.Globalization;
using BrindlecoveGames.QuindleModule.Models;
using BrindlecoveGames.QuindleModule.Services.Adjust;

namespace BrindlecoveGames.QuindleModule;

/// <summary>Builds the names of events, and looks up what the vendors call them.</summary>
public static class QuindleUtility
{
    public const string eCPMEventName = "ecpmGreaterThan";

    /// <summary>
    /// Keeps what follows the last dot: com.game.coins gives iap_coins. Without a dot LastIndexOf
    /// returns -1, the slice starts at 0 and the whole identifier stays.
    /// </summary>
    public static string GetIapEventName(string productId) => "iap_" + productId[(productId.LastIndexOf('.') + 1)..];

    public static string GetIapEventName(string productId, string failReason) =>
        $"{GetIapEventName(productId)}_{failReason}";

    public static string GetLevelEventName<TLevel>(TLevel level, string eventType)
        where TLevel : IBinaryInteger<TLevel> =>
        string.Create(CultureInfo.InvariantCulture, $"level{level}_{eventType}");

    public static string GetECPMEventName(int cpm) => eCPMEventName + cpm.ToString(CultureInfo.InvariantCulture);

    /// <summary>The event's name at the vendor whose interface is <typeparamref name="T"/>.</summary>
    public static string? GetToken<T>(string? eventName)
        where T : IAnalyticsService
    {
        if (string.IsNullOrEmpty(eventName))
            return null;
        if (Entry(eventName) is not { } entry)
            return eventName;
        // T alone picks the column, so a service has to pass its vendor interface; the Adjust
        // class itself would select token.
        return typeof(T) == typeof(IAdjustAnalyticsService) ? entry.adjustToken : entry.token;
    }

    public static bool IsConversionEvent(string? eventName) => Entry(eventName)?.isConversionEvent ?? false;

    public static int ConversionValue(string? eventName) => Entry(eventName)?.conversionValue ?? 0;

    /// <summary>
    /// conversionValue is filled in even when the result is false, so check the result before using
    /// it.
    /// </summary>
    public static bool TryGetConversionValue(string? eventName, out int conversionValue)
    {
        conversionValue = ConversionValue(eventName);
        return IsConversionEvent(eventName);
    }

    static AnalyticsEvent? Entry(string? eventName) =>
        string.IsNullOrEmpty(eventName) ? null : Quindle.Config.events.GetValueOrDefault(eventName);
}
