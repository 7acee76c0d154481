using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.PellidorModule.Attributes;
using BrindlecoveGames.Utilities;

namespace BrindlecoveGames.GameUtilities.Models;

/// <summary>Where the player's data is kept.</summary>
public enum DataType
{
    Preferences = 0,
    PersistentData = 1,
}

/// <summary>The settings of the game utilities: player data, the generic start-up and the level helpers.</summary>
public sealed class GameConfig
{
    [RemoteSetting("gameLogFlags")]
    public LogFlags LogFlags = LogFlags.Error;
    public DataType DataType = DataType.Preferences;
    public bool DisableAutoLoadNextSceneOnDebug;

    [RemoteSetting("openDebugMenuOnTestDevices")]
    public bool OpenDebugMenuOnTestDevices;

    /// <summary>The advertising ids of test devices, separated by commas.</summary>
    [RemoteSetting("testDeviceIds")]
    public string? TestDeviceIds;

    /// <summary>The asset; when it is missing, the defaults, and an error in the log.</summary>
    public static GameConfig Current => field ??= BCUtility.LoadConfig<GameConfig>() ?? Defaults();

    static GameConfig Defaults()
    {
        Log.Error($"{nameof(GameConfig)} is not found! Using the defaults.");
        return new();
    }
}
