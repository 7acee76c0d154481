/*
 * Gives the game static events, state and operations for banners, interstitials and rewarded
 * videos. Calls go to the registered service, after an ad-free check where banners and
 * interstitials are loaded or shown, and a cooldown check where an interstitial is shown. The
 * service's answers come back through the subscriptions made in Listen, whose handlers raise the
 * events declared here. Ad state is read from the service at each access, and reads as null or
 * false while none is registered.
 */
namespace BrindlecoveGames.CarvossaModule;

// What the game sees of the module. Without a registered service, every operation does nothing.
public sealed partial class Carvossa
{
    public static event Action? BannerLoaded;
    public static event Action? BannerFailedToLoad;
    public static event Action? BannerShown;
    public static event Action? BannerHidden;
    public static event Action? BannerDestroyed;
    public static event Action? BannerClicked;
    public static event Action? BannerLoadedStatusChanged;

    public static event Action? InterstitialLoaded;
    public static event Action? InterstitialFailedToLoad;
    public static event Action? InterstitialShown;
    /// <summary>
    /// Also raised by ShowInterstitial itself when the cooldown refuses the show, in which case the
    /// service was not asked.
    /// </summary>
    public static event Action? InterstitialFailedToShow;
    public static event Action? InterstitialClicked;
    public static event Action? InterstitialClosed;
    public static event Action? InterstitialLoadedStatusChanged;

    public static event Action? RewardedVideoLoaded;
    public static event Action? RewardedVideoFailedToLoad;
    public static event Action? RewardedVideoShown;
    public static event Action? RewardedVideoFailedToShow;
    public static event Action? RewardedVideoClicked;

    /// <summary>True when the reward was granted during this show.</summary>
    public static event Action<bool>? RewardedVideoClosed;
    public static event Action? RewardedVideoLoadedStatusChanged;

    /// <summary>The callbacks of the pending <see cref="ShowRewardedVideo"/>. At most one of the two runs, once.</summary>
    public static event Action? OnRewardedWatched;
    public static event Action? OnRewardedAborted;

    /// <summary>
    /// Raised from OnRevenue, when the service reports revenue. A record that has only been
    /// initialized goes to analytics and not to this event.
    /// </summary>
    public static event Action<AdData>? AdDataObtained;
    public static event Action<AdData, AdErrorData>? AdErrorDataObtained;

    /// <summary>The player owns the ad-free item, which ends banners and interstitials but not rewarded videos.</summary>
    public static bool NoAds { get; set; }
    /// <summary>
    /// Null until an answer is set; the debug page shows null as false.
    /// </summary>
    public static bool? UserConsentGiven { get; set; }
    public static bool? IsGDPRRequired { get; set; }
    public static bool? IsCCPARequired { get; set; }

    public static AdData? BannerData => Service?.BannerData;
    public static AdErrorData? BannerErrorData => Service?.BannerErrorData;
    public static bool IsBannerLoading => Service?.IsBannerLoading ?? false;
    public static bool IsBannerLoaded => Service?.IsBannerLoaded ?? false;
    public static bool IsBannerShowing => Service?.IsBannerShowing ?? false;

    public static AdData? InterstitialData => Service?.InterstitialData;
    public static AdErrorData? InterstitialErrorData => Service?.InterstitialErrorData;
    public static bool IsInterstitialLoading => Service?.IsInterstitialLoading ?? false;
    public static bool IsInterstitialLoaded => Service?.IsInterstitialLoaded ?? false;
    public static bool IsInterstitialShowing => Service?.IsInterstitialShowing ?? false;

    public static AdData? RewardedVideoData => Service?.RewardedVideoData;
    public static AdErrorData? RewardedVideoErrorData => Service?.RewardedVideoErrorData;
    public static bool IsRewardedVideoLoading => Service?.IsRewardedVideoLoading ?? false;
    public static bool IsRewardedVideoLoaded => Service?.IsRewardedVideoLoaded ?? false;
    public static bool IsRewardedVideoShowing => Service?.IsRewardedVideoShowing ?? false;

    /// <summary>Seconds until an interstitial may be shown; negative once that time has passed.</summary>
    public static double InterstitialCooldown => (NextInterstitialShowTime - Clock.UtcNow).TotalSeconds;
    /// <summary>
    /// Exactly zero is not capped. With no time saved, NextInterstitialShowTime falls back to the
    /// current time, so the difference is not positive and the show may go ahead.
    /// </summary>
    public static bool IsInterstitialCapped => InterstitialCooldown > 0;

    public static void LoadBanner()
    {
        if (!NoAds)
            Service?.LoadBanner();
    }

    public static void ShowBanner(string? adTag = null)
    {
        if (!NoAds)
            Service?.ShowBanner(adTag);
    }

    /// <summary>
    /// Hiding and destroying skip the ad-free check, because OnItemAdded sets NoAds first and then
    /// needs both calls to remove the banner.
    /// </summary>
    public static void HideBanner() => Service?.HideBanner();

    public static void DestroyBanner() => Service?.DestroyBanner();

    public static void LoadInterstitial()
    {
        if (!NoAds)
            Service?.LoadInterstitial();
    }

    public static void ShowInterstitial(string? adTag = null)
    {
        // This path raises no event, so a caller must not wait for a closed or failed one when the
        // player is ad-free.
        if (NoAds)
            return;
        if (IsInterstitialCapped)
            OnInterstitialFailedToShow();
        else
            Service?.ShowInterstitial(adTag);
    }

    public static void LoadRewardedVideo() => Service?.LoadRewardedVideo();

    /// <summary>Shows a video. The callbacks replace those of an earlier call that is still unanswered.</summary>
    public static void ShowRewardedVideo(Action? onSuccessCallback, Action? onFailCallback, string? adTag = null)
    {
        // Plain assignment, so handlers added to these events from elsewhere are dropped too. Both
        // are stored before the service is called, since a service that answers within the call
        // must find them in place.
        OnRewardedWatched = onSuccessCallback;
        OnRewardedAborted = onFailCallback;
        Service?.ShowRewardedVideo(adTag);
    }

    public static void OpenDebugMenu() => Service?.OpenDebugMenu();
}
