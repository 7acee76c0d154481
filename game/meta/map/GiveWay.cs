namespace Behaviours;

/// <summary>
/// Keeps what stands above a level clear of the next buttons, where the road climbs steeply past it. Its parent is what
/// moves along the road.
/// </summary>
/// <param name="pose">Given the node and the side to give way to, from -1 for the left to 1 for the right.</param>
public sealed class GiveWay(Action<Node, float> pose) : Component
{
    float? _posedAt;

    protected override void OnLateFrame()
    {
        var x = Node.Parent!.LocalPosition.X;
        if (x == _posedAt)
            return;
        _posedAt = x;
        pose(Node, MapPath.Instance.DownhillAt(x));
    }
}
