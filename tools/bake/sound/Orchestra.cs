/*
 * Holds the fixed table of instruments, each made of overtones, an optional band of noise and
 * envelope times. The plucked ones get their overtones from PluckedString, which works out ratio,
 * level and decay for each harmonic; the others list them by hand or have noise alone. Find hands
 * out the table's own entries, not copies, and Instrument.Play keeps its working state in locals,
 * so several tracks can share one instrument. Ratios multiply the note's pitch, so no entry has a
 * pitch of its own.
 */
namespace Cardmeadow.Bake.Sound;

/// <summary>The instruments that a track can name.</summary>
static class Orchestra
{
    /// <summary>
    /// Overtones read ratio, level, decay: marimba's (4, 0.28, 0.28) sounds at four times the pitch
    /// and falls 60 dB in 0.28 seconds at 440 Hz; without a decay, as in pad, the level holds.
    /// Noise has a sharpness before its decay. For guitar, PluckedString gives harmonic 2 the ratio
    /// 2.0004, level 0.65 and decay 1.38, but harmonic 5 a level of only 0.03, as 5 * 0.19 is close
    /// to a whole number. Damping 0.4 makes overtones die 1.32 times sooner at 880 Hz than at 440.
    /// Swells replaces both Attack and Release with half the note.
    /// </summary>
    static readonly Dictionary<string, Instrument> Instruments = new()
    {
        // Plucked strings
        ["guitar"] = new(PluckedString(harmonics: 12, pluckedAt: 0.19, rollOff: 1.35, decay: 2.4))
        {
            Noise = new(6, 0.08, 1, 0.03),
            Attack = 0.003,
            Release = 0.9,
            Damping = 0.4,
        },
        ["harp"] = new(PluckedString(harmonics: 8, pluckedAt: 0.38, rollOff: 1.7, decay: 2.8))
        {
            Attack = 0.003,
            Release = 1.4,
            Damping = 0.5,
        },
        // Rich in low harmonics, so that small speakers, which lack the fundamental, still carry the line.
        ["bass"] = new(PluckedString(harmonics: 8, pluckedAt: 0.22, rollOff: 1.45, decay: 3))
        {
            Noise = new(5, 0.1, 1.5, 0.06),
            Attack = 0.008,
            Release = 0.14,
        },

        // Struck bars, tines and metal
        ["marimba"] = new(new(1, 1, 1.2), new(4, 0.28, 0.28), new(9.9, 0.06, 0.08))
        {
            Noise = new(2, 0.12, 1, 0.025),
            Release = 0.7,
            Damping = 0.6,
        },
        ["kalimba"] = new(new(1, 1, 1.5), new(2, 0.12, 0.7), new(3, 0.04, 0.4), new(6.27, 0.14, 0.12))
        {
            Noise = new(3, 0.08, 1, 0.02),
            Release = 0.9,
            Damping = 0.4,
        },
        ["musicbox"] = new(new(1, 1, 2.8), new(2, 0.2, 1.6), new(3, 0.07, 0.8), new(5.4, 0.1, 0.35))
        {
            Attack = 0.001,
            Release = 1.3,
            Damping = 0.4,
        },
        ["bell"] = new(new(1, 1, 1.8), new(1.003, 0.3, 1.8), new(2.76, 0.25, 0.7), new(5.4, 0.08, 0.25))
        {
            Attack = 0.001,
            Release = 1.1,
        },
        ["coin"] = new(
            new(1, 1, 0.42),
            new(1.006, 0.5, 0.36),
            new(1.73, 0.4, 0.2),
            new(2.33, 0.3, 0.14),
            new(3.91, 0.15, 0.07)
        )
        {
            Noise = new(3, 0.3, 1, 0.012),
            Attack = 0.0005,
            Release = 0.35,
        },
        ["wood"] = new(new(1, 1, 0.13), new(2.41, 0.4, 0.06), new(4.1, 0.15, 0.03))
        {
            Noise = new(3, 0.3, 1, 0.02),
            Attack = 0.0007,
        },
        ["drum"] = new(new(1, 1, 0.45), new(1.59, 0.4, 0.2), new(2.14, 0.25, 0.12), new(2.65, 0.12, 0.08))
        {
            Noise = new(6, 0.15, 0.8, 0.04),
            Release = 0.3,
        },
        ["bubble"] = new(new(1, 1, 0.35), new(2, 0.12, 0.15)) { Attack = 0.004, Release = 0.05 },

        // Blown and bowed
        ["flute"] = new(new(1, 1, 22), new(2, 0.24, 14), new(3, 0.09, 9), new(4, 0.025, 6))
        {
            Noise = new(2, 0.04, 3, 4),
            Attack = 0.06,
            Release = 0.16,
            Vibrato = 0.005,
        },
        ["clarinet"] = new(new(1, 1, 25), new(2, 0.06, 20), new(3, 0.36, 16), new(5, 0.12, 10), new(7, 0.03, 8))
        {
            Noise = new(3, 0.02, 3, 3),
            Attack = 0.05,
            Release = 0.13,
            Vibrato = 0.0025,
        },
        ["horn"] = new(
            new(1, 0.9, 9),
            new(2, 0.55, 6),
            new(3, 0.32, 4),
            new(4, 0.16, 3),
            new(5, 0.08, 2),
            new(6, 0.03, 2)
        )
        {
            Attack = 0.03,
            Release = 0.18,
            Vibrato = 0.003,
        },
        ["pad"] = new(
            new(1, 0.6),
            new(0.997, 0.22),
            new(1.004, 0.22),
            new(1.996, 0.16),
            new(2.005, 0.14),
            new(3.004, 0.08),
            new(3.99, 0.035)
        )
        {
            Attack = 0.5,
            Release = 0.9,
        },

        // Noises: the note says how bright
        ["brush"] = new()
        {
            Noise = new(1, 1, 0.9, 0.3),
            Attack = 0.008,
            Release = 0.15,
        },
        ["shaker"] = new() { Noise = new(1, 1, 2, 0.13), Attack = 0.018 },
        ["flick"] = new(new Overtone(0.11, 0.35, 0.045))
        {
            Noise = new(1, 1, 1.3, 0.06),
            Attack = 0.001,
            Release = 0.05,
        },
        ["swish"] = new() { Noise = new(1, 1, 2.2), Swells = true },
    };

    /// <summary>
    /// Built from the table's keys, so a new instrument shows up here without a second list to keep
    /// in step.
    /// </summary>
    public static string Names => string.Join(", ", Instruments.Keys);

    /// <summary>
    /// Gives null for an unknown name, which the caller must handle. Keys are compared exactly,
    /// case included, so Harp does not find harp.
    /// </summary>
    public static Instrument? Find(string name) => Instruments.GetValueOrDefault(name);

    /// <summary>Harmonics with a node near the finger are weak, and the high ones die first.</summary>
    static Overtone[] PluckedString(int harmonics, double pluckedAt, double rollOff, double decay) =>
        [
            .. Enumerable
                .Range(1, harmonics)
                .Select(n => new Overtone(
                    n * (1 + 0.00005 * n * n),
                    Math.Abs(Math.Sin(Math.PI * n * pluckedAt) / Math.Sin(Math.PI * pluckedAt)) / Math.Pow(n, rollOff),
                    decay / Math.Pow(n, 0.8)
                )),
        ];
}
