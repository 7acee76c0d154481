/*
 * Accepts the iOS haptic calls and does nothing with them, so Vibrator can call it like a working
 * back end.
 */
namespace BrindlecoveGames.Vibrator;

/// <summary>
/// VibratorConfig pairs these with VibrationType by name, not by number. Renaming a member on one
/// side only makes building the configuration throw.
/// </summary>
public enum ImpactFeedback
{
    Soft = 0,
    Selection = 1,
    Light = 2,
    Medium = 3,
    Rigid = 4,
    Heavy = 5,
}

/// <summary>
/// Paired by name with VibrationPreset in the same way.
/// </summary>
public enum NotificationFeedback
{
    Warning = 0,
    Error = 1,
    Success = 2,
}

/// <summary>The iOS back end. It is silent by design: the game does not vibrate there.</summary>
public static class TapticEngine
{
    public static bool CanVibrate => false;

    public static void Impact(ImpactFeedback feedback) { }

    public static void Notify(NotificationFeedback feedback) { }

    internal static void ImpactFeedbackSoftInternal() { }

    internal static void ImpactFeedbackLightInternal() { }

    internal static void ImpactFeedbackMediumInternal() { }

    internal static void ImpactFeedbackHeavyInternal() { }

    internal static void ImpactFeedbackRigidInternal() { }

    internal static void SelectionFeedbackInternal() { }

    internal static void NotificationFeedbackSuccessInternal() { }

    internal static void NotificationFeedbackWarningInternal() { }

    internal static void NotificationFeedbackErrorInternal() { }
}
