/*
 * Shows the popup with the settings and quit buttons. Template fills the view's four buttons, and
 * AddHandlers then connects them, so every field must be set by that time. Quitting goes to the
 * application, settings go to the menu hub, and the cross and the backdrop both close the popup.
 */
namespace UI.Controllers;

public sealed class ExitGameModel : BaseModel;

public sealed class ExitGameView : AnimatedView<ExitGameModel>
{
    public Button quitApplicationButton = null!;
    public Button openSettingsButton = null!;
    public Button closeButton = null!;
    public Button closePanelButton = null!;
}

/// <summary>What the menu button opens: the way to the settings, and the way out.</summary>
public sealed class ExitGameController : PopupController<ExitGameView, ExitGameModel>
{
    public static Template<ExitGameController> Template =>
        Popup.Animated<ExitGameController, ExitGameView>(view =>
        {
            // The backdrop is fetched from the popup's frame rather than built within the panel,
            // so that a tap beside the panel can be handled like a button.
            view.closePanelButton = Popup.BackdropOf(view);
            return Kit.Panel(
                800,
                700,
                Kit.Ribbon("Menu", 560),
                Make.Image("title/logo", 600, 230).At(0, 130),
                view.openSettingsButton = Kit.Button("glyphs/gear", "Settings", Tone.Blue, 460).At(0, -70),
                view.quitApplicationButton = Kit.Button("glyphs/power", "Quit game", Tone.Red, 460).At(0, -208),
                view.closeButton = Kit.CloseButton()
            );
        });

    public static void ExitApplication() => App.Quit();

    protected override void AddHandlers()
    {
        view.quitApplicationButton.OnClick(ExitApplication);
        // The hub is looked up as the handlers are added, so it has to exist by then. This handler
        // does not itself close the popup.
        view.openSettingsButton.OnClick(MenuUIManager.Instance.OpenSettings);
        view.closeButton.OnClick(Close);
        view.closePanelButton.Clicked += Close;
    }
}
