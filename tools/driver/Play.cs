using BrindlecoveGames.BrambletModule;
using BrindlecoveGames.GameUtilities.Managers;
using Cardmeadow.Engine.Headless;
using Startup;
using TutorialBehaviours;

namespace Cardmeadow.Driving;

/// <summary>Starts the real game on the headless host. Call it inside <see cref="Fresh.Run(Action)"/>.</summary>
public static partial class Play
{
    /// <summary>What the inventory holds, whatever the wallet shows.</summary>
    public static int Gold => Bramblet.GetOwnedQuantity(BrambletItemIds.Gold);

    /// <summary>Launches the game for a player who has seen every tutorial page, and waits for the menu.</summary>
    /// <param name="device">What it is played on; a new one unless given.</param>
    /// <param name="arrange">Writes player data or items, once the modules are ready and before the menu is built.</param>
    public static Driver Start(Device? device = null, Action? arrange = null) =>
        WithTutorial(device, SkipTutorial + arrange);

    /// <summary>Launches the game just as a player finds it, and waits for the menu.</summary>
    public static Driver WithTutorial(Device? device = null, Action? arrange = null)
    {
        var game = new Driver(CardmeadowGame.Definition, device);
        game.WaitUntil(() => Managers.SDKManager.Instance.IsReady);
        arrange?.Invoke();
        return game.WaitUntil(() => Scenes.Active.Name == "Menu");
    }

    /// <summary>Makes that the chosen level, and the highest reached unless another is given.</summary>
    public static void PutOn(int level, int? reached = null)
    {
        PlayerDataManager.Set(IDs.CoffrelIds.CurrentLevel, level);
        PlayerDataManager.Set(IDs.CoffrelIds.MaxReachedLevel, reached ?? level);
    }

    public static void SkipTutorial()
    {
        foreach (var lesson in TutorialSetup.Lessons)
            PlayerDataManager.Set(lesson.Page.Name!, true);
    }
}
