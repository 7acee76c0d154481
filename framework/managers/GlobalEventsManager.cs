using BrindlecoveGames.Fettlewick.Utilities;

namespace BrindlecoveGames.Fettlewick.Managers;

/// <summary>Tells everybody to write what they hold in memory whenever the game is paused, resumed or quit.</summary>
public sealed class GlobalEventsManager : SingletonBehaviour<GlobalEventsManager>
{
    /// <summary>The game also raises this itself, at points worth keeping.</summary>
    public static GameEvent Save { get; } = new();

    public static void BeforeFirstScene() => CreatePersistent("Global Events Manager");

    protected override void OnCreate() => PauseStateManager.Paused.Subscribe(OnPausedChanged);

    protected override void OnQuit()
    {
        Save.Raise();
        base.OnQuit();
    }

    protected override void OnDestroy()
    {
        PauseStateManager.Paused.Unsubscribe(OnPausedChanged);
        base.OnDestroy();
    }

    static void OnPausedChanged(bool init, bool paused)
    {
        if (!init)
            Save.Raise();
    }
}
