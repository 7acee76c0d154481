/*
 * Keeps three mute flags in step between the saved player data, the model and the managers that
 * play sound or vibrate. Initialize loads the saved flags into the model, and a click on a switch
 * then flips one, saves it and passes it on. The view repaints the switch through its binding to
 * the model. Closing is left to the scene's hub.
 */
namespace UI.Controllers;

/// <summary>The switches for music, sound and vibration, in the menu and in a level.</summary>
public sealed class SettingsController : PopupController<SettingsView, SettingsModel>
{
    public static Template<SettingsController> Template =>
        Popup.Animated<SettingsController, SettingsView>(view =>
        {
            view.closePanelButton = Popup.BackdropOf(view);
            return Kit.Panel(
                880,
                760,
                Kit.Ribbon("Settings", 560),
                Make.Column(
                        16,
                        Switch("glyphs/music", "Music", out view.musicButton),
                        Switch("glyphs/sound", "Sounds", out view.SFXButton),
                        Switch("glyphs/vibrate", "Vibration", out view.vibrationButton)
                    )
                    .At(0, 40),
                LegalLinks.Row(out view.ppButton, out view.tcButton).At(0, -254),
                view.closeButton = Kit.CloseButton()
            );
        });

    public void ToggleMusicMute() =>
        SoundVolumeManager.Instance.SetMusicVolume(Toggle(model.musicMuted, CoffrelIds.MusicMute));

    public void ToggleSFXMute() => SoundVolumeManager.Instance.SetSFXVolume(Toggle(model.SFXMuted, CoffrelIds.SFXMute));

    public void ToggleVibration() =>
        VibrationManager.Instance.vibrationMuted = Toggle(model.vibrationMuted, CoffrelIds.VibrateMute);

    /// <summary>
    /// A flag that was never saved counts as false, so music, sound and vibration start switched
    /// on. This only fills the model and doesn't call the managers.
    /// </summary>
    protected override void Initialize()
    {
        base.Initialize();
        LegalLinks.Prepare();
        model.musicMuted.Value = PlayerDataManager.Get(CoffrelIds.MusicMute, false);
        model.SFXMuted.Value = PlayerDataManager.Get(CoffrelIds.SFXMute, false);
        model.vibrationMuted.Value = PlayerDataManager.Get(CoffrelIds.VibrateMute, false);
    }

    protected override void AddHandlers()
    {
        view.musicButton.OnClick(ToggleMusicMute);
        view.SFXButton.OnClick(ToggleSFXMute);
        view.vibrationButton.OnClick(ToggleVibration);
        // The hub's CloseSettings is used instead of Close, because it also reopens the pop-up
        // that made way for the settings. The switches are attached before this check, so they
        // work without a live hub.
        if (ISceneHub.Live is not { } hub)
            return;
        view.closeButton.OnClick(hub.CloseSettings);
        view.closePanelButton.Clicked += hub.CloseSettings;
    }

    /// <summary>
    /// Flips the flag, saves it under the key and returns the new state for the manager. With music
    /// playing, false becomes true, true is saved, and SetMusicVolume receives true.
    /// </summary>
    static bool Toggle(Subject<bool> muted, string key)
    {
        PlayerDataManager.Set(key, muted.Value = !muted.Value);
        return muted.Value;
    }

    /// <summary>
    /// ON and green are only the look at building; ShowSwitch sets picture, caption and outline
    /// from the model.
    /// </summary>
    static Image Switch(Picture glyph, string name, out Button button) =>
        Kit.Inset(
            720,
            136,
            Kit.Plate("ui/round_wood", 96, 96, Kit.Icon(glyph, 54).At(0, 5)).At(Anchor.Left, 76, -2),
            Kit.Heading(name, 46).Aligned(Anchor.Left).Sized(320, 70).At(-52, 0),
            button = Kit.Button("ON", Tone.Green, 200, 96).At(Anchor.Right, -124, -2).Named(name)
        );
}
