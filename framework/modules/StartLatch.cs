using Utilities;

namespace BrindlecoveGames.Fettlewick;

/// <summary>The result of a start and those who wait for it, for everything that starts asynchronously.</summary>
internal sealed class StartLatch
{
    event Action<InitializationResult>? Completed;

    public Subject<InitializationResult> State { get; } = new(InitializationResult.FailedToInitialize);
    public bool IsCompleted { get; private set; }

    /// <summary>Stores the result and tells the waiters. False, and nothing done, when there is a result already.</summary>
    public bool Complete(InitializationResult result)
    {
        if (IsCompleted)
            return false;
        IsCompleted = true;
        State.Value = result;
        Completed?.Invoke(result);
        return true;
    }

    /// <summary>Makes room for another attempt, which those who still wait will hear of.</summary>
    public void Reopen() => IsCompleted = false;

    public void WhenReady(Action<InitializationResult>? callback) => Await(null, callback);

    public void When(InitializationResult wanted, Action? callback) => Await(wanted, _ => callback?.Invoke());

    void Await(InitializationResult? wanted, Action<InitializationResult>? callback)
    {
        if (IsCompleted)
            Hear(State);
        else
            Completed += Hear;

        void Hear(InitializationResult result)
        {
            if (wanted != null && wanted != result)
                return;
            Completed -= Hear;
            callback?.Invoke(result);
        }
    }
}
