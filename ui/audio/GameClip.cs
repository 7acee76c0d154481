namespace SontheaAudioSystem;

/// <summary>A named sound and how it is played.</summary>
public class GameClip
{
    public string name = "";

    /// <summary>Plays over what the source is sounding, instead of replacing it.</summary>
    public bool isPlayOneShot;

    /// <summary>The name of the <see cref="AudioGroupSetting"/> to play through.</summary>
    public string soundGroup = "";
    public bool isLoop;
    public float volume = 1;
    public float pitch = 1;
    public float spatialBlend;
    public float dopplerLevel;
    public AudioRolloff volumeRolloff;
    public float minDistance = 10;
    public float maxDistance = 100;
    public Curve? spreadCurve;

    AudioGroupSetting? setting;

    public required AudioClip Clip { get; init; }

    public virtual void Init() => setting = SontheaAudio.GetInstance().GetSetting(soundGroup);

    public virtual void ApplyClipSetting(AudioSource source)
    {
        source.Output = setting?.AudioGroup;
        source.Clip = Clip;
        source.Loop = isLoop;
        source.Volume = volume;
        source.Pitch = pitch;
        source.SpatialBlend = spatialBlend;
        source.DopplerLevel = dopplerLevel;
        source.Rolloff = volumeRolloff;
        source.MinDistance = minDistance;
        source.MaxDistance = maxDistance;
        if (spreadCurve is { Keys.Length: > 0 })
            source.Spread = spreadCurve;
    }
}
