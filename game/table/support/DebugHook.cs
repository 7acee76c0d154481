using System.Runtime.CompilerServices;

namespace Utilities;

/// <summary>A static notification that holds its listeners only for as long as their components live.</summary>
public sealed class DebugHook
{
    readonly ConditionalWeakTable<Component, Action> _listeners = [];

    /// <summary>Sets the owner's one listener. There is no need to unsubscribe before the owner is destroyed.</summary>
    public void Subscribe(Component owner, Action listener) => _listeners.AddOrUpdate(owner, listener);

    public void Unsubscribe(Component owner) => _listeners.Remove(owner);

    public void Raise()
    {
        foreach (var (owner, listener) in _listeners.ToArray())
            if (owner.IsAlive)
                Log.Guard(listener);
    }
}
