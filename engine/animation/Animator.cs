namespace Cardmeadow.Engine;

/// <summary>Is told when an animator enters, stays in and leaves the state that carries it.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator) { }

    /// <param name="animator">The animator in the state.</param>
    /// <param name="normalizedTime">The time in the state, in lengths of its clip.</param>
    public virtual void OnStateUpdate(Animator animator, float normalizedTime) { }

    public virtual void OnStateExit(Animator animator) { }
}

/// <summary>A state machine of clips. It starts in its first state, and anew whenever it is enabled.</summary>
public sealed class Animator : Component
{
    sealed record AnimatorState(string Name, Clip? Clip, StateBehaviour[] Behaviours);

    sealed record Transition(string? From, string To, string? Trigger, Func<Animator, bool>? Condition, bool AtEnd);

    readonly List<AnimatorState> _states = [];
    readonly List<Transition> _transitions = [];
    readonly HashSet<string> _triggers = [];
    readonly Dictionary<string, int> _values = [];
    AnimatorState? _current;
    float _played;
    int _changes;
    bool _isPosed;

    public string? CurrentState => _current?.Name;
    public bool HasStates => _states.Count > 0;

    float NormalizedTime => _current?.Clip is { Length: > 0 } clip ? MathF.Max(_played, 0) / clip.Length : 1;

    public Animator State(string name, Clip? clip = null, params StateBehaviour[] behaviours)
    {
        _states.Add(new(name, clip, behaviours));
        return this;
    }

    /// <summary>Goes to a state when the trigger is set, which uses it up; from any state unless one is named.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null) =>
        Add(new(from, to, trigger, null, false));

    /// <summary>Goes to a state as soon as the condition holds.</summary>
    public Animator When(Func<Animator, bool> condition, string to, string? from = null) =>
        Add(new(from, to, null, condition, false));

    /// <summary>Goes on when a state's clip has ended, if the condition holds. The first that fits is taken.</summary>
    public Animator Then(string from, string to, Func<Animator, bool>? condition = null) =>
        Add(new(from, to, null, condition, true));

    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public void SetInt(string name, int value) => _values[name] = value;

    public int GetInt(string name) => _values.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public bool GetBool(string name) => GetInt(name) != 0;

    /// <summary>Plays a state from its beginning, now.</summary>
    public void Play(string state)
    {
        var next = _states.Find(s => s.Name == state) ?? throw new ArgumentException($"{this} has no state '{state}'.");
        var (left, change) = (_current, ++_changes);
        _current = null;
        foreach (var behaviour in left?.Behaviours ?? [])
            behaviour.OnStateExit(this);
        // A behaviour may have played another state meanwhile, or switched the animator off.
        if (change != _changes)
            return;
        // Just below zero, so that events at time 0 are still to come.
        (_current, _played) = (next, -float.Epsilon);
        next.Clip?.Rewind();
        foreach (var behaviour in next.Behaviours)
            behaviour.OnStateEnter(this);
    }

    protected internal override void OnDisable()
    {
        (_current, _isPosed) = (null, false);
        _changes++;
        _triggers.Clear();
    }

    /// <summary>One that was enabled after its turn in the frame takes its first pose, or it would be seen without.</summary>
    internal void PoseIfNew()
    {
        if (!_isPosed)
            ChooseState();
    }

    internal void Advance()
    {
        ChooseState();
        if (_current is not { } state)
            return;
        var from = _played;
        _played += Time.Delta;
        state.Clip?.Play(from, _played);
        foreach (var behaviour in state.Behaviours)
            if (_current == state)
                behaviour.OnStateUpdate(this, NormalizedTime);
    }

    void ChooseState()
    {
        _isPosed = true;
        if (_current is null && HasStates)
            Play(_states[0].Name);
        foreach (var transition in _transitions)
            if (Take(transition))
            {
                Play(transition.To);
                break;
            }
    }

    bool Take(Transition transition) =>
        (
            transition.From is null
                ? transition.Trigger is not null || transition.To != CurrentState
                : transition.From == CurrentState
        )
        && (!transition.AtEnd || NormalizedTime >= 1)
        && (transition.Condition?.Invoke(this) ?? true)
        && (transition.Trigger is null || _triggers.Remove(transition.Trigger));

    Animator Add(Transition transition)
    {
        _transitions.Add(transition);
        return this;
    }
}
