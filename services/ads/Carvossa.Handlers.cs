/*
 * Connects the mediation service's events to the game's events, the reloaders, the banner and
 * analytics. Listen makes the subscriptions before the service is initialized. Loads and load
 * failures go on to the format's AdReloader. A full-screen ad hides a visible banner when it
 * appears and brings it back on closing, and the end of an interstitial or a rewarded video starts
 * the next load where the config asks for it.
 */
namespace BrindlecoveGames.CarvossaModule;

// What the module does on each of its service's events.
public sealed partial class Carvossa
{
    /// <summary>
    /// The lambdas read the static events at the moment the service raises its own, so game
    /// handlers added after this call are heard. Nothing here unsubscribes, so a second call for
    /// the same service would run each handler twice.
    /// </summary>
    static void Listen(IMediationService<IMediationServiceConfig> service)
    {
        service.BannerLoaded += OnBannerLoaded;
        service.BannerFailedToLoad += () => OnFailedToLoad(BannerFailedToLoad, BannerReloader);
        service.BannerShown += () => BannerShown?.Invoke();
        service.BannerHidden += () => BannerHidden?.Invoke();
        service.BannerDestroyed += () => BannerDestroyed?.Invoke();
        service.BannerClicked += () => BannerClicked?.Invoke();
        service.BannerLoadedStatusChanged += () => BannerLoadedStatusChanged?.Invoke();

        service.InterstitialLoaded += () => OnLoaded(InterstitialLoaded, InterstitialReloader);
        service.InterstitialFailedToLoad += () => OnFailedToLoad(InterstitialFailedToLoad, InterstitialReloader);
        service.InterstitialShown += () => OnFullScreenShown(InterstitialShown);
        service.InterstitialFailedToShow += OnInterstitialFailedToShow;
        service.InterstitialClicked += () => InterstitialClicked?.Invoke();
        service.InterstitialClosed += OnInterstitialClosed;
        service.InterstitialLoadedStatusChanged += () => InterstitialLoadedStatusChanged?.Invoke();

        service.RewardedVideoLoaded += () => OnLoaded(RewardedVideoLoaded, RewardedVideoReloader);
        service.RewardedVideoFailedToLoad += () => OnFailedToLoad(RewardedVideoFailedToLoad, RewardedVideoReloader);
        service.RewardedVideoShown += () => OnFullScreenShown(RewardedVideoShown);
        service.RewardedVideoFailedToShow += () => EndRewardedVideo(false, RewardedVideoFailedToShow);
        service.RewardedVideoClicked += () => RewardedVideoClicked?.Invoke();
        service.RewardedVideoClosed += OnRewardedVideoClosed;
        service.RewardedVideoLoadedStatusChanged += () => RewardedVideoLoadedStatusChanged?.Invoke();

        service.AdDataInitialized += CarvossaUtility.SendAdData;
        service.AdErrorDataInitialized += OnAdError;
        service.RevenueDataObtained += OnRevenue;
    }

    static void OnLoaded(Action? announce, AdReloader reloader)
    {
        announce?.Invoke();
        reloader.Reset();
    }

    static void OnFailedToLoad(Action? announce, AdReloader reloader)
    {
        announce?.Invoke();
        reloader.OnFailedToLoad();
    }

    static void OnBannerLoaded()
    {
        OnLoaded(BannerLoaded, BannerReloader);
        // Showing goes through the facade, so a banner that arrives after the ad-free item was
        // bought is not shown.
        if (Config.AutoShowBannerAfterLoad)
            ShowBanner();
    }

    static void OnFullScreenShown(Action? announce)
    {
        announce?.Invoke();
        // Recorded before HideBanner, which can change the answer. If the game had hidden the
        // banner itself, false is stored and RestoreBanner leaves it hidden.
        ShowBannerAfterInterstitialOrRewardedVideo = IsBannerShowing;
        if (IsBannerShowing)
            HideBanner();
    }

    static void RestoreBanner()
    {
        if (ShowBannerAfterInterstitialOrRewardedVideo)
            ShowBanner();
    }

    static void OnInterstitialFailedToShow()
    {
        InterstitialFailedToShow?.Invoke();
        // A show refused by the cooldown lands here without having reached the service, so it is
        // only logged and no new load is asked for.
        if (IsInterstitialCapped)
            Instance.Logger.Error("Can't show interstitial. Wait {0} seconds...", InterstitialCooldown);
        else if (Config.AutoLoadInterstitialAfterClose)
            LoadInterstitial();
    }

    static void OnInterstitialClosed()
    {
        if (Config.AutoLoadInterstitialAfterClose)
        {
            // Set before InterstitialClosed is raised, so a handler that asks for another
            // interstitial is already held back. With a cap of 30, an ad closed at 12:00:00 blocks
            // shows until 12:00:30.
            NextInterstitialShowTime = Clock.UtcNow.AddSeconds(Config.InterstitialShowCap);
            LogNextInterstitialShowTime();
        }
        InterstitialClosed?.Invoke();
        if (Config.AutoLoadInterstitialAfterClose)
            InterstitialReloader.AutoLoad(nameof(Config.AutoLoadInterstitialAfterClose));
        RestoreBanner();
    }

    static void OnRewardedVideoClosed(bool rewarded)
    {
        EndRewardedVideo(rewarded, () => RewardedVideoClosed?.Invoke(rewarded));
        RestoreBanner();
    }

    /// <summary>
    /// Both ways a video ends come here: a close with its reward flag, and a failed show, which
    /// counts as not rewarded. The callback runs before the event, and clearing the pair afterwards
    /// keeps a repeated close from paying out twice.
    /// </summary>
    static void EndRewardedVideo(bool rewarded, Action? announce)
    {
        // A reward that throws must not stay armed, nor keep the next video from loading.
        Log.Guard(rewarded ? OnRewardedWatched : OnRewardedAborted);
        announce?.Invoke();
        OnRewardedWatched = OnRewardedAborted = null;
        if (Config.AutoLoadRewardedVideoAfterClose)
            RewardedVideoReloader.AutoLoad(nameof(Config.AutoLoadRewardedVideoAfterClose));
    }

    static void OnAdError(AdData adData, AdErrorData adErrorData)
    {
        AdErrorDataObtained?.Invoke(adData, adErrorData);
        CarvossaUtility.SendAdErrorData(adData, adErrorData);
    }

    static void OnRevenue(AdData adData)
    {
        AdDataObtained?.Invoke(adData);
        CarvossaUtility.ProcessAndSendRevenueData(adData);
    }
}
