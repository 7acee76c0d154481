namespace Cardmeadow.Engine;

/// <summary>
/// Sums the voices for the device, which pulls on a thread of its own. The voices are a fixed set, so nothing is
/// allocated, and nothing piles up on a host that never pulls.
/// </summary>
internal sealed class SoftwareMix : IAudioStream
{
    const int VoiceCount = 32;

    /// <summary>About 6 ms. Every change of volume is spread over one block, so that it does not click.</summary>
    const int BlockFrames = 256;

    /// <summary>The level up to which the limiter leaves the sound alone.</summary>
    const float Knee = 0.75f;

    readonly Lock gate = new();
    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    readonly Vector2[] block = new Vector2[BlockFrames];
    long startCount;
    volatile bool wasRead;

    public bool WasRead => wasRead;

    public void Play(AudioSource source, AudioClip clip, bool isOneShot)
    {
        lock (gate)
        {
            var spare = voices[0];
            foreach (var voice in voices)
            {
                if (!isOneShot && voice.Source == source && !voice.IsOneShot)
                    voice.State = VoiceState.Stopping;
                if (voice.Worth < spare.Worth)
                    spare = voice;
            }
            spare.Start(source, clip, isOneShot, ++startCount);
        }
    }

    /// <summary>Changes all the voices of a source, except those that are already on their way out.</summary>
    public void SetState(AudioSource source, VoiceState state)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && voice.State != VoiceState.Stopping)
                    voice.State = state;
            }
        }
    }

    public void Read(Span<short> samples)
    {
        wasRead = true;
        while (samples.Length >= 2)
        {
            var frames = block.AsSpan(0, Math.Min(BlockFrames, samples.Length / 2));
            frames.Clear();
            lock (gate)
            {
                foreach (var voice in voices)
                    voice.AddTo(frames);
            }
            for (var i = 0; i < frames.Length; i++)
                (samples[2 * i], samples[2 * i + 1]) = (Limit(frames[i].X), Limit(frames[i].Y));
            samples = samples[(2 * frames.Length)..];
        }
    }

    static short Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        if (excess > 0)
            sample = MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
        return (short)(sample * short.MaxValue);
    }
}
