namespace BrindlecoveGames.Fettlewick;

/// <summary>A plain singleton with a start. It may be started again, but only its first result counts.</summary>
public abstract class AsyncSingleton<T> : Singleton<T>, IAsyncInitialize
    where T : new()
{
    readonly StartLatch latch = new();

    /// <summary>True once there is a result, whichever it is.</summary>
    public bool IsReady => latch.IsCompleted;
    public InitializationResult State => latch.State;

    public void Initialize() => Initialize(result => latch.Complete(result));

    public void WhenReady(Action<InitializationResult>? callback) => latch.WhenReady(callback);

    public void WhenInitialized(Action? callback) => latch.When(InitializationResult.Initialized, callback);

    public void WhenFailedToInitialize(Action? callback) =>
        latch.When(InitializationResult.FailedToInitialize, callback);

    protected abstract void Initialize(Action<InitializationResult> setResult);
}
