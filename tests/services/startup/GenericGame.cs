/*
 * Launch swaps the version and scenes of the real game definition and returns before start-up is
 * over, so tests can subscribe or change settings before ReachHome waits for the Home scene.
 */
using Startup;

namespace Cardmeadow.Tests.Services;

/// <summary>A game with our modules and hooks, the ready-made start-up, and three bare scenes.</summary>
static class GenericGame
{
    /// <summary>
    /// Tests load Arena by its index, 2, so the order of the scenes matters.
    /// </summary>
    public static Driver Launch(Device? device = null, string version = "1.0.0") =>
        new(
            CardmeadowGame.Definition with
            {
                Version = version,
                Scenes =
                [
                    new("Splash", () => [Make.Object<GameInitializeManager>()]),
                    new("Home", () => []),
                    new("Arena", () => [Make.Object("Floor").Tagged("Floor")]),
                ],
            },
            device
        );

    public static Driver ReachHome(this Driver game) => game.WaitUntil(() => Scenes.Active.Name == "Home");
}
