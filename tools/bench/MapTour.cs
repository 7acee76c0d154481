/*
 * Sets up a player's progress before the menu appears, then moves the map by the frame number
 * alone. Approach has to finish first, since Scroll needs the menu's map.
 */
using BrindlecoveGames.GameUtilities.Managers;
using IDs;
using Managers;

namespace Cardmeadow.Bench;

/// <summary>The map of a player who has nearly finished the game, scrolled from end to end and back.</summary>
static class MapTour
{
    const int Level = 205;
    const float UnitsPerFrame = 20;

    public static IEnumerable<object?> Approach()
    {
        while (SDKManager.Instance is not { IsReady: true })
            yield return null;
        PlayerDataManager.Set(CoffrelIds.CurrentLevel, Level);
        PlayerDataManager.Set(CoffrelIds.MaxReachedLevel, Level);
        // Levels 1 to 204 get three stars, and the current one gets none.
        for (var level = 1; level < Level; level++)
            PlayerDataManager.Set(CoffrelIds.LevelStarOf(level), 3);
        while (MenuUIManager.Live is not { isInitialized: true })
            yield return null;
    }

    public static void Scroll()
    {
        // The distance runs to and fro in a zigzag. With a range of 1000 it is 1000 at frame 0, 0
        // at frame 50 and 1000 again at frame 100.
        var map = MenuUIManager.Instance.mapController.mapScrollBar.View;
        map.Distance = MathF.Abs(Time.Frame * UnitsPerFrame % (2 * map.Range) - map.Range);
    }
}
