using System.Reflection;

namespace NestedFadeGroup;

/// <summary>
/// Fades its object and all below it. It gives each graphic a bridge, which from then on owns that graphic's alpha: to
/// fade one graphic under a group, set its bridge's <see cref="NestedFadeGroupBase.AlphaSelf"/>.
/// </summary>
public sealed class NestedFadeGroup : NestedFadeGroupBase
{
    readonly record struct Bridge(Type SourceType, Type DestinationType);

    static readonly Bridge[] bridges =
    [
        .. from type in typeof(NestedFadeGroup).Assembly.GetTypes()
        from source in type.GetCustomAttribute<NestedFadeGroupBridgeAttribute>()?.TargetTypes ?? []
        select new Bridge(source, type),
    ];

    /// <summary>With the group's new <see cref="NestedFadeGroupBase.AlphaTotal"/>.</summary>
    public event Action<float>? AlphaChanged;

    /// <summary>With the group that its members are to move to, if any.</summary>
    public event Action<NestedFadeGroup?>? Reparent;

    public void AddMissingBridgeComponents()
    {
        var components = this.GetAll<Component>().ToList();
        foreach (var (source, destination) in bridges)
        {
            var served = components.Where(destination.IsInstanceOfType).Select(bridge => bridge.Object).ToHashSet();
            foreach (var component in components)
                if (source.IsInstanceOfType(component) && served.Add(component.Object))
                    AddBridge(component.Object, (NestedFadeGroupBase)Activator.CreateInstance(destination)!);
        }
    }

    protected override void OnEnable()
    {
        AddMissingBridgeComponents();
        base.OnEnable();
        foreach (var member in GetChildrenUntilNextFadeGroup())
            member.UpdateParent();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Reparent?.Invoke(ParentGroup);
    }

    protected override void OnChildAdded() => AddMissingBridgeComponents();

    protected override void OnAlphaChanged(float alpha) => AlphaChanged?.Invoke(alpha);

    IEnumerable<NestedFadeGroupBase> GetChildrenUntilNextFadeGroup() =>
        this.GetAll<NestedFadeGroupBase>()
            .Where(member => member.IsRunning && member.GetParentRecursively(member.Node) == this);
}
