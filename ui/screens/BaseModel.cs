/*
 * Stores a screen's values under string keys, each in a ReactiveMember that pairs a Subject with
 * the list of callbacks wanted for it. Subscribe always records the callback, but attaches it to
 * the Subject only while the model is bound. Bind attaches all recorded callbacks and Unbind
 * detaches them without forgetting them, so a screen can be bound again later.
 */
using Utilities;

namespace BrindlecoveGames.VelbrookModule;

/// <summary>A screen's observable values. Those kept under keys reach their subscribers only while it is bound.</summary>
public class BaseModel
{
    readonly OrderedDictionary<string, ReactiveMember<object?>> cache = [];
    bool isBound;

    /// <summary>
    /// Runs before the constructor body of a derived class, so an override of Initialize can rely
    /// on that class's field initializers but not on its constructor.
    /// </summary>
    protected BaseModel() => Initialize();

    public object? Get(string key) => cache[key].member.Value;

    /// <summary>
    /// A stored null gives default(T), so 0 for an int. A missing key throws, and so does a value
    /// of another type: a boxed int can't be read as a long.
    /// </summary>
    public T Get<T>(string key) => Get(key) is { } value ? (T)value : default!;

    public void Set(string key, object? value)
    {
        // A known key keeps its ReactiveMember, and with it the subscriptions; replacing the
        // member would lose them.
        if (cache.TryGetValue(key, out var known))
            known.member.Value = value;
        else
            cache[key] = new(value);
    }

    public void Bind()
    {
        if (isBound)
            return;
        isBound = true;
        // Loops over a copy, so a callback that adds a key while being attached doesn't break the
        // loop.
        foreach (var member in cache.Values.ToArray())
            member.Bind();
    }

    public void Unbind()
    {
        if (!isBound)
            return;
        isBound = false;
        foreach (var member in cache.Values)
            member.Unbind();
    }

    public void Subscribe(string key, Subject<object?>.SubscriptionCallback? callback) =>
        Checked("subscribe", key, callback)?.Subscribe(callback!, isBound);

    public void Unsubscribe(string key, Subject<object?>.SubscriptionCallback? callback) =>
        Checked("unsubscribe", key, callback)?.Unsubscribe(callback!, isBound);

    /// <summary>Sets the first values, as the last step of construction.</summary>
    protected virtual void Initialize() { }

    /// <summary>
    /// Returns null after logging, which turns the caller's ?. into a no-op. For an unknown key,
    /// member itself is null.
    /// </summary>
    ReactiveMember<object?>? Checked(string verb, string key, Delegate? callback)
    {
        if (!cache.TryGetValue(key, out var member))
            Log.Error($"Cannot {verb}, {key} does not exist.");
        else if (callback is null)
            Log.Error("Callback cannot be null.");
        return callback is null ? null : member;
    }

    public sealed class ReactiveMember<T>(T newValue)
    {
        public readonly Subject<T> member = new(newValue);
        readonly List<Subject<T>.SubscriptionCallback> bindings = [];

        public void Bind()
        {
            foreach (var callback in bindings.ToArray())
                member.Subscribe(callback);
        }

        public void Unbind() => bindings.ForEach(member.Unsubscribe);

        public void Subscribe(Subject<T>.SubscriptionCallback callback, bool isBound)
        {
            if (isBound)
                member.Subscribe(callback);
            bindings.Add(callback);
        }

        public void Unsubscribe(Subject<T>.SubscriptionCallback callback, bool isBound)
        {
            if (isBound)
                member.Unsubscribe(callback);
            // Takes out one entry, so a callback added twice needs two calls.
            bindings.Remove(callback);
        }
    }
}
