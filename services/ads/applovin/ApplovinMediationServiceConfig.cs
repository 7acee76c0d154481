/*
 * Supplies the key, ad units and switches that ApplovinMediationService reads when it starts and
 * when it loads or shows ads, with JSON names mapped onto the contract's properties.
 */
using System.Text.Json.Serialization;

namespace BrindlecoveGames.CarvossaModule;

/// <summary>The mediation account and its ad units. Only the Android units are used.</summary>
public sealed class ApplovinMediationServiceConfig : IMediationServiceConfig
{
    public bool MuteAudio = true;
    public bool VerboseLogging;
    public bool FacebookAdapterAdded;
    public bool AdaptiveBanner = true;
    public Color BannerBackgroundColor = Color.White;
    /// <summary>
    /// When true, the Adjust ID becomes the SDK's user ID.
    /// </summary>
    public bool SetAdjustIdAsUserId;

    /// <summary>
    /// Sent as the SDK key; Initialize fails the start if it is null or empty.
    /// </summary>
    [JsonPropertyName("maxSdkKey")]
    public string ApplicationID { get; set; } = "";

    [JsonPropertyName("androidBannerAdUnitID")]
    public string BannerID { get; set; } = "";

    [JsonPropertyName("androidInterstitialAdUnitID")]
    public string InterstitialID { get; set; } = "";

    [JsonPropertyName("androidRewardedVideoAdUnitID")]
    public string RewardedVideoID { get; set; } = "";

    public string IosBannerAdUnitID { get; set; } = "";
    public string IosInterstitialAdUnitID { get; set; } = "";
    public string IosRewardedVideoAdUnitID { get; set; } = "";

    /// <summary>
    /// Passed to the SDK as its age-restricted flag.
    /// </summary>
    [JsonPropertyName("isForChildren")]
    public bool IsChildApp { get; set; }
}
