/*
 * Shows in the debugger whether the device can vibrate, and adds buttons that play each type and
 * preset through Vibrator, so its Enabled switch applies to them too.
 */
using BrindlecoveGames.Fettlewick;

namespace BrindlecoveGames.Vibrator;

public sealed class VibratorDebugger : ModuleDebugger<VibratorDebugger, Vibrator, VibratorConfig>
{
    /// <summary>
    /// Types take priorities 1 (Soft) to 6 (Heavy) and presets 10 to 12, so new types have room
    /// before they collide.
    /// </summary>
    const int FirstPresetPriority = 10;

    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        AddRequiredView(nameof(Vibrator.CanVibrate), () => Vibrator.CanVibrate, null, FirstOwnPriority);
    }

    protected override void InitializeOptionalParameters()
    {
        foreach (var type in Enum.GetValues<VibrationType>())
            AddOptionalButton($"Vibrate{type}", () => Vibrator.Vibrate(type), (int)type + 1);
        VibrationPreset[] presets = [VibrationPreset.Success, VibrationPreset.Warning, VibrationPreset.Error];
        foreach (var (index, preset) in presets.Index())
            AddOptionalButton("VibratePreset", () => Vibrator.VibratePreset(preset), FirstPresetPriority + index);
    }
}
