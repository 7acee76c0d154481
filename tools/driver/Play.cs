using Cardmeadow.Engine.Headless;
using Startup;

namespace Cardmeadow.Driving;

/// <summary>Starts the real game on the headless host. Call it inside <see cref="Fresh.Run(Action)"/>.</summary>
public static partial class Play
{
    /// <summary>Launches the game and waits for the menu.</summary>
    /// <param name="device">What it is played on; a new one unless given.</param>
    /// <param name="arrange">Writes player data or items, once the modules are ready and before the menu is built.</param>
    public static Driver Start(Device? device = null, Action? arrange = null)
    {
        var game = new Driver(CardmeadowGame.Definition, device);
        game.WaitUntil(() => Managers.SDKManager.Instance.IsReady);
        arrange?.Invoke();
        return game.WaitUntil(() => Scenes.Active.Name == "Menu");
    }
}
