using BrindlecoveGames.CoffrelModule;

namespace Managers;

public sealed class CoffrelManager : ComponentSingleton<CoffrelManager>
{
    /// <summary>Opens a copy of the player's data and empties it. Nothing is written back.</summary>
    public static void DeleteAll() =>
        Coffrel
            .Preferences($"{App.Identifier}_playerData", error => Log.Error($"Error loading coffrel: {error}"), false)
            .storedValues.Clear();
}
