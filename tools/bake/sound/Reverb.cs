namespace Cardmeadow.Bake.Sound;

/// <summary>A small wooden hall: eight delay lines that feed one another and lose their highs on each round.</summary>
static class Reverb
{
    /// <summary>The seconds in which the room's answer falls by 60 dB.</summary>
    public const double Tail = 1.5;

    const double DullAboveHertz = 4200;
    const double DryBelowHertz = 180;

    static readonly double[] DelaySeconds = [0.0171, 0.0233, 0.0297, 0.0371, 0.0411, 0.0479, 0.0571, 0.0673];

    /// <summary>Adds the room's answer to interleaved stereo samples.</summary>
    public static void Add(float[] samples, int rate, double amount)
    {
        var lines = Array.ConvertAll(DelaySeconds, seconds => new double[(int)(seconds * rate) | 1]);
        var losses = Array.ConvertAll(DelaySeconds, seconds => Math.Pow(0.001, seconds / Tail));
        var echoes = new double[lines.Length];
        var dulling = 1 - Math.Exp(-Math.Tau * DullAboveHertz / rate);
        var rumbling = 1 - Math.Exp(-Math.Tau * DryBelowHertz / rate);
        var rumble = 0.0;

        for (var frame = 0; frame < samples.Length / 2; frame++)
        {
            // The bass stays out of the room, where it would only boom.
            var input = (samples[2 * frame] + samples[2 * frame + 1]) / 2.0;
            rumble += (input - rumble) * rumbling;
            input -= rumble;

            var sum = 0.0;
            for (var i = 0; i < lines.Length; i++)
                sum += echoes[i] += (lines[i][frame % lines[i].Length] * losses[i] - echoes[i]) * dulling;
            for (var i = 0; i < lines.Length; i++)
            {
                var feedback = echoes[(i + 3) % lines.Length] - sum * 2 / lines.Length;
                lines[i][frame % lines[i].Length] = feedback + (i % 4 < 2 ? input : -input);
                samples[2 * frame + i % 2] += (float)(echoes[i] * amount / 2);
            }
        }
    }
}
