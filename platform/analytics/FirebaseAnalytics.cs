/*
 * Records named events with typed parameters in a journal, as long as collection is on. A caller
 * wraps each value in a Parameter, whose constructor fixes the type it is boxed as, and passes
 * them to LogEvent. That nests them under one "parameters" member, and the journal then chooses
 * number or text by the boxed type. The constants supply the names for events and parameters.
 */
namespace Cardmeadow.Platform.Analytics;

/// <summary>One value of an event: a text, a whole number or a floating one.</summary>
public readonly struct Parameter
{
    public Parameter(string name, string? value) => (Name, Value) = (name, value);

    /// <summary>
    /// An int argument also lands here, since C# prefers the conversion to long over the one to
    /// double. It is boxed as a long and so written as a whole number.
    /// </summary>
    public Parameter(string name, long value) => (Name, Value) = (name, value);

    /// <summary>
    /// A float argument widens to double and lands here. A value that is not finite ends up as text
    /// in the journal.
    /// </summary>
    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object? Value { get; }
}

/// <summary>Stands in for the product-analytics vendor. Events are dropped until collection is switched on.</summary>
public static class FirebaseAnalytics
{
    /// <summary>
    /// These texts are written to the journal as they stand, so changing one changes the recorded
    /// event name.
    /// </summary>
    public const string EventAdImpression = "ad_impression";
    public const string EventAppOpen = "app_open";
    public const string EventEarnVirtualCurrency = "earn_virtual_currency";
    public const string EventLevelEnd = "level_end";
    public const string EventLevelStart = "level_start";
    public const string EventLevelUp = "level_up";
    public const string EventScreenView = "screen_view";
    public const string EventSpendVirtualCurrency = "spend_virtual_currency";
    public const string EventTutorialBegin = "tutorial_begin";
    public const string EventTutorialComplete = "tutorial_complete";

    /// <summary>
    /// These become the keys inside "parameters", next to any names that callers make up
    /// themselves.
    /// </summary>
    public const string ParameterAdFormat = "ad_format";
    public const string ParameterAdPlatform = "ad_platform";
    public const string ParameterAdSource = "ad_source";
    public const string ParameterAdUnitName = "ad_unit_name";
    public const string ParameterCharacter = "character";
    public const string ParameterCurrency = "currency";
    public const string ParameterItemId = "item_id";
    public const string ParameterItemName = "item_name";
    public const string ParameterLevel = "level";
    public const string ParameterLevelName = "level_name";
    public const string ParameterPrice = "price";
    public const string ParameterScreenClass = "screen_class";
    public const string ParameterScreenName = "screen_name";
    public const string ParameterSuccess = "success";
    public const string ParameterValue = "value";
    public const string ParameterVirtualCurrencyName = "virtual_currency_name";

    /// <summary>
    /// Starts as false, and events logged while it is false are not kept for later: switching it on
    /// affects only the calls that follow.
    /// </summary>
    static bool _collecting;

    public static EventJournal Journal { get; } = new("firebase");

    public static void SetAnalyticsCollectionEnabled(bool enabled) => _collecting = enabled;

    /// <summary>
    /// With collection on, the name "level_start" and a parameter "level" of 3 give a line with
    /// "event":"level_start" and "parameters":{"level":3}. Without parameters the line still has an
    /// empty object. Names are not checked for repeats, so a name given twice is written twice.
    /// </summary>
    public static void LogEvent(string name, params Parameter[] parameters)
    {
        if (_collecting)
            Journal.Write(name, ("parameters", parameters.Select(p => KeyValuePair.Create(p.Name, p.Value))));
    }
}
