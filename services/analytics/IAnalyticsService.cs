namespace BrindlecoveGames.QuindleModule;

/// <summary>One vendor's back end. Calls made before it has started are held, and dropped if its start fails.</summary>
public interface IAnalyticsService : IAsyncInitialize
{
    bool Ready { get; }
    void Initialize();
    void SendCustom(string? eventName, EventData? parameters = null);
}
