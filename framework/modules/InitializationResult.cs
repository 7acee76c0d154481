namespace BrindlecoveGames.Fettlewick;

public enum InitializationResult
{
    Initialized = 0,
    FailedToInitialize = 1,
}

/// <summary>Something that starts in its own time and then answers, ready or failed.</summary>
public interface IAsyncInitialize
{
    /// <summary>Calls back once with the result: at once if there is one, else when the start ends.</summary>
    void WhenReady(Action<InitializationResult>? callback);
}
