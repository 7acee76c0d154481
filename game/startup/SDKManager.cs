/*
 * Loads the menu in the background while it starts the player data and then the modules, strictly
 * one at a time. Initialize holds back the menu's activation and sets off a chain in which each
 * answer starts the next step. OnFrame draws the progress of both and, when both are done, lets
 * the menu in after a short wait. The two sides meet in SDKLoadCount and SDKReady.
 */
using BrindlecoveGames.CarvossaModule;
using BrindlecoveGames.DorrimayModule;
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.PellidorModule;
using BrindlecoveGames.QuindleModule;
using BrindlecoveGames.TradwinModule;

namespace Managers;

/// <summary>Starts the modules one after another behind the loading bar, and then lets the menu in.</summary>
public sealed class SDKManager : AsyncSingletonBehaviour<SDKManager>
{
    const float ActivationWait = 1.5f;

    public Image barFillImage = null!;
    /// <summary>
    /// Null when the active scene is not "Loading". The modules still start then, but OnFrame does
    /// nothing.
    /// </summary>
    SceneLoad? asyncOperation;
    /// <summary>
    /// Set once, so that the frames after the first ready one do not start further waits.
    /// </summary>
    Routine? activation;
    /// <summary>
    /// Counts the steps entered, including the final one: 1 as soon as the chain begins and 7 when
    /// its six entries have answered.
    /// </summary>
    float SDKLoadCount;
    bool SDKReady;

    protected override void OnStart()
    {
        App.Display.KeepAwake = true;
        App.Display.TargetFrameRate = App.Display.RefreshRate;
        Initialize();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        asyncOperation = Scenes.Active.Name == "Loading" ? Scenes.LoadAsync("Menu") : null;
        // Keeps the loaded menu from taking over before the modules have answered. OnFrame lifts
        // this.
        asyncOperation?.AllowActivation = false;
        PoolManager.Create();

        (Action Start, IAsyncInitialize Module, string Answered)[] chain =
        [
            (PlayerDataManager.Instance.Initialize, PlayerDataManager.Instance, "PlayerDataManager is initialized!"),
            (Bramblet.Instance.Initialize, Bramblet.Instance, "Bramblet is initialized!"),
            (Pellidor.Instance.Initialize, Pellidor.Instance, "Pellidor is initialized!"),
            (Quindle.Instance.Initialize, Quindle.Instance, "Quindle is initialized!"),
            (Dorrimay.Instance.Initialize, Dorrimay.Instance, "Dorrimay is initialized!"),
            (Carvossa.Instance.Initialize, Carvossa.Instance, "Carvossa is initialized"),
        ];
        StartFrom(0);

        // Any answer moves the chain on: the game is played with a failed module too.
        void StartFrom(int step)
        {
            SDKLoadCount++;
            if (step == chain.Length)
            {
                setResult(InitializationResult.Initialized);
                SDKReady = true;
                return;
            }
            var (start, module, answered) = chain[step];
            start();
            module.WhenReady(_ =>
            {
                // The store starts after Pellidor's answer and before Quindle is started, but is
                // no link of the chain.
                if (module is Pellidor)
                    StartStore();
                Log.Info(answered);
                StartFrom(step + 1);
            });
        }
    }

    protected override void OnFrame()
    {
        if (asyncOperation is not { } load)
            return;
        // The scene gives up to half of the bar and each step a sixteenth. With the load at Ready
        // and a count of 7, that is 0.5 + 0.4375 = 0.9375.
        barFillImage.Fill = load.Progress / SceneLoad.Ready * 0.5f + SDKLoadCount * 0.0625f;
        if (SDKReady && load.Progress >= SceneLoad.Ready)
            activation ??= After(ActivationWait, () => asyncOperation.AllowActivation = true);
    }

    /// <summary>Nothing waits for the store's answer.</summary>
    static void StartStore()
    {
        Tradwin.Instance.Initialize();
        Log.Info("Tradwin is initializing");
    }
}
