/*
 * Plays a loaded ad once in a VideoPanel and reports its course through the callbacks. Show either
 * refuses with a reason or discards the ad and opens the panel; another Load is needed before the
 * next showing.
 */
namespace Cardmeadow.Platform.Ads;

/// <summary>An interstitial or a rewarded video. Showing it uses it up.</summary>
sealed class FullScreenUnit(string id, bool rewarded)
    : AdUnit(
        id,
        rewarded ? "REWARDED" : "INTER",
        rewarded ? 0.015 : 0.008,
        rewarded ? MaxSdkCallbacks.Rewarded : MaxSdkCallbacks.Interstitial
    )
{
    /// <summary>
    /// Shared by all units, so an interstitial also blocks a rewarded video.
    /// </summary>
    static bool _anyShowing;

    public void Show(string? placement)
    {
        if (_anyShowing || !IsReady)
        {
            Refuse(_anyShowing ? AdErrorCode.AnotherAdIsShowing : AdErrorCode.NotReady);
            return;
        }
        Placement = placement ?? "";
        // Taken before Discard, which raises the request number that forms part of the creative
        // identifier. All callbacks of this showing thus name the same ad.
        var info = Info;
        Discard();
        _anyShowing = true;
        VideoPanel.Open(
            rewarded,
            started: () =>
            {
                Callbacks.Displayed?.Invoke(Id, info);
                Callbacks.RevenuePaid?.Invoke(Id, info);
            },
            clicked: () => Callbacks.Clicked?.Invoke(Id, info),
            ended: watched =>
            {
                // Cleared before the callbacks, so that a handler may show another ad straight
                // away. The reward comes before Hidden.
                _anyShowing = false;
                if (watched && rewarded)
                    Callbacks.RewardReceived?.Invoke(Id, new("reward", 1));
                Callbacks.Hidden?.Invoke(Id, info);
            }
        );
    }

    void Refuse(AdErrorCode reason)
    {
        // The player asked for this video, so a button that does nothing needs a word of explanation.
        if (rewarded && reason == AdErrorCode.NotReady)
            Toast.Show(
                !App.IsOnline ? "Videos need a network connection."
                : !MaxSdk.GetSdkConfiguration().IsSuccessfullyInitialized ? "Videos are switched off."
                : "No video is ready yet. Please try again in a moment."
            );
        Reply.Soon(() => Callbacks.DisplayFailed?.Invoke(Id, new(reason)));
    }
}
