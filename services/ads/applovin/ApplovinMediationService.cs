/*
 * Runs ads through AppLovin's MAX SDK and turns its callbacks into slot state, ad records and
 * events. Inject registers the config and the service; Initialize then sets up and starts the SDK,
 * whose reply reaches OnSdkInitialized, which applies the privacy and sound settings and
 * subscribes to the ad callbacks through Listen. A load first passes TryBeginLoad, which puts a
 * fresh record in the slot, and the loaded, failed and revenue callbacks fill that record later.
 * Banner shows are marked at the call, while full-screen shows are marked only by the SDK's
 * callbacks.
 */
using System.Globalization;
using BrindlecoveGames.PellidorModule;
using BrindlecoveGames.QuindleModule.Services.Adjust;
using Cardmeadow.Platform.Ads;
using Cardmeadow.Platform.Analytics;

namespace BrindlecoveGames.CarvossaModule;

/// <summary>The game's mediation back end: turns the vendor's callbacks into the contract's events and records.</summary>
public sealed class ApplovinMediationService
    : MediationService<ApplovinMediationService, ApplovinMediationServiceConfig>
{
    /// <summary>
    /// Carries the reward from its own callback to the closed event. It is cleared before each
    /// show, set by the reward callback, and read when the ad is hidden.
    /// </summary>
    bool _rewardedVideoWatched;

    /// <summary>
    /// The delegates read ServiceConfig only when asked, so creating the service does not load the
    /// config.
    /// </summary>
    public ApplovinMediationService()
    {
        Interstitial.AskIsLoaded = () => MaxSdk.IsInterstitialReady(ServiceConfig.InterstitialID);
        RewardedVideo.AskIsLoaded = () => MaxSdk.IsRewardedAdReady(ServiceConfig.RewardedVideoID);
    }

    public override string SDKVersion => MaxSdk.Version;

    /// <summary>
    /// Reading ServiceConfig comes first and throws if the config is missing, in which case the
    /// service is not registered either.
    /// </summary>
    public static void Inject()
    {
        Pellidor.RegisterConfig(Instance.ServiceConfig);
        Instance.RegisterToModule();
    }

    /// <summary>
    /// A call while a banner is loaded or loading does nothing, so the SDK is not asked to create a
    /// second one for the unit.
    /// </summary>
    public override void LoadBanner()
    {
        var unit = ServiceConfig.BannerID;
        if (!TryBeginLoad(Banner, unit, AdData.BannerFormat))
            return;
        MaxSdk.CreateBanner(unit, BannerPosition.BottomCenter);
        // The parameter is sent only to switch adaptive banners off; otherwise the SDK's own
        // default stands.
        if (!ServiceConfig.AdaptiveBanner)
            MaxSdk.SetBannerExtraParameter(unit, "adaptive_banner", "false");
        MaxSdk.SetBannerBackgroundColor(unit, ServiceConfig.BannerBackgroundColor);
        MarkBannerLoading();
    }

    /// <summary>
    /// An empty or null tag sends no placement, so one set by an earlier call stays: showing with
    /// "menu" and then with null leaves "menu" in force.
    /// </summary>
    public override void ShowBanner(string? adTag)
    {
        if (!string.IsNullOrEmpty(adTag))
            MaxSdk.SetBannerPlacement(ServiceConfig.BannerID, adTag);
        MaxSdk.ShowBanner(ServiceConfig.BannerID);
        // Listen subscribes to no displayed callback for banners, so the shown state and event are
        // set here, straight after the request.
        MarkBannerShown();
    }

    public override void HideBanner()
    {
        MaxSdk.HideBanner(ServiceConfig.BannerID);
        MarkBannerHidden();
    }

    public override void DestroyBanner()
    {
        MaxSdk.DestroyBanner(ServiceConfig.BannerID);
        MarkBannerDestroyed();
    }

    public override void LoadInterstitial() =>
        LoadFullScreen(Interstitial, ServiceConfig.InterstitialID, AdData.InterstitialFormat, MaxSdk.LoadInterstitial);

    /// <summary>
    /// Only passes the request on. IsShowing and the shown, failed and closed events follow from
    /// the callbacks set up in Listen.
    /// </summary>
    public override void ShowInterstitial(string? adTag) =>
        MaxSdk.ShowInterstitial(ServiceConfig.InterstitialID, adTag);

    public override void LoadRewardedVideo() =>
        LoadFullScreen(RewardedVideo, ServiceConfig.RewardedVideoID, AdData.RewardedFormat, MaxSdk.LoadRewardedAd);

    /// <summary>
    /// The flag is cleared before the SDK is called, so a reward from an earlier show cannot count
    /// for this one.
    /// </summary>
    public override void ShowRewardedVideo(string? adTag)
    {
        _rewardedVideoWatched = false;
        MaxSdk.ShowRewardedAd(ServiceConfig.RewardedVideoID, adTag);
    }

    public override void OpenDebugMenu() => MaxSdk.ShowMediationDebugger();

    /// <summary>
    /// Ends the start at once when there is no application ID, before the SDK is touched. Otherwise
    /// the result comes later, from the SDK's callback.
    /// </summary>
    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (string.IsNullOrEmpty(ServiceConfig.ApplicationID))
        {
            Logger.Error("Application ID is invalid!");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }
        // Subscribed before InitializeSdk is called, so that the reply cannot come before there is
        // a handler for it.
        MaxSdkCallbacks.OnSdkInitializedEvent += configuration => setResult(OnSdkInitialized(configuration));
        MaxSdk.SetVerboseLogging(ServiceConfig.VerboseLogging);
        MaxSdk.SetSdkKey(ServiceConfig.ApplicationID);
        // The Adjust ID is read only once that service has initialized. The SDK's start does not
        // wait for it, so the user ID may be set after InitializeSdk.
        AdjustAnalyticsService.Instance.WhenInitialized(() =>
        {
            if (ServiceConfig.SetAdjustIdAsUserId)
                MaxSdk.SetUserId(AdjustSdk.GetAdid());
        });
        MaxSdk.InitializeSdk();
    }

    static AdData NewRecord(string unit, string format) =>
        new()
        {
            Id = unit,
            Format = format,
            MediationSource = "AppLovin",
        };

    /// <summary>
    /// Returns false and leaves the record alone if an ad is loaded or loading, so a repeated
    /// request cannot wipe the data of the ad in hand. Otherwise it puts in a new record and an
    /// empty error. It does not set IsLoading; the caller does.
    /// </summary>
    static bool TryBeginLoad(AdSlot slot, string unit, string format)
    {
        if (slot.IsLoaded || slot.IsLoading)
            return false;
        (slot.Data, slot.ErrorData) = (NewRecord(unit, format), new());
        return true;
    }

    /// <summary>
    /// Shared by both full-screen formats, which differ only in slot, unit, format and the SDK
    /// method passed as load. That method is not called when TryBeginLoad refuses.
    /// </summary>
    static void LoadFullScreen(AdSlot slot, string unit, string format, Action<string> load)
    {
        if (!TryBeginLoad(slot, unit, format))
            return;
        load(unit);
        slot.RaiseLoadedStatusChanged();
        slot.IsLoading = true;
    }

    InitializationResult OnSdkInitialized(SdkConfiguration configuration)
    {
        Logger.Debug("Initialized: {0}", configuration.IsSuccessfullyInitialized);
        Logger.Debug("Consent Status: {0}", configuration.ConsentDialogState);
        Logger.Debug($"Country Code: {configuration.CountryCode}");
        MaxSdk.SetIsAgeRestrictedUser(ServiceConfig.IsChildApp);
        MaxSdk.SetMuted(ServiceConfig.MuteAudio);
        // Null means no answer has been given, and nothing is sent; an answer of false is still
        // passed on.
        if (Carvossa.UserConsentGiven is { } consent)
            MaxSdk.SetHasUserConsent(consent);
        // Subscribes before the result is returned, so the ad handlers are in place by the time
        // setResult reports the start.
        Listen();
        return configuration.IsSuccessfullyInitialized
            ? InitializationResult.Initialized
            : InitializationResult.FailedToInitialize;
    }

    /// <summary>
    /// Must run once for each service: every call adds another set of handlers, and a second would
    /// raise each event twice.
    /// </summary>
    void Listen()
    {
        var (banner, interstitial, rewarded) = (
            MaxSdkCallbacks.Banner,
            MaxSdkCallbacks.Interstitial,
            MaxSdkCallbacks.Rewarded
        );

        ListenToAd(banner, Banner, "OnBannerAd", AdData.BannerFormat);
        banner.Expanded += Logged("OnBannerAdExpanded");
        banner.Collapsed += Logged("OnBannerAdCollapsed");

        ListenToAd(interstitial, Interstitial, "OnInterstitial", AdData.InterstitialFormat);
        interstitial.Displayed += Logged("OnInterstitialDisplayed", _ => MarkDisplayed(Interstitial));
        interstitial.DisplayFailed += Failure(
            "OnInterstitialAdFailedToDisplay",
            Interstitial,
            AdData.InterstitialFormat,
            AdOpError.Display
        );
        interstitial.Hidden += Logged("OnInterstitialHidden", _ => OnInterstitialHidden());

        ListenToAd(rewarded, RewardedVideo, "OnRewardedAd", AdData.RewardedFormat);
        rewarded.Displayed += Logged("OnRewardedAdDisplayed", _ => MarkDisplayed(RewardedVideo));
        rewarded.DisplayFailed += Failure(
            "OnRewardedAdFailedToDisplay",
            RewardedVideo,
            AdData.RewardedFormat,
            AdOpError.Display
        );
        rewarded.RewardReceived += OnRewardedAdReceivedReward;
        rewarded.Hidden += Logged("OnRewardedAdHidden", _ => OnRewardedAdHidden());
    }

    /// <summary>Subscribes to the callbacks that every format has. Their log names begin with the prefix.</summary>
    void ListenToAd(AdCallbacks callbacks, AdSlot slot, string prefix, string format)
    {
        // The names serve the log only: the prefix "OnBannerAd" gives "OnBannerAdLoaded".
        callbacks.Loaded += Logged(prefix + "Loaded", info => OnLoaded(slot, info));
        callbacks.LoadFailed += Failure(prefix + "LoadFailed", slot, format, AdOpError.Load);
        callbacks.Clicked += Logged(prefix + "Clicked", _ => slot.RaiseClicked());
        callbacks.RevenuePaid += Logged(prefix + "RevenuePaid", info => OnRevenuePaid(slot, info));
    }

    /// <summary>
    /// Builds a handler that logs the unit and then runs handle; with no handle it only logs, as
    /// for a banner's expanding and collapsing.
    /// </summary>
    Action<string, AdInfo> Logged(string name, Action<AdInfo>? handle = null) =>
        (unit, info) =>
        {
            Logger.Debug($"{name}: {unit}");
            handle?.Invoke(info);
        };

    /// <summary>
    /// Builds the handler for both kinds of failure. A load failure goes through the slot's
    /// MarkFailedToLoad; a display failure clears IsShowing and raises the failed-to-show event.
    /// Either way AdErrorDataInitialized is raised last, when the record and the error are filled.
    /// </summary>
    Action<string, ErrorInfo> Failure(string name, AdSlot slot, string format, AdOpError operation) =>
        (unit, error) =>
        {
            Logger.Error($"{name}: {unit}");
            Logger.Error(error.ToString());
            if (operation == AdOpError.Load)
                slot.MarkFailedToLoad();
            else
            {
                slot.IsShowing = false;
                slot.RaiseFailedToShow?.Invoke();
            }
            // A show can be asked for before any load has made a record.
            var data = slot.Data ??= NewRecord(unit, format);
            data.EndLoadingTime = Clock.UtcNow;
            slot.ErrorData = new()
            {
                OpType = operation,
                Reason = ((int)error.Code).ToString(CultureInfo.InvariantCulture),
            };
            RaiseAdErrorDataInitialized(data, slot.ErrorData);
        };

    /// <summary>
    /// Fills the record that TryBeginLoad made, or a new one if there is none. Another loaded
    /// callback without a new request overwrites the same record. The event comes last so that
    /// subscribers get every field.
    /// </summary>
    void OnLoaded(AdSlot slot, AdInfo info)
    {
        Logger.Debug(info.ToString());
        slot.MarkLoaded();
        var data = slot.Data ??= NewRecord(info.AdUnitIdentifier, info.AdFormat);
        data.EndLoadingTime = Clock.UtcNow;
        data.Id = info.AdUnitIdentifier;
        data.Tag = info.Placement;
        data.Format = info.AdFormat;
        data.Source = info.NetworkName;
        data.Country = MaxSdk.GetSdkConfiguration().CountryCode;
        data.CreativeId = info.CreativeIdentifier;
        RaiseAdDataInitialized(data);
    }

    /// <summary>
    /// Revenue is replaced, not added up: payments of 0.01 and then 0.02 on one record raise the
    /// event twice and leave 0.02.
    /// </summary>
    void OnRevenuePaid(AdSlot slot, AdInfo info)
    {
        var data = slot.Data ??= NewRecord(info.AdUnitIdentifier, info.AdFormat);
        data.Revenue = info.Revenue;
        RaiseRevenueDataObtained(data);
    }

    static void MarkDisplayed(AdSlot slot)
    {
        slot.IsShowing = true;
        slot.RaiseShown();
    }

    void OnInterstitialHidden()
    {
        Interstitial.IsShowing = false;
        RaiseInterstitialClosed();
    }

    /// <summary>
    /// Only notes and logs the reward; subscribers hear of it when the ad is hidden.
    /// </summary>
    void OnRewardedAdReceivedReward(string unit, Reward reward)
    {
        Logger.Debug($"OnRewardedAdReceivedReward: {unit}");
        Logger.Debug(reward.ToString());
        _rewardedVideoWatched = true;
    }

    void OnRewardedAdHidden()
    {
        RewardedVideo.IsShowing = false;
        // Raised before the flag is cleared, since the event carries it: reward then hidden gives
        // true, hidden alone gives false.
        RaiseRewardedVideoClosed(_rewardedVideoWatched);
        _rewardedVideoWatched = false;
    }
}
