using BrindlecoveGames.BrambletModule;
using BrindlecoveGames.GameUtilities.Managers;
using Cardmeadow.Engine.Headless;
using Game;
using IDs;

namespace Cardmeadow.Driving;

public static partial class Play
{
    /// <summary>What a player who starts on a made-up table owns.</summary>
    public const int StartingGold = 100_000;

    /// <summary>Opens a made-up level, and waits until the first card of its pile has been drawn.</summary>
    /// <param name="table">The table, as <see cref="Sketch"/> reads it.</param>
    /// <param name="pile">The pile from the top down.</param>
    /// <param name="arrange">Writes player data or items before the level is built.</param>
    /// <param name="device">What it is played on; a new one unless given.</param>
    public static Driver Level(string table, string pile, Action? arrange = null, Device? device = null) =>
        Level(Sketch.Level(table, pile), arrange, device);

    /// <summary>Opens that record as whichever level the player is on.</summary>
    public static Driver Level(LevelConstructSet level, Action? arrange = null, Device? device = null)
    {
        GameConstructSet.Regular = GameConstructSet.Challenge = new(level);
        return Level(1, arrange, device);
    }

    /// <summary>Opens a level of the game, for a player who has gold and has seen its tutorial pages.</summary>
    public static Driver Level(int number, Action? arrange = null, Device? device = null) =>
        Start(
                device,
                () =>
                {
                    PutOn(number);
                    Bramblet.SetOwnedQuantity(BrambletItemIds.Gold, StartingGold);
                    Bramblet.SetOwnedQuantity(BrambletItemIds.Easy_Play_Count, 1);
                    arrange?.Invoke();
                }
            )
            .EnterLevel();

    /// <summary>Goes straight to the table of the player's level, and waits until it can be played.</summary>
    public static Driver EnterLevel(this Driver game)
    {
        Scenes.Load("Game");
        return game.Step().WaitForTable();
    }
}
