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

    /// <summary>How long it lasts; once <see cref="Begun"/>, when it ends.</summary>
    readonly double _time;
    readonly object? _awaited;

    Wait(WaitKind kind, double time = 0, object? awaited = null) => (Kind, _time, _awaited) = (kind, time, awaited);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until the end of this frame, or of the next if this one is ending.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal Routine? AwaitedRoutine => _awaited as Routine;

    /// <summary>Time counts from the yield, so that one wait can be kept and yielded again and again.</summary>
    internal Wait Begun => new(Kind, _time + (Kind == WaitKind.RealTime ? Time.Real : Time.Now), _awaited);

    internal bool IsOver =>
        Kind switch
        {
            WaitKind.GameTime => Time.Now + Slack >= _time,
            WaitKind.RealTime => Time.Real + Slack >= _time,
            WaitKind.Condition => _awaited is Func<bool> holds ? !holds() : _awaited is not IWaitable { IsDone: false },
            _ => true,
        };

    /// <summary>Game seconds; always at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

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
