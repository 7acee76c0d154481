namespace SontheaAudioSystem;

/// <summary>Carries a game's audio configuration. Free sources of the pool live under its object.</summary>
public sealed class SontheaAudioAdaptor : Component
{
    public AudioMixer mainMixer = null!;
    public GameClip[] clips = [];
    public AudioSettings soundSetting = new();
    public MixerSnapshot[] snapshots = [];
    public int soundPoolInitSize;

    /// <summary>-1 for no limit.</summary>
    public int soundPoolMaxSize;

    public void Init()
    {
        var audio = SontheaAudio.GetInstance();
        audio.Init(snapshots, mainMixer, soundSetting, soundPoolInitSize, soundPoolMaxSize, Node);
        audio.AddGameAudios(clips);
    }
}
