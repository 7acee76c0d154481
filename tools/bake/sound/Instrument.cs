namespace Cardmeadow.Bake.Sound;

/// <summary>A sine at a multiple of the note's pitch, that falls by 60 dB in <paramref name="Decay"/> seconds.</summary>
readonly record struct Overtone(double Ratio, double Level, double Decay = double.PositiveInfinity);

/// <summary>A band of noise around a multiple of the note's pitch: a breath, a mallet's knock, paper.</summary>
readonly record struct Hiss(double Ratio, double Level, double Sharpness, double Decay = double.PositiveInfinity);

/// <summary>A voice made of overtones and noise under one envelope. Times are in seconds.</summary>
sealed record Instrument(params Overtone[] Overtones)
{
    const double SixtyDecibels = 6.9078;
    const double Inaudible = 1e-4;
    const double VibratoHertz = 5.2;
    const int TableSize = 4096;

    static readonly double[] SineTable =
    [
        .. Enumerable.Range(0, TableSize + 1).Select(i => Math.Sin(Math.Tau * i / TableSize)),
    ];

    public Hiss? Noise { get; init; }
    public double Attack { get; init; } = 0.002;

    /// <summary>How long the sound takes to die once the note's length is over.</summary>
    public double Release { get; init; } = 0.1;

    /// <summary>Whether the attack lasts half the note, as when something sweeps past.</summary>
    public bool Swells { get; init; }

    /// <summary>The depth of the vibrato, as a share of the pitch.</summary>
    public double Vibrato { get; init; }

    /// <summary>How much sooner high notes die than low ones, as on a string or a bar; 0 for not at all.</summary>
    public double Damping { get; init; }

    public float[] Play(double pitch, double endPitch, double seconds, int rate, Random chance)
    {
        var attack = Swells ? seconds / 2 : Attack;
        var release = Swells ? seconds / 2 : Release;
        var held = Swells ? attack : seconds;
        var samples = new float[(int)((held + release) * rate)];

        // The pitch at each sample, in turns a sample.
        var steps = new double[samples.Length];
        for (var i = 0; i < steps.Length; i++)
        {
            var time = (double)i / rate;
            var glide = pitch == endPitch ? 1 : Math.Pow(endPitch / pitch, Math.Min(1, time / seconds));
            // A player lets a note settle before it starts to sing.
            var vibrato = Vibrato * Math.Clamp((time - 0.15) * 3, 0, 1) * Sine(time * VibratoHertz % 1);
            steps[i] = pitch * glide * (1 + vibrato) / rate;
        }

        var haste = Math.Pow(pitch / 440, Damping);
        foreach (var overtone in Overtones.Where(o => o.Ratio * Math.Max(pitch, endPitch) < rate * 0.45))
            AddOvertone(samples, steps, overtone, Fall(overtone.Decay / haste, rate));
        if (Noise is { } noise)
            AddNoise(samples, steps, noise, Fall(noise.Decay, rate), chance);

        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / rate;
            var fade = Math.Min(1, 1 - (time - held) / release);
            var rise = Math.Min(1, time / attack);
            samples[i] *= (float)(rise * rise * (3 - 2 * rise) * fade * fade);
        }
        return samples;
    }

    static double Fall(double decay, int rate) => Math.Exp(-SixtyDecibels / (decay * rate));

    static void AddOvertone(float[] samples, double[] steps, Overtone overtone, double fall)
    {
        var (phase, level) = (0.0, overtone.Level);
        for (var i = 0; i < samples.Length && level > Inaudible; i++, level *= fall)
        {
            samples[i] += (float)(level * Sine(phase));
            phase += steps[i] * overtone.Ratio;
            if (phase >= 1)
                phase--;
        }
    }

    /// <summary>White noise through a state-variable band-pass, which stays stable while its centre moves.</summary>
    static void AddNoise(float[] samples, double[] steps, Hiss noise, double fall, Random chance)
    {
        var (band, low, soft, level, width) = (0.0, 0.0, 0.0, noise.Level, 1 / noise.Sharpness);
        for (var i = 0; i < samples.Length && level > Inaudible; i++, level *= fall)
        {
            var g = Math.Tan(Math.PI * Math.Min(0.4, steps[i] * noise.Ratio));
            var passed = (band + g * (chance.NextDouble() * 2 - 1 - low)) / (1 + g * (g + width));
            band = 2 * passed - band;
            low += 2 * g * passed;
            // The band's upper skirt alone would hiss.
            soft += (passed - soft) * 4 * g / (1 + 4 * g);
            // A narrow band holds less of the noise, so it is lifted to sound as loud as a wide one.
            samples[i] += (float)(level * soft * Math.Sqrt(2 * width / g));
        }
    }

    static double Sine(double turns)
    {
        var position = turns * TableSize;
        var index = (int)position;
        return SineTable[index] + (SineTable[index + 1] - SineTable[index]) * (position - index);
    }
}
