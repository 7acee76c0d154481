namespace BrindlecoveGames.CarvossaModule;

public interface IMediationServiceConfig
{
    string? ApplicationID { get; }
    string? BannerID { get; }
    string? InterstitialID { get; }
    string? RewardedVideoID { get; }
    bool IsChildApp { get; }
}

/// <summary>
/// The back end that <see cref="Carvossa"/> drives. A request to show a full-screen ad ends either in its shown and
/// then its closed event, or in its failed-to-show event.
/// </summary>
public interface IMediationService<out TMediationConfig> : IAsyncInitialize
    where TMediationConfig : IMediationServiceConfig
{
    event Action? BannerLoaded;
    event Action? BannerFailedToLoad;
    event Action? BannerShown;
    event Action? BannerHidden;
    event Action? BannerDestroyed;
    event Action? BannerClicked;
    event Action? BannerLoadedStatusChanged;

    event Action? InterstitialLoaded;
    event Action? InterstitialFailedToLoad;
    event Action? InterstitialShown;
    event Action? InterstitialFailedToShow;
    event Action? InterstitialClicked;
    event Action? InterstitialClosed;
    event Action? InterstitialLoadedStatusChanged;

    event Action? RewardedVideoLoaded;
    event Action? RewardedVideoFailedToLoad;
    event Action? RewardedVideoShown;
    event Action? RewardedVideoFailedToShow;
    event Action? RewardedVideoClicked;

    /// <summary>True when the reward was granted during this show.</summary>
    event Action<bool>? RewardedVideoClosed;
    event Action? RewardedVideoLoadedStatusChanged;

    /// <summary>A load has completed, and its record is filled.</summary>
    event Action<AdData>? AdDataInitialized;

    /// <summary>A load or a display has failed.</summary>
    event Action<AdData, AdErrorData>? AdErrorDataInitialized;

    /// <summary>An impression's revenue has been written on its record.</summary>
    event Action<AdData>? RevenueDataObtained;

    bool Ready { get; }
    string SDKVersion { get; }
    TMediationConfig ServiceConfig { get; }

    AdData? BannerData { get; set; }
    AdErrorData? BannerErrorData { get; set; }
    bool IsBannerLoading { get; set; }
    bool IsBannerLoaded { get; set; }
    bool IsBannerShowing { get; set; }

    AdData? InterstitialData { get; set; }
    AdErrorData? InterstitialErrorData { get; set; }
    bool IsInterstitialLoading { get; set; }
    bool IsInterstitialLoaded { get; set; }
    bool IsInterstitialShowing { get; set; }

    AdData? RewardedVideoData { get; set; }
    AdErrorData? RewardedVideoErrorData { get; set; }
    bool IsRewardedVideoLoading { get; set; }
    bool IsRewardedVideoLoaded { get; set; }
    bool IsRewardedVideoShowing { get; set; }

    void Initialize();
    void LoadBanner();
    void ShowBanner(string? adTag);
    void HideBanner();
    void DestroyBanner();
    void LoadInterstitial();
    void ShowInterstitial(string? adTag);
    void LoadRewardedVideo();
    void ShowRewardedVideo(string? adTag);
    void OpenDebugMenu();
}
