using BrindlecoveGames.Utilities;

namespace BrindlecoveGames.Fettlewick;

/// <summary>One vendor's back end of a module. It registers itself from its hook, and the module starts it.</summary>
public abstract class Service<TService, TModule, TModuleConfig, TModuleDebugger> : Startable<TService>
    where TService : Service<TService, TModule, TModuleConfig, TModuleDebugger>, new()
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>, new()
    where TModuleConfig : ModuleConfig, new()
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
{
    public TModule Module => Singleton<TModule>.Instance;
    public TModuleConfig ModuleConfig => ModuleConfigs<TModuleConfig>.Loaded!;

    private protected override LogFlags LoggerFlags => ModuleConfig?.LogFlags ?? LogFlags.All;

    public abstract void RegisterToModule();

    /// <summary>Holds a call until the start has succeeded, saying so in the log. After a failed start it is dropped.</summary>
    public void WhenInitialized(Action? callback, string? methodName)
    {
        if (IsCompleted || string.IsNullOrEmpty(methodName))
        {
            WhenInitialized(callback);
            return;
        }

        Logger.Warning($"{methodName} will be invoked after successful initialization");
        WhenInitialized(() =>
        {
            callback?.Invoke();
            Logger.Info($"{methodName} invoked after successful initialization");
        });
    }

    private protected override void LogCompletion(InitializationResult result) => Logger.Info("Status: {0}", result);
}
