/*
 * Describes the game to a host as one GameDefinition, which joins the identifier, the version,
 * three named scenes with their build methods, the preloads and the launch hooks.
 */
namespace Startup;

/// <summary>The game, as a host is given it.</summary>
public static class CardmeadowGame
{
    public const string Identifier = "com.brindlecovegames.cardmeadow";

    public static GameDefinition Definition =>
        new(
            Identifier,
            typeof(CardmeadowGame).Assembly.GetName().Version!.ToString(3),
            new SceneDefinition("Loading", LoadingScene.Build),
            new SceneDefinition("Menu", MenuScene.Build),
            new SceneDefinition("Game", LevelScene.Build)
        )
        {
            Settings = SettingsJson.Default,
            Preloads = Preloads.All,
            FirstPictures = LoadingScene.Pictures,
            BeforeFirstScene = LoadTimeHooks.BeforeFirstScene,
            AfterFirstScene = LoadTimeHooks.AfterFirstScene,
        };
}
