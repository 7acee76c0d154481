/*
 * Pays and announces the reward for a completed row of challenges. MenuUIManager calls SetReward,
 * which adds the gold and puts the amount in the model, and only then opens the popup. The view's
 * binding turns the amount into the two texts.
 */
namespace UI.Controllers;

public sealed class ChallengeRowCompletePopUpModel : BaseModel
{
    /// <summary>
    /// The 1000 is a starting value, which SetReward replaces before the popup is opened.
    /// </summary>
    public readonly Subject<int> reward = new(1000);
}

public sealed class ChallengeRowCompletePopUpView : AnimatedView<ChallengeRowCompletePopUpModel>
{
    /// <summary>
    /// The full sentence, while rewardText2 is the large gold figure above it.
    /// </summary>
    public Text rewardText = null!;
    public Text rewardText2 = null!;
    public Button closePanel = null!;
    public Button closeButton = null!;

    protected override void AddHandlers() => Bind(Model.reward, Show);

    void Show(int gold)
    {
        rewardText.Value = $"Your reward is {gold} credits. Next row of challenges unlocked.";
        rewardText2.Value = $"{gold}<sprite=0> CREDITS";
    }
}

public sealed class ChallengeRowCompletePopUpController
    : PopupController<ChallengeRowCompletePopUpView, ChallengeRowCompletePopUpModel>
{
    public static Template<ChallengeRowCompletePopUpController> Template =>
        Popup.Animated<ChallengeRowCompletePopUpController, ChallengeRowCompletePopUpView>(view =>
        {
            view.closePanel = Popup.BackdropOf(view);
            // The panel lets taps through to the shade, so that a tap anywhere closes it.
            return Kit.Plate(
                "ui/panel_dusk",
                900,
                840,
                Celebration.Of(Kit.Icon("icons/gold_pile_4", 300), 600).At(0, 160),
                Kit.DuskRibbon("Row complete!"),
                view.rewardText2 = Kit.Label(size: 64).Tinted(Palette.Gold).Sized(760, 84).At(0, -56),
                view.rewardText = Kit.Paragraph("", 600, 96).Tinted(Palette.Parchment).At(0, -160),
                Kit.Footer(view.closeButton = Kit.Button("Collect"))
            );
        });

    /// <summary>Pays at once, so that the gold is there however the popup ends.</summary>
    public void SetReward(int reward)
    {
        // Each call adds the gold again. PayRowOnce keeps a row from being paid twice, by storing
        // its paid mark before it asks for this popup.
        MenuUIManager.Instance.goldPanelController.AddGold(reward);
        model.reward.Value = reward;
    }

    protected override void AddHandlers()
    {
        // Both ways out merely close, since SetReward has already paid.
        view.closePanel.Clicked += Close;
        view.closeButton.OnClick(Close);
    }
}
