/*
 * Defines the values that the ad units and MaxSdk pass to the game through callbacks.
 */
namespace Cardmeadow.Platform.Ads;

public enum ConsentDialogState
{
    Unknown,
    Applies,
    DoesNotApply,
}

public enum BannerPosition
{
    BottomCenter,
}

/// <summary>
/// A refused show reports NotReady or AnotherAdIsShowing, while NoNetwork comes from a load that
/// finished offline.
/// </summary>
public enum AdErrorCode
{
    NotReady = -1,
    AnotherAdIsShowing = -2,
    NoNetwork = -3,
}

public sealed record SdkConfiguration(
    bool IsSuccessfullyInitialized,
    ConsentDialogState ConsentDialogState,
    string CountryCode
);

/// <summary>One served ad. <paramref name="Revenue"/> is what its impression earns, in US dollars.</summary>
public sealed record AdInfo(
    string AdUnitIdentifier,
    string AdFormat,
    string NetworkName,
    string Placement,
    string CreativeIdentifier,
    double Revenue
);

public sealed record ErrorInfo(AdErrorCode Code);

public sealed record Reward(string Label, int Amount);
