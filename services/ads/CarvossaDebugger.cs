/*
 * Builds the ads' debug page from rows that read live state through functions and from buttons
 * that call the facade. AddReloadRows, AddRecordRows and AddGeneralRows set _priority to the start
 * of a block, and Row numbers what follows one by one, so the order of the calls fixes the order
 * on the page. Buttons carry fixed numbers of their own. The show buttons share one test tag,
 * which is typed on the page.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using static BrindlecoveGames.CarvossaModule.Carvossa;

namespace BrindlecoveGames.CarvossaModule;

/// <summary>The ads' debug page: each format's state and last record, the tuning, and buttons that load and show.</summary>
public sealed class CarvossaDebugger : ModuleDebugger<CarvossaDebugger, Carvossa, CarvossaConfig>
{
    /// <summary>
    /// Null means no tag. The TestTag row shows it as empty text, and ClearTestTag puts the null
    /// back.
    /// </summary>
    static string? _testTag;

    /// <summary>The sort priority of the next row. Each format has a hundred: state, then record, then buttons.</summary>
    int _priority;

    static CarvossaConfig Tuning => Carvossa.Config;

    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // The service's row is left out when none is registered by the time the page is built.
        if (Carvossa.Service is { } service)
            AddRequiredView(service.GetType().Name, () => service.Ready, null, FirstOwnPriority);
        AddRequiredView(nameof(NoAds), () => NoAds, null, FirstOwnPriority + 1);
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton(nameof(OpenDebugMenu), OpenDebugMenu, 1);
        AddBannerRows();
        AddInterstitialRows();
        AddRewardedVideoRows();
        AddGeneralRows();
    }

    void AddBannerRows()
    {
        // Must come first, as it sets _priority: its two rows take 100 and 101, and the rows below
        // go on from 102 to 106.
        AddReloadRows("Banner", 100, BannerReloader);
        // The label is cut from the lambda's own text: "() => Tuning.AutoLoadBannerAfterInit"
        // gives what follows the last dot or space, AutoLoadBannerAfterInit.
        Row(() => Tuning.AutoLoadBannerAfterInit);
        Row(() => Tuning.AutoShowBannerAfterLoad);
        Row(() => IsBannerLoading);
        Row(() => IsBannerLoaded);
        Row(() => IsBannerShowing);
        AddRecordRows("Banner", 140, () => BannerData, CultureInfo.InvariantCulture);
        AddOptionalButton(nameof(LoadBanner), LoadBanner, 150);
        AddOptionalButton(nameof(ShowBanner), () => ShowBanner(_testTag), 151);
        AddOptionalButton(nameof(HideBanner), HideBanner, 152);
        AddOptionalButton(nameof(DestroyBanner), DestroyBanner, 153);
    }

    void AddInterstitialRows()
    {
        AddReloadRows("Interstitial", 200, InterstitialReloader);
        Row(() => Tuning.AutoLoadInterstitialAfterInit);
        Row(() => Tuning.AutoLoadInterstitialAfterClose);
        Row(() => Tuning.FirstInterstitialShowCap);
        Row(() => Tuning.InterstitialShowCap);
        Row(() => IsInterstitialLoading);
        Row(() => IsInterstitialLoaded);
        Row(() => IsInterstitialShowing);
        Row(() => IsInterstitialCapped);
        // The cooldown turns negative once the wait is over, so it is cut off at zero. The label
        // is given because the derived one would be "InterstitialCooldown)", bracket included.
        Row(() => (float)Math.Max(0, InterstitialCooldown), nameof(InterstitialCooldown));
        Row(() => NextInterstitialShowTime.ToString(CultureInfo.InvariantCulture), nameof(NextInterstitialShowTime));
        AddRecordRows("Interstitial", 240, () => InterstitialData, CultureInfo.CurrentCulture);
        AddOptionalButton(nameof(LoadInterstitial), LoadInterstitial, 250);
        AddOptionalButton(nameof(ShowInterstitial), () => ShowInterstitial(_testTag), 251);
    }

    void AddRewardedVideoRows()
    {
        AddReloadRows("RewardedVideo", 300, RewardedVideoReloader);
        Row(() => Tuning.AutoLoadRewardedVideoAfterInit);
        Row(() => Tuning.AutoLoadRewardedVideoAfterClose);
        Row(() => IsRewardedVideoLoading);
        Row(() => IsRewardedVideoLoaded);
        Row(() => IsRewardedVideoShowing);
        AddRecordRows("RewardedVideo", 340, () => RewardedVideoData, CultureInfo.InvariantCulture);
        AddOptionalButton(nameof(LoadRewardedVideo), LoadRewardedVideo, 350);
        // Pressing this while a video of the game's own is unanswered replaces the game's
        // callbacks with these, which only log.
        AddOptionalButton(
            nameof(ShowRewardedVideo),
            () =>
                ShowRewardedVideo(
                    () => Module.Logger.Info("Rewarded Video watched"),
                    () => Module.Logger.Info("Rewarded Video aborted"),
                    _testTag
                ),
            351
        );
    }

    void AddGeneralRows()
    {
        AddOptionalView("TestTag", () => _testTag ?? "", tag => _testTag = tag, 400);
        AddOptionalButton("ClearTestTag", () => _testTag = null, 401);
        AddOptionalView(nameof(FirstSession), () => FirstSession, null, 402);
        _priority = 402;
        // These three need a label, since the text after the last space is "false".
        Row(() => UserConsentGiven ?? false, nameof(UserConsentGiven));
        Row(() => IsGDPRRequired ?? false, nameof(IsGDPRRequired));
        Row(() => IsCCPARequired ?? false, nameof(IsCCPARequired));
        // The ten tuning rows below take 407 to 416.
        _priority = 407;
        Row(() => string.Join(",", Tuning.EcpmEventThresholds ?? []), nameof(Tuning.EcpmEventThresholds));
        Row(() => Tuning.CumulativeEcpmEvents);
        Row(() => Tuning.MaxEcpmThreshold);
        Row(() => Tuning.SendEcpmEventsToAdjust);
        Row(() => Tuning.SendAdRevenueEventsToAdjust);
        Row(() => Tuning.SendEcpmEventsToFirebase);
        Row(() => Tuning.SendAdRevenueEventsToFirebase);
        Row(() => Tuning.SendEcpmEventsToGameAnalytics);
        Row(() => Tuning.SendAdRevenueEventsToGameAnalytics);
        Row(() => Tuning.OpenMediationDebuggerOnTestDevices);
    }

    void AddReloadRows(string format, int priority, AdReloader reloader)
    {
        _priority = priority;
        // Shows the attempts used over the attempts allowed: with 5 allowed and 3 left it reads
        // 2/5.
        Row(() => $"{reloader.TryCount - reloader.Left}/{reloader.TryCount}", format + "ReloadTryStatus");
        Row(() => reloader.Delay, format + "ReloadDelay");
    }

    /// <summary>
    /// The eight fields take 140 to 147 for the banner, so two more would fit before its buttons at
    /// 150. The duration is turned into text with the given culture first, and the invariant
    /// conversion in Field leaves a string as it is.
    /// </summary>
    void AddRecordRows(string format, int priority, Func<AdData?> record, CultureInfo durationCulture)
    {
        _priority = priority;
        Field(nameof(AdData.Source), ad => ad.Source);
        Field(nameof(AdData.Revenue), ad => ad.Revenue);
        Field(nameof(AdData.LoadingDuration), ad => ad.LoadingDuration.ToString(durationCulture));
        Field(nameof(AdData.Id), ad => ad.Id);
        Field(nameof(AdData.Tag), ad => ad.Tag);
        Field(nameof(AdData.CreativeId), ad => ad.CreativeId);
        Field(nameof(AdData.Ecpm), ad => ad.Ecpm);
        Field(nameof(AdData.EcpmInDollar), ad => ad.EcpmInDollar);

        // The record is fetched at each read, so the rows follow a newer one and stay blank while
        // there is none.
        void Field(string name, Func<AdData, IConvertible> read) =>
            Row(() => record() is { } ad ? read(ad).ToString(CultureInfo.InvariantCulture) : "", format + name);
    }

    /// <summary>Adds the next read-only row. Unless it is given a label, it takes the name of the member it reads.</summary>
    void Row<T>(Func<T> read, [CallerArgumentExpression(nameof(read))] string label = "") =>
        AddOptionalView(label[(label.LastIndexOfAny(['.', ' ']) + 1)..], read, null, _priority++);
}
