namespace BrindlecoveGames.Fettlewick.Utilities;

/// <summary>Takes work from any thread and runs it on the main one, in order, during the next frame.</summary>
public sealed class MainThreadDispatcher : SingletonBehaviour<MainThreadDispatcher>
{
    static readonly Queue<IEnumerator<Wait>> _executionQueue = [];

    public void Enqueue(IEnumerator<Wait> routine)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(routine);
    }

    public void Enqueue(Action action) => Enqueue(AsRoutine(action));

    /// <summary>The task ends with true once the action has run, or fails with what the action threw.</summary>
    public Task<bool> EnqueueAsync(Action action)
    {
        var completion = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Enqueue(() =>
        {
            try
            {
                action();
                completion.SetResult(true);
            }
            catch (Exception exception)
            {
                completion.SetException(exception);
            }
        });
        return completion.Task;
    }

    protected override void OnFrame()
    {
        lock (_executionQueue)
            while (_executionQueue.TryDequeue(out var routine))
                Run(routine);
    }

    static IEnumerator<Wait> AsRoutine(Action action)
    {
        action();
        yield return Wait.Frame;
    }
}
