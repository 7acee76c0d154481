namespace Cardmeadow.Engine;

/// <summary>Takes over from whatever below it was pressed, once the pointer moves.</summary>
internal interface IDraggable
{
    /// <summary>At the press, before anyone knows whether it is a tap or a drag.</summary>
    void OnGrab();
    void OnDragBegin(Vector2 from);
    void OnDrag(Vector2 to);
    void OnDragEnd();
}

/// <summary>Turns the host's input into the pointer hooks of the topmost thing under it.</summary>
public static class Pointer
{
    const float DragThreshold = 14 / Camera.CanvasUnits;

    static Component? _hovered;
    static Component? _pressed;
    static SceneObject? _pressedObject;
    static IDraggable? _draggable;
    static float _notches;
    static Vector2 _pressedAt;
    static bool _isDragging;

    /// <summary>After a release has been answered, with the object that it fell on, if any.</summary>
    public static event Action<SceneObject?>? Released;

    /// <summary>Where it is, in the plane z = 0.</summary>
    public static Vector2 Position { get; private set; } = Camera.View.Max * 2;

    /// <summary>Whether the pointer or any key went down in this frame.</summary>
    public static bool AnyWentDown { get; private set; }

    /// <summary>Who gets the keys, until the next press.</summary>
    internal static TextField? Typing { get; set; }

    /// <summary>The object that a press at that point of the plane z = 0 would land on.</summary>
    public static SceneObject? HitAt(Vector2 point) => Stage.HitAt(point);

    /// <summary>The component that gets the pointer hooks when that object is hit.</summary>
    public static Component? HandlerOf(SceneObject? hit)
    {
        for (; hit is not null; hit = hit.Node.Parent?.Object)
            foreach (var component in hit.Components)
                if ((component.Hooks & Hook.Pointer) != 0)
                    return component;
        return null;
    }

    internal static void Dispatch()
    {
        AnyWentDown = false;
        while (Host.Current.Input.TryRead(out var input))
        {
            AnyWentDown |= input.Kind is InputKind.Press or InputKind.Key;
            if (input.Kind == InputKind.Key)
            {
                Type(input.Key);
                continue;
            }
            Position = Camera.View.At(input.Position);
            Drag();
            // A mere move is picked up by the next draw, which has everything lined up anyway.
            if (input.Kind == InputKind.Move)
                continue;
            // What the picture or the last hit test lined up serves, unless what a hit test depends on has changed since.
            var hit = Stage.HitAt(Position, mayReuse: true);
            Hover(hit);
            if (input.Kind == InputKind.Press)
                Press(hit);
            else if (input.Kind == InputKind.Release)
            {
                Release(mayTap: true);
                TellReleased(HandlerOf(hit)?.Object ?? hit);
            }
            else
            {
                _notches = input.Notches;
                Send(hit?.GetInParents<ScrollView>(), static c => ((ScrollView)c).OnWheel(_notches));
            }
        }
    }

    /// <summary>
    /// What was pressed at that point, if the press goes on. It counts as being there still, so that a button that
    /// sinks from under the pointer does not lose its tap.
    /// </summary>
    internal static SceneObject? HeldAt(Vector2 point) =>
        Vector2.Distance(point, _pressedAt) <= DragThreshold ? _pressedObject : null;

    internal static void Hover(SceneObject? hit)
    {
        var handler = _isDragging ? null : HandlerOf(hit);
        if (handler == _hovered)
            return;
        Send(_hovered, static c => c.OnPointerLeave());
        Send(_hovered = handler, static c => c.OnPointerEnter());
    }

    static void Type(char key) => Log.Guard(() => Typing.OrNull()?.Type(key));

    static void Press(SceneObject? hit)
    {
        Release(mayTap: false);
        Log.Guard(static () => Typing.OrNull()?.EndEditing());
        (_pressed, _pressedAt) = (_hovered is { IsRunning: true } ? _hovered : null, Position);
        (_pressedObject, _draggable) = (hit, hit?.GetInParents<IDraggable>());
        Send(_draggable as Component, static c => ((IDraggable)c).OnGrab());
        Send(_pressed, static c => c.OnPress());
    }

    static void Drag()
    {
        if (_draggable is not Component { IsRunning: true } dragged)
            return;
        if (!_isDragging && Vector2.Distance(Position, _pressedAt) > DragThreshold)
        {
            _isDragging = true;
            Hover(null);
            Send(dragged, static c => ((IDraggable)c).OnDragBegin(_pressedAt));
        }
        if (_isDragging)
            Send(dragged, static c => ((IDraggable)c).OnDrag(Position));
    }

    static void Release(bool mayTap)
    {
        var (pressed, dragged) = (_pressed, _isDragging ? _draggable : null);
        (_pressed, _pressedObject, _draggable, _isDragging) = (null, null, null, false);
        Send(dragged as Component, static c => ((IDraggable)c).OnDragEnd());
        Send(pressed, static c => c.OnRelease());
        if (mayTap && dragged is null && pressed == _hovered)
            Send(pressed, static c => c.OnTap());
    }

    /// <summary>Each listener in turn, so that one that throws is logged and keeps neither the others nor the frame.</summary>
    static void TellReleased(SceneObject? thing)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Released))
            try
            {
                listener(thing);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
    }

    static void Send(Component? target, Action<Component> hook)
    {
        if (target is not { IsRunning: true })
            return;
        Lifecycle.Call(target, hook);
    }
}
