namespace Cardmeadow.Engine;

/// <summary>How a sound grows quieter between a source's least and greatest distance.</summary>
public enum AudioRolloff
{
    Logarithmic,
    Linear,
}

/// <summary>Plays one clip of its own, and any number of one-shots over it. Disabling it stops them all.</summary>
public sealed class AudioSource : Component
{
    const float SpeedOfSound = 343;

    float lastDistance;

    public AudioClip? Clip { get; set; }
    public MixerGroup? Output { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Whether the clip starts by itself whenever the source is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>How much the source's place before the camera matters, from 0, not at all, to 1.</summary>
    public float SpatialBlend { get; set; }
    public float DopplerLevel { get; set; }
    public AudioRolloff Rolloff { get; set; }
    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 500;

    /// <summary>How widely the sound fills both speakers (0 to 1), by its share of <see cref="MaxDistance"/>.</summary>
    public Curve? Spread { get; set; }

    /// <summary>The left and right gains that the source's place gives it.</summary>
    internal Vector2 Balance { get; private set; } = Vector2.One;
    internal float DopplerShift { get; private set; } = 1;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the clip that was playing.</summary>
    public void Play() => Start(Clip, isOneShot: false);

    /// <summary>Plays a clip once, over whatever else sounds here.</summary>
    public void PlayOneShot(AudioClip clip) => Start(clip, isOneShot: true);

    public void Pause() => Audio.Mix.SetState(this, VoiceState.Paused);

    public void Resume() => Audio.Mix.SetState(this, VoiceState.Playing);

    public void Stop() => Audio.Mix.SetState(this, VoiceState.Stopping);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnLateFrame() => Place(Time.Delta);

    void Start(AudioClip? clip, bool isOneShot)
    {
        if (clip is null || !IsRunning)
            return;
        Place(0);
        Audio.Play(this, clip, isOneShot);
    }

    void Place(float secondsPassed)
    {
        if (SpatialBlend == 0)
        {
            (Balance, DopplerShift) = (Vector2.One, 1);
            return;
        }

        var offset = Node.Position - Camera.Position;
        var distance = MathF.Max(offset.Length(), float.Epsilon);
        var loudness =
            distance <= MinDistance ? 1
            : Rolloff == AudioRolloff.Logarithmic ? MinDistance / MathF.Min(distance, MaxDistance)
            : distance >= MaxDistance ? 0
            : (MaxDistance - distance) / (MaxDistance - MinDistance);
        var pan = offset.X / distance * (1 - (Spread?.Evaluate(distance / MaxDistance) ?? 0));
        var placed = loudness * Vector2.Min(Vector2.One, new(1 - pan, 1 + pan));
        Balance = Vector2.Lerp(Vector2.One, placed, SpatialBlend);

        var recession = secondsPassed > 0 ? (distance - lastDistance) / secondsPassed : 0;
        DopplerShift = 1 / Math.Clamp(1 + recession * DopplerLevel * SpatialBlend / SpeedOfSound, 0.5f, 2);
        lastDistance = distance;
    }
}
