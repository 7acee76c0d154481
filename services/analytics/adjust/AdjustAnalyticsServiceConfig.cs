using BrindlecoveGames.PellidorModule.Attributes;
using Cardmeadow.Platform.Analytics;

namespace BrindlecoveGames.QuindleModule.Services.Adjust;

public sealed class AdjustAnalyticsServiceConfig
{
    [RemoteSetting("adjustAndroidToken", useAsDefault: true)]
    public string androidAppToken = "";

    [RemoteSetting("adjustIosToken", useAsDefault: true)]
    public string iosAppToken = "";

    /// <summary>Whether a deferred deep link is reported as an event.</summary>
    [RemoteSetting("adjustDeeplink", useAsDefault: true)]
    public bool deeplink;

    /// <summary>The share of a price that is left once the store has taken its own.</summary>
    [RemoteSetting("iapPriceRevenueFactor", useAsDefault: true)]
    public float iapPriceRevenueFactor = 0.85f;

    [RemoteSetting("adjustLogLevel", useAsDefault: true)]
    public AdjustLogLevel AdjustLogLevel = AdjustLogLevel.Suppress;

    public AdjustEnvironment Environment = AdjustEnvironment.Production;
}
