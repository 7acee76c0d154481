namespace Cardmeadow.Engine;

/// <summary>A behaviour of a <see cref="SceneObject"/>. Only the hooks that a class overrides are ever visited.</summary>
public abstract class Component : IElement
{
    bool _destroyed;

    protected Component() => Hooks = Lifecycle.HooksOf(GetType());

    public SceneObject Object { get; internal set; } = null!;
    public Node Node => Object.Node;
    public bool IsAlive => !_destroyed && Object is not { IsAlive: false };

    /// <summary>A disabled component gets no frame hooks and swallows the pointer. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Stage.IsLinedUp = false;
            Sync();
        }
    } = true;

    /// <summary>Whether it is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal Hook Hooks { get; }
    internal Hook Listed { get; set; }
    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }
    internal bool IsSeen { get; set; }

    /// <summary>The colliders that it has been told are in its zone.</summary>
    internal List<BoxCollider>? Inside { get; set; }

    /// <summary>Rises when all its routines are to stop.</summary>
    internal int RoutineLife { get; private set; }

    /// <summary>Starts a routine, whose first step runs at once. It stops when the object is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(steps, this);

    /// <summary>Calls back after so many game seconds, unless the object is deactivated first.</summary>
    public Routine After(float seconds, Action action) => Run(Routine.Delay(Wait.Seconds(seconds), action));

    public void StopRoutines() => RoutineLife++;

    public override string ToString() => $"{GetType().Name} on '{Object}'";

    /// <summary>Once, when the object is first active in a scene.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that has been created.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>The object, or one above it, has been given another parent.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>Another object has been put directly under this one.</summary>
    protected internal virtual void OnChildAdded() { }

    /// <summary>The object's <see cref="Graphic"/> has come into the camera's view.</summary>
    protected internal virtual void OnVisible() { }

    /// <summary>The object's <see cref="Graphic"/> has left the view, or has been deactivated.</summary>
    protected internal virtual void OnInvisible() { }

    /// <summary>Another collider has begun to overlap the object's <see cref="BoxCollider"/>.</summary>
    protected internal virtual void OnTriggerEnter(BoxCollider other) { }

    /// <summary>That collider has left, or has been deactivated.</summary>
    protected internal virtual void OnTriggerExit(BoxCollider other) { }

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerLeave() { }

    protected internal virtual void OnPress() { }

    /// <summary>Goes to what was pressed, wherever the pointer is now.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>After the release, if the pointer is still on what it pressed and has not dragged.</summary>
    protected internal virtual void OnTap() { }

    /// <summary>Runs the hooks that bring the component in line with its switches. Any hook may flip those again.</summary>
    internal void Sync()
    {
        if (Object is null)
            return;
        if (!IsCreated && Object.ActiveInScene && !_destroyed)
        {
            IsCreated = true;
            Lifecycle.Call(this, static c => c.OnCreate());
        }
        var shouldRun = Enabled && Object.ActiveInScene && !_destroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Lifecycle.Enlist(this);
        Lifecycle.Call(this, shouldRun ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void Destroy()
    {
        if (_destroyed)
            return;
        Enabled = false;
        if (IsCreated)
            Lifecycle.Call(this, static c => c.OnDestroy());
        _destroyed = true;
    }
}
