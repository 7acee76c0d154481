/*
 * Queues the continuations of awaited tasks, from whichever thread they are posted, until
 * GameLoop.Frame calls RunPosted. Install must run first on the frame's thread, since an await
 * captures the context current there.
 */
using System.Collections.Concurrent;

namespace Cardmeadow.Engine;

/// <summary>Brings awaited tasks back to the frame: their continuations run right after the routines.</summary>
internal sealed class MainThread : SynchronizationContext
{
    static readonly MainThread Instance = new();
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public static void Install() => SetSynchronizationContext(Instance);

    public static void RunPosted()
    {
        // The count is read once, so work posted by a callback waits for the next call: with 2
        // queued and 1 more posted meanwhile, 2 run and 1 stays.
        for (var left = Instance._posted.Count; left > 0 && Instance._posted.TryDequeue(out var posted); left--)
            try
            {
                posted.Callback(posted.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
    }

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;
}
