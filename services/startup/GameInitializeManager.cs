/*
 * Starts the game's modules in order of dependence while the next scene loads in the background.
 * After a short delay, Initialize starts the progress routine and the player data; its answer
 * starts Pellidor, whose answer starts most of the others, and Carvossa follows Quindle. Each
 * answer goes through Count, and the answer from Carvossa lets the scene activate. ReportProgress
 * and Count share the static progress values, and both call FinishIfDue to announce the end.
 */
using BrindlecoveGames.BrambletModule;
using BrindlecoveGames.CarvossaModule;
using BrindlecoveGames.DorrimayModule;
using BrindlecoveGames.Fettlewick.Utilities;
using BrindlecoveGames.GameUtilities.Models;
using BrindlecoveGames.PellidorModule;
using BrindlecoveGames.PrivacyPolicyPopup;
using BrindlecoveGames.QuindleModule;
using BrindlecoveGames.TradwinModule;
using BrindlecoveGames.Utilities;
using Cardmeadow.Platform;
using Cardmeadow.Platform.Analytics;

namespace BrindlecoveGames.GameUtilities.Managers;

/// <summary>
/// A ready-made start-up for a loading scene: it starts the modules, reports progress and lets the second scene in. A
/// module that fails still counts as a step. It reports no result of its own; listen for its events.
/// </summary>
public sealed class GameInitializeManager : AsyncSingletonBehaviour<GameInitializeManager>
{
    const int NextSceneIndex = 1;
    const int ModuleSteps = 7;
    const float StartDelay = 0.25f;
    const float ReportInterval = 0.1f;

    SceneLoad? _sceneLoad;
    /// <summary>
    /// Keeps InitializationFinished to a single call, since both the progress routine and a late
    /// answer can find the work complete.
    /// </summary>
    bool _isFinished;

    public event Action? InitializationStarted;
    public event Action? InitializationFinished;

    /// <summary>From 0 to 1.</summary>
    public event Action<float>? InitializationProgressChanged;

    /// <summary>Whether this launch runs a newer version than the one before.</summary>
    public static bool GameUpdated { get; private set; }
    public static int InitializationProgress { get; private set; }
    public static float SceneLoadingProgress { get; private set; }
    public static int TotalSteps { get; private set; } = 2;

    static GameConfig Config => GameConfig.Current;
    /// <summary>
    /// The scene adds a fraction up to 1 and each answered module a whole step.
    /// </summary>
    static float StepsDone => SceneLoadingProgress + InitializationProgress;
    Logger Logger => this.GetLogger(() => Config.LogFlags);

    /// <summary>Lets the next scene activate.</summary>
    public void LoadGame() => _sceneLoad?.AllowActivation = true;

    /// <summary>
    /// The next scene replaces this one while modules may still be answering, and the progress
    /// routine has to outlive the change.
    /// </summary>
    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnStart()
    {
        App.Display.TargetFrameRate = App.Display.RefreshRate;
        Run(StartSoon());
    }

    protected override void OnQuit()
    {
        // Cleared only on quitting, so the flag keeps its value throughout the first session.
        PlayerData.FirstSession = false;
        base.OnQuit();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        InitializationStarted?.Invoke();
        Logger.Prefix = nameof(GameInitializeManager);
        Run(ReportProgress());
        // Makes 9 from the initial 2: eight counted modules, player data among them, and one step
        // for the scene. A module added to the chain with its own Count needs this number raised,
        // or the end is announced too early.
        TotalSteps += ModuleSteps;
        PlayerDataManager.Instance.Initialize();
        PlayerDataManager.Instance.WhenReady(_ => OnPlayerDataAnswered());
    }

    /// <summary>
    /// The result given to WhenReady is discarded, which is why a failed module still moves the
    /// chain on.
    /// </summary>
    static void Start<T>(Startable<T> module, Action answered)
        where T : new()
    {
        module.Initialize();
        module.WhenReady(_ => answered());
    }

