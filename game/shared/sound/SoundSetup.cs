using SontheaAudioSystem;

namespace Managers;

/// <summary>
/// The game's mixer, snapshots and clips. Each track has a group of its own under the music group, so the snapshots
/// cross-fade the tracks while the player's setting mutes them all. Clips are balanced in their scores, not here.
/// </summary>
public static class SoundSetup
{
    public const string MusicGroup = "Music";
    public const string EffectsGroup = "SFX";

    public const string MapSnapshot = "MapSnapshot";
    public const string GameplaySnapshot = "GameplaySnapshot";
    public const string ChallengeSnapshot = "ChallengeSnapshot";

    public const string MapMusic = "MapMusic";
    public const string GameplayMusic = "GameplayMusic";
    public const string ChallengeMusic = "ChallengeMusic";
    public const string ButtonClick = "ButtonClick";
    public const string FalseCardClick = "FalseCardClick";

    /// <summary>From the lowest note to the highest.</summary>
    public static readonly IReadOnlyList<string> CardClicks = [.. Enumerable.Range(0, 11).Select(i => $"CardClick{i}")];

    static readonly string[] Tracks = [MapMusic, GameplayMusic, ChallengeMusic];

    /// <summary>Every clip that the game can play.</summary>
    public static IEnumerable<string> ClipNames =>
        [.. Tracks, ButtonClick, FalseCardClick, .. CardClicks, .. Enum.GetNames<Sfx>()];

    /// <summary>Both managers share one object, so that the volume manager is kept across scenes too.</summary>
    public static SceneObject Build()
    {
        var sound = new SceneObject("SoundManager");
        var adaptor = sound.Add<SontheaAudioAdaptor>();
        Configure(adaptor);
        sound.Add<SoundVolumeManager>();
        sound.Add<SoundManager>().soundAdaptor = adaptor;
        return sound;
    }

    static void Configure(SontheaAudioAdaptor adaptor)
    {
        var mixer = new AudioMixer("Main");
        var music = mixer.AddGroup(MusicGroup, mixer.Master);
        var effects = mixer.AddGroup(EffectsGroup, mixer.Master);
        var map = mixer.AddGroup(MapMusic, music);
        var gameplay = mixer.AddGroup(GameplayMusic, music);
        var challenge = mixer.AddGroup(ChallengeMusic, music);
        foreach (var group in (MixerGroup[])[mixer.Master, music, effects, map, gameplay, challenge])
            mixer.Expose(SontheaAudio.VolumeKey(group.Name), group);

        adaptor.mainMixer = mixer;
        adaptor.snapshots =
        [
            new(mixer, MapSnapshot) { [gameplay] = AudioMixer.Silent, [challenge] = AudioMixer.Silent },
            new(mixer, GameplaySnapshot) { [map] = AudioMixer.Silent, [challenge] = AudioMixer.Silent },
            new(mixer, ChallengeSnapshot) { [map] = AudioMixer.Silent, [gameplay] = AudioMixer.Silent },
        ];
        mixer.TransitionToSnapshots([adaptor.snapshots[0]], [1], seconds: 0);

        adaptor.soundSetting = new(
            new(MusicGroup, music),
            new(EffectsGroup, effects),
            new(MapMusic, map) { dontSetVolumeOnStart = true },
            new(GameplayMusic, gameplay) { dontSetVolumeOnStart = true },
            new(ChallengeMusic, challenge) { dontSetVolumeOnStart = true }
        );
        adaptor.clips = [.. ClipNames.Select(name => Describe(name, isTrack: Tracks.Contains(name)))];
        adaptor.soundPoolInitSize = 20;
        adaptor.soundPoolMaxSize = 40;
    }

    static GameClip Describe(string name, bool isTrack) =>
        new()
        {
            name = name,
            Clip = AudioClip.Named(name),
            soundGroup = isTrack ? name : EffectsGroup,
            isLoop = isTrack,
            // One popup often opens as another closes: the second whoosh replaces the first rather than doubling it.
            isPlayOneShot = !isTrack && name != nameof(Sfx.PopUpWhoosh),
        };
}
