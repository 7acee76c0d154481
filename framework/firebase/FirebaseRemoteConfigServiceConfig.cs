namespace BrindlecoveGames.PellidorModule.Services.Firebase;

/// <summary>All in milliseconds.</summary>
public sealed class FirebaseRemoteConfigServiceConfig
{
    /// <summary>Not read: the shared start-up time-out bounds the start.</summary>
    public ulong initializeTimeout = 5000;
    public ulong fetchTimeout = 5000;
    public ulong fetchCacheDuration = 5000;
}
