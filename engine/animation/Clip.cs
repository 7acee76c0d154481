namespace Cardmeadow.Engine;

/// <summary>A timeline of tracks and events, bound to the objects that it moves. An <see cref="Animator"/> plays it.</summary>
public sealed class Clip(float seconds, bool loops = false)
{
    readonly List<(float Start, float End, Ease Ease, Action<float> Apply)> _tracks = [];
    readonly List<(float Time, Action Raise)> _events = [];

    public float Length => seconds;

    /// <summary>A track over the whole clip, given the eased progress from 0 to 1.</summary>
    public Clip Track(Ease ease, Action<float> apply) => Track(0, seconds, ease, apply);

    /// <summary>
    /// A track over a part of the clip. All tracks are set to 0 as the clip starts, so things that come later begin
    /// hidden; where tracks share a property, add them in order of time.
    /// </summary>
    public Clip Track(float start, float end, Ease ease, Action<float> apply)
    {
        _tracks.Add((start, end, ease, apply));
        return this;
    }

    public Clip Scale(IElement target, float from, float to, Ease ease, float start = 0, float? end = null) =>
        Track(start, end ?? seconds, ease, t => target.Node.LocalScale = new(float.Lerp(from, to, t)));

    public Clip Fade(GroupAlpha target, float from, float to, float start = 0, float? end = null) =>
        Track(start, end ?? seconds, Ease.OutQuad, t => target.Alpha = float.Lerp(from, to, t));

    public Clip Event(float time, Action raise)
    {
        _events.Add((time, raise));
        return this;
    }

    internal void Rewind()
    {
        for (var i = _tracks.Count - 1; i >= 0; i--)
            _tracks[i].Apply(0);
    }

    /// <summary>Plays the stretch of time after <paramref name="from"/>, up to and including <paramref name="to"/>.</summary>
    internal void Play(float from, float to)
    {
        if (loops && to > seconds)
        {
            var passed = MathF.Max(0, MathF.Floor(from / seconds)) * seconds;
            (from, to) = (from - passed, to - passed);
            if (to > seconds)
            {
                PlayOnce(from, seconds);
                (from, to) = (-1, (to - seconds) % seconds);
            }
        }
        PlayOnce(from, to);
    }

    void PlayOnce(float from, float to)
    {
        foreach (var (start, end, ease, apply) in _tracks)
            if (to >= start && from < end)
                apply(to >= end ? 1 : ease.At((to - start) / (end - start)));
        foreach (var (time, raise) in _events)
            if (from < time && time <= to)
                Log.Guard(raise);
    }
}
