using System.Globalization;

namespace Cardmeadow.Platform.Analytics;

/// <summary>Stands in for the attribution vendor, which also hands out the ids of the device.</summary>
public static class AdjustSdk
{
    const string InstallIdKey = "installId";
    const string AttributedKey = "installAttributed";

    static AdjustConfig? _config;

    public static EventJournal Journal { get; } = new("adjust");

    /// <summary>Starts tracking. The first start after an install also attributes it.</summary>
    public static void Start(AdjustConfig config)
    {
        _config = config;
        Say($"Started in the {config.Environment} environment");
        if (Preferences.GetInt(AttributedKey) != 0)
            return;
        Preferences.SetInt(AttributedKey, 1);
        Reply.Soon(() => config.AttributionChanged?.Invoke(new(GetAdid())));
    }

    /// <summary>A random id, made on first use and kept with the player's preferences.</summary>
    public static string GetAdid()
    {
        if (!Preferences.Has(InstallIdKey))
            Preferences.SetString(InstallIdKey, Chance.NewId().ToString());
        return Preferences.GetString(InstallIdKey);
    }

    /// <summary>A computer has no advertising id, so the install's own id serves to mark a test device.</summary>
    public static void GetAdvertisingId(Action<string> callback) => Reply.Soon(() => callback(GetAdid()));

    public static void TrackEvent(AdjustEvent tracked)
    {
        if (_config is not { } config)
            return;
        var now = Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture);
        if (string.IsNullOrEmpty(tracked.Token))
        {
            Reply.Soon(() => config.EventFailed?.Invoke(new("The event has no token", now, GetAdid(), null)));
            return;
        }
        Journal.Write(
            tracked.Token,
            ("parameters", tracked.CallbackParameters.Select(p => KeyValuePair.Create(p.Key, (object?)p.Value))),
            ("revenue", tracked.Revenue?.Amount),
            ("currency", tracked.Revenue?.Currency),
            ("transactionId", tracked.TransactionId)
        );
        Say($"Tracked {tracked.Token}");
        Reply.Soon(() => config.EventSucceeded?.Invoke(new("Event tracked", now, GetAdid(), tracked.Token)));
    }

    public static void TrackAdRevenue(AdjustAdRevenue ad) =>
        Journal.Write(
            "ad_revenue",
            ("source", ad.Source),
            ("revenue", ad.Revenue.Amount),
            ("currency", ad.Revenue.Currency),
            ("network", ad.Network),
            ("unit", ad.Unit),
            ("placement", ad.Placement)
        );

    public static void TrackAdRevenue(string? source, string payload) =>
        Journal.Write("ad_revenue", ("source", source), ("payload", payload));

    /// <summary>Delivers the link through which the game was installed.</summary>
    public static void DeliverDeferredDeeplink(string? url) => _config?.DeferredDeeplink?.Invoke(url);

    static void Say(string line)
    {
        if (_config is { LogLevel: <= AdjustLogLevel.Info })
            _config.Log?.Invoke(line);
    }
}
