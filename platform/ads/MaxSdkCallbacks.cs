namespace Cardmeadow.Platform.Ads;

/// <summary>What <see cref="MaxSdk"/> reports. It never calls back from within a call that was made to it.</summary>
public static class MaxSdkCallbacks
{
    public static Action<SdkConfiguration>? OnSdkInitializedEvent { get; set; }
    public static AdCallbacks Banner { get; } = new();
    public static AdCallbacks Interstitial { get; } = new();
    public static AdCallbacks Rewarded { get; } = new();
}

/// <summary>The callbacks of one ad format. Each is given the ad unit first.</summary>
public sealed class AdCallbacks
{
    public Action<string, AdInfo>? Loaded { get; set; }
    public Action<string, ErrorInfo>? LoadFailed { get; set; }
    public Action<string, AdInfo>? Clicked { get; set; }
    public Action<string, AdInfo>? RevenuePaid { get; set; }

    // Banners only.
    public Action<string, AdInfo>? Expanded { get; set; }
    public Action<string, AdInfo>? Collapsed { get; set; }

    // Full-screen ads only.
    public Action<string, AdInfo>? Displayed { get; set; }
    public Action<string, ErrorInfo>? DisplayFailed { get; set; }
    public Action<string, Reward>? RewardReceived { get; set; }
    public Action<string, AdInfo>? Hidden { get; set; }
}
