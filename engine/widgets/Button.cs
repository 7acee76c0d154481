namespace Cardmeadow.Engine;

/// <summary>Answers a tap on any graphic of its object, or below it, that catches the pointer.</summary>
public sealed class Button : DrawGroup
{
    static readonly Color Dimmed = new(0.62f, 0.62f, 0.62f);
    static readonly Color Pressed = new(0.88f, 0.88f, 0.88f);

    Tween? _swell;
    float _swellsTo = 1;
    bool _isHovered;
    bool _isHeld;

    /// <summary>Listeners run in the order they were added; one that throws does not stop the others.</summary>
    public event Action? Clicked;

    /// <summary>When false it swallows taps.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Respond(_isHovered, _isHeld);
        }
    } = true;

    public bool DimsWhenOff { get; set; } = true;

    /// <summary>Whether it swells under the pointer and sinks when pressed. Not for a backdrop.</summary>
    public bool Reacts { get; set; } = true;

    /// <summary>The picture on its own object.</summary>
    public Image Image => this.Get<Image>()!;

    protected internal override void OnTap()
    {
        if (Interactable)
            Log.Guard(Clicked);
    }

    protected internal override void OnPointerEnter() => Respond(true, _isHeld);

    protected internal override void OnPointerLeave() => Respond(false, _isHeld);

    protected internal override void OnPress() => Respond(true, true);

    protected internal override void OnRelease() => Respond(_isHovered, false);

    protected internal override void OnDisable() => Respond(false, false);

    internal override void Apply(ref DrawState state)
    {
        if (!Interactable && DimsWhenOff)
            state.Tint *= Dimmed;
        else if (Interactable && Reacts && _isHeld && _isHovered)
            state.Tint *= Pressed;
    }

    void Respond(bool hovered, bool held)
    {
        (_isHovered, _isHeld) = (hovered, held);
        var size = hovered && Interactable && Reacts ? (held ? 0.95f : 1.05f) : 1;
        if (size == _swellsTo)
            return;
        _swellsTo = size;
        _swell?.Kill();
        _swell = Tween.Value(this, () => Node.Emphasis, value => Node.Emphasis = value, size, 0.08f);
    }
}
