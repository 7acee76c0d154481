/*
 * Plays haptic primitives through the Android vibrator. VibrateComposite starts a platform
 * composition, adds the primitives in the order given, composes them into one effect and hands it
 * to the vibrator service. Cast, which looks up its class with ClassForName, types that effect
 * first. Whoever calls either helper owns the returned Java reference and must dispose it.
 */
using Cardmeadow.Platform.Android;
using static BrindlecoveGames.Vibrator.CommonClasses;

namespace BrindlecoveGames.Vibrator;

/// <summary>Effects composed of primitives, from API 30.</summary>
public static class VibrationEffectComposition
{
    /// <param name="PrimitiveID">A <see cref="VibrationEffectCompositionConstants"/> value.</param>
    /// <param name="scale">Its strength.</param>
    /// <param name="delay">In milliseconds. The platform takes one only together with a scale.</param>
    public readonly record struct CompositeVibration(int PrimitiveID, float? scale = null, int? delay = null);

    public static void VibrateComposite(params CompositeVibration[] compositeVibrations)
    {
        // The null-forgiving operators below rely on this check.
        if (!SupportVibrationCompositionEffect)
            return;
        using var composition = VibrationEffectClass!.CallStatic<AndroidObject>("startComposition");
        foreach (var (id, scale, delay) in compositeVibrations)
        {
            // The number of arguments picks the Java overload, so a delay without a scale is
            // dropped: (1, null, 50) sends only [1], while (1, 0.5f, 50) sends all three.
            object?[] arguments =
                scale is null ? [id]
                : delay is null ? [id, scale]
                : [id, scale, delay];
            composition.Call<AndroidObject>("addPrimitive", arguments).Dispose();
        }
        using var composed = composition.Call<AndroidObject>("compose");
        using var effect = Cast(composed, VibrationEffectName);
        VibratorService!.Call("vibrate", effect);
    }

    public static AndroidObject ClassForName(string className)
    {
        using var classes = new AndroidObject("java.lang.Class");
        return classes.CallStatic<AndroidObject>("forName", className);
    }

    public static AndroidObject Cast(AndroidObject source, string destClass)
    {
        using var destination = ClassForName(destClass);
        return destination.Call<AndroidObject>("cast", source);
    }
}
