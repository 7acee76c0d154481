namespace BrindlecoveGames.Fettlewick.Utilities;

/// <summary>A broadcast without arguments that anybody may raise.</summary>
public class GameEvent
{
    event Action? e;

    public void Subscribe(Action? callback) => e += callback;

    public void Unsubscribe(Action? callback) => e -= callback;

    public void Raise() => e?.Invoke();
}
