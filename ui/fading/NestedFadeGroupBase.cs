namespace NestedFadeGroup;

/// <summary>A member of a tree of opacities: its own, times that of the nearest enabled group at or above it.</summary>
public abstract class NestedFadeGroupBase : Component
{
    /// <summary>For templates and clips; a change is noticed once a frame. Code sets <see cref="AlphaSelf"/>.</summary>
    public float alpha = 1;

    /// <summary>For templates and clips; a change is noticed once a frame. Code sets <see cref="Exclude"/>.</summary>
    public bool exclude;

    float? previousAlpha;
    bool? previousExclude;

    /// <summary>Set while a group adds a bridge, until that bridge has taken over its graphic's opacity.</summary>
    public static bool QueuedOnComponentAdded { get; private set; }

    public float AlphaSelf
    {
        get => alpha;
        set
        {
            alpha = value;
            RefreshAlpha();
        }
    }

    /// <summary>Whether it ignores its parent group's opacity.</summary>
    public bool Exclude
    {
        get => exclude;
        set
        {
            exclude = value;
            RefreshAlpha();
        }
    }

    public float AlphaTotal { get; private set; }
    public NestedFadeGroup? ParentGroup { get; private set; }
    protected virtual float ExtraAlpha => 1;

    public void UpdateParent()
    {
        if (Enabled)
            SetParent(GetParentRecursively(Node));
    }

    protected override void OnEnable()
    {
        previousAlpha = null;
        UpdateParent();
    }

    protected override void OnDisable() => LeaveParent();

    protected override void OnLateFrame()
    {
        if (previousAlpha == alpha && previousExclude == exclude)
            return;
        (previousAlpha, previousExclude) = (alpha, exclude);
        RefreshAlpha();
    }

    protected override void OnParentChanged() => UpdateParent();

    protected virtual void GetMissingReferences() { }

    /// <summary>Called once on a bridge that its group has added.</summary>
    protected virtual void OnComponentAdded() { }

    protected abstract void OnAlphaChanged(float alpha);

    protected void RefreshAlpha() => UpdateAlpha(ParentGroup?.AlphaTotal ?? 1);

    internal NestedFadeGroup? GetParentRecursively(Node? from) =>
        from is null ? null
        : from.Get<NestedFadeGroup>() is { Enabled: true } group && group != this ? group
        : GetParentRecursively(from.Parent);

    private protected static void AddBridge(SceneObject target, NestedFadeGroupBase bridge)
    {
        QueuedOnComponentAdded = true;
        target.Add(bridge);
        // No hook runs on an inactive object, yet its graphic's opacity must be kept too.
        if (QueuedOnComponentAdded)
            bridge.RefreshAlpha();
        QueuedOnComponentAdded = false;
    }

    void SetParent(NestedFadeGroup? group)
    {
        LeaveParent();
        ParentGroup = group;
        if (group is not null)
        {
            group.AlphaChanged += UpdateAlpha;
            group.Reparent += SetParent;
        }
        RefreshAlpha();
    }

    void LeaveParent()
    {
        if (ParentGroup is not { } group)
            return;
        group.AlphaChanged -= UpdateAlpha;
        group.Reparent -= SetParent;
    }

    void UpdateAlpha(float parentAlpha)
    {
        if (!IsAlive || Object is null)
            return;
        GetMissingReferences();
        if (QueuedOnComponentAdded)
        {
            QueuedOnComponentAdded = false;
            OnComponentAdded();
        }
        AlphaTotal = (exclude ? alpha : alpha * parentAlpha) * ExtraAlpha;
        OnAlphaChanged(AlphaTotal);
    }
}
