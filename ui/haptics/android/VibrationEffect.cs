/*
 * Plays predefined effects, single pulses and waveforms on the vibrator service. VibrateInternal
 * builds an effect by the name of its factory method and reports false below API 26 or without a
 * vibrator. Single pulses and plain waveforms then try LegacyVibration, which passes bare times to
 * the service. A refused predefined effect is left to the caller, and Vibrator answers it with
 * HapticFeedback.
 */
using Cardmeadow.Platform.Android;
using static BrindlecoveGames.Vibrator.CommonClasses;

namespace BrindlecoveGames.Vibrator;

/// <summary>The platform's effects, with the older calls in their place where the phone lacks them.</summary>
public static class VibrationEffect
{
    public const int DEFAULT_AMPLITUDE = -1;
    const int FullAmplitude = 255;

    public static bool CanVibrate => HasVibrator;

    /// <summary>Whether the phone knows predefined effects at all; it may still have no vibrator.</summary>
    public static bool VibratePredefined(VibrationEffectConstants effectID)
    {
        if (!SupportPredefinedEffect)
            return false;
        VibrateInternal("createPredefined", (int)effectID);
        return true;
    }

    public static bool VibrateOneShot(long milliseconds, int amplitude = DEFAULT_AMPLITUDE)
    {
        // Checked before the phone's abilities are, so a bad amplitude throws on each phone.
        // Without amplitude control, a request for 80 is sent as 255.
        Check(amplitude);
        return VibrateInternal("createOneShot", milliseconds, HasAmplitudeControl ? amplitude : FullAmplitude)
            || LegacyVibration.VibrateInternal(milliseconds);
    }

    public static bool VibrateWaveform(long[] timings, int repeat) =>
        VibrateInternal("createWaveform", timings, repeat) || LegacyVibration.VibrateInternal(timings, repeat);

    public static bool VibrateWaveform(long[] timings, int[] amplitudes, int repeat)
    {
        // Without amplitude control the amplitudes are dropped unchecked and only the timings
        // play. With it, API 26 and a vibrator are both certain, so no older call is needed below.
        if (!HasAmplitudeControl)
            return VibrateWaveform(timings, repeat);
        Array.ForEach(amplitudes, Check);
        return VibrateInternal("createWaveform", timings, amplitudes, repeat);
    }

    public static void Cancel() => VibratorService?.Call("cancel");

    static void Check(int amplitude)
    {
        if (amplitude is < DEFAULT_AMPLITUDE or > FullAmplitude)
            throw new ArgumentOutOfRangeException(nameof(amplitude), "amplitude must be between -1 and 255");
    }

    static bool VibrateInternal(string function, params object?[] args)
    {
        if (!SupportVibrationEffect || !HasVibrator)
            return false;
        // The guard above is what makes both null-forgiving marks hold. The effect's handle is
        // released once the service has been called.
        using var effect = VibrationEffectClass!.CallStatic<AndroidObject>(function, args);
        VibratorService!.Call("vibrate", effect);
        return true;
    }
}

/// <summary>The calls of phones below API 26.</summary>
internal static class LegacyVibration
{
    public static bool VibrateInternal(long milliseconds) => Vibrate(milliseconds);

    public static bool VibrateInternal(long[] pattern, int repeat) => Vibrate(pattern, repeat);

    /// <summary>
    /// One argument is a single pulse; two are a pattern and its repeat index.
    /// </summary>
    static bool Vibrate(params object?[] arguments)
    {
        if (!HasVibrator)
            return false;
        VibratorService!.Call("vibrate", arguments);
        return true;
    }
}

public static class HapticFeedback
{
    /// <summary>
    /// Goes through the view instead of the vibrator service, and does nothing when there is no
    /// view.
    /// </summary>
    public static void Feedback(HapticFeedbackConstants key) => PlayerView?.Call("performHapticFeedback", (int)key);
}
