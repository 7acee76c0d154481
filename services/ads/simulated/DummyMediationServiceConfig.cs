/*
 * Lets a tester choose the outcome of each simulated step; by default everything succeeds and
 * loads take three seconds.
 */
namespace BrindlecoveGames.CarvossaModule;

/// <summary>How each step of the simulated service turns out. Delays are in seconds.</summary>
public sealed class DummyMediationServiceConfig : IMediationServiceConfig
{
    public bool InitializeSuccessfully = true;
    public bool LoadBannerSuccessfully = true;
    public bool LoadInterstitialSuccessfully = true;
    public bool LoadRewardedVideoSuccessfully = true;
    public bool ShowBannerSuccessfully = true;
    public bool ShowInterstitialSuccessfully = true;
    public bool ShowRewardedVideoSuccessfully = true;
    public bool GiveRewardAfterRewardedVideo = true;
    /// <summary>
    /// Read when the load begins, so a change does not affect a wait already running.
    /// </summary>
    public int LoadBannerDelay = 3;
    public int LoadInterstitialDelay = 3;
    public int LoadRewardedVideoDelay = 3;

    /// <summary>
    /// The simulated start does not check for an ID, so null is enough here and below.
    /// </summary>
    public string? ApplicationID => null;
    public string? BannerID => null;
    public string? InterstitialID => null;
    public string? RewardedVideoID => null;
    public bool IsChildApp => false;
}
