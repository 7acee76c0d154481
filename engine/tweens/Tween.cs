namespace Cardmeadow.Engine;

/// <summary>
/// A change over time, which plays from the moment it is made. It goes on while its target is inactive and vanishes
/// silently with a destroyed one. Most are made by the methods of <see cref="Tweening"/>.
/// </summary>
public sealed class Tween : IWaitable
{
    const float Slack = 1e-5f;
    static readonly List<Tween> Playing = [];

    readonly IElement? _target;
    readonly Func<Motion>? _begin;
    Action<float>? _apply;
    Action? _completed;
    Tween? _after;
    Tween[] _parts = [];
    Curve? _curve;
    Ease _ease;
    float _duration;
    float _elapsed;
    float _delay;
    int _loops = 1;
    bool _yoyo;
    bool _speedBased;
    bool _begun;
    bool _ended;

    /// <param name="target">What it dies with, and is killed by.</param>
    /// <param name="seconds">How long it takes.</param>
    /// <param name="begin">Called when the delay ends, to take the start value.</param>
    public Tween(IElement? target, float seconds, Func<Motion>? begin)
    {
        (_target, _duration, _begin) = (target, seconds, begin);
        Playing.Add(this);
    }

    /// <param name="Apply">Given the eased progress, from 0 to 1.</param>
    /// <param name="Distance">How far it goes, for <see cref="AtSpeed"/>.</param>
    public readonly record struct Motion(Action<float> Apply, float Distance = 1);

    public static bool AnyPlaying => Playing.Exists(static tween => tween.IsPlaying);

    /// <summary>From when it is made, through its delay, until it completes or is killed.</summary>
    public bool IsPlaying => !_ended && _target is not { IsAlive: false };
    public bool IsDone => !IsPlaying;

    /// <summary>Takes any number from what it is when the tween begins to the given value.</summary>
    public static Tween Value(IElement? target, Func<float> get, Action<float> set, float to, float seconds) =>
        new(
            target,
            seconds,
            () =>
            {
                var from = get();
                return new(t => set(float.Lerp(from, to, t)), MathF.Abs(to - from));
            }
        );

    /// <summary>Plays the tweens one after another, as one tween that can be killed, completed and waited for.</summary>
    public static Tween Sequence(params Tween[] parts)
    {
        if (parts.Length == 0)
            return new Tween(null, 0, null);
        for (var i = 1; i < parts.Length; i++)
            parts[i].FirstPart._after = parts[i - 1];
        return new Tween(parts[^1]._target, 0, null) { _after = parts[^1], _parts = parts };
    }

    /// <summary>Kills every tween of that node or component.</summary>
    public static void KillAll(IElement target)
    {
        foreach (var tween in Playing)
            if (tween._target == target)
                tween.Kill();
    }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        FirstPart._delay = seconds;
        return this;
    }

    /// <summary>Reads the figure given as its duration as units a second instead.</summary>
    public Tween AtSpeed()
    {
        _speedBased = true;
        return this;
    }

    /// <summary>Plays it so many times; with yoyo, every second time backwards.</summary>
    public Tween Repeated(int times, bool yoyo = false)
    {
        (_loops, _yoyo) = (times, yoyo);
        return this;
    }

    /// <summary>Adds a callback for when it has played to its end. A killed tween calls none.</summary>
    public Tween OnComplete(Action callback)
    {
        _completed += callback;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill()
    {
        End();
        foreach (var part in _parts)
            part.Kill();
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            var tween = Playing[i];
            try
            {
                if (tween.IsPlaying)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                tween.End();
                Log.Exception(exception);
            }
        }
        Playing.RemoveAll(static tween => tween.IsDone);
    }

    void Advance()
    {
        if (_after is { IsPlaying: true })
            return;
        // A tween in a sequence takes over just the time that its predecessor left of the frame.
        _elapsed += _after is { } before ? MathF.Max(0, before.Overshoot) : Time.Delta;
        _after = null;
        var played = _elapsed - _delay;
        if (played + Slack < 0)
            return;
        if (!_begun)
            Begin();

        var finished = Overshoot + Slack >= 0;
        var loop = finished ? _loops - 1 : (int)(played / _duration);
        var t = finished ? 1 : played / _duration - loop;
        if (_yoyo && loop % 2 == 1)
            t = 1 - t;
        _apply?.Invoke(_curve?.Evaluate(t) ?? _ease.At(t));
        if (!finished || _ended)
            return;
        var completed = _completed;
        End();
        Log.Guard(completed);
    }

    Tween FirstPart => _parts.Length > 0 ? _parts[0].FirstPart : this;

    float Overshoot => _elapsed - _delay - _duration * _loops;

    void Begin()
    {
        _begun = true;
        if (_begin?.Invoke() is not { } motion)
            return;
        _apply = motion.Apply;
        if (_speedBased)
            _duration = motion.Distance / _duration;
    }

    void End() => (_ended, _apply, _completed) = (true, null, null);
}
