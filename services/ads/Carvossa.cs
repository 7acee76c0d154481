/*
 * Starts the ads in a fixed order and holds the state that the facade and the handlers share.
 * Inject hands the config to Pellidor and starts the module. Initialize then waits for Pellidor
 * and Bramblet before StartService subscribes to the service, initializes it and, once it is
 * ready, reads the inventory and asks for the first ads. A service must be registered before
 * Initialize runs. Afterwards inventory changes, saves and a regained connection call back into
 * this class. The cooldown time and the first-session flag live in Coffrel.
 */
using System.Globalization;
using BrindlecoveGames.BrambletModule;
using BrindlecoveGames.CoffrelModule;
using BrindlecoveGames.Fettlewick.Managers;
using BrindlecoveGames.Fettlewick.Utilities;
using BrindlecoveGames.PellidorModule;

namespace BrindlecoveGames.CarvossaModule;

/// <summary>
/// The ads module: a static facade over one mediation service. It shows the banner by itself, keeps an interstitial
/// and a rewarded video loaded, and paces interstitials with a cooldown that outlasts the run.
/// </summary>
public sealed partial class Carvossa : Module<Carvossa, CarvossaConfig, CarvossaDebugger>
{
    public static IMediationService<IMediationServiceConfig>? Service { get; private set; }

    /// <summary>Whether the banner was showing when the last full-screen ad appeared.</summary>
    public static bool ShowBannerAfterInterstitialOrRewardedVideo { get; private set; }

    public static DateTime NextInterstitialShowTime
    {
        get => Coffrel.Get("NextInterstitialShowTime", Clock.UtcNow);
        private set => Coffrel.Set("NextInterstitialShowTime", value);
    }

    /// <summary>True until the first save after a successful start.</summary>
    public static bool FirstSession
    {
        get => Coffrel.Get("FirstSession", true);
        private set => Coffrel.Set("FirstSession", value);
    }

    // The load attempts left for each format.
    public static int BannerReloadCount => BannerReloader.Left;
    public static int InterstitialReloadCount => InterstitialReloader.Left;
    public static int RewardedVideoReloadCount => RewardedVideoReloader.Left;

    internal static Coffrel Coffrel => field ??= Coffrel.Preferences("Carvossa");

    /// <summary>
    /// The count and the delay are passed as functions, so a later change of the config takes
    /// effect without a new reloader. Loading goes through the facade, so a retry does nothing once
    /// NoAds is set.
    /// </summary>
    internal static AdReloader BannerReloader { get; } =
        new("banner", () => Config.BannerReloadTryCount, () => Config.BannerReloadDelay, LoadBanner);

    internal static AdReloader InterstitialReloader { get; } =
        new(
            "interstitial",
            () => Config.InterstitialReloadTryCount,
            () => Config.InterstitialReloadDelay,
            LoadInterstitial
        );

    internal static AdReloader RewardedVideoReloader { get; } =
        new(
            "rewarded video",
            () => Config.RewardedVideoReloadTryCount,
            () => Config.RewardedVideoReloadDelay,
            LoadRewardedVideo
        );

    static bool OwnsNoAdsItem => Config.NoAdsItem is { } item && Bramblet.HasItem(item.Id);

    /// <summary>Runs after the mediation service's own hook, or an automatic start would find no service.</summary>
    public static void Inject()
    {
        Pellidor.RegisterConfig(Config);
        AutoInitialize();
    }

