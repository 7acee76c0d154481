namespace NestedFadeGroup;

/// <summary>Marks a member that groups add by themselves, beside each component of the given types.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NestedFadeGroupBridgeAttribute(params Type[] targetTypes) : Attribute
{
    public Type[] TargetTypes => targetTypes;
}
