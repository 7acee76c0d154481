namespace BrindlecoveGames.Fettlewick.Managers;

/// <summary>Named countdowns in real time. All who listen on a name share it: a late one gets only the time left.</summary>
public sealed class TimeoutManager : SingletonBehaviour<TimeoutManager>
{
    public const float DefaultTimeout = 10;

    /// <summary>The countdown that bounds the start of all vendor services together.</summary>
    public const string InitializationContext = "InitializationContext";

    readonly Dictionary<string, TimeoutContext> contexts = [];
    readonly Dictionary<Action, Action> timeoutCallbacks = [];

    /// <summary>Starts a countdown. One of the same name that still runs is not stopped.</summary>
    public void CreateContext(string name, float seconds)
    {
        if (!contexts.TryGetValue(name, out var context))
            contexts[name] = context = new();
        context.timedOut = false;
        Run(CountDown(context, seconds));
    }

    /// <summary>Calls back when the context times out, or at once if it has. The first listener starts it.</summary>
    /// <exception cref="ArgumentException">The callback is already listening.</exception>
    public void StartListeningForTimeout(string name, Action callback)
    {
        if (!contexts.ContainsKey(name))
            CreateContext(name, DefaultTimeout);
        var context = contexts[name];
        timeoutCallbacks.Add(callback, Once);
        if (context.timedOut)
            callback();
        else
            context.Timeout += Once;

        void Once()
        {
            context.Timeout -= Once;
            callback();
        }
    }

    public void StopListeningForTimeout(string name, Action callback)
    {
        if (timeoutCallbacks.Remove(callback, out var once) && contexts.TryGetValue(name, out var context))
            context.Timeout -= once;
    }

    static IEnumerator<Wait> CountDown(TimeoutContext context, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        context.Raise();
    }

    sealed class TimeoutContext
    {
        public bool timedOut;

        public event Action? Timeout;

        public void Raise()
        {
            timedOut = true;
            Timeout?.Invoke();
        }
    }
}
