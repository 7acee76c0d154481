using Utilities;

namespace BrindlecoveGames.Fettlewick;

/// <summary>A singleton component with a start. Waiters hear the first result; <see cref="State"/> follows all.</summary>
public abstract class AsyncSingletonBehaviour<T> : SingletonBehaviour<T>, IAsyncInitialize
    where T : AsyncSingletonBehaviour<T>, new()
{
    readonly StartLatch latch = new();

    /// <summary>True once there is a result, whichever it is.</summary>
    public bool IsReady => latch.IsCompleted;
    public Subject<InitializationResult> State => latch.State;

    public void Initialize() =>
        Initialize(result =>
        {
            if (!latch.Complete(result))
                State.Value = result;
        });

    public void WhenReady(Action<InitializationResult>? callback) => latch.WhenReady(callback);

    public void WhenInitialized(Action? callback) => latch.When(InitializationResult.Initialized, callback);

    public void WhenFailedToInitialize(Action? callback) =>
        latch.When(InitializationResult.FailedToInitialize, callback);

    protected abstract void Initialize(Action<InitializationResult> setResult);
}
