/*
 * Opens the baked wave files and measures them in numbers: length, peak, loudness, the loop's seam
 * and pitch. Left turns a clip into samples between -1 and 1, on which Loudness and
 * StrongestSemitone work. The music is held to an even, quiet level, the effects to a louder one,
 * and the card clicks to the notes of a scale.
 */
namespace Cardmeadow.Tests.Shared;

/// <summary>Measures what the bake made of the scores.</summary>
public class BakedSoundTests
{
    public static readonly TheoryData<string> Music = ["MapMusic", "GameplayMusic", "ChallengeMusic"];

    static Wave Load(string clip) => Wave.Open(new FolderContent(Checkout.BakedContent).Open($"sound/{clip}.wav"))!;

    /// <summary>
    /// Takes the left channel and scales 16-bit samples, so 16384 becomes 0.5.
    /// </summary>
    static double[] Left(Wave wave) => [.. Enumerable.Range(0, wave.Frames).Select(i => wave[i].X / 32768.0)];

    /// <summary>
    /// Mean power in decibels below full scale: a steady 0.1 gives 10 x log10(0.01) = -20, and pure
    /// silence gives minus infinity.
    /// </summary>
    static double Loudness(double[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    [Theory, MemberData(nameof(Music))]
    public void Music_is_long_even_and_loops_without_a_seam(string clip)
    {
        var wave = Load(clip);
        var samples = Left(wave);

        Assert.InRange(wave.Seconds, 45, 120);
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.5);
        // The added 1 rounds the part length up, so a remainder can't form a tiny thirteenth part.
        Assert.All(samples.Chunk(samples.Length / 12 + 1), part => Assert.InRange(Loudness(part), -31, -25));

        // A click is a kink in the wave. The one across the seam is no sharper than those just before it.
        double[] around = [.. samples[^500..], samples[0], samples[1]];
        // The change of slope at each sample: 0.1, 0.2, 0.3 gives 0, and 0.1, 0.2, 0.1 gives 0.2.
        // The 502 values yield 500 kinks, of which the last two span the seam.
        double[] kinks = [.. around.Skip(2).Select((next, i) => Math.Abs(next - 2 * around[i + 1] + around[i]))];
        Assert.InRange(kinks[^2..].Max(), 0, 1.5 * kinks[..^2].Max());
        Assert.InRange(Loudness(samples[^2000..]), -60, -25);
    }

    [Fact]
    public void Effects_stand_over_the_music_without_clipping_and_end_in_silence() =>
        Assert.All(
            SoundSetup.ClipNames.Where(clip => !clip.EndsWith("Music")),
            clip =>
            {
                var wave = Load(clip);
                var samples = Left(wave);
                Assert.InRange(samples.Max(Math.Abs), 0.1, 0.81);
                // The loudest twentieth of a second counts, so a long fading tail doesn't lower
                // the result.
                Assert.InRange(samples.Chunk(wave.SampleRate / 20).Max(Loudness), -26.5, -11);
                Assert.Equal((0, 0), (samples[0], samples[^1]));
            }
        );

    [Fact]
    public void Card_clicks_climb_the_pentatonic_scale()
    {
        int[] semitonesAboveA4 = [-2, 0, 3, 5, 7, 10, 12, 15, 17, 19, 22];
        Assert.Equal(semitonesAboveA4, SoundSetup.CardClicks.Select(clip => StrongestSemitone(Load(clip))));
    }

    static int StrongestSemitone(Wave wave)
    {
        var samples = Left(wave)[..(wave.SampleRate / 5)];
        // Tries 48 semitones from 220 Hz up to about 3,322 Hz, wider than the expected notes, so a
        // click that is off the scale can show up.
        return Enumerable.Range(-12, 48).MaxBy(semitone => Strength(440 * Math.Pow(2, semitone / 12.0)));

        // Turns each sample by the angle of the given pitch and adds them up: a tone at that pitch
        // piles up, while others largely cancel out.
        double Strength(double hertz) =>
            samples
                .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / wave.SampleRate))
                .Aggregate(Complex.Add)
                .Magnitude;
    }
}
