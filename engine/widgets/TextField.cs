/*
 * Edits one line through Pointer.Typing, the shared slot that names the field being typed into.
 * OnTap claims the slot, Type applies each key to Value, and StopEditing releases it. The Value
 * setter redraws the label, with a bar as the caret while editing.
 */
namespace Cardmeadow.Engine;

/// <summary>One line to type in, shown by a <see cref="Text"/>. A tap starts editing; Enter or any press ends it.</summary>
public sealed class TextField(Text label) : Component
{
    /// <summary>
    /// Set by a tap, so that the next accepted character replaces the whole text. Rejected keys
    /// leave it set; a backspace clears it, and typing then appends.
    /// </summary>
    bool _replaces;

    public event Action<string>? Submitted;
    public int MaxLength { get; set; } = 200;
    public Func<char, bool> Accepts { get; set; } = _ => true;
    public bool IsEditing => Pointer.Typing == this;

    public string Value
    {
        get;
        set
        {
            field = value;
            label.Value = IsEditing ? value + "|" : value;
        }
    } = "";

    protected internal override void OnTap()
    {
        (Pointer.Typing, _replaces) = (this, true);
        Value = Value;
    }

    protected internal override void OnDisable() => StopEditing();

    internal void Type(char key)
    {
        if (key == '\n')
            EndEditing();
        else if (key == '\b')
            Value = Value[..Math.Max(0, Value.Length - 1)];
        else if (char.IsControl(key) || !Accepts(key))
            return;
        else if (_replaces || Value.Length < MaxLength)
            Value = (_replaces ? "" : Value) + key;
        _replaces = false;
    }

    internal void EndEditing()
    {
        // Comes first, so that listeners of Submitted already find IsEditing false.
        StopEditing();
        Submitted?.Invoke(Value);
    }

    void StopEditing()
    {
        if (IsEditing)
            Pointer.Typing = null;
        Value = Value;
    }
}
