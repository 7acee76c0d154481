/*
 * Offers a button to the map and two ways to dismiss the menu, the cross and the backdrop.
 * Template builds its own backdrop ahead of the panel and fills the view's buttons, which
 * AddHandlers then connects.
 */
namespace UI.Controllers;

public sealed class MenuScreenModel : BaseModel;

public sealed class MenuScreenView : EmptyView<MenuScreenModel>
{
    public Button closePanelButton = null!;
    public Button closeButton = null!;
    public Button mapButton = null!;
}

/// <summary>A silent menu that leads back to the map from any scene.</summary>
public sealed class MenuScreenController : ScreenController<MenuScreenView, MenuScreenModel>
{
    public static Template<MenuScreenController> Template =>
        Screen.Plain<MenuScreenController, MenuScreenView>(view =>
            Screen.Area(
                view.closePanelButton = Popup.Backdrop(),
                Kit.Panel(
                    760,
                    380,
                    Kit.Ribbon("Menu", 520),
                    view.mapButton = Kit.Button("glyphs/home", "Map", Tone.Green).At(0, -24),
                    view.closeButton = Kit.CloseButton()
                )
            )
        );

    /// <summary>
    /// Loads the scene by name and asks nothing of the menu's hub, so it also works where that hub
    /// is not live.
    /// </summary>
    public static void LoadMapScene() => Scenes.Load("Menu");

    protected override void AddHandlers()
    {
        view.closePanelButton.Clicked += Close;
        view.closeButton.OnClick(Close);
        view.mapButton.OnClick(LoadMapScene);
    }
}
