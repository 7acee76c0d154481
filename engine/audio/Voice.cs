namespace Cardmeadow.Engine;

internal enum VoiceState
{
    Playing,
    Paused,

    /// <summary>Fades out over the next block, and is then free.</summary>
    Stopping,
}

/// <summary>One sounding clip. Used only under the lock of the <see cref="SoftwareMix"/>.</summary>
internal sealed class Voice
{
    AudioClip clip = null!;
    MixerGroup? group;
    float volume;
    float pitch;
    bool loops;
    long order;

    /// <summary>In frames of the clip.</summary>
    double position;

    /// <summary>Left and right, as the last block ended.</summary>
    Vector2 gain;

    /// <summary>Null while the voice is free.</summary>
    public AudioSource? Source { get; private set; }
    public bool IsOneShot { get; private set; }
    public VoiceState State { get; set; }

    /// <summary>A new sound takes the voice of least worth: a free one, or else the oldest, and loops last.</summary>
    public long Worth =>
        Source is null ? 0
        : State == VoiceState.Stopping ? 1
        : loops ? long.MaxValue
        : 1 + order;

    public void Start(AudioSource source, AudioClip clip, bool isOneShot, long order)
    {
        (Source, IsOneShot, State) = (source, isOneShot, VoiceState.Playing);
        (this.clip, this.order, position) = (clip, order, 0);
        Follow(source);
        gain = WantedGain(source);
    }

    public void AddTo(Span<Vector2> block)
    {
        if (Source is not { } source)
            return;

        // A one-shot keeps the settings it began with, since its source may by now be playing something else.
        if (!IsOneShot && State == VoiceState.Playing && source.Clip == clip)
            Follow(source);
        var from = gain;
        gain = WantedGain(source);

        if (clip.Loaded is { } wave)
        {
            var step = (double)MathF.Max(0, pitch * source.DopplerShift) * wave.SampleRate / IAudioStream.SampleRate;
            var isAudible = from != Vector2.Zero || gain != Vector2.Zero;
            if (isAudible && wave.Frames > 0)
                Resample(wave, block, step, from);
            if (isAudible || State == VoiceState.Playing)
                position += step * block.Length;
            if (loops && wave.Frames > 0)
                position %= wave.Frames;
            else if (position >= wave.Frames)
                Source = null;
        }
        if (State == VoiceState.Stopping)
            Source = null;
    }

    void Follow(AudioSource source) =>
        (group, volume, pitch, loops) = (source.Output, source.Volume, source.Pitch, source.Loop && !IsOneShot);

    Vector2 WantedGain(AudioSource source) =>
        State == VoiceState.Playing ? source.Balance * (volume * (group?.Gain ?? 1)) : Vector2.Zero;

    /// <summary>Catmull-Rom interpolation: straight lines would make music at half the device's rate buzz.</summary>
    void Resample(Wave wave, Span<Vector2> block, double step, Vector2 from)
    {
        var level = from / short.MaxValue;
        var slope = (gain - from) / short.MaxValue / block.Length;
        for (var i = 0; i < block.Length; i++, level += slope)
        {
            var at = position + step * i;
            var index = (int)at;
            var t = (float)(at - index);
            var (a, b) = (Frame(wave, index - 1), Frame(wave, index));
            var (c, d) = (Frame(wave, index + 1), Frame(wave, index + 2));
            block[i] += level * (b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
        }
    }

    Vector2 Frame(Wave wave, int index)
    {
        var frames = wave.Frames;
        if ((uint)index >= frames)
        {
            if (!loops)
                return Vector2.Zero;
            index = (index + frames) % frames;
        }
        return wave[index];
    }
}
