using System.Text.Json.Serialization;
using BrindlecoveGames.BrambletModule.Models;
using BrindlecoveGames.PellidorModule.Attributes;
using BrindlecoveGames.Utilities;
using Cardmeadow.Services;

namespace BrindlecoveGames.CarvossaModule;

/// <summary>The tuning of the ads. Delays and caps are in seconds, eCPM thresholds in US dollars.</summary>
public sealed class CarvossaConfig : ModuleConfig
{
    [RemoteSetting("bannerReloadTryCount")]
    public int BannerReloadTryCount = 5;

    [RemoteSetting("interstitialReloadTryCount")]
    public int InterstitialReloadTryCount = 5;

    [RemoteSetting("rewardedVideoReloadTryCount")]
    public int RewardedVideoReloadTryCount = 5;

    [RemoteSetting("bannerReloadDelay")]
    public int BannerReloadDelay = 1;

    [RemoteSetting("interstitialReloadDelay")]
    public int InterstitialReloadDelay = 1;

    [RemoteSetting("rewardedVideoReloadDelay")]
    public int RewardedVideoReloadDelay = 1;

    [RemoteSetting("autoLoadBannerAfterInit")]
    public bool AutoLoadBannerAfterInit = true;

    [RemoteSetting("autoLoadInterstitialAfterInit")]
    public bool AutoLoadInterstitialAfterInit = true;

    [RemoteSetting("autoLoadRewardedVideoAfterInit")]
    public bool AutoLoadRewardedVideoAfterInit = true;

    [RemoteSetting("autoShowBannerAfterLoad")]
    public bool AutoShowBannerAfterLoad = true;

    /// <summary>Also decides whether closing an interstitial starts the cooldown.</summary>
    [RemoteSetting("autoLoadInterstitialAfterClose")]
    public bool AutoLoadInterstitialAfterClose = true;

    [RemoteSetting("autoLoadRewardedVideoAfterClose")]
    public bool AutoLoadRewardedVideoAfterClose = true;

    /// <summary>The cooldown at the start of the player's first session.</summary>
    [RemoteSetting("firstInterstitialShowCap")]
    public int FirstInterstitialShowCap;

    /// <summary>The cooldown after each interstitial.</summary>
    [RemoteSetting("interstitialShowCap")]
    public int InterstitialShowCap;

    [RemoteSetting("ecpmThresholds", parser: Parser.JSON)]
    public List<int>? EcpmEventThresholds = [100, 500, 1000];

    /// <summary>Whether every threshold reached sends its event, or only the highest.</summary>
    [RemoteSetting("cumulativeEcpmEvents")]
    public bool CumulativeEcpmEvents = true;

    /// <summary>From this eCPM up a figure is not believed, and sends no threshold event.</summary>
    [RemoteSetting("maxEcpmThreshold")]
    public int MaxEcpmThreshold = 2500;

    [RemoteSetting("sendEcpmEventsToAdjust")]
    public bool SendEcpmEventsToAdjust = true;

    [RemoteSetting("sendAdRevenueEventsToAdjust")]
    public bool SendAdRevenueEventsToAdjust;

    [RemoteSetting("sendEcpmEventsToFirebase")]
    public bool SendEcpmEventsToFirebase = true;

    [RemoteSetting("sendAdRevenueEventsToFirebase")]
    public bool SendAdRevenueEventsToFirebase = true;

    [RemoteSetting("sendEcpmEventsToGameAnalytics")]
    public bool SendEcpmEventsToGameAnalytics = true;

    [RemoteSetting("sendAdRevenueEventsToGameAnalytics")]
    public bool SendAdRevenueEventsToGameAnalytics = true;

    [RemoteSetting("openMediationDebuggerOnTestDevices")]
    public bool OpenMediationDebuggerOnTestDevices;

    [RemoteSetting("adsTestDevices", parser: Parser.JSON)]
    public string[]? TestDeviceIds;

    [RemoteSetting("adsEnabled")]
    public override bool Enabled { get; set; } = true;

    [RemoteSetting("adsLogFlags")]
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;

    public override bool InternetRequired => true;

    /// <summary>Whoever owns this item sees no banner and no interstitial.</summary>
    [JsonConverter(typeof(ItemByIdConverter))]
    public Item? NoAdsItem { get; set; }
}
