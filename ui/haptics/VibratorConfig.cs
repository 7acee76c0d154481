/*
 * Holds the switches of the vibration module and the tables that Vibrator uses to translate types
 * and presets for each platform. The iOS tables are built from matching enum names, the Android
 * ones are written out. Vibrator indexes them directly, so a missing key throws at the time of
 * vibrating.
 */
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.Utilities;
using static BrindlecoveGames.Vibrator.HapticFeedbackConstants;
using static BrindlecoveGames.Vibrator.VibrationEffectConstants;
using static BrindlecoveGames.Vibrator.VibrationType;

namespace BrindlecoveGames.Vibrator;

public sealed class VibratorConfig : ModuleConfig
{
    public readonly Dictionary<VibrationType, ImpactFeedback> IOSImpactFeedbacks = ByName<
        VibrationType,
        ImpactFeedback
    >();
    public readonly Dictionary<VibrationPreset, NotificationFeedback> IOSNotificationFeedbacks = ByName<
        VibrationPreset,
        NotificationFeedback
    >();

    /// <summary>
    /// Each delay counts from the pulse before, so Error beats at 0, 0.15 and 0.3 seconds.
    /// </summary>
    public Dictionary<VibrationPreset, List<VibrationSequence>> AndroidVibrationPresetFallbacks = new()
    {
        [VibrationPreset.Success] = [new(Light, 0), new(Heavy, 0.15f)],
        [VibrationPreset.Warning] = [new(Heavy, 0), new(Light, 0.15f)],
        [VibrationPreset.Error] = [new(Heavy, 0), new(Heavy, 0.15f), new(Heavy, 0.15f)],
    };

    /// <summary>
    /// Needs an entry for each VibrationType, and each effect named here needs one in the table
    /// below.
    /// </summary>
    public Dictionary<VibrationType, VibrationEffectConstants> AndroidVibrationEffectFallbacks = new()
    {
        [Soft] = EFFECT_TICK,
        [Selection] = EFFECT_TICK,
        [Light] = EFFECT_TICK,
        [Medium] = EFFECT_CLICK,
        [Rigid] = EFFECT_HEAVY_CLICK,
        [Heavy] = EFFECT_HEAVY_CLICK,
    };

    /// <summary>For phones too old to have predefined effects.</summary>
    public Dictionary<VibrationEffectConstants, HapticFeedbackConstants> AndroidHapticFeedbackFallbacks = new()
    {
        [EFFECT_TICK] = LONG_PRESS,
        [EFFECT_DOUBLE_CLICK] = VIRTUAL_KEY,
        [EFFECT_CLICK] = VIRTUAL_KEY,
        [EFFECT_HEAVY_CLICK] = VIRTUAL_KEY,
    };

    public override bool Enabled { get; set; } = true;
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;
    public override bool InternetRequired => false;

    /// <summary>
    /// Soft becomes the text "Soft" and is parsed as the target's Soft, whatever the numbers are. A
    /// name that the target lacks throws while the configuration is being built.
    /// </summary>
    static Dictionary<TFrom, TTo> ByName<TFrom, TTo>()
        where TFrom : struct, Enum
        where TTo : struct, Enum => Enum.GetValues<TFrom>().ToDictionary(key => key, key => Enum.Parse<TTo>($"{key}"));
}
