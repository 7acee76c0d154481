namespace CardBehaviours;

/// <summary>Marks an area in which nothing can be played, and swallows the taps on it.</summary>
public sealed class ClickBlocker : Component
{
    static readonly List<BoxCollider> Found = [];

    /// <summary>Whether a blocker lies over the collider, not counting those that belong to <paramref name="owner"/>.</summary>
    public static bool Covers(BoxCollider collider, Node? owner = null)
    {
        collider.FindOverlaps(new(TableLayers.Blockers), Found);
        var covered = false;
        foreach (var blocker in Found)
            covered |= owner is null || !blocker.Node.IsWithin(owner);
        Found.Clear();
        return covered;
    }

    protected override void OnTap() { }
}
