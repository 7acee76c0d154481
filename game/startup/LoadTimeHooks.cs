using BrindlecoveGames.BrambletModule;
using BrindlecoveGames.DorrimayModule;
using BrindlecoveGames.Fettlewick.Managers;
using BrindlecoveGames.FirebaseBridge;
using BrindlecoveGames.PellidorModule;
using BrindlecoveGames.PellidorModule.Services.Firebase;
using Cardmeadow.Platform;

namespace Startup;

/// <summary>All that runs at launch outside any scene, in order.</summary>
static class LoadTimeHooks
{
    public static Action[] BeforeFirstScene =>
        [
            GameTemplates.Register,
            // The run-time managers.
            GlobalEventsManager.BeforeFirstScene,
            InternetConnectionManager.BeforeFirstScene,
            // Configurations that take remote settings.

            // Vendor services register before their modules start.
            FirebaseRemoteConfigService.BeforeFirstScene,
            // Modules that start themselves.
            ItemDatabase.BeforeFirstScene,
            Bramblet.BeforeFirstScene,
            Dorrimay.BeforeFirstScene,
        ];

    public static Action[] AfterFirstScene =>
        [
            PauseStateManager.AfterFirstScene,
            // Bridges come before the modules that wait for them, so that they are also first when the network comes back.
            BCFirebaseBridge.AfterFirstScene,
            Pellidor.AfterFirstScene,
            OpenDebugConsole,
        ];

    static void OpenDebugConsole()
    {
        if (!App.WantsDebugConsole)
            return;
        DebugConsole.Initialize();
        Bramblet.Instance.InitializeDebugger();
        Pellidor.Instance.InitializeDebugger();
        Dorrimay.Instance.InitializeDebugger();
    }
}
