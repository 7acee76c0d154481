/*
 * Creates the vendor's scene object, initializes its SDK and reports the result through a stored
 * callback. On an iPhone, Initialize asks for tracking authorization and returns, and the answer
 * comes back through a listener method; on other machines it goes straight on. Both ways end in
 * StartSdk.
 */
using Cardmeadow.Platform;
using Cardmeadow.Platform.Analytics;

namespace BrindlecoveGames.GameAnalyticsBridge;

/// <summary>Starts the game-analytics vendor; on an iPhone, only once the player has answered its tracking request.</summary>
public sealed class BCGameAnalyticsBridge : SDKBridge<BCGameAnalyticsBridge>, IGameAnalyticsATTListener
{
    Action<InitializationResult>? _setResult;

    public static event Action? AttAuthorized;
    public static event Action? AttRestricted;
    public static event Action? AttDenied;
    public static event Action? AttNotDetermined;

    public static void Inject()
    {
        new SceneObject("GameAnalytics").KeepAcrossScenes().Add<GameAnalyticsSdk>();
        Instance.Initialize();
    }

    public void GameAnalyticsATTListenerNotDetermined() => StartSdk(AttNotDetermined);

    public void GameAnalyticsATTListenerRestricted() => StartSdk(AttRestricted);

    public void GameAnalyticsATTListenerDenied() => StartSdk(AttDenied);

    public void GameAnalyticsATTListenerAuthorized() => StartSdk(AttAuthorized);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // Kept in a field because the listener methods, which have no access to setResult, lead to
        // the report.
        _setResult = setResult;
        if (Machine.Kind == MachineKind.IPhone)
            GameAnalyticsSdk.RequestTrackingAuthorization(this);
        else
            StartSdk(null);
    }

    void StartSdk(Action? announceAnswer)
    {
        announceAnswer?.Invoke();
        GameAnalyticsSdk.Initialize();
        // A refusal also ends as Initialized, since the answer only selects which event is raised.
        _setResult?.Invoke(InitializationResult.Initialized);
    }
}
