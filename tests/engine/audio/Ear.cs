namespace Cardmeadow.Tests.Engine;

/// <summary>Pulls samples from the headless host as a device would.</summary>
static class Ear
{
    /// <summary>The next stretch of one channel: 0 is left, 1 right.</summary>
    public static short[] Listen(this Driver driver, float seconds, int channel = 0)
    {
        var samples = new short[2 * (int)(seconds * IAudioStream.SampleRate)];
        driver.Host.Sound!.Read(samples);
        return [.. samples.Where((_, i) => i % 2 == channel)];
    }

    public static int Peak(this short[] samples) => samples.Max(sample => Math.Abs((int)sample));

    /// <summary>A clip whose samples have arrived, so that it sounds from the first block.</summary>
    public static AudioClip Loaded(string name)
    {
        var clip = AudioClip.Named(name);
        Assert.True(clip.Length > 0);
        return clip;
    }
}
