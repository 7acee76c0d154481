using System.Net.NetworkInformation;

namespace Cardmeadow.Desktop;

/// <summary>Whether the system has a network, asked on other threads whenever it says that something changed.</summary>
sealed class Reachability
{
    readonly Task _firstAnswer;
    volatile bool _isOnline;

    public Reachability() => _firstAnswer = Task.Run(Follow);

    public bool IsOnline
    {
        get
        {
            // Opening the window takes far longer than this, but the game must never be told a guess.
            _firstAnswer.Wait();
            return _isOnline;
        }
    }

    void Follow()
    {
        try
        {
            _isOnline = NetworkInterface.GetIsNetworkAvailable();
            NetworkChange.NetworkAvailabilityChanged += (_, change) => _isOnline = change.IsAvailable;
        }
        catch (Exception problem) when (problem is NetworkInformationException or PlatformNotSupportedException)
        {
            // A sandbox may keep this from us. Nothing in the game should be withheld for that.
            _isOnline = true;
        }
    }
}
