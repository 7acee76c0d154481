/*
 * Connects test buttons to two rewarded-video services, logs what one of them reports and pays
 * gold when a rewarded video closes. OnStart listens to Carvossa's events and asks for a first
 * video; OnDestroy stops listening. AddListeners is separate and connects the buttons. The amount
 * and the kind of reward are public fields, read at the moment a video closes.
 */
using BrindlecoveGames.CarvossaModule;
using Cardmeadow.Platform.Ads;

namespace Managers;

public enum RewardAdType
{
    DoubleGold,
}

/// <summary>Hooks for trying rewarded videos by hand. It is in none of the game's scenes: it pays for every video.</summary>
public sealed class AdManager : ComponentTempSingleton<AdManager>
{
    const string TestAdUnit = "00000000000000ad";

    public RewardAdType rewardAdType;
    public int currentRewardAmount;
    public List<Button> showRewardedAdButtons = [];
    public Button? debugButton;
    public Button? maxDebugButton;

    /// <summary>
    /// To be called once: the handlers are lambdas that are not kept, so a second call adds a
    /// second set and nothing here can remove them. Debug buttons that are null are passed over.
    /// </summary>
    public void AddListeners()
    {
        foreach (var button in showRewardedAdButtons)
        {
            button.Clicked += () => MaxSdk.LoadRewardedAd(TestAdUnit);
            button.Clicked += () => MaxSdk.ShowRewardedAd(TestAdUnit, null);
            button.Clicked += () => Carvossa.ShowRewardedVideo(null, null);
            button.Clicked += () => Log.Info("SHOW");
        }
        maxDebugButton?.Clicked += MaxSdk.ShowMediationDebugger;
        debugButton?.Clicked += Carvossa.OpenDebugMenu;
    }

    protected override void OnStart()
    {
        // Listening comes before the request, so that no report about this first load can be
        // missed.
        Carvossa.RewardedVideoLoadedStatusChanged += OnLoadedStatusChanged;
        Carvossa.RewardedVideoLoaded += OnLoaded;
        Carvossa.RewardedVideoFailedToLoad += OnFailedToLoad;
        Carvossa.RewardedVideoClosed += OnClosed;
        Carvossa.LoadRewardedVideo();
    }

    protected override void OnDestroy()
    {
        // These events are static and would otherwise keep this object reachable and go on paying
        // through it after its end.
        Carvossa.RewardedVideoLoadedStatusChanged -= OnLoadedStatusChanged;
        Carvossa.RewardedVideoLoaded -= OnLoaded;
        Carvossa.RewardedVideoFailedToLoad -= OnFailedToLoad;
        Carvossa.RewardedVideoClosed -= OnClosed;
        base.OnDestroy();
    }

    static void OnLoadedStatusChanged() => Log.Info("Rewarded Loaded Status Changed");

    static void OnLoaded() => Log.Info("Rewarded Video Loaded");

    static void OnFailedToLoad() => Log.Info("Rewarded Video Failed to Load");

    /// <summary>
    /// Adds currentRewardAmount as it stands, without doubling it: with 50 set, a rewarded close
    /// adds 50, and an unrewarded one nothing. The event does not tell who asked for the video.
    /// </summary>
    void OnClosed(bool isRewarded)
    {
        if (isRewarded && rewardAdType == RewardAdType.DoubleGold)
            Bramblet.AddItem(BrambletItemIds.Gold, currentRewardAmount);
    }
}
