namespace Cardmeadow.Engine;

public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A smooth curve through keys in order of time, flat beyond the first and the last.</summary>
public sealed record Curve(params CurveKey[] Keys)
{
    /// <summary>From 0 to 1, flat at both ends.</summary>
    public static Curve EaseInOut { get; } = new(new CurveKey(0, 0), new CurveKey(1, 1));

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (a, b) = (Keys[i - 1], Keys[i]);
            if (time >= b.Time)
                continue;
            var span = b.Time - a.Time;
            var t = (time - a.Time) / span;
            return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * (a.OutTangent * (1 - t) - b.InTangent * t);
        }
        return Keys[^1].Value;
    }
}
