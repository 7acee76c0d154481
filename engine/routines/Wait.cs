namespace Cardmeadow.Engine;

/// <summary>Something with an end that a routine can wait for.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>What a routine yields. A routine, a tween or a scene load can be yielded as it is.</summary>
public readonly struct Wait
{
    // Sums of frame times fall a hair short of the round figures that they are compared with.
    const double Slack = 1e-5;

    readonly double _deadline;
    readonly object? _awaited;

    Wait(WaitKind kind, double deadline = 0, object? awaited = null) =>
        (Kind, _deadline, _awaited) = (kind, deadline, awaited);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until the end of this frame, or of the next if this one is ending.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal Routine? AwaitedRoutine => _awaited as Routine;

    internal bool IsOver =>
        Kind switch
        {
            WaitKind.GameTime => Time.Now + Slack >= _deadline,
            WaitKind.RealTime => Time.Real + Slack >= _deadline,
            WaitKind.Condition => _awaited is Func<bool> holds ? !holds() : _awaited is not IWaitable { IsDone: false },
            _ => true,
        };

    /// <summary>Game seconds; always at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Time.Real + seconds);

    /// <summary>Tests at once and then every frame; costs no frame if the condition does not hold.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.Condition, awaited: condition);

    /// <summary>Until it has ended, in whatever way; costs no frame if it has, or is null.</summary>
    public static Wait For(IWaitable? awaited) => new(WaitKind.Condition, awaited: awaited);

    public static implicit operator Wait(Routine? routine) => For(routine);

    public static implicit operator Wait(Tween? tween) => For(tween);

    public static implicit operator Wait(SceneLoad? load) => For(load);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
}
