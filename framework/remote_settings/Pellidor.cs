/*
 * Binds registered configurations to remote providers by way of a cache kept in Coffrel.
 * Configurations and services are collected in static members first; Initialize then turns the
 * marked members into RemoteFields, applies their cached values and records defaults, and only
 * afterwards starts the providers. When the last provider has answered, Sync fetches, applies and
 * caches the values, the cache is saved and the result is reported.
 */
using System.Text.Json;
using BrindlecoveGames.CoffrelModule;
using BrindlecoveGames.Fettlewick;

namespace BrindlecoveGames.PellidorModule;

/// <summary>
/// Remote settings. The marked members of registered configurations first take the values cached by the last run and
/// then those of their providers. After a late start the providers' values only go to the cache, for the next run.
/// </summary>
public sealed class Pellidor : Module<Pellidor, PellidorConfig, PellidorDebugger>
{
    static readonly List<object> ConfigList = [];

    /// <summary>What a provider falls back on, by cache id.</summary>
    public Dictionary<string, object?> DefaultRemoteVariables { get; } = [];

    internal static Dictionary<string, IRemoteSettingsService> Services { get; } = [];
    internal static Coffrel Coffrel => field ??= Coffrel.Preferences(nameof(Pellidor));
    /// <summary>
    /// This is the store's own map, so a write here reaches the disk only with Coffrel.Save.
    /// </summary>
    static Dictionary<string, object?> Cache => Coffrel.storedValues;

    public static void AfterFirstScene() => AutoInitialize();

    /// <summary>Only configurations registered before the module starts are bound.</summary>
    public static void RegisterConfig(object? config)
    {
        if (config != null && !ConfigList.Contains(config))
            ConfigList.Add(config);
    }

    /// <summary>
    /// The first provider under a name stays. The name must match the one that settingProviderMap
    /// gives for a key.
    /// </summary>
    public static void RegisterService(string name, IRemoteSettingsService provider)
    {
        if (Services.TryAdd(name, provider))
            Instance.Logger.Debug($"{name} is registered to Pellidor");
        else
            Instance.Logger.Warning($"{name} is already added to Pellidor");
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Services.Count == 0)
        {
            Logger.Error("There is no service registered!");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        // ToList runs the binding now, so DefaultRemoteVariables is filled before a provider
        // starts; a lazy query would wait until the fields are walked.
        var fields = ConfigList.SelectMany(InitializeConfig).ToList();
        var providers = Services.ToList();
        var answers = 0;
        foreach (var (name, provider) in providers)
        {
            provider.Initialize();
            provider.WhenReady(result =>
            {
                var late = LateInitialized ? "Late" : "";
                Logger.Info(
                    "{0}Initialized service {1}/{2}: {3}; Status: {4}",
                    late,
                    ++answers,
                    providers.Count,
                    name,
                    result
                );
                // A failed provider counts as an answer too. With two providers, the first answer
                // gives 1 < 2 and returns, and the second syncs every field; if one never answers,
                // nothing is synced and no result is set.
                if (answers < providers.Count)
                    return;
                fields.ForEach(Sync);
                Coffrel.Save();
                setResult(InitializationResult.Initialized);
            });
        }
    }

    List<RemoteField> InitializeConfig(object config)
    {
        Logger.Info("Starting configuration: {0}", config.GetType().Name);
        var fields = RemoteField.Of(config).ToList();
        foreach (var field in fields)
        {
            // Must come before the default is read, which is thus the member's value after any
            // cached one was applied.
            LoadOrCreateCache(field);
            if (field.UseAsDefault || !DefaultRemoteVariables.ContainsKey(field.CacheId))
                DefaultRemoteVariables[field.CacheId] = field.CarriedValue;
            Logger.Debug(
                "Remote variable field \"{0} ({1} - cache id: {2})\" is waiting for configuration with default value: {3}",
                field.Key,
                field.Name,
                field.CacheId,
                DefaultRemoteVariables[field.CacheId]
            );
        }
        return fields;
    }

    void LoadOrCreateCache(RemoteField field)
    {
        if (Cache.TryGetValue(field.CacheId, out var cached))
        {
            if (SyncValue(field, cached))
                return;
            Logger.Error($"Re-adding {field.Key} to cache");
        }
        // Reached when nothing is cached or the field refused it. A refused value leaves the
        // member unchanged, so its present value can replace the entry.
        Cache[field.CacheId] = field.CarriedValue;
    }

    /// <summary>
    /// After a late start the condition stops before SyncValue: the running configuration keeps its
    /// value and the provider's is cached untried, to be checked by LoadOrCreateCache in the next
    /// run.
    /// </summary>
    void Sync(RemoteField field)
    {
        if (ProviderOf(field) is not { } provider)
            return;
        // A failure here costs one field only; the others are still synced, and the save and the
        // result still follow.
        try
        {
            var value = provider.GetValue(field.Type, field.Key);

            // A value that the field refuses is not cached either, so the last good one stands in the next run too.
            if (LateInitialized || SyncValue(field, value))
                Cache[field.CacheId] = value;
        }
        catch (Exception error)
        {
            Log.Error($"Remote setting \"{field.Key}\" is ignored. {error.Message}");
        }
    }

    IRemoteSettingsService? ProviderOf(RemoteField field)
    {
        var name = Config.settingProviderMap.GetValueOrDefault(field.Key ?? "");
        if (string.IsNullOrWhiteSpace(name))
            Logger.Error("Remote setting field \"{0}\" doesn't have a provider", field.Key);
        else if (!Services.TryGetValue(name, out var provider))
            Logger.Error("Remote setting field \"{0}\" has an invalid provider! (provider: {1})", field.Key, name);
        else
        {
            var note = LateInitialized ? " [LATE INITIALIZE - CACHE UPDATE ONLY]" : "";
            Logger.Debug("Remote setting field \"{0}\" is provided by {1}{2}", field.Key, name, note);
            return provider;
        }
        return null;
    }

    /// <summary>
    /// Returns false when the value has the wrong kind, as with a long for an int member, since
    /// only enumerations are converted. Other exceptions pass to the caller.
    /// </summary>
    bool SyncValue(RemoteField field, object? carried)
    {
        try
        {
            field.Apply(carried);
            return true;
        }
        catch (JsonException)
        {
            Logger.Error($"Couldn't parse {field.Name}");
        }
        catch (InvalidCastException error)
        {
            Log.Error(error.Message);
        }
        return false;
    }
}
