/*
 * Loads and unloads a scene through coroutines, so both methods return before the work is
 * complete. Each first stores its callback through the base class, and the coroutine invokes it as
 * its last step. LevelUtility depends on the unload callback to clear its current level.
 */
using BrindlecoveGames.Fettlewick.Managers;

namespace BrindlecoveGames.GameUtilities.Models;

/// <summary>A level that is a scene, loaded beside those that are there.</summary>
public class SceneLevelBase : LevelBase
{
    const float PollSeconds = 0.1f;

    public int _sceneIndex;
    public bool _setAsActiveScene;

    /// <summary>
    /// Static, so one handler serves all scene levels.
    /// </summary>
    public static Action<float>? LevelLoadingProgress { get; set; }
    public static Action<float>? LevelUnloadingProgress { get; set; }

    public override void Load(Action? onLoaded = null, Action? onLoading = null)
    {
        base.Load(onLoaded, onLoading);
        CoroutineManager.Instance.Run(LoadScene());
    }

    public override void Unload(Action? unLoaded = null, Action? unLoading = null)
    {
        base.Unload(unLoaded, unLoading);
        CoroutineManager.Instance.Run(UnloadScene());
    }

    IEnumerator<Wait> LoadScene()
    {
        var load = Scenes.LoadAsync(_sceneIndex, additive: true);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            LevelLoadingProgress?.Invoke(load.Progress);
            // Activation is held back until the progress reaches SceneLoad.Ready, checked once
            // every 0.1 seconds.
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            yield return Wait.Seconds(PollSeconds);
        }
        // Done before the callback, so that onLoaded already finds the scene active.
        if (_setAsActiveScene && Scenes.Loaded(_sceneIndex) is { } scene)
            Scenes.SetActive(scene);
        Loaded?.Invoke();
    }

    IEnumerator<Wait> UnloadScene()
    {
        // If the scene is already gone, the report and the wait are skipped but the callback still
        // runs.
        if (Scenes.Loaded(_sceneIndex) is { } scene)
        {
            // Its objects go at the end of this frame, so there is just the one report.
            Scenes.Unload(scene);
            LevelUnloadingProgress?.Invoke(0);
            yield return Wait.Seconds(PollSeconds);
        }
        UnLoaded?.Invoke();
    }
}
