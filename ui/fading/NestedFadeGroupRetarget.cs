namespace NestedFadeGroup;

/// <summary>Hands its opacity on to a member elsewhere in the scene.</summary>
public sealed class NestedFadeGroupRetarget : NestedFadeGroupBase
{
    public NestedFadeGroupBase? Target
    {
        get;
        set
        {
            field = value;
            RefreshAlpha();
        }
    }

    protected override void OnAlphaChanged(float alpha) => Target.OrNull()?.AlphaSelf = alpha;
}
