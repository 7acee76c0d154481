/*
 * Lists the actions that a host runs around the first scene, as two ordered arrays that
 * CardmeadowGame passes on in its definition. The order within each array is the contract:
 * templates come first, vendor services precede the modules that use them, and bridges precede the
 * modules that wait for them. The last action after the first scene opens the debug console, if it
 * is wanted, and offers it to the modules.
 */
using BrindlecoveGames.AdmostBridge;
using BrindlecoveGames.CarvossaModule;
using BrindlecoveGames.DorrimayModule;
using BrindlecoveGames.Fettlewick.Managers;
using BrindlecoveGames.FirebaseBridge;
using BrindlecoveGames.GameAnalyticsBridge;
using BrindlecoveGames.PellidorModule;
using BrindlecoveGames.PellidorModule.Services.Firebase;
using BrindlecoveGames.PrivacyPolicyPopup;
using BrindlecoveGames.QuindleModule;
using BrindlecoveGames.QuindleModule.Services.Adjust;
using BrindlecoveGames.QuindleModule.Services.Admost;
using BrindlecoveGames.QuindleModule.Services.Engine;
using BrindlecoveGames.QuindleModule.Services.Firebase;
using BrindlecoveGames.QuindleModule.Services.GameAnalytics;
using BrindlecoveGames.TradwinModule;
using BrindlecoveGames.Vibrator;
using Cardmeadow.Platform;

namespace Startup;

/// <summary>All that runs at launch outside any scene, in order.</summary>
static class LoadTimeHooks
{
    /// <summary>
    /// Reading the property only collects the methods into a new array, and nothing runs until the
    /// array's actions are invoked. Put a new service above the module that consumes it.
    /// </summary>
    public static Action[] BeforeFirstScene =>
        [
            GameTemplates.Register,
            BCGameAnalyticsBridge.Inject,
            // The run-time managers.
            GlobalEventsManager.BeforeFirstScene,
            InternetConnectionManager.BeforeFirstScene,
            BetManager.BeforeFirstScene,
            LevelTimeStatManager.BeforeFirstScene,
            // Vendor services register before their modules start.
            FirebaseRemoteConfigService.BeforeFirstScene,
            NullEngineAnalyticsService.Inject,
            GameAnalyticsAnalyticsService.Inject,
            AdjustAnalyticsService.Inject,
            AdmostAnalyticsService.Inject,
            ApplovinMediationService.Inject,
            AppStorePurchasingService.Inject,
            // Modules that start themselves.
            ItemDatabase.BeforeFirstScene,
            Bramblet.BeforeFirstScene,
            Dorrimay.BeforeFirstScene,
            Quindle.Inject,
            Carvossa.Inject,
            Vibrator.BeforeFirstScene,
            LuckyWheelManager.Inject,
            PrivacyPolicy.BeforeFirstScene,
        ];

    /// <summary>
    /// OpenDebugConsole stays last because it reaches for module instances, among them Pellidor,
    /// whose own hook stands just above it.
    /// </summary>
    public static Action[] AfterFirstScene =>
        [
            PauseStateManager.AfterFirstScene,
            SaveTroubleNotice.AfterFirstScene,
            // Bridges come before the modules that wait for them, so that they are also first when the network comes back.
            BCFirebaseBridge.AfterFirstScene,
            BCAdmostBridge.Inject,
            FirebaseAnalyticsService.Inject,
            Pellidor.AfterFirstScene,
            OpenDebugConsole,
        ];

    static void OpenDebugConsole()
    {
        // Without the debug console no module is touched here, so a normal launch pays nothing for
        // this step.
        if (!App.WantsDebugConsole)
            return;
        // The console is initialized before the modules are asked to offer their debugging to it.
        // Tradwin is among them although its Initialize is called only later, by SDKManager once
        // Pellidor has answered.
        DebugConsole.Initialize();
        Bramblet.Instance.OfferDebugging();
        Pellidor.Instance.OfferDebugging();
        Dorrimay.Instance.OfferDebugging();
        Quindle.Instance.OfferDebugging();
        Carvossa.Instance.OfferDebugging();
        Tradwin.Instance.OfferDebugging();
        Vibrator.Instance.OfferDebugging();
    }
}
