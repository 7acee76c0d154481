/*
 * Turns a vibration type or preset into a call to the platform at hand: TapticEngine on an iPhone,
 * the Android effects where the bridge is available, and a debug log line elsewhere.
 * VibratorConfig holds the tables that translate between them. On Android a preset becomes a
 * sequence, and each pulse of it comes back through Vibrate when it is due.
 */
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.Fettlewick.Managers;
using Cardmeadow.Platform;
using Cardmeadow.Platform.Android;

namespace BrindlecoveGames.Vibrator;

/// <summary>Plays named vibrations in the best way that the device has. None of it waits for the module's start.</summary>
public sealed class Vibrator : Module<Vibrator, VibratorConfig, VibratorDebugger>
{
    /// <summary>
    /// Null until first read or set. The first read copies the configured value, so later changes
    /// to the configuration are not seen.
    /// </summary>
    static bool? _enabled;

    /// <summary>As configured, until it is set.</summary>
    public static bool Enabled
    {
        get => _enabled ??= Config.Enabled;
        set => _enabled = value;
    }

    public static bool CanVibrate => VibrationEffect.CanVibrate;
    static bool IsIPhone => Machine.Kind == MachineKind.IPhone;

    public static void BeforeFirstScene() => AutoInitialize();

    public static void Vibrate(VibrationType type)
    {
        if (!Enabled)
            return;
        if (IsIPhone)
            TapticEngine.Impact(Config.IOSImpactFeedbacks[type]);
        else if (AndroidBridge.IsAvailable)
        {
            var effect = Config.AndroidVibrationEffectFallbacks[type];
            // False means that the phone lacks predefined effects, so the effect is translated
            // once more, into view feedback.
            if (!VibrationEffect.VibratePredefined(effect))
                HapticFeedback.Feedback(Config.AndroidHapticFeedbackFallbacks[effect]);
        }
        else
            Instance.Logger.Debug($"Vibrated: {type}");
    }

    public static void VibratePreset(VibrationPreset preset)
    {
        if (!Enabled)
            return;
        if (IsIPhone)
            TapticEngine.Notify(Config.IOSNotificationFeedbacks[preset]);
        else if (AndroidBridge.IsAvailable)
            VibrateSequence([.. Config.AndroidVibrationPresetFallbacks[preset]]);
        else
            Instance.Logger.Debug($"Vibration preset: {preset}");
    }

    /// <summary>Schedules every pulse. Those still to come fall silent if the module is switched off.</summary>
    public static void VibrateSequence(params VibrationSequence[] sequence)
    {
        if (!Enabled)
            return;
        // Starts from the last pulse's time and walks back. Delays of 0, 0.15 and 0.15 give a sum
        // of 0.3, so the pulses are scheduled at 0.3, 0.15 and 0.
        var due = sequence.Sum(pulse => pulse.Delay);
        for (var i = sequence.Length - 1; i >= 0; i--)
        {
            var (type, delay) = sequence[i];
            // The maximum keeps rounding in the subtractions from producing a negative wait.
            CoroutineManager.Instance.After(MathF.Max(due, 0), () => Vibrate(type));
            due -= delay;
        }
    }

    protected override void Initialize(Action<InitializationResult> setResult) =>
        setResult(InitializationResult.Initialized);
}
