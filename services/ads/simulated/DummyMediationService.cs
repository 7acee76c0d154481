/*
 * Simulates the ad life cycle with timers and config switches, so the game's ad flow can run
 * without an ad SDK. Full-screen loads go through Load and banner loads through LoadBanner;
 * online, both end in FinishLoadLater, which reports success or failure after a delay. Show plays
 * a whole full-screen show within one call. The service raises the format events but none of the
 * ad record, error record or revenue events.
 */
using BrindlecoveGames.Fettlewick.Managers;
using Cardmeadow.Platform;

namespace BrindlecoveGames.CarvossaModule;

/// <summary>
/// A mediation service that shows nothing, and succeeds or fails as its config says. No hook registers it: to try the
/// game against it, call its <c>RegisterToModule</c> before the real service's hook runs.
/// </summary>
public sealed class DummyMediationService : MediationService<DummyMediationService, DummyMediationServiceConfig>
{
    public override string SDKVersion => "1.0.0";

    /// <summary>
    /// The banner is marked as loading before the connection is checked, so the offline path has to
    /// clear that flag again before it reports the failure.
    /// </summary>
    public override void LoadBanner()
    {
        MarkBannerLoading();
        if (!InternetConnectionManager.IsOffline)
        {
            FinishLoadLater(
                Banner,
                "Banner",
                ServiceConfig.LoadBannerDelay,
                () => ServiceConfig.LoadBannerSuccessfully
            );
            return;
        }
        Banner.IsLoading = false;
        Banner.RaiseLoadedStatusChanged();
        Banner.RaiseFailedToLoad();
    }

    public override void LoadInterstitial() =>
        Load(
            Interstitial,
            "Interstitial",
            ServiceConfig.LoadInterstitialDelay,
            () => ServiceConfig.LoadInterstitialSuccessfully
        );

    public override void LoadRewardedVideo() =>
        Load(
            RewardedVideo,
            "Rewarded Video",
            ServiceConfig.LoadRewardedVideoDelay,
            () => ServiceConfig.LoadRewardedVideoSuccessfully
        );

    /// <summary>
    /// A failed show is only logged, as the contract has no event for it, and the showing flag
    /// stays as it was.
    /// </summary>
    public override void ShowBanner(string? adTag)
    {
        if (!ServiceConfig.ShowBannerSuccessfully)
        {
            Logger.Error("Dummy Banner is failed to be shown");
            return;
        }
        Logger.Info("Dummy Banner is shown");
        MarkBannerShown();
    }

    public override void HideBanner()
    {
        // Hiding a banner that is not showing raises no event.
        if (!Banner.IsShowing)
            return;
        Logger.Info("Dummy Banner is hidden");
        MarkBannerHidden();
    }

    public override void DestroyBanner()
    {
        Logger.Info("Dummy Banner is destroyed");
        MarkBannerDestroyed();
    }

    public override void ShowInterstitial(string? adTag) =>
        Show(Interstitial, "Interstitial", ServiceConfig.ShowInterstitialSuccessfully, RaiseInterstitialClosed);

    public override void ShowRewardedVideo(string? adTag) =>
        Show(
            RewardedVideo,
            "Rewarded Video",
            ServiceConfig.ShowRewardedVideoSuccessfully,
            () => RaiseRewardedVideoClosed(ServiceConfig.GiveRewardAfterRewardedVideo)
        );

    public override void OpenDebugMenu() { }

    /// <summary>
    /// Reports the result before returning, unlike a service that waits for an SDK.
    /// </summary>
    protected override void Initialize(Action<InitializationResult> setResult) =>
        setResult(
            ServiceConfig.InitializeSuccessfully
                ? InitializationResult.Initialized
                : InitializationResult.FailedToInitialize
        );

    /// <summary>
    /// Ignores the call while an ad is loaded or loading. Offline, it fails at once with no delay.
    /// </summary>
    void Load(AdSlot slot, string name, int delay, Func<bool> succeeds)
    {
        if (slot.IsLoaded || slot.IsLoading)
            return;
        if (InternetConnectionManager.IsOffline)
        {
            slot.MarkFailedToLoad();
            return;
        }
        // Set before the wait starts, so a second call during the delay is refused.
        slot.IsLoading = true;
        FinishLoadLater(slot, name, delay, succeeds);
    }

    /// <summary>
    /// The connection is not checked again when the delay ends; only succeeds decides.
    /// </summary>
    void FinishLoadLater(AdSlot slot, string name, int delay, Func<bool> succeeds) =>
        Reply.After(
            delay,
            () =>
            {
                if (succeeds())
                {
                    Logger.Info($"Dummy {name} Loaded");
                    slot.MarkLoaded();
                }
                else
                {
                    Logger.Error($"Dummy {name} Load Failed");
                    slot.MarkFailedToLoad();
                }
            }
        );

    /// <summary>
    /// Uses up the ad whether or not the show succeeds. IsLoaded is cleared first, so a closed or
    /// failed handler that asks for the next ad at once is not refused by Load's check. Shown and
    /// closed are raised back to back.
    /// </summary>
    void Show(AdSlot slot, string name, bool succeeds, Action raiseClosed)
    {
        slot.IsLoaded = false;
        if (succeeds)
        {
            Logger.Info($"Dummy {name} Shown");
            slot.RaiseShown();
            Logger.Info($"Dummy {name} Closed");
            raiseClosed();
        }
        else
        {
            Logger.Error($"Dummy {name} is failed to be shown");
            slot.RaiseFailedToShow?.Invoke();
        }
        slot.RaiseLoadedStatusChanged();
    }
}