    static void CheckForNewVersion()
    {
        // If either text is not a version, GameUpdated and the stored version stay as they are.
        if (!Version.TryParse(PlayerData.AppVersion, out var stored) || !Version.TryParse(App.Version, out var running))
            return;
        // Compared before the stored value is overwritten on the next line. The parts compare as
        // numbers, so 1.10 is newer than 1.9.
        GameUpdated = running > stored;
        PlayerData.AppVersion = App.Version;
    }

    IEnumerator<Wait> StartSoon()
    {
        yield return Wait.RealSeconds(StartDelay);
        Initialize();
    }

    IEnumerator<Wait> ReportProgress()
    {
        _sceneLoad = Scenes.LoadAsync(NextSceneIndex);
        _sceneLoad.AllowActivation = false;
        while (true)
        {
            SceneLoadingProgress = _sceneLoad.Progress;
            // With the scene at 0.5 and four modules answered, this reports 4.5 / 9, or 0.5.
            InitializationProgressChanged?.Invoke(StepsDone / TotalSteps);
            FinishIfDue();
            // Checked after the report, so listeners also receive the progress of the completed
            // load.
            if (_sceneLoad.IsDone)
                yield break;
            yield return Wait.RealSeconds(ReportInterval);
        }
    }

    void Count()
    {
        InitializationProgress++;
        InitializationProgressChanged?.Invoke(StepsDone / TotalSteps);
        // A slow module can answer after the next scene is in, when the routine has ended.
        if (SceneLoadingProgress >= 1)
            FinishIfDue();
    }

    void FinishIfDue()
    {
        // Rounding up lets the end come before the scene is activated: eight answers and a scene
        // at 0.95 give 8.95, which counts as 9. With seven answers even a complete scene gives
        // only 8.
        if (_isFinished || SceneLoadingProgress < SceneLoad.Ready || MathF.Ceiling(StepsDone) < TotalSteps)
            return;
        _isFinished = true;
        InitializationFinished?.Invoke();
    }

    void OnPlayerDataAnswered()
    {
        Count();
        // Needs the stored version, so it has to wait for the player data.
        CheckForNewVersion();
        Pellidor.RegisterConfig(Config);
        Start(Pellidor.Instance, OnRemoteSettingsAnswered);
    }

    /// <summary>
    /// The modules started here do not wait for each other; only Tradwin and Carvossa are left to
    /// later answers.
    /// </summary>
    void OnRemoteSettingsAnswered()
    {
        Count();
        CheckForTestDevice();
        Start(PrivacyPolicy.Instance, Count);
        Start(Bramblet.Instance, OnInventoryAnswered);
        StartFacebook();
        Start(Dorrimay.Instance, Count);
        Start(Quindle.Instance, OnAnalyticsAnswered);
    }

    void OnInventoryAnswered()
    {
        Start(Tradwin.Instance, Count);
        Count();
    }

    void OnAnalyticsAnswered()
    {
        Count();
        Start(Carvossa.Instance, OnAdsAnswered);
    }

    /// <summary>
    /// Only this answer opens the next scene. Others, such as Tradwin or Dorrimay, may still be
    /// pending, and InitializationFinished then follows from their Count.
    /// </summary>
    void OnAdsAnswered()
    {
        Count();
        LoadGame();
    }

    void CheckForTestDevice()
    {
        if (Config.OpenDebugMenuOnTestDevices && !string.IsNullOrEmpty(Config.TestDeviceIds))
            AdIdUtility.OpenOnTestDevice(Config.TestDeviceIds.Split(','), Logger, DebugConsole.Initialize);
    }

    /// <summary>
    /// Not one of the counted steps, so a slow or failed start of this SDK does not hold up the
    /// progress. ActivateApp is called only once the SDK says it is initialized, whether at once or
    /// in the callback.
    /// </summary>
    void StartFacebook()
    {
        if (FacebookSdk.IsInitialized)
            FacebookSdk.ActivateApp();
        else
            FacebookSdk.Init(() =>
            {
                if (FacebookSdk.IsInitialized)
                    FacebookSdk.ActivateApp();
                else
                    Logger.Error("Failed to Initialize the Facebook SDK");
            });
    }
}
