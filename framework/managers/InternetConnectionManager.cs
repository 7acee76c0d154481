/*
 * Polls the device for a connection and raises an event when the answer differs from the cached
 * one. Poll runs from OnCreate and hands changes to Announce, while NetworkReachability and
 * IsOffline answer from the cache, which can lag by one poll.
 */
using BrindlecoveGames.Utilities;

namespace BrindlecoveGames.Fettlewick.Managers;

public enum NetworkReachability
{
    NotReachable = 0,
    ReachableViaCarrierDataNetwork = 1,
    ReachableViaLocalAreaNetwork = 2,
}

/// <summary>Watches the network, and says within two seconds when it has come or gone.</summary>
public sealed class InternetConnectionManager : SingletonBehaviour<InternetConnectionManager>
{
    const float PollSeconds = 2;

    static NetworkReachability? _networkReachability;

    public static event Action<NetworkReachability>? NetworkReachabilityChanged;

    public static NetworkReachability NetworkReachability => _networkReachability ??= ReadDevice();

    public static bool IsOffline => NetworkReachability == NetworkReachability.NotReachable;

    public static void BeforeFirstScene() => _ = Instance;

    protected override void OnCreate() => Run(Poll());

    /// <summary>
    /// Online maps to the local network whatever the link, so the carrier value doesn't come from
    /// here.
    /// </summary>
    static NetworkReachability ReadDevice() =>
        App.IsOnline ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    IEnumerator<Wait> Poll()
    {
        while (true)
        {
            // An empty cache differs from any reading, so the first poll announces unless the
            // property was read before it.
            if (ReadDevice() is var reachability && reachability != _networkReachability)
                Announce(reachability);
            yield return Wait.RealSeconds(PollSeconds);
        }
    }

    void Announce(NetworkReachability reachability)
    {
        // Stored before the event, because a Startable retries inside its handler and checks
        // IsOffline again.
        _networkReachability = reachability;

        // Guarded, or one listener's fault would end the polling for the rest of the run.
        Log.Guard(() => NetworkReachabilityChanged?.Invoke(reachability));
        this.Debug("Internet Reachability changed to: {0}", reachability);
    }
}
