namespace Cardmeadow.Workshop;

/// <summary>Moves a group's parent to the middle of its cards, which stay where they are.</summary>
public sealed class CenteredPositionSetter : Component
{
    public void SetPositionCenter()
    {
        if (Node.Children.Count > 0)
            MoveAlone(Node, MeanOfChildren(Node));
    }

    internal static Vector3 MeanOfChildren(Node parent) =>
        parent.Children.Select(child => child.Position).Aggregate(Vector3.Add) / parent.Children.Count;

    /// <summary>Moves a parent without its children.</summary>
    internal static void MoveAlone(Node parent, Vector3 position)
    {
        var places = parent.Children.Select(child => (child, child.Position)).ToList();
        parent.Position = position;
        foreach (var (child, place) in places)
            child.Position = place;
    }
}
