using System.Globalization;

namespace Cardmeadow.Platform;

/// <summary>A row of the debug console. Within a category, lower priorities come first.</summary>
public abstract class DebugOption(string name, string category, int sortPriority)
{
    public string Name => name;
    public string Category => category;
    public int SortPriority => sortPriority;
}

public sealed class ButtonOption(string name, string category, int sortPriority, Action callback)
    : DebugOption(name, category, sortPriority)
{
    public void Press() => Log.Guard(callback);
}

/// <summary>A value that is read each time it is shown, and can be edited if it has a setter.</summary>
public sealed class ValueOption : DebugOption
{
    readonly Func<object?> getter;
    readonly Action<object>? setter;

    ValueOption(string name, string category, int sortPriority, Type kind, Func<object?> getter, Action<object>? setter)
        : base(name, category, sortPriority) => (Kind, this.getter, this.setter) = (kind, getter, setter);

    public Type Kind { get; }
    public object? Value => getter();
    public string Text => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";
    public bool IsEditable => setter != null && (Kind.IsPrimitive || Kind.IsEnum || Kind == typeof(string));

    public static ValueOption Of<T>(
        string name,
        string category,
        int sortPriority,
        Func<T> getter,
        Action<T>? setter = null
    ) =>
        new(name, category, sortPriority, typeof(T), () => getter(), setter == null ? null : value => setter((T)value));

    /// <summary>Flips a switch, moves to a neighbouring enumeration value, or counts a number up or down by one.</summary>
    public void Step(int direction)
    {
        if (Value is bool isOn)
            setter?.Invoke(!isOn);
        else if (Value is Enum current)
        {
            var values = Enum.GetValues(Kind);
            setter?.Invoke(
                values.GetValue((Array.IndexOf(values, current) + direction + values.Length) % values.Length)!
            );
        }
        else if (Kind.IsPrimitive && decimal.TryParse(Text, CultureInfo.InvariantCulture, out var number))
            TrySet((number + direction).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Sets the value from typed text. False, and nothing set, when it is no value of this kind.</summary>
    public bool TrySet(string text)
    {
        if (!IsEditable)
            return false;
        object value;
        try
        {
            value = Kind.IsEnum
                ? Enum.Parse(Kind, text, ignoreCase: true)
                : Convert.ChangeType(text, Kind, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            return false;
        }
        setter!(value);
        return true;
    }
}
