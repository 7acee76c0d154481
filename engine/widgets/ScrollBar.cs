namespace Cardmeadow.Engine;

/// <summary>A track whose handle shows, and when dragged sets, how far a view has scrolled.</summary>
public sealed class ScrollBar(ScrollView view, IElement handle) : Component, IDraggable
{
    const float ShortestHandle = 48;

    /// <summary>How far from its middle the handle is held; 0 for a press beside it.</summary>
    float _grip;

    public ScrollView View => view;

    /// <inheritdoc cref="ScrollView.Value"/>
    public float Value
    {
        get => view.Value;
        set => view.Value = value;
    }

    int Index => (int)view.Axis;

    /// <summary>From the middle of the track to where the handle is at value 1.</summary>
    float Travel => (Node.Size[Index] - handle.Node.Size[Index]) / (view.Axis == Axis.Horizontal ? 2 : -2);

    void IDraggable.OnGrab()
    {
        var fromMiddle = Along(Pointer.Position) - (2 * Value - 1) * Travel;
        _grip = MathF.Abs(fromMiddle) <= handle.Node.Size[Index] / 2 ? fromMiddle : 0;
    }

    void IDraggable.OnDragBegin(Vector2 from) { }

    void IDraggable.OnDrag(Vector2 to) => JumpTo(to);

    void IDraggable.OnDragEnd() => ((IDraggable)view).OnDragEnd();

    protected internal override void OnTap()
    {
        JumpTo(Pointer.Position);
        ((IDraggable)view).OnDragEnd();
    }

    protected internal override void OnLateFrame()
    {
        var share = view.Node.Size[Index] / (view.Node.Size[Index] + view.Range);
        handle.Node.Size = Node.Size.WithElement(Index, MathF.Max(ShortestHandle, Node.Size[Index] * share));
        handle.Node.Offset = Vector3.Zero.WithElement(Index, (2 * Value - 1) * Travel);
    }

    void JumpTo(Vector2 point)
    {
        Tween.KillAll(view);
        if (Travel != 0)
            Value = ((Along(point) - _grip) / Travel + 1) / 2;
    }

    float Along(Vector2 point) => Node.ToLocal(new(point, 0))[Index] - Node.Rect.Center[Index];
}
