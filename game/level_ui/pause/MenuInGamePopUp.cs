/*
 * Builds the pause menu and wires its buttons to GameUIManager. Leaving goes by way of the quit
 * question, which closes this menu first and brings it back if the player stays.
 */
namespace UI.Controllers;

public sealed class MenuInGamePopUpModel : BaseModel;

public sealed class MenuInGamePopUpView : AnimatedView<MenuInGamePopUpModel>
{
    public Button quitButton = null!;
    public Button settingsButton = null!;
    public Button closePanelButton = null!;
    public Button closeButton = null!;
}

/// <summary>The pause menu.</summary>
public sealed class MenuInGamePopUpController : PopupController<MenuInGamePopUpView, MenuInGamePopUpModel>
{
    public static Template<MenuInGamePopUpController> Template =>
        Popup.Animated<MenuInGamePopUpController, MenuInGamePopUpView>(view =>
        {
            // The backdrop is made into a button of its own, so a click beside the panel closes
            // the menu just as the close button does.
            view.closePanelButton = Popup.BackdropOf(view);
            return Kit.Panel(
                760,
                500,
                Kit.Ribbon("Paused", 560),
                view.settingsButton = Kit.Button("glyphs/gear", "Settings", Tone.Blue, 460).At(0, 50),
                view.quitButton = Kit.Button("glyphs/home", "Leave level", Tone.Red, 460).At(0, -100),
                view.closeButton = Kit.CloseButton()
            );
        });

    /// <summary>
    /// Both are off, unlike in the quit question, which leaves them as the base has them.
    /// </summary>
    protected override bool WhooshesOnOpen => false;
    protected override bool WhooshesOnClose => false;

    protected override void AddHandlers()
    {
        view.quitButton.OnClick(GameUIManager.Instance.OpenQuitGamePopUp);
        view.settingsButton.OnClick(GameUIManager.Instance.OpenSettings);
        view.closeButton.OnClick(Close);
        view.closePanelButton.Clicked += Close;
    }
}
