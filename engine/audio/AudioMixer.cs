namespace Cardmeadow.Engine;

/// <summary>
/// A tree of groups, each with a volume in decibels. Snapshots set those volumes, except where the game has set a
/// group's exposed parameter: that holds until it is cleared.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>The volume, in decibels, at and below which nothing is heard.</summary>
    public const float Silent = -80;

    readonly List<MixerGroup> groups = [];
    readonly Dictionary<string, MixerGroup> parameters = [];
    float elapsed;
    float duration;

    public AudioMixer(string name) => groups.Add(new MixerGroup(this, name, null));

    public string Name => Master.Name;

    /// <summary>The group that all others play through. It bears the mixer's name.</summary>
    public MixerGroup Master => groups[0];

    public MixerGroup AddGroup(string name, MixerGroup parent)
    {
        groups.Add(new MixerGroup(this, name, parent));
        return groups[^1];
    }

    /// <summary>Lets the group's volume be read and set under a parameter name.</summary>
    public void Expose(string parameter, MixerGroup group) => parameters.Add(parameter, group);

    public float GetFloat(string parameter) => parameters[parameter].Decibels;

    public void SetFloat(string parameter, float decibels) => parameters[parameter].Override = decibels;

    /// <summary>Hands the volume back to the snapshots.</summary>
    public void ClearFloat(string parameter) => parameters[parameter].Override = null;

    /// <summary>Moves from wherever the volumes are now to the weighted mean of the snapshots.</summary>
    public void TransitionToSnapshots(ReadOnlySpan<MixerSnapshot> snapshots, ReadOnlySpan<float> weights, float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(weights.Length, snapshots.Length);
        var total = 0f;
        foreach (var weight in weights)
            total += weight;
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(total, nameof(weights));

        foreach (var group in groups)
        {
            var decibels = 0f;
            for (var i = 0; i < snapshots.Length; i++)
                decibels += snapshots[i][group] * weights[i] / total;
            group.FadeTo(decibels);
        }
        (elapsed, duration) = (0, seconds);
        if (Advance(0))
            Audio.BeginTransition(this);
    }

    /// <summary>False once the transition is over.</summary>
    internal bool Advance(float seconds)
    {
        elapsed += seconds;
        foreach (var group in groups)
            group.Fade(elapsed < duration ? elapsed / duration : 1);
        return elapsed < duration;
    }
}

/// <summary>A volume in decibels for each group of a mixer; 0 for those that it does not name.</summary>
public sealed class MixerSnapshot(AudioMixer mixer, string name)
{
    readonly Dictionary<MixerGroup, float> volumes = [];

    public AudioMixer Mixer { get; } = mixer;
    public string Name { get; } = name;

    public float this[MixerGroup group]
    {
        get => volumes.GetValueOrDefault(group);
        init => volumes[group] = value;
    }
}
