namespace Cardmeadow.Platform.Analytics;

/// <summary>How <see cref="AMRSDK"/> is started. The texts are switches: "1", "0", or null for not stated.</summary>
public sealed record AMRSdkConfig(string ApplicationIdAndroid)
{
    public string? IsUserChild { get; init; }
    public bool IsHuaweiApp { get; init; }
    public bool IsApiHttps { get; init; }
    public string? UserConsent { get; init; }
    public string? SubjectToGDPR { get; init; }
    public string? SubjectToCCPA { get; init; }
}

/// <summary>Stands in for the purchase-tracking vendor.</summary>
public static class AMRSDK
{
    static string? _adjustUserId;

    public static EventJournal Journal { get; } = new("admost");

    /// <summary>What the vendor was started with; null before its start.</summary>
    public static AMRSdkConfig? Config { get; private set; }

    /// <summary>Starts, and then tells whether that worked and, if it did not, why.</summary>
    public static void StartWithConfig(AMRSdkConfig config, Action<bool, string?> started)
    {
        Config = config;
        Reply.Soon(() => started(App.IsOnline, App.IsOnline ? null : "The network is gone"));
    }

    public static void SetAdjustUserId(string adid) => _adjustUserId = adid;

    public static void TrackIAPForAndroid(string receipt, decimal price, string currency, string[] tags) =>
        Journal.Write(
            "purchase",
            ("receipt", Secrets.Mask(receipt)),
            ("price", price),
            ("currency", currency),
            ("tags", tags),
            ("adjustUserId", _adjustUserId)
        );
}
