using Startup;

namespace Cardmeadow.Bench;

/// <summary>Something to measure in the game's own window. One more is one more entry in <see cref="All"/>.</summary>
/// <param name="Name">What the targets in the workshop call it.</param>
/// <param name="Game">What the engine is started with.</param>
sealed record Scenario(string Name, Func<GameDefinition> Game)
{
    public static readonly Scenario[] All =
    [
        new("engine", () => SampleScene.Definition),
        new("game", () => CardmeadowGame.Definition) { Approach = Until(() => Scenes.Active.Name == "Menu") },
        new("map", () => CardmeadowGame.Definition) { Approach = MapTour.Approach(), EachFrame = MapTour.Scroll },
        new("level", () => CardmeadowGame.Definition) { Approach = LevelTour.Approach(), EachFrame = LevelTour.Play },
    ];

    /// <summary>An iterator that gets the game to what is to be measured, and takes one step after each frame.</summary>
    public IEnumerable<object?> Approach { get; init; } = [];

    /// <summary>What keeps it busy meanwhile, such as scrolling. Its time counts as our own code's.</summary>
    public Action? EachFrame { get; init; }

    static IEnumerable<object?> Until(Func<bool> arrived)
    {
        while (!arrived())
            yield return null;
    }
}
