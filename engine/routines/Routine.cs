namespace Cardmeadow.Engine;

/// <summary>A running iterator of <see cref="Wait"/>s. Start one with <see cref="Component.Run"/>.</summary>
public sealed class Routine : IWaitable
{
    static readonly List<Routine> Running = [];

    readonly IEnumerator<Wait> _steps;
    readonly Component? _owner;
    readonly int _ownerLife;
    Wait _wait;
    long _yieldFrame;
    bool _ended;
    Routine? _waiter;

    Routine(IEnumerator<Wait> steps, Component? owner)
    {
        (_steps, _owner) = (steps, owner);
        _ownerLife = OwnerLife;
    }

    /// <summary>Whether it has finished, failed or been stopped.</summary>
    public bool IsDone =>
        _ended || _owner is { IsAlive: false } or { Object.ActiveInScene: false } || OwnerLife != _ownerLife;

    int OwnerLife => _owner is null ? 0 : _owner.Object.Life + _owner.RoutineLife;

    /// <summary>Starts a routine that belongs to no object, and so outlives scenes.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => Start(steps, null);

    /// <summary>A delayed call that belongs to no object, in game seconds.</summary>
    public static Routine After(float seconds, Action action) => Start(Delay(Wait.Seconds(seconds), action));

    /// <summary>A call that belongs to no object, after any kind of wait.</summary>
    public static Routine After(Wait wait, Action action) => Start(Delay(wait, action));

    public void Stop() => _ended = true;

    internal static Routine Start(IEnumerator<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        if (routine.IsDone)
            Log.Warning($"A routine was not started, because {owner} is inactive.");
        else
        {
            Running.Add(routine);
            routine.Step();
        }
        return routine;
    }

    internal static IEnumerator<Wait> Delay(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    internal static void AdvanceAll(bool endOfFrame)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            var atEnd = routine._wait.Kind == WaitKind.EndOfFrame;
            if (atEnd == endOfFrame && (atEnd || routine._yieldFrame < Time.Frame))
                routine.Resume();
        }
        if (endOfFrame)
            Running.RemoveAll(static routine => routine.IsDone);
    }

    void Resume()
    {
        if (!IsDone && IsWaitOver())
            Step();
    }

    bool IsWaitOver()
    {
        try
        {
            return _wait.IsOver;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            _ended = true;
            return false;
        }
    }

    void Step()
    {
        do
        {
            try
            {
                var more = _steps.MoveNext();
                _ended |= !more;
                _wait = more ? _steps.Current.Begun : default;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                _ended = true;
            }
            _yieldFrame = Time.Frame;
        } while (!IsDone && _wait.Kind == WaitKind.Condition && IsWaitOver());

        // Whoever waits for this routine goes on in the same frame, so that nesting costs no time.
        if (_wait.AwaitedRoutine is { } inner)
            inner._waiter = this;
        if (_ended && _waiter?._wait.AwaitedRoutine == this)
            _waiter.Resume();
    }
}
