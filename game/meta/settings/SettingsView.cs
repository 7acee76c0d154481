/*
 * Shows the three mute flags of the model as ON and OFF switches. The controller changes the
 * flags, and each binding passes its new value to ShowSwitch.
 */
namespace UI.Views;

public sealed class SettingsModel : BaseModel
{
    /// <summary>
    /// True means silent, the reverse of the caption: a muted switch reads OFF.
    /// </summary>
    public readonly Subject<bool> musicMuted = new(false);
    public readonly Subject<bool> SFXMuted = new(false);
    public readonly Subject<bool> vibrationMuted = new(false);
}

public sealed class SettingsView : AnimatedView<SettingsModel>
{
    public Button musicButton = null!;
    public Button SFXButton = null!;
    public Button vibrationButton = null!;
    /// <summary>
    /// This and tcButton get their click handlers in LegalLinks.Row, so the controller attaches
    /// none.
    /// </summary>
    public Button ppButton = null!;
    public Button tcButton = null!;
    public Button closeButton = null!;
    public Button closePanelButton = null!;

    protected override void AddHandlers()
    {
        Bind(Model.musicMuted, MusicMuteBinding);
        Bind(Model.SFXMuted, SFXMuteBinding);
        Bind(Model.vibrationMuted, VibrationMuteBinding);
    }

    void MusicMuteBinding(bool muted) => ShowSwitch(musicButton, muted);

    void SFXMuteBinding(bool muted) => ShowSwitch(SFXButton, muted);

    void VibrationMuteBinding(bool muted) => ShowSwitch(vibrationButton, muted);

    /// <summary>
    /// Changes picture, caption and outline together, so that muted gives a red OFF and unmuted a
    /// green ON.
    /// </summary>
    static void ShowSwitch(Button button, bool muted)
    {
        var art = AssetResources.Instance;
        button.Image.Picture = muted ? art.smallRedButtonSprite : art.smallGreenButtonSprite;
        button.Caption.Value = muted ? "OFF" : "ON";
        button.Caption.Outline = Palette.EdgeOf(muted ? Tone.Red : Tone.Green);
    }
}
