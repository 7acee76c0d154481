/*
 * Exposes typed properties over PlayerDataManager, with a fixed text key for each. Reading a key
 * that was never set returns the default given here without storing it, so Has stays false for
 * that key.
 */
using BrindlecoveGames.GameUtilities.Managers;

namespace BrindlecoveGames.GameUtilities.Models;

/// <summary>The framework's own entries in the player's data.</summary>
public static class PlayerData
{
    public static ulong Level
    {
        get => PlayerDataManager.Get("Level", 1UL);
        set => PlayerDataManager.Set("Level", value);
    }

    public static bool FirstSession
    {
        get => PlayerDataManager.Get("FirstSession", true);
        set => PlayerDataManager.Set("FirstSession", value);
    }

    public static string AppVersion
    {
        get => PlayerDataManager.Get("AppVersion", App.Version);
        set => PlayerDataManager.Set("AppVersion", value);
    }
}
