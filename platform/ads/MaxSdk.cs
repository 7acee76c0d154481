/*
 * Routes the game's ad calls to one unit per identifier, created when first mentioned and kept
 * from then on. Loading, showing and initialising report back through MaxSdkCallbacks, mostly
 * after a delay, so handlers should be attached first. The user, age, mute and consent settings
 * are only kept for the debugger's report and do not affect the ads.
 */
namespace Cardmeadow.Platform.Ads;

/// <summary>
/// Stands in for the ad mediator. Its ads are placeholders drawn by the game itself: they load after a short delay
/// while there is a network, and report a made-up revenue.
/// </summary>
public static class MaxSdk
{
    public const string Version = "1.0.0";

    static readonly Dictionary<string, BannerUnit> Banners = [];
    /// <summary>
    /// The kind is part of the key, so one identifier used for both kinds gives two separate units.
    /// </summary>
    static readonly Dictionary<(string Id, bool Rewarded), FullScreenUnit> FullScreenUnits = [];

    /// <summary>What the game has told the mediator, for its debugger to list.</summary>
    static readonly SortedDictionary<string, object> Settings = [];

    /// <summary>
    /// What callers see until the initialisation has answered: not successful, with no country.
    /// </summary>
    static SdkConfiguration _configuration = new(false, ConsentDialogState.Unknown, "");
    static bool _verbose;
    static bool _hasKey;

    public static void SetVerboseLogging(bool verbose) => _verbose = verbose;

    /// <summary>
    /// Keeps only whether a key was given, which later decides if initialisation counts as
    /// successful.
    /// </summary>
    public static void SetSdkKey(string key) => _hasKey = key.Length > 0;

    /// <summary>
    /// Masked before it is stored, so the report shows an id such as "player1234" as "...1234".
    /// </summary>
    public static void SetUserId(string id) => Settings["User"] = Secrets.Mask(id);

    public static void SetIsAgeRestrictedUser(bool restricted) => Settings["Age-restricted"] = restricted;

    public static void SetMuted(bool muted) => Settings["Muted"] = muted;

    public static void SetHasUserConsent(bool consent) => Settings["Consent"] = consent;

    /// <summary>
    /// Answers a frame later and reads the key flag only then. The configuration is stored before
    /// the event, so handlers that call GetSdkConfiguration see the new one.
    /// </summary>
    public static void InitializeSdk() =>
        Reply.Soon(() =>
        {
            // "ZZ" is the code for an unknown country.
            _configuration = new(_hasKey, ConsentDialogState.DoesNotApply, "ZZ");
            MaxSdkCallbacks.OnSdkInitializedEvent?.Invoke(_configuration);
        });

    public static SdkConfiguration GetSdkConfiguration() => _configuration;

    /// <summary>
    /// Only starts the load. The banner stays hidden until ShowBanner is called too, in either
    /// order.
    /// </summary>
    public static void CreateBanner(string adUnit, BannerPosition position) => Banner(adUnit).Load();

    /// <summary>
    /// Other keys are ignored. Any value except exactly "false" makes the banner wide, from the
    /// next time its strip opens.
    /// </summary>
    public static void SetBannerExtraParameter(string adUnit, string key, string value)
    {
        if (key == "adaptive_banner")
            Banner(adUnit).IsAdaptive = value != "false";
    }

    /// <summary>
    /// Read when a strip opens, so a strip already showing keeps its colour.
    /// </summary>
    public static void SetBannerBackgroundColor(string adUnit, Color color) => Banner(adUnit).Background = color;

    public static void SetBannerPlacement(string adUnit, string placement) => Banner(adUnit).Placement = placement;

    public static void ShowBanner(string adUnit) => Banner(adUnit).SetVisible(true);

    public static void HideBanner(string adUnit) => Banner(adUnit).SetVisible(false);

    /// <summary>
    /// The unit stays registered, so CreateBanner can load it again, but it then needs another
    /// ShowBanner.
    /// </summary>
    public static void DestroyBanner(string adUnit) => Banner(adUnit).Destroy();

    public static void LoadInterstitial(string adUnit) => FullScreen(adUnit, rewarded: false).Load();

    /// <summary>
    /// Asking about an unknown identifier creates its unit, which is not loaded, and so gives
    /// false.
    /// </summary>
    public static bool IsInterstitialReady(string adUnit) => FullScreen(adUnit, rewarded: false).IsReady;

    public static void ShowInterstitial(string adUnit, string? placement) =>
        FullScreen(adUnit, rewarded: false).Show(placement);

    public static void LoadRewardedAd(string adUnit) => FullScreen(adUnit, rewarded: true).Load();

    public static bool IsRewardedAdReady(string adUnit) => FullScreen(adUnit, rewarded: true).IsReady;

    public static void ShowRewardedAd(string adUnit, string? placement) =>
        FullScreen(adUnit, rewarded: true).Show(placement);

    /// <summary>
    /// Units are listed through their ToString, which tells whether each has an ad ready.
    /// </summary>
    public static void ShowMediationDebugger()
    {
        object[] lines =
        [
            $"Version {Version}, {(_configuration.IsSuccessfullyInitialized ? "started" : "not started")}",
            string.Join(", ", Settings.Select(setting => $"{setting.Key}: {setting.Value}")),
            .. Banners.Values,
            .. FullScreenUnits.Values,
        ];
        Dialog.ShowReport("Mediation debugger", string.Join('\n', lines));
    }

    internal static void Trace(string line)
    {
        if (_verbose)
            Log.Info($"[MEDIATOR] {line}");
    }

    static BannerUnit Banner(string id) => Banners.TryGetValue(id, out var unit) ? unit : Banners[id] = new(id);

    static FullScreenUnit FullScreen(string id, bool rewarded) =>
        FullScreenUnits.TryGetValue((id, rewarded), out var unit)
            ? unit
            : FullScreenUnits[(id, rewarded)] = new(id, rewarded);
}
