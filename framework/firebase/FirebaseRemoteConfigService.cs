/*
 * Registers with Pellidor, waits for BCFirebaseBridge, then runs the Firebase steps in order:
 * settings, defaults, fetch, activate. GetValue reads from Firebase only once the defaults step is
 * over and while nothing has failed; otherwise it serves the module's own defaults. A failed step,
 * a failed bridge or a time-out goes through AbortInitialization, and success and failure alike
 * are reported by Answer.
 */
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.Fettlewick.Managers;
using BrindlecoveGames.FirebaseBridge;
using Cardmeadow.Platform;

namespace BrindlecoveGames.PellidorModule.Services.Firebase;

/// <summary>Serves remote settings from Firebase, and the module's defaults whenever Firebase did not come up.</summary>
public sealed class FirebaseRemoteConfigService
    : Service<FirebaseRemoteConfigService, Pellidor, PellidorConfig, PellidorDebugger>,
        IRemoteSettingsService
{
    const ulong MinimumFetchInterval = 42;

    /// <summary>
    /// Set by the first failure and not cleared again, so a late success of Firebase doesn't switch
    /// GetValue away from the defaults.
    /// </summary>
    bool _abortActivation;
    bool _firebaseDefaultConfigReady;
    Action<InitializationResult> _initResult = null!;

    /// <summary>
    /// Loaded at first use and kept; if nothing could be loaded, the class's initial values apply.
    /// </summary>
    public static FirebaseRemoteConfigServiceConfig Config =>
        field ??= BCUtility.LoadConfig<FirebaseRemoteConfigServiceConfig>() ?? new();
    static FirebaseRemoteConfig Remote => FirebaseRemoteConfig.DefaultInstance;

    public static void BeforeFirstScene() => Instance.RegisterToModule();

    public override void RegisterToModule() => Pellidor.RegisterService(nameof(FirebaseRemoteConfigService), this);

    /// <exception cref="FormatException">The remote value is of another kind.</exception>
    /// <exception cref="OverflowException">The remote number does not fit the type.</exception>
    public object? GetValue(Type fieldType, string key)
    {
        if (!_firebaseDefaultConfigReady || _abortActivation)
        {
            if (!Module.DefaultRemoteVariables.TryGetValue(key, out var fallback))
                Logger.Error($"{key} isn't in defaultValues dictionary. Returning\"default\"...");
            return fallback;
        }

        var value = Remote.GetValue(key);
        // The enum case comes first because GetTypeCode reports an enum's underlying type; an enum
        // thus comes back as a long. Narrowing throws instead of altering the number: 3000000000
        // fails as an int, and 1e300, which is infinite as a float, fails as a float.
        return Type.GetTypeCode(fieldType) switch
        {
            _ when fieldType.IsEnum => value.LongValue,
            TypeCode.Boolean => value.BooleanValue,
            TypeCode.Int32 => checked((int)value.LongValue),
            TypeCode.Int64 => value.LongValue,
            TypeCode.Single => float.IsFinite((float)value.DoubleValue)
                ? (float)value.DoubleValue
                : throw new OverflowException(),
            TypeCode.Double => value.DoubleValue,
            TypeCode.String => value.StringValue,
            _ => value.Text,
        };
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // Stored before anything can lead to Answer, which calls it. Listening then starts ahead
        // of the wait for the bridge, so the time-out also covers a bridge that doesn't answer.
        _initResult = setResult;
        TimeoutManager.Instance.StartListeningForTimeout(TimeoutManager.InitializationContext, OnTimeout);
        BCFirebaseBridge.Instance.WhenReady(ConfigureFirebase);
    }

    async void ConfigureFirebase(InitializationResult bridgeResult)
    {
        if (bridgeResult == InitializationResult.FailedToInitialize)
        {
            AbortInitialization("Firebase is failed to initialize");
            return;
        }

        await Attempt("ConfigureFirebase", RunSteps);
        Logger.Info("Initialization complete...");

        // Only the first answer counts, so a start that was given up on the way stays failed.
        Answer(InitializationResult.Initialized);
    }

    async Task RunSteps()
    {
        Logger.Debug("Set config settings");
        await Attempt(
            "SetConfigSettings",
            () => Remote.SetConfigSettingsAsync(new(Config.fetchTimeout, MinimumFetchInterval))
        );
        Logger.Debug("Set defaults");
        await Attempt("SetDefaults", () => Remote.SetDefaultsAsync(Module.DefaultRemoteVariables));
        // Reached even if the step before failed, but then _abortActivation keeps GetValue on the
        // module's defaults.
        _firebaseDefaultConfigReady = true;
        Logger.Debug("Fetch configurations");
        // Firebase reuses values fetched within this span instead of asking the server again; 5000
        // makes it five seconds.
        await Attempt("Fetch", () => Remote.FetchAsync(TimeSpan.FromMilliseconds(Config.fetchCacheDuration)));
        Logger.Debug("Activate configurations");
        await Attempt("ActivateFirebase", Remote.ActivateAsync);
    }

    /// <summary>
    /// Logs a failure and aborts but doesn't rethrow, so the steps after it still run.
    /// </summary>
    async Task Attempt(string name, Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception error)
        {
            Log.Error($"{error.GetType().Name}: {error.Message}");
            AbortInitialization($"Error occured while {name}");
        }
    }

    void OnTimeout() => AbortInitialization("Timeout");

    void AbortInitialization(string reason)
    {
        _abortActivation = true;
        Logger.Error(reason);
        Answer(InitializationResult.FailedToInitialize);
    }

    void Answer(InitializationResult result)
    {
        // Removed with the first answer, so that a later time-out can't abort a service that has
        // started.
        TimeoutManager.Instance.StopListeningForTimeout(TimeoutManager.InitializationContext, OnTimeout);
        _initResult(result);
    }
}
