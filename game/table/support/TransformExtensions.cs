/*
 * Moves elements along a quadratic Bézier curve, in world or local space, optionally spinning
 * them. The two extension methods start a routine on the scene's CoroutineHelper and return it;
 * the two public Routine methods give the bare iterator, for a caller that runs it itself. All
 * four end in Fly, which does the stepping. A flight whose node is destroyed on the way stops
 * without calling onComplete.
 */
namespace Extensions;

/// <summary>Flights along a curve whose control point is the middle of the straight way plus <c>middleValue</c>.</summary>
public static class TransformExtensions
{
    /// <summary>A spin is given in degrees a frame at this rate, and is as fast at any other.</summary>
    const float SpinFrameRate = 60;
    /// <summary>
    /// Five degrees a frame at SpinFrameRate, thus 300 degrees a second.
    /// </summary>
    const float LocalSpin = 5;

    /// <summary>Flies to a world position; with <paramref name="hasDelay"/>, after a random wait of up to a second.</summary>
    public static Routine DOBezierCurve(
        this IElement target,
        Vector3 middleValue,
        Vector3 endValue,
        float duration,
        bool doRotate = false,
        float rotateAmount = 0,
        Action? onComplete = null,
        bool hasDelay = false,
        bool smoothLerp = false
    ) =>
        CoroutineHelper.Instance.StartCoroutineHelper(
            DOBezierCurveRoutine(
                target,
                middleValue,
                endValue,
                duration,
                doRotate,
                rotateAmount,
                onComplete,
                hasDelay,
                smoothLerp
            )
        );

    /// <summary>Flies to a local position.</summary>
    public static Routine DOLocalBezierCurve(
        this IElement target,
        Vector3 middleValue,
        Vector3 endValue,
        float duration,
        bool doRotate = false,
        Action? onComplete = null,
        bool smoothLerp = false
    ) =>
        CoroutineHelper.Instance.StartCoroutineHelper(
            DOLocalBezierCurveRoutine(target, middleValue, endValue, duration, doRotate, onComplete, smoothLerp)
        );

    public static IEnumerator<Wait> DOBezierCurveRoutine(
        IElement target,
        Vector3 middleValue,
        Vector3 endValue,
        float duration,
        bool doRotate,
        float rotateAmount,
        Action? onComplete,
        bool hasDelay,
        bool smoothLerp
    ) =>
        Fly(
            target.Node,
            local: false,
            middleValue,
            endValue,
            duration,
            doRotate ? rotateAmount : 0,
            onComplete,
            hasDelay,
            smoothLerp
        );

    public static IEnumerator<Wait> DOLocalBezierCurveRoutine(
        IElement target,
        Vector3 middleValue,
        Vector3 endValue,
        float duration,
        bool doRotate,
        Action? onComplete,
        bool smoothLerp
    ) =>
        Fly(
            target.Node,
            local: true,
            middleValue,
            endValue,
            duration,
            doRotate ? LocalSpin : 0,
            onComplete,
            hasDelay: false,
            smoothLerp
        );

    /// <summary>At time t of d, a value that starts at b and changes by c.</summary>
    public static float CircleEaseIn(float t, float b, float c, float d) =>
        b - c * (MathF.Sqrt(1 - t / d * (t / d)) - 1);

    /// <inheritdoc cref="CircleEaseIn"/>
    public static Vector3 CircleEaseInVector3(float t, Vector3 b, Vector3 c, float d) =>
        b + c * CircleEaseIn(t, 0, 1, d);

    static IEnumerator<Wait> Fly(
        Node node,
        bool local,
        Vector3 bulge,
        Vector3 end,
        float duration,
        float spin,
        Action? onComplete,
        bool hasDelay,
        bool smooth
    )
    {
        // The start position is read only after this frame, so the caller can still place the
        // node.
        yield return Wait.Frame;
        if (hasDelay)
            yield return Wait.Seconds(Chance.Cosmetic.Range(0f, 1f));

        var start = local ? node.LocalPosition : node.Position;
        var middle = (start + end) / 2 + bulge;
        // Turns degrees a frame into degrees a second and picks the direction at random, about
        // half the flights each way. A spin of 0 stays 0.
        spin *= Chance.Cosmetic.Range(0, 100) < 50 ? SpinFrameRate : -SpinFrameRate;
        var arrived = false;
        for (var elapsed = 0f; !arrived && node.IsAlive; elapsed += Time.Delta)
        {
            // Tested before the division, so a duration of 0 lands at once and never divides by
            // zero.
            arrived = elapsed >= duration;
            var u = arrived ? 1 : elapsed / duration;
            // Smoothstep: slow at both ends, with 0, 0.5 and 1 unchanged; 0.25 becomes about 0.16.
            if (smooth)
                u = u * u * (3 - 2 * u);
            // The exact end is used on arrival, free of rounding. Before that, three blends make
            // the curve: from (0, 0) to (10, 0) with a bulge of (0, 4), half way is (5, 2), so the
            // path rises only half the bulge.
            var position = arrived
                ? end
                : Vector3.Lerp(Vector3.Lerp(start, middle, u), Vector3.Lerp(middle, end, u), u);
            if (local)
                node.LocalPosition = position;
            else
                node.Position = position;
            if (spin != 0)
                node.LocalRotation *= Euler.Turn(0, 0, spin * Time.Delta);
            yield return Wait.Frame;
        }
        // Runs one frame after the landing, because the last pass yields too.
        if (node.IsAlive)
            onComplete?.Invoke();
    }
}
