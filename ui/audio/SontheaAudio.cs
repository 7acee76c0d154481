/*
 * Resolves clip, group, snapshot and source names to objects and plays clips through a growing
 * pool. Init must come first, since it sets the mixer, settings and root that the rest uses, then
 * AddGameAudios supplies the clips. A caller either holds a source from GetAudioSource until
 * returning it, or spawns one that returns by itself. Both go through FindFreeSource, which
 * enlarges the pool when no source is free.
 */
namespace SontheaAudioSystem;

/// <summary>Plays named clips through a pool of sources, and keeps the saved volumes of a mixer.</summary>
public sealed class SontheaAudio
{
    public const int Unlimited = -1;

    /// <summary>What is stored in place of 0 decibels.</summary>
    internal const float FullVolume = -0.05f;

    static SontheaAudio? manager;

    readonly List<GameAudioSource> audioSources = [];
    readonly List<GameClip> clips = [];
    readonly Dictionary<string, List<GameAudioSource>> audioSets = [];
    MixerSnapshot[] snapshots = [];
    AudioSettings soundSettings = new();
    AudioMixer mainMixer = null!;
    Node root = null!;
    int soundPoolMaxSize;

    SontheaAudio() { }

    /// <summary>The main volume, in decibels.</summary>
    public float Volume { get; private set; }

    /// <summary>
    /// Made on the first call, with no mixer or root yet. GameClip and GameAudioSource also reach
    /// the manager through here.
    /// </summary>
    public static SontheaAudio GetInstance() => manager ??= new();

    /// <summary>The name of both the exposed parameter and the preference that hold a mixer's or group's volume.</summary>
    public static string VolumeKey(string name) => name + "Volume";

    /// <summary>
    /// The settings and root are stored before CreatePool runs, because each new source is placed
    /// under the root. A second call empties the clips and sets, so AddGameAudios has to follow it
    /// again.
    /// </summary>
    public void Init(
        MixerSnapshot[] snapshot,
        AudioMixer mainMixer,
        AudioSettings soundSettings,
        int soundPoolInitSize,
        int soundPoolMaxSize,
        Node root
    )
    {
        (snapshots, this.mainMixer, this.soundSettings) = (snapshot, mainMixer, soundSettings);
        (this.soundPoolMaxSize, this.root) = (soundPoolMaxSize, root);

        Volume = DataManager.GetFloat("MainVolume", FullVolume);
        mainMixer.SetFloat(VolumeKey(mainMixer.Name), Volume);
        // Sources need no refresh when a volume changes: they play through the mixer.
        soundSettings.Init(refreshSources: _ => { });

        clips.Clear();
        audioSets.Clear();
        audioSources.Clear();
        CreatePool(soundPoolInitSize);
    }

    public void AddGameAudios(IEnumerable<GameClip> clips)
    {
        foreach (var clip in clips)
        {
            // Looks up the clip's mixer group in the current settings and keeps it, so Init must
            // already have stored those settings.
            clip.Init();
            this.clips.Add(clip);
        }
    }

    /// <summary>
    /// Takes decibels and does not clamp them. Each call also flushes the preferences through
    /// DataManager.
    /// </summary>
    public void SetMainVolume(float volume)
    {
        Volume = volume;
        mainMixer.SetFloat(VolumeKey(mainMixer.Name), volume);
        DataManager.SaveFloat(VolumeKey(mainMixer.Name), volume);
    }

    public AudioGroupSetting? GetSetting(string groupName) => soundSettings.GetGroupSetting(groupName);

    public GameClip? GetClip(string clip) => clips.Find(candidate => candidate.name == clip);

    public MixerSnapshot? GetMixerSnapshot(string snapshot) =>
        Array.Find(snapshots, candidate => candidate.Name == snapshot);

    /// <summary>Takes a source until its owner returns it. Null when the pool is exhausted.</summary>
    public GameAudioSource? GetAudioSource(string? registerName = null) => GetAudioSource(root, registerName);

    /// <inheritdoc cref="GetAudioSource(string?)"/>
    public GameAudioSource? GetAudioSource(Node parent, string? registerName = null) =>
        FindFreeSource()?.GetSources(parent, registerName);

    /// <summary>
    /// The first match in pool order wins. A returned source keeps its name, so the result may be a
    /// free one.
    /// </summary>
    public GameAudioSource? FindSource(string sourceName) =>
        audioSources.Find(source => source.SourceName == sourceName);

    /// <summary>Plays a clip once on a free source, if there is one.</summary>
    public void SpawnAudioSource(string clip) => SpawnAudioSource(clip, root);

    /// <summary>
    /// Reads the node's pose once. The source stays under the pool's root and does not follow the
    /// node.
    /// </summary>
    public void SpawnAudioSource(string clip, Node position) =>
        FindFreeSource()?.SpawnSource(clip, position.Position, position.Rotation);

    public void SpawnAudioSource(string clip, Vector3 position) =>
        FindFreeSource()?.SpawnSource(clip, position, root.Rotation);

    public void PlayAudio(string source) => FindSource(source)?.PlayAudio();

    public void PlayAudio(string source, string clip) => FindSource(source)?.PlayAudio(clip);

    public void AddToSet(string setName, GameAudioSource source)
    {
        // Leaves an existing set as it is, so the next line can index it either way.
        audioSets.TryAdd(setName, []);
        audioSets[setName].Add(source);
    }

    /// <summary>
    /// An unknown set is logged by GetSet and otherwise ignored. A set that becomes empty stays
    /// registered.
    /// </summary>
    public void RemovefromSet(string setName, GameAudioSource source) => GetSet(setName)?.Remove(source);

    public List<GameAudioSource>? GetSet(string setName)
    {
        if (!audioSets.TryGetValue(setName, out var set))
            Log.Error($"{setName} does not exist.");
        return set;
    }

    GameAudioSource? FindFreeSource()
    {
        if (audioSources.TrueForAll(source => source.IsInUse))
            ResizePool();
        return audioSources.Find(source => !source.IsInUse);
    }

    void ResizePool()
    {
        // Needs at least one source to grow from, as twice 0 is 0. With 8 sources and a maximum of
        // 10, doubling gives 16, which is cut to 10, so 2 are added; at 10 nothing is added and
        // FindFreeSource returns null.
        var doubled = 2 * audioSources.Count;
        CreatePool(soundPoolMaxSize == Unlimited ? doubled : Math.Min(doubled, soundPoolMaxSize));
    }

    void CreatePool(int size)
    {
        // Only ever adds: a size at or below the present count changes nothing.
        while (audioSources.Count < size)
            CreateSource();
    }

    void CreateSource() => audioSources.Add(new GameAudioSource(root));
}
