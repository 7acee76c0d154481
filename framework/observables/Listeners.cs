namespace Utilities;

/// <summary>
/// A subscriber list that is swapped as a whole on every change, so a notification in progress runs over the list as
/// it stood when it began, and walking it allocates nothing.
/// </summary>
internal sealed class Listeners<TCallback>
    where TCallback : Delegate
{
    TCallback[] callbacks = [];

    public ReadOnlySpan<TCallback> Current => Volatile.Read(ref callbacks);

    public void Add(TCallback? callback) => Swap(callback, static (list, added) => [.. list, added]);

    /// <summary>Removes the last occurrence, if there is one.</summary>
    public void Remove(TCallback? callback) =>
        Swap(
            callback,
            static (list, removed) =>
                Array.LastIndexOf(list, removed) is >= 0 and var at ? [.. list[..at], .. list[(at + 1)..]] : list
        );

    void Swap(TCallback? callback, Func<TCallback[], TCallback, TCallback[]> change)
    {
        if (callback == null)
            return;
        TCallback[] seen;
        do seen = callbacks;
        while (Interlocked.CompareExchange(ref callbacks, change(seen, callback), seen) != seen);
    }
}
