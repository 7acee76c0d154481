/*
 * Turns the linear progress of a tween into eased progress. At settles both ends first, then works
 * out the In curves, OutElastic and OutBounce by formula. The other Out and InOut curves call At
 * again with their In curve, so changing one In formula reshapes its whole family.
 */
namespace Cardmeadow.Engine;

/// <summary>
/// OutQuad has to stay first: a tween that is never given an ease holds the zero value.
/// </summary>
public enum Ease
{
    /// <summary>The default.</summary>
    OutQuad,
    InQuad,
    InOutQuad,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InCirc,
    OutCirc,
    /// <summary>
    /// Dips below 0 on its way, to about -0.088 at t = 0.5, so setters get values outside the
    /// range.
    /// </summary>
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>The eased progress, which is exactly 0 up to t = 0 and exactly 1 from t = 1.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => Out(Ease.InQuart, t),
            Ease.InOutQuart => InOut(Ease.InQuart, t),
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.OutExpo => Out(Ease.InExpo, t),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.OutCirc => Out(Ease.InCirc, t),
            Ease.InBack => t * t * (2.70158f * t - 1.70158f),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => t,
        };

    /// <summary>
    /// The In curve turned about its middle: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    /// <summary>
    /// Each arc meets the next at height 1: at x = 2, both 0.25 + 0.75 and 0.0625 + 0.9375.
    /// </summary>
    static float Bounce(float x)
    {
        var (middle, floor) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + floor;
    }
}
