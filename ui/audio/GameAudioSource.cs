namespace SontheaAudioSystem;

/// <summary>One source of the pool: free, held by an owner, or playing a clip once before it returns by itself.</summary>
public sealed class GameAudioSource
{
    /// <summary>How many sources this run has made.</summary>
    public static int Count { get; private set; }

    readonly Node restartParent;
    readonly AudioSource source;
    readonly RoutineRunner enumeratorRunner;
    GameClip? currentClip;

    /// <summary>Counts the returns to the pool, so that a timer can tell whether its own use is still the present one.</summary>
    int returns;

    internal GameAudioSource(Node restartParent)
    {
        this.restartParent = restartParent;
        var sourceObject = SceneObject.Create($"Game Audio Source {Count++}", restartParent);
        source = sourceObject.Add<AudioSource>();
        source.Enabled = false;
        enumeratorRunner = sourceObject.Add<RoutineRunner>();
    }

    /// <summary>The name it was last taken under. Going back to the pool leaves it.</summary>
    public string SourceName { get; private set; } = "";
    public bool IsInUse { get; private set; }

    /// <summary>Takes the source until <see cref="ReturnToPool"/>.</summary>
    public GameAudioSource GetSources(Node parent, string? registerName = null)
    {
        IsInUse = true;
        SourceName = registerName ?? "";
        MoveUnder(parent);
        return this;
    }

    /// <summary>Plays the clip at a place, and returns to the pool after the clip's length.</summary>
    public void SpawnSource(string clip, Vector3 point, Quaternion rotation)
    {
        IsInUse = true;
        enumeratorRunner.SetTransform(point, rotation);
        PlayAudio(clip);
        var returnsAtSpawn = returns;
        enumeratorRunner.startCountDown(currentClip?.Clip.Length ?? 0, () => DelayedCallback(returnsAtSpawn));
    }

    public void SetClip(string clip)
    {
        currentClip = SontheaAudio.GetInstance().GetClip(clip);
        if (currentClip is null)
            Log.Error($"There is no audio clip named {clip}.");
        else
            currentClip.ApplyClipSetting(source);
    }

    public void PlayAudio()
    {
        if (currentClip is null)
            return;
        source.Enabled = true;
        if (currentClip.isPlayOneShot)
            source.PlayOneShot(currentClip.Clip);
        else
            source.Play();
    }

    public void PlayAudio(string clip)
    {
        SetClip(clip);
        PlayAudio();
    }

    public void Stop()
    {
        source.Stop();
        DisableAudio();
    }

    public void Pause()
    {
        source.Pause();
        DisableAudio();
    }

    public void DisableAudio() => source.Enabled = false;

    public void ReturnToPool()
    {
        IsInUse = false;
        returns++;
        DisableAudio();
        MoveUnder(restartParent);
    }

    void DelayedCallback(int returnsAtSpawn)
    {
        if (returns == returnsAtSpawn)
            ReturnToPool();
    }

    void MoveUnder(Node parent) => enumeratorRunner.SetTransform(parent, Vector3.Zero, parent.Rotation);
}
