/*
 * Checks Firebase's dependencies, then publishes the default app instance and reports the outcome
 * through setResult. AfterFirstScene begins the start, and FirebaseRemoteConfigService waits for
 * its result through WhenReady.
 */
using BrindlecoveGames.Fettlewick;
using Cardmeadow.Platform;

namespace BrindlecoveGames.FirebaseBridge;

/// <summary>Starts the Firebase app, which the remote-settings provider and the analytics service wait for.</summary>
public sealed class BCFirebaseBridge : SDKBridge<BCFirebaseBridge>
{
    public FirebaseApp? FirebaseApp { get; private set; }

    public static void AfterFirstScene() => Instance.Initialize();

    protected override async void Initialize(Action<InitializationResult> setResult) =>
        setResult(await StartApp() ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);

    /// <summary>
    /// Turns a bad status or an exception into false, so that nothing thrown here escapes into the
    /// async void caller and setResult still gets an answer. FirebaseApp stays null unless the
    /// check returned Available.
    /// </summary>
    async Task<bool> StartApp()
    {
        try
        {
            if (await FirebaseApp.CheckAndFixDependenciesAsync() is not DependencyStatus.Available and var status)
            {
                Logger.Error($"Firebase app init result: {status}");
                return false;
            }
            FirebaseApp = FirebaseApp.DefaultInstance;
            Logger.Info("Firebase app initialization completed.");
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            Logger.Error("Couldn't initialized.");
            return false;
        }
    }
}
