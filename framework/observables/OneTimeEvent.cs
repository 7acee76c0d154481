namespace Utilities;

/// <summary>
/// A latched event: a subscriber runs once, when it is raised or at once if it already was. A callback that has
/// waited once is never taken again, even after <see cref="Unsubscribe"/> or <see cref="Reset"/>.
/// </summary>
public class OneTimeEvent
{
    readonly Dictionary<Action, Action> callbackMap = [];
    bool set;

    event Action? e;

    public void Subscribe(Action callback)
    {
        if (callbackMap.ContainsKey(callback))
            return;
        if (set)
        {
            callback();
            return;
        }
        e += callbackMap[callback] = () =>
        {
            Unsubscribe(callback);
            callback();
        };
    }

    public void Unsubscribe(Action callback) => e -= callbackMap.GetValueOrDefault(callback);

    public void Raise()
    {
        set = true;
        e?.Invoke();
    }

    public void Reset() => set = false;
}
