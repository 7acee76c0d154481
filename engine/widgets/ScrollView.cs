namespace Cardmeadow.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Slides its content behind its node's rectangle, by drag, with inertia, or by the wheel.</summary>
public class ScrollView(IElement content, Axis axis) : Component, IDraggable
{
    const float NotchLength = 150;
    const float Friction = 5;

    float _grip;
    float _lastDistance;
    bool _isDragged;

    /// <summary>With the new <see cref="Value"/>, however it came about.</summary>
    public event Action<float>? ValueChanged;

    public Node Content { get; } = content.Node;
    public Axis Axis => axis;

    /// <summary>From 0 at the left or the top to 1 at the other end. Setting it stops any glide.</summary>
    public float Value
    {
        get => Range > 0 ? Distance / Range : 0;
        set
        {
            Layout.ArrangeAll();
            Speed = 0;
            Distance = value * Range;
        }
    }

    /// <summary>How far it can scroll, in local units.</summary>
    public float Range => MathF.Max(0, Content.Size[(int)axis] - Node.Size[(int)axis]);

    /// <summary>How far it has scrolled, in local units.</summary>
    public float Distance
    {
        get;
        set
        {
            (var before, field) = (field, Math.Clamp(value, 0, Range));
            var (window, rect) = (Node.Rect, Content.Rect);
            Content.LocalPosition =
                axis == Axis.Horizontal
                    ? Content.LocalPosition with
                    {
                        X = window.Min.X - rect.Min.X - field,
                    }
                    : Content.LocalPosition with
                    {
                        Y = window.Max.Y - rect.Max.Y + field,
                    };
            if (field != before)
                ValueChanged?.Invoke(Value);
        }
    }

    private protected float Speed { get; set; }

    void IDraggable.OnGrab() => Speed = 0;

    void IDraggable.OnDragBegin(Vector2 from)
    {
        Tween.KillAll(this);
        (_isDragged, _grip, Speed) = (true, Distance - Along(from), 0);
    }

    void IDraggable.OnDrag(Vector2 to) => Distance = _grip + Along(to);

    void IDraggable.OnDragEnd()
    {
        _isDragged = false;
        OnLetGo();
    }

    /// <summary>Glides to a value; a drag takes over from it.</summary>
    public Tween ScrollTo(float value, float seconds)
    {
        Tween.KillAll(this);
        return Tween.Value(this, () => Value, v => Value = v, Math.Clamp(value, 0, 1), seconds);
    }

    internal virtual void OnWheel(float notches)
    {
        Tween.KillAll(this);
        Speed -= notches * NotchLength * Friction;
    }

    private protected virtual void OnLetGo() { }

    protected internal override void OnEnable() => Distance = Distance;

    protected internal override void OnDisable() => (_isDragged, Speed) = (false, 0);

    protected internal override void OnLateFrame()
    {
        // The content's place depends on its size, which a layout would only settle after this.
        Layout.ArrangeAll();
        if (_isDragged && Time.Delta > 0)
            Speed = float.Lerp(Speed, (Distance - _lastDistance) / Time.Delta, MathF.Min(1, Time.Delta * 20));
        else
        {
            // Also at rest, because the content may have changed its size.
            Distance += Speed * Time.Delta;
            Speed = MathF.Abs(Speed) < 5 || Distance == _lastDistance ? 0 : Speed * MathF.Exp(-Friction * Time.Delta);
        }
        _lastDistance = Distance;
    }

    float Along(Vector2 point)
    {
        var local = Node.ToLocal(new(point, 0));
        return axis == Axis.Horizontal ? -local.X : local.Y;
    }
}
