/*
 * Mixes a score's tracks into interleaved stereo samples and packs them as a WAV file. Record
 * sizes the buffer, lets Play add the notes, then adds the reverb. A loop has its tail folded over
 * its start before loudness is set, so the level is that of the sound as heard; an effect is
 * trimmed last, because the silence threshold applies to final levels. One seeded Random runs
 * through the notes in order, so changing an early note can alter later ones.
 */
namespace Cardmeadow.Bake.Sound;

/// <summary>Plays a score into a 16-bit stereo WAV file. The same score always gives the same bytes.</summary>
static class Performance
{
    const double PeakCeiling = 0.8;
    const double Silence = 0.0008;

    public static byte[] Record(Score score)
    {
        var rate = score.SampleRate;
        var seconds = score.SecondsAt(score.Beats);
        // Must cover the longest release, or Play would run off the buffer; the 0.1 also takes up
        // the late starts in loops.
        var ringing = score.Tracks.Max(track => track.Instrument.Release) + Reverb.Tail + 0.1;
        var samples = new float[2 * (int)((seconds + ringing) * rate)];

        var chance = new Random(1);
        foreach (var track in score.Tracks)
            Play(score, track, samples, chance);
        Reverb.Add(samples, rate, score.Room);

        if (score.Loops)
            samples = WrapTail(samples, 2 * (int)Math.Round(seconds * rate));
        // Dividing first keeps the count even: at 44100 it is 8820 samples, a tenth of a second in
        // stereo.
        SetLoudness(samples, score.Loudness, window: score.Loops ? samples.Length : rate / 10 * 2);
        return ToWave(score.Loops ? samples : TrimTail(samples, rate), rate);
    }

    static void Play(Score score, Track track, float[] samples, Random chance)
    {
        // The squares of left and right add up to 1: pan -1 gives left 1 and right 0, pan 0 gives
        // 0.707 each.
        var (right, left) = Math.SinCos((track.Pan + 1) * Math.PI / 4);
        var transposition = Math.Pow(2, track.Octave);
        foreach (var note in track.Notes)
        {
            var start = score.SecondsAt(note.Start);
            // Swing bends time, so length is a difference: at tempo 60 and swing 0.67, half a beat
            // lasts 0.67 seconds on the beat and 0.33 off it.
            var seconds = score.SecondsAt(note.Start + note.Length) - start;
            var level = note.Strength * Math.Pow(10, track.Decibels / 20);
            if (score.Loops)
            {
                // Players are never quite on the beat, nor twice equally loud.
                start += chance.NextDouble() * 0.012;
                level *= 0.88 + chance.NextDouble() * 0.24;
            }

            var (pitch, endPitch) = (note.Pitch * transposition, note.EndPitch * transposition);
            // Doubling after the cast gives an even index, which is a left sample.
            var at = 2 * (int)(start * score.SampleRate);
            foreach (var sample in track.Instrument.Play(pitch, endPitch, seconds, score.SampleRate, chance))
            {
                samples[at++] += (float)(sample * level * left);
                samples[at++] += (float)(sample * level * right);
            }
        }
    }

    /// <summary>What still rings at the end sounds on over the beginning, so the loop has no seam.</summary>
    static float[] WrapTail(float[] samples, int length)
    {
        for (var i = length; i < samples.Length; i++)
            samples[i % length] += samples[i];
        return samples[..length];
    }

    static float[] TrimTail(float[] samples, int rate)
    {
        // If the last loud index is 101, in frame 50, 51 frames stay; if nothing is loud, -1 / 2
        // is 0 and one frame stays.
        var frames = Array.FindLastIndex(samples, sample => Math.Abs(sample) > Silence) / 2 + 1;
        var fade = Math.Min(frames, rate / 50);
        for (var i = 0; i < 2 * fade; i++)
            samples[2 * frames - 1 - i] *= (float)(i / 2) / fade;
        return samples[..(2 * frames)];
    }

    /// <summary>Brings the loudest window to the level asked for, or as near as the peaks allow.</summary>
    static void SetLoudness(float[] samples, double decibels, int window)
    {
        var (energy, most, peak) = (0.0, 0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            // Dropping the sample that leaves the window keeps a running sum.
            var leaving = i >= window ? samples[i - window] : 0;
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        var gain = (float)Math.Min(Math.Pow(10, decibels / 20) / Math.Sqrt(most / window), PeakCeiling / peak);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    static byte[] ToWave(float[] samples, int rate)
    {
        const short Pcm = 1;
        const short Channels = 2;
        const short BytesPerFrame = 4;
        const short BitsPerSample = 16;

        var bytes = new byte[44 + 2 * samples.Length];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        writer.Write(bytes.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(rate);
        writer.Write(rate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(2 * samples.Length);
        // The peak ceiling of 0.8 keeps values within about 26214, inside a short.
        foreach (var sample in samples)
            writer.Write((short)Math.Round(sample * short.MaxValue));
        return bytes;
    }
}
