namespace Utilities;

/// <summary>A value that tells its subscribers when it changes.</summary>
public class Subject<T>(T value)
{
    /// <param name="init">True only for the call made at subscription.</param>
    /// <param name="value">The current value.</param>
    public delegate void SubscriptionCallback(bool init, T value);

    readonly Listeners<SubscriptionCallback> subscribers = new();
    T value = value;

    /// <summary>Assigning an equal value notifies nobody.</summary>
    public T Value
    {
        get => value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value))
                return;
            this.value = value;
            foreach (var subscriber in subscribers.Current)
                subscriber(false, value);
        }
    }

    public static implicit operator T(Subject<T> subject) => subject.Value;

    public void SetWithoutNotify(T value) => this.value = value;

    /// <summary>Subscribes, and calls back at once with the current value.</summary>
    public void Subscribe(SubscriptionCallback? callback)
    {
        subscribers.Add(callback);
        callback?.Invoke(true, value);
    }

    public void Unsubscribe(SubscriptionCallback? callback) => subscribers.Remove(callback);
}
