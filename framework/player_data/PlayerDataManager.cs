using BrindlecoveGames.CoffrelModule;
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.Fettlewick.Managers;
using BrindlecoveGames.GameUtilities.Models;
using BrindlecoveGames.Utilities;

namespace BrindlecoveGames.GameUtilities.Managers;

/// <summary>
/// The player's progress and settings, by key. The store opens on first use and is written only when
/// <see cref="GlobalEventsManager.Save"/> is raised.
/// </summary>
public sealed class PlayerDataManager : AsyncSingleton<PlayerDataManager>
{
    static Coffrel? _coffrel;
    bool sawError;

    static Coffrel Store => _coffrel ?? Instance.Open();

    /// <exception cref="InvalidCastException">The key holds another kind of value.</exception>
    public static T Get<T>(string key, T defaultValue = default!) => Store.Get(key, defaultValue);

    public static void Set<T>(string key, T value) => Store.Set(key, value);

    public static bool Has(string key) => Store.Has(key);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        sawError = false;
        _ = Store;
        setResult(sawError ? InitializationResult.FailedToInitialize : InitializationResult.Initialized);
    }

    static void Save() => _coffrel?.Save();

    Coffrel Open()
    {
        var config = GameConfig.Current;
        this.GetLogger(() => config.LogFlags);
        GlobalEventsManager.Save.Subscribe(Save);
        return _coffrel =
            config.DataType == DataType.PersistentData
                ? Coffrel.PersistentPath("playerData", OnError)
                : Coffrel.Preferences($"{App.Identifier}_playerData", OnError);
    }

    void OnError(CoffrelError error)
    {
        sawError = true;
        this.Error("Error loading coffrel: {0}", error);
    }
}
