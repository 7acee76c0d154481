using BrindlecoveGames.Fettlewick.Managers;

namespace BrindlecoveGames.CarvossaModule;

/// <summary>Loads one ad format again after a failure, a limited number of times in a row.</summary>
sealed class AdReloader(string format, Func<int> tryCount, Func<int> delay, Action load)
{
    /// <summary>The attempts left. It goes below zero when more are asked for, until a success resets it.</summary>
    public int Left { get; private set; }
    public int TryCount => tryCount();
    public int Delay => delay();

    static Utilities.Logger Logger => Carvossa.Instance.Logger;

    public void Reset() => Left = TryCount;

    /// <summary>Loads because of a switch in the config, which the log line names.</summary>
    public void AutoLoad(string setting)
    {
        Logger.Debug($"{setting} is enabled. Loading {format} automatically.");
        load();
    }

    public void OnFailedToLoad()
    {
        // Offline, a retry would only use up an attempt: coming back online reloads.
        if (InternetConnectionManager.IsOffline)
            return;
        if (Left-- <= 0)
        {
            Logger.Error("Tried {0} times for {1} loading. No more trying again.", TryCount, format);
            return;
        }
        Logger.Debug("{0} times left for trying to load {1}.", Left, format);
        Routine.After(Delay, load);
    }

    public void OnBackOnline(bool isLoaded)
    {
        if (isLoaded || Left-- <= 0)
            return;
        Logger.Debug($"Reloading {format} after being online");
        load();
    }
}
