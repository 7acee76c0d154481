namespace Cardmeadow.Engine;

/// <summary>One fader of an <see cref="AudioMixer"/>.</summary>
public sealed class MixerGroup
{
    readonly MixerGroup? parent;

    // The audio thread reads only this, which is written in one step.
    volatile float ownGain = 1;
    float fadeStart = 1;
    float fadeEnd = 1;
    float snapshotGain = 1;

    internal MixerGroup(AudioMixer mixer, string name, MixerGroup? parent) =>
        (Mixer, Name, this.parent) = (mixer, name, parent);

    public AudioMixer Mixer { get; }
    public string Name { get; }

    /// <summary>The group's own volume.</summary>
    public float Decibels => Override ?? MathF.Max(AudioMixer.Silent, 20 * MathF.Log10(snapshotGain));

    /// <summary>The factor by which this group and those above it scale a sound.</summary>
    public float Gain => ownGain * (parent?.Gain ?? 1);

    internal float? Override
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    internal void FadeTo(float decibels) => (fadeStart, fadeEnd) = (snapshotGain, ToGain(decibels));

    /// <summary>Fades by power: two tracks that crossed in decibels would leave a hole of silence between them.</summary>
    internal void Fade(float progress)
    {
        snapshotGain = MathF.Sqrt(float.Lerp(fadeStart * fadeStart, fadeEnd * fadeEnd, progress));
        Apply();
    }

    void Apply() => ownGain = Override is { } decibels ? ToGain(decibels) : snapshotGain;

    static float ToGain(float decibels) => decibels <= AudioMixer.Silent ? 0 : MathF.Pow(10, decibels / 20);
}
