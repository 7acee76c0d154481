using System.Globalization;
using System.Text.Json.Serialization.Metadata;

namespace Cardmeadow.Engine;

/// <summary>The running application and the device under it.</summary>
public static class App
{
    public static string Identifier => Definition.Identifier;

    /// <summary>The name that a player knows it by: the last word of its id.</summary>
    public static string ProductName => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(Identifier.Split('.')[^1]);
    public static string Version => Definition.Version;
    public static bool IsOnline => Host.Current.IsOnline;
    public static bool WantsDebugConsole => Host.Current.WantsDebugConsole;
    public static IDisplay Display => Host.Current.Display;
    public static bool IsFocused { get; internal set; } = true;
    public static bool IsPaused { get; internal set; }

    internal static GameDefinition Definition { get; set; } = null!;

    /// <summary>Ends the run after this frame, with the quit hooks.</summary>
    public static void Quit() => Host.Current.RequestQuit();
}

/// <summary>All that the engine is told about a game.</summary>
/// <param name="Identifier">The application's id.</param>
/// <param name="Version">The application's version.</param>
/// <param name="Scenes">In order of build index; the first is loaded at the start.</param>
public sealed record GameDefinition(string Identifier, string Version, params SceneDefinition[] Scenes)
{
    /// <summary>
    /// Work that would otherwise be done on first use, such as loading a setting. A host that minds a slow frame runs it
    /// on other threads while the game starts, so it must be safe there, and nothing may depend on its having run.
    /// </summary>
    public IReadOnlyList<Action> Preloads { get; init; } = [];

    /// <summary>
    /// The art that the first scene shows, by id, which a host may start to load while the scene is built. Naming too
    /// few or too many costs only time, but each must be a picture that there is: the desktop host's start fails at the
    /// first that is not.
    /// </summary>
    public IReadOnlyList<string> FirstPictures { get; init; } = [];

    /// <summary>Whether the first scene writes anything, so that a host may start to load the glyphs too.</summary>
    public bool FirstShowsText { get; init; }

    /// <summary>
    /// What knows the settings types' shapes ahead, so that reading them need not find those by reflection; types that
    /// it does not know still are.
    /// </summary>
    public IJsonTypeInfoResolver? Settings { get; init; }

    /// <summary>Run in order, before the first scene is built.</summary>
    public IReadOnlyList<Action> BeforeFirstScene { get; init; } = [];

    /// <summary>Run in order, between the first scene's OnCreate and OnStart hooks.</summary>
    public IReadOnlyList<Action> AfterFirstScene { get; init; } = [];
}
