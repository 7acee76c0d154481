using BrindlecoveGames.Fettlewick.Managers;
using BrindlecoveGames.Utilities;
using Utilities;

namespace BrindlecoveGames.Fettlewick;

/// <summary>
/// What modules, services and SDK bridges share: one instance, a logger, and a start that runs once and tells those
/// who wait. One that needs the internet and is started offline fails, and starts itself again when it is back.
/// </summary>
public abstract class Startable<T> : Singleton<T>, IAsyncInitialize
    where T : new()
{
    readonly StartLatch latch = new();
    bool _initializing;

    private protected Startable() { }

    /// <summary>Its flags are read once, on first use.</summary>
    public Logger Logger => field ??= new() { Prefix = typeof(T).Name, Flags = LoggerFlags };
    public Subject<InitializationResult> State => latch.State;
    public InitializationResult InitializationResult => latch.State;

    /// <summary>True once the start has succeeded.</summary>
    public bool Ready => latch.IsCompleted && latch.State == InitializationResult.Initialized;

    /// <summary>True for an attempt made after the network came back.</summary>
    public bool LateInitialized { get; private set; }

    private protected bool IsCompleted => latch.IsCompleted;
    private protected virtual LogFlags LoggerFlags => LogFlags.All;
    private protected virtual bool NeedsInternet => false;

    /// <summary>Why this can't start at all, or null when it can.</summary>
    private protected virtual string? Refusal => null;
    string Late => LateInitialized ? "Late" : "";

    public void Initialize()
    {
        if (latch.IsCompleted || _initializing)
        {
            Logger.Error(latch.IsCompleted ? "Already initialized!" : "Already initializing!");
            return;
        }

        _initializing = true;
        if (Refusal is { } refusal)
            Fail(refusal);
        else if (NeedsInternet && InternetConnectionManager.IsOffline)
        {
            Fail("App is offline, will initialize again after being online.");
            InternetConnectionManager.NetworkReachabilityChanged += OnNetworkReachabilityChanged;
        }
        else
        {
            Logger.Info(Late + "Initializing...");
            Initialize(SetState);
        }
    }

    public void WhenReady(Action<InitializationResult>? callback) => latch.WhenReady(callback);

    /// <summary>Calls back on success. Asked before a first attempt that fails, it still hears the late one.</summary>
    public void WhenInitialized(Action? callback) => latch.When(InitializationResult.Initialized, callback);

    public void WhenFailedToInitialize(Action? callback) =>
        latch.When(InitializationResult.FailedToInitialize, callback);

    /// <summary>The start's own work. It must end in a call of <paramref name="setResult"/>; the first one counts.</summary>
    protected abstract void Initialize(Action<InitializationResult> setResult);

    private protected virtual void LogCompletion(InitializationResult result) =>
        Logger.Info("{0}Initialization complete with result: {1}", Late, result);

    void Fail(string reason)
    {
        Logger.Error(reason);
        SetState(InitializationResult.FailedToInitialize);
    }

    void SetState(InitializationResult result)
    {
        _initializing = false;
        if (latch.Complete(result))
            LogCompletion(result);
    }

    void OnNetworkReachabilityChanged(NetworkReachability reachability)
    {
        if (reachability == NetworkReachability.NotReachable)
            return;
        InternetConnectionManager.NetworkReachabilityChanged -= OnNetworkReachabilityChanged;
        latch.Reopen();
        LateInitialized = true;
        Initialize();
    }
}
