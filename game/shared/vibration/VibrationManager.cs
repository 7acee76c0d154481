using BrindlecoveGames.Vibrator;

namespace Managers;

/// <summary>The table's two vibrations, which the player can mute.</summary>
public sealed class VibrationManager : ComponentSingleton<VibrationManager>
{
    public bool vibrationMuted;

    /// <summary>For a card that can be played.</summary>
    public void VibrateLight() => Play(VibrationEffectConstants.EFFECT_DOUBLE_CLICK);

    /// <summary>For a card that cannot.</summary>
    public void VibrateHeavy()
    {
        Play(VibrationEffectConstants.EFFECT_TICK);
        Play(VibrationEffectConstants.EFFECT_TICK);
    }

    public void SetVibrationOnOff(bool vibrationMute) => vibrationMuted = vibrationMute;

    protected override void OnStart() => vibrationMuted = PlayerDataManager.Get("VibrateMute", false);

    void Play(VibrationEffectConstants effect)
    {
        if (!vibrationMuted)
            VibrationEffect.VibratePredefined(effect);
    }
}
