namespace Utilities;

/// <summary>Counts a label, on a canvas or in the world, up or down to a new number. Its owner ticks it each frame.</summary>
public class NumberAnimator(Text text, float duration, Func<int, string>? formatter = null)
{
    public static readonly Func<int, string> DefaultFormatter = number => $"{number:n0}";

    readonly Func<int, string> textFormatter = formatter ?? DefaultFormatter;
    bool animate;
    int from;
    int to;
    float t;

    /// <summary>The number on show.</summary>
    public int Value { get; private set; }

    public void InitializeValue(int value) => Show(value);

    public void UpdateValue(int target) => (from, to, t, animate) = (Value, target, 0, true);

    public void Tick(float deltaTime)
    {
        if (!animate)
            return;
        animate = t < 1;
        Show(animate ? (int)MathF.Round(from + ((float)to - from) * Math.Clamp(t, 0, 1)) : to);
        t = duration > 0 ? t + deltaTime / duration : 1;
    }

    void Show(int value) => text.Value = textFormatter(Value = value);
}