    /// <summary>The first service to register stays.</summary>
    public static void RegisterService(IMediationService<IMediationServiceConfig> service) => Service ??= service;

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Service is not { } service)
        {
            // Reported before the throw, so that whoever waits on the result learns of the
            // failure.
            setResult(InitializationResult.FailedToInitialize);
            throw new InvalidOperationException(
                "There isn't any carvossa service registered. Please import a carvossa service"
            );
        }
        // Bramblet has to be up before StartService, which goes on to ask it for the ad-free item.
        After(Pellidor.Instance, () => After(Bramblet.Instance, () => StartService(service, setResult)));
    }

    void StartService(IMediationService<IMediationServiceConfig> service, Action<InitializationResult> setResult)
    {
        var name = service.GetType().Name;
        Logger.Debug("Registering events...");
        // Subscribing comes before service.Initialize, so events raised during initialization are
        // not lost.
        Listen(service);
        BannerReloader.Reset();
        InterstitialReloader.Reset();
        RewardedVideoReloader.Reset();

        Logger.Debug($"Initializing Service: {name}");
        InternetConnectionManager.NetworkReachabilityChanged += OnReachabilityChanged;
        service.Initialize();
        service.WhenReady(result =>
        {
            // On failure neither inventory nor saves are watched, so FirstSession keeps its value
            // for the next run.
            if (result == InitializationResult.FailedToInitialize)
            {
                Logger.Error($"{name} Service initialization failed.");
                setResult(result);
                return;
            }
            // Sets NoAds, which LoadFirstAds tests, so the two calls cannot change places.
            WatchInventoryAndSaves();
            LoadFirstAds();
            setResult(result);
            if (Config.OpenMediationDebuggerOnTestDevices)
                AdIdUtility.OpenOnTestDevice(Config.TestDeviceIds, Logger, OpenDebugMenu);
        });
    }

    void WatchInventoryAndSaves()
    {
        NoAds = OwnsNoAdsItem;
        Bramblet.ItemAdded += OnItemAdded;
        Bramblet.ItemRemoved += OnItemRemoved;
        Logger.Debug("NoAds Status: {0}", NoAds);
        GlobalEventsManager.Save.Subscribe(SaveCoffrel);
    }

    void LoadFirstAds()
    {
        if (!NoAds)
        {
            if (Config.AutoLoadBannerAfterInit)
                BannerReloader.AutoLoad(nameof(Config.AutoLoadBannerAfterInit));
            // Later sessions keep the saved time: with a cap of 90 and an ad closed 60 seconds
            // before the restart, 30 seconds of waiting remain.
            if (FirstSession)
                NextInterstitialShowTime = Clock.UtcNow.AddSeconds(Config.FirstInterstitialShowCap);
            LogNextInterstitialShowTime();
            if (Config.AutoLoadInterstitialAfterInit)
                InterstitialReloader.AutoLoad(nameof(Config.AutoLoadInterstitialAfterInit));
        }
        if (Config.AutoLoadRewardedVideoAfterInit)
            RewardedVideoReloader.AutoLoad(nameof(Config.AutoLoadRewardedVideoAfterInit));
    }

    void OnReachabilityChanged(NetworkReachability reachability)
    {
        var online = reachability != NetworkReachability.NotReachable;
        Logger.Debug("Game is " + (online ? "ONLINE" : "OFFLINE"));
        // A service that is not ready yet is left alone; LoadFirstAds makes the first requests
        // once it is.
        if (!online || Service is not { Ready: true })
            return;
        if (!NoAds)
        {
            BannerReloader.OnBackOnline(IsBannerLoaded);
            InterstitialReloader.OnBackOnline(IsInterstitialLoaded);
        }
        RewardedVideoReloader.OnBackOnline(IsRewardedVideoLoaded);
    }

    void OnItemAdded(string itemId, int quantity)
    {
        // Without a configured item the right side is null, and the first test keeps a null itemId
        // from matching it.
        if (string.IsNullOrEmpty(itemId) || itemId != Config.NoAdsItem?.Id)
            return;
        NoAds = true;
        HideBanner();
        DestroyBanner();
        Logger.Debug("NoAds: {0}", NoAds);
    }

    void OnItemRemoved(string itemId, int quantity)
    {
        // The inventory is asked again instead of comparing ids, so losing one of several copies
        // leaves NoAds true as long as HasItem still finds one. No load is started here when ads
        // become allowed again.
        NoAds = OwnsNoAdsItem;
        Logger.Debug("NoAds: {0}", NoAds);
    }

    static void SaveCoffrel()
    {
        // Cleared before saving, so the change is part of this save. From then on the flag reads
        // false, even within the player's first run.
        FirstSession = false;
        Coffrel.Save();
    }

    static void LogNextInterstitialShowTime() =>
        Instance.Logger.Debug(
            $"NextInterstitialShowTime is {NextInterstitialShowTime.ToString(CultureInfo.InvariantCulture)}"
        );
}
