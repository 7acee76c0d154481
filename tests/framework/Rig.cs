/*
 * Gives the framework tests a common way to boot the engine, start a module and check the log.
 * Boot builds a Driver whose hooks run around an empty first scene, after which Start brings up
 * one module at a time. Tests choose the order of those starts themselves.
 */
using BrindlecoveGames.DorrimayModule;
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.Fettlewick.Managers;
using BrindlecoveGames.FirebaseBridge;
using BrindlecoveGames.PellidorModule;
using BrindlecoveGames.PellidorModule.Services.Firebase;

namespace Cardmeadow.Tests.Framework;

/// <summary>The engine with the framework's own hooks and an empty scene. No module has been started.</summary>
static class Rig
{
    public const string AppId = "com.brindlecovegames.cardmeadow";

    /// <summary>
    /// The optional action runs ahead of the framework's hooks, so a test can swap something, such
    /// as the Firebase dependency check, before they use it.
    /// </summary>
    public static Driver Boot(Device? device = null, Action? first = null) =>
        new(
            new GameDefinition(AppId, "1.0.0", new SceneDefinition("Empty", () => []))
            {
                BeforeFirstScene =
                [
                    first ?? (() => { }),
                    GlobalEventsManager.BeforeFirstScene,
                    InternetConnectionManager.BeforeFirstScene,
                    FirebaseRemoteConfigService.BeforeFirstScene,
                    ItemDatabase.BeforeFirstScene,
                    Bramblet.BeforeFirstScene,
                    Dorrimay.BeforeFirstScene,
                ],
                AfterFirstScene =
                [
                    PauseStateManager.AfterFirstScene,
                    BCFirebaseBridge.AfterFirstScene,
                    Pellidor.AfterFirstScene,
                ],
            },
            device
        );

    /// <summary>Starts it and steps until it has answered.</summary>
    public static InitializationResult Start<T>(this Driver driver, Startable<T> module)
        where T : new()
    {
        // WhenReady also calls back after a failure, so the wait ends either way and the state
        // tells which it was.
        var answered = false;
        module.Initialize();
        module.WhenReady(_ => answered = true);
        driver.WaitUntil(() => answered);
        return module.State;
    }

    /// <summary>
    /// Each text need only be part of some message; order and number of occurrences are not
    /// checked.
    /// </summary>
    public static void AssertLogged(params string[] lines) =>
        Assert.All(lines, words => Assert.Contains(Logged.Messages, line => line.Contains(words)));
}
