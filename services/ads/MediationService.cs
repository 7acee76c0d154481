/*
 * Keeps the load and show state of the three ad formats and raises the contract's events, while a
 * derived back end supplies the calls that load, show, hide and destroy ads. The constructor hands
 * each AdSlot the delegates that raise its format's events, and the public state properties read
 * and write those same slots. A back end changes state through the slots or the Mark methods, and
 * uses the Raise methods for the closed and record events. RegisterToModule passes the service to
 * Carvossa, which then drives it through the interface.
 */
namespace BrindlecoveGames.CarvossaModule;

/// <summary>
/// The contract's events and state, kept in one <see cref="AdSlot"/> a format, so that a back end writes what the
/// formats do alike only once.
/// </summary>
public abstract class MediationService<TService, TConfig>
    : Service<TService, Carvossa, CarvossaConfig, CarvossaDebugger>,
        IMediationService<TConfig>
    where TService : MediationService<TService, TConfig>, new()
    where TConfig : class, IMediationServiceConfig
{
    /// <summary>
    /// Null until ServiceConfig is first read; from then on the same loaded object is returned.
    /// </summary>
    TConfig? _serviceConfig;

    /// <summary>
    /// The slots get lambdas rather than the event delegates themselves. An event's delegate is
    /// null until someone subscribes and is replaced at each subscription, so a copy taken here
    /// would miss later subscribers; the lambda reads the event anew at each raise.
    /// </summary>
    protected MediationService()
    {
        // The contract has no failed-to-show event for banners, so RaiseFailedToShow is left unset
        // here and callers invoke it with a null check.
        Banner = new()
        {
            RaiseLoaded = () => BannerLoaded?.Invoke(),
            RaiseFailedToLoad = () => BannerFailedToLoad?.Invoke(),
            RaiseShown = () => BannerShown?.Invoke(),
            RaiseClicked = () => BannerClicked?.Invoke(),
            RaiseLoadedStatusChanged = () => BannerLoadedStatusChanged?.Invoke(),
        };
        Interstitial = new()
        {
            RaiseLoaded = () => InterstitialLoaded?.Invoke(),
            RaiseFailedToLoad = () => InterstitialFailedToLoad?.Invoke(),
            RaiseShown = () => InterstitialShown?.Invoke(),
            RaiseFailedToShow = () => InterstitialFailedToShow?.Invoke(),
            RaiseClicked = () => InterstitialClicked?.Invoke(),
            RaiseLoadedStatusChanged = () => InterstitialLoadedStatusChanged?.Invoke(),
        };
        RewardedVideo = new()
        {
            RaiseLoaded = () => RewardedVideoLoaded?.Invoke(),
            RaiseFailedToLoad = () => RewardedVideoFailedToLoad?.Invoke(),
            RaiseShown = () => RewardedVideoShown?.Invoke(),
            RaiseFailedToShow = () => RewardedVideoFailedToShow?.Invoke(),
            RaiseClicked = () => RewardedVideoClicked?.Invoke(),
            RaiseLoadedStatusChanged = () => RewardedVideoLoadedStatusChanged?.Invoke(),
        };
    }

    public event Action? BannerLoaded;
    public event Action? BannerFailedToLoad;
    public event Action? BannerShown;
    public event Action? BannerHidden;
    public event Action? BannerDestroyed;
    public event Action? BannerClicked;
    public event Action? BannerLoadedStatusChanged;

    public event Action? InterstitialLoaded;
    public event Action? InterstitialFailedToLoad;
    public event Action? InterstitialShown;
    public event Action? InterstitialFailedToShow;
    public event Action? InterstitialClicked;
    public event Action? InterstitialClosed;
    public event Action? InterstitialLoadedStatusChanged;

    public event Action? RewardedVideoLoaded;
    public event Action? RewardedVideoFailedToLoad;
    public event Action? RewardedVideoShown;
    public event Action? RewardedVideoFailedToShow;
    public event Action? RewardedVideoClicked;
    public event Action<bool>? RewardedVideoClosed;
    public event Action? RewardedVideoLoadedStatusChanged;

    public event Action<AdData>? AdDataInitialized;
    public event Action<AdData, AdErrorData>? AdErrorDataInitialized;
    public event Action<AdData>? RevenueDataObtained;

    public abstract string SDKVersion { get; }

    /// <summary>
    /// Loads the config on first use and caches it. If LoadConfig returns null, this throws and
    /// caches nothing, so the next read tries again.
    /// </summary>
    public TConfig ServiceConfig =>
        _serviceConfig ??=
            BCUtility.LoadConfig<TConfig>()
            ?? throw new InvalidOperationException($"{typeof(TConfig).Name} is missing");

    /// <summary>
    /// This property and the state properties below hold nothing themselves: a value set through
    /// the interface is the one a back end sees in its slot, and the reverse.
    /// </summary>
    public AdData? BannerData
    {
        get => Banner.Data;
        set => Banner.Data = value;
    }
    public AdErrorData? BannerErrorData
    {
        get => Banner.ErrorData;
        set => Banner.ErrorData = value;
    }
    public bool IsBannerLoading
    {
        get => Banner.IsLoading;
        set => Banner.IsLoading = value;
    }
    public bool IsBannerLoaded
    {
        get => Banner.IsLoaded;
        set => Banner.IsLoaded = value;
    }
    public bool IsBannerShowing
    {
        get => Banner.IsShowing;
        set => Banner.IsShowing = value;
    }
    public AdData? InterstitialData
    {
        get => Interstitial.Data;
        set => Interstitial.Data = value;
    }
    public AdErrorData? InterstitialErrorData
    {
        get => Interstitial.ErrorData;
        set => Interstitial.ErrorData = value;
    }
    public bool IsInterstitialLoading
    {
        get => Interstitial.IsLoading;
        set => Interstitial.IsLoading = value;
    }
    /// <summary>
    /// Read through the slot, to which a back end can give an AskIsLoaded delegate;
    /// ApplovinMediationService does so for this format and for rewarded video, but not for
    /// banners.
    /// </summary>
    public bool IsInterstitialLoaded
    {
        get => Interstitial.IsLoaded;
        set => Interstitial.IsLoaded = value;
    }
    public bool IsInterstitialShowing
    {
        get => Interstitial.IsShowing;
        set => Interstitial.IsShowing = value;
    }
    public AdData? RewardedVideoData
    {
        get => RewardedVideo.Data;
        set => RewardedVideo.Data = value;
    }
    public AdErrorData? RewardedVideoErrorData
    {
        get => RewardedVideo.ErrorData;
        set => RewardedVideo.ErrorData = value;
    }
    public bool IsRewardedVideoLoading
    {
        get => RewardedVideo.IsLoading;
        set => RewardedVideo.IsLoading = value;
    }
    public bool IsRewardedVideoLoaded
    {
        get => RewardedVideo.IsLoaded;
        set => RewardedVideo.IsLoaded = value;
    }
    public bool IsRewardedVideoShowing
    {
        get => RewardedVideo.IsShowing;
        set => RewardedVideo.IsShowing = value;
    }

    /// <summary>
    /// The slots are created once in the constructor and have no setter, so the raise delegates
    /// stay tied to them for the service's life. Only their contents change between loads.
    /// </summary>
    protected AdSlot Banner { get; }
    protected AdSlot Interstitial { get; }
    protected AdSlot RewardedVideo { get; }

    public override void RegisterToModule() => Carvossa.RegisterService(this);

    public abstract void LoadBanner();

    public abstract void ShowBanner(string? adTag);

    public abstract void HideBanner();

    public abstract void DestroyBanner();

    public abstract void LoadInterstitial();

    public abstract void ShowInterstitial(string? adTag);

    public abstract void LoadRewardedVideo();

    public abstract void ShowRewardedVideo(string? adTag);

    public abstract void OpenDebugMenu();

    /// <summary>
    /// Sets all three flags in one step before raising, so a handler that reads the state sees
    /// loaded false, loading true and showing false. It does not check whether a load is already
    /// running; that is left to the caller.
    /// </summary>
    protected void MarkBannerLoading()
    {
        (Banner.IsLoaded, Banner.IsLoading, Banner.IsShowing) = (false, true, false);
        Banner.RaiseLoadedStatusChanged();
    }

    /// <summary>
    /// The flag is set before the event so that a BannerShown handler already reads IsBannerShowing
    /// as true.
    /// </summary>
    protected void MarkBannerShown()
    {
        Banner.IsShowing = true;
        Banner.RaiseShown();
    }

    /// <summary>
    /// Leaves the loaded and loading flags alone: a hidden banner still exists and can be shown
    /// again without a new load.
    /// </summary>
    protected void MarkBannerHidden()
    {
        Banner.IsShowing = false;
        BannerHidden?.Invoke();
    }

    /// <summary>
    /// Clears the loading flag too, so a banner destroyed in the middle of a load does not block
    /// the next one. Only BannerDestroyed is raised, and the slot keeps its last record.
    /// </summary>
    protected void MarkBannerDestroyed()
    {
        Banner.IsShowing = Banner.IsLoaded = Banner.IsLoading = false;
        BannerDestroyed?.Invoke();
    }

    /// <summary>
    /// C# lets only the declaring class invoke an event, so derived services need this method and
    /// the ones below to raise them. With no subscriber they do nothing.
    /// </summary>
    protected void RaiseInterstitialClosed() => InterstitialClosed?.Invoke();

    protected void RaiseRewardedVideoClosed(bool rewarded) => RewardedVideoClosed?.Invoke(rewarded);

    protected void RaiseAdDataInitialized(AdData data) => AdDataInitialized?.Invoke(data);

    /// <summary>
    /// Pass the record of the ad that failed together with its error; both should be filled before
    /// the call, since handlers run at once.
    /// </summary>
    protected void RaiseAdErrorDataInitialized(AdData data, AdErrorData error) =>
        AdErrorDataInitialized?.Invoke(data, error);

    protected void RaiseRevenueDataObtained(AdData data) => RevenueDataObtained?.Invoke(data);
}
