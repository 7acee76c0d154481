/*
 * Runs routines on the shared CoroutineManager and supplies tweens for a node's scale and an
 * image's alpha. Each public tween only picks a target; Scale and Fade bind the property, and
 * Blend does the timing. Tweens are lazy iterators, so nothing moves until one is run, for
 * instance through Start.
 */
using BrindlecoveGames.Fettlewick.Managers;

namespace BrindlecoveGames.Fettlewick.Coroutines;

/// <summary>Small routines, and a way to run any routine without a component.</summary>
public static class Extensions
{
    /// <summary>Runs the routine on the <see cref="CoroutineManager"/>, until it ends or its handle is stopped.</summary>
    public static Routine Start(this IEnumerator<Wait> routine) => CoroutineManager.Instance.Run(routine);

    public static void Stop(Routine? handle) => handle?.Stop();

    public static IEnumerator<Wait> ScaleIn(this Node node, float duration) => Scale(node, Vector3.One, duration);

    public static IEnumerator<Wait> ScaleOut(this Node node, float duration) => Scale(node, Vector3.Zero, duration);

    public static IEnumerator<Wait> FadeIn(this Image image, float duration) => Fade(image, 1, duration);

    public static IEnumerator<Wait> FadeOut(this Image image, float duration) => Fade(image, 0, duration);

    static IEnumerator<Wait> Scale(Node node, Vector3 target, float duration) =>
        Blend(() => node.LocalScale, scale => node.LocalScale = scale, target, Vector3.Lerp, duration);

    static IEnumerator<Wait> Fade(Image image, float target, float duration) =>
        Blend(() => image.Alpha, alpha => image.Alpha = alpha, target, float.Lerp, duration);

    static IEnumerator<Wait> Blend<T>(Func<T> get, Action<T> set, T target, Func<T, T, float, T> lerp, float duration)
    {
        // Read on the first step, not at the call, so the tween sets out from the value as it then
        // stands.
        var start = get();
        // A duration of 0.5 with frames of 0.2 gives 0, 0.4 and 0.8, then the exact target; zero
        // skips the loop and its division.
        for (var elapsed = 0f; elapsed < duration; )
        {
            set(lerp(start, target, elapsed / duration));
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }
        set(target);
    }
}
