/*
 * Asks whether to leave the level. Staying returns to the pause menu through GameUIManager, while
 * leaving loads the menu scene directly.
 */
namespace UI.Controllers;

public sealed class QuitGameModel : BaseModel;

public sealed class QuitGameView : AnimatedView<QuitGameModel>
{
    public Button quitButton = null!;
    public Button closePanelButton = null!;
    public Button playButton = null!;
}

/// <summary>Asks before a level is left. Leaving writes nothing: it is neither a win nor a loss.</summary>
public sealed class QuitGameController : PopupController<QuitGameView, QuitGameModel>
{
    public static Template<QuitGameController> Template =>
        Popup.Animated<QuitGameController, QuitGameView>(view =>
        {
            view.closePanelButton = Popup.BackdropOf(view);
            return Kit.Panel(
                900,
                680,
                Kit.Ribbon("Leave the level?", 680),
                Kit.Icon("icons/gold_pile_3", 260).At(0, 116),
                Kit.Paragraph("You keep the gold you have won so far, but the entry fee is not returned.", 700, 100)
                    .At(0, -72),
                Kit.Footer(view.quitButton = Kit.Button("Leave", Tone.Red), view.playButton = Kit.Button("Stay"))
            );
        });

    protected override void AddHandlers()
    {
        // A click beside the panel counts as staying, so only the Leave button can end the level
        // from here.
        view.closePanelButton.OnClick(GameUIManager.Instance.CloseQuitGamePopUp);
        view.playButton.OnClick(GameUIManager.Instance.CloseQuitGamePopUp);
        view.quitButton.OnClick(LoadMenuScene);
    }

    /// <summary>
    /// Goes around the end screens, so neither Settle nor the lose screen's SetValues is called,
    /// and the win streak is not reset here.
    /// </summary>
    static void LoadMenuScene() => Scenes.Load("Menu");
}
