namespace Cardmeadow.Engine;

/// <summary>Joins the sources and mixers of the game to the host's audio device.</summary>
public static class Audio
{
    static readonly List<AudioMixer> Transitioning = [];

    /// <summary>Raised whenever a source starts a clip, whether or not anyone can hear it.</summary>
    public static event Action<AudioClip>? Played;

    internal static SoftwareMix Mix { get; } = new();

    /// <summary>Whether a device has asked for samples. Until one does, no clip is loaded.</summary>
    internal static bool IsHeard { get; private set; }

    internal static void Start() => Host.Current.Audio.Start(Mix);

    internal static void Advance(float seconds)
    {
        if (!IsHeard && Mix.WasRead)
        {
            IsHeard = true;
            AudioClip.PreloadAll();
        }
        for (var i = Transitioning.Count - 1; i >= 0; i--)
        {
            if (!Transitioning[i].Advance(seconds))
                Transitioning.RemoveAt(i);
        }
    }

    internal static void Play(AudioSource source, AudioClip clip, bool isOneShot)
    {
        Mix.Play(source, clip, isOneShot);
        Played?.Invoke(clip);
    }

    internal static void BeginTransition(AudioMixer mixer)
    {
        if (!Transitioning.Contains(mixer))
            Transitioning.Add(mixer);
    }
}
