using BrindlecoveGames.Utilities;

namespace BrindlecoveGames.Fettlewick;

/// <summary>A package that offers the game a service, with a configuration, a logger and a debug page.</summary>
public abstract class Module<TModule, TModuleConfig, TModuleDebugger> : Startable<TModule>
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>, new()
    where TModuleConfig : ModuleConfig, new()
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
{
    /// <summary>Null only when the asset is missing, and then the module never starts.</summary>
    public static TModuleConfig Config => ModuleConfigs<TModuleConfig>.Loaded!;

    public TModuleDebugger ModuleDebugger => Singleton<TModuleDebugger>.Instance;

    private protected override LogFlags LoggerFlags => Config?.LogFlags ?? LogFlags.All;
    private protected override bool NeedsInternet => Config.InternetRequired;
    private protected override string? Refusal =>
        Config switch
        {
            null => "Config is not found!",
            { Enabled: false } => $"{typeof(TModule).Name} is not enabled!",
            _ => null,
        };

    public void InitializeDebugger() => ModuleDebugger.Initialize();

    /// <summary>Builds the debug page and lets all log lines through, since the page's buttons answer in debug lines.</summary>
    public void OfferDebugging()
    {
        Logger.Flags = LogFlags.All;
        InitializeDebugger();
    }

    /// <summary>Whether the module is ready; when it is not, the attempt is logged as an error.</summary>
    public bool CheckReadyStatusAndReport(string methodName)
    {
        if (!Ready)
            Logger.Error($"Attempted to {methodName} before service initialization");
        return Ready;
    }

    /// <summary>For the module's load-time hook: starts it if its configuration says so.</summary>
    protected static void AutoInitialize()
    {
        if (Config is not { AutoInitialize: true })
            return;
        Instance.Logger.Info("Auto Initializing");
        Instance.Initialize();
    }

    /// <summary>Goes on once another module has answered, ready or failed, with a warning if it is not ready yet.</summary>
    protected void After<TOther>(Startable<TOther> other, Action next)
        where TOther : new()
    {
        var name = typeof(TOther).Name;
        if (!other.Ready)
            Logger.Warning($"{name} is required for {typeof(TModule).Name}. Will continue after {name} initialization");
        other.WhenReady(_ => next());
    }
}

/// <summary>The one copy of a configuration that a module, its services and its debug page all see.</summary>
internal static class ModuleConfigs<T>
    where T : ModuleConfig, new()
{
    public static T? Loaded => field ??= BCUtility.LoadConfig<T>();
}
