/*
 * Opens the chain of offers before a loss, with a picture and words chosen by the last setback.
 * Giving up leads on to the diamond popup or straight to the coins popup.
 */
namespace UI.Controllers;

public sealed class FailAddFiveCardsPopUpModel : FailPopUpModel;

public sealed class FailAddFiveCardsPopUpView : FailPopUpView<FailAddFiveCardsPopUpModel>
{
    public Image offerImage = null!;

    protected override void AddHandlers()
    {
        base.AddHandlers();
        // The template leaves title, picture and words empty, and they are filled once here, so
        // LastSetback must be set before this runs.
        const string TakeFive = "Take five more cards and carry on, or close this to give up.";
        (titleText.Value, offerImage.Picture, wordsText.Value) = WinLostManager.Instance.LastSetback switch
        {
            Setback.Bomb => ("A bomb went off!", "icons/extra_five_cards", TakeFive),
            Setback.GoalMissed => (
                "Goal missed",
                "icons/undo",
                "Go back and undo to try another order, or close this to give up."
            ),
            _ => ("Keep going?", "icons/extra_five_cards", TakeFive),
        };
    }
}

public sealed class FailAddFiveCardsPopUpController
    : FailPopUpController<FailAddFiveCardsPopUpView, FailAddFiveCardsPopUpModel>
{
    const int FirstDiamondLevel = 5;

    public static Template<FailAddFiveCardsPopUpController> Template =>
        Popup.Animated<FailAddFiveCardsPopUpController, FailAddFiveCardsPopUpView>(view =>
            view.Compose("", "", view.offerImage = Kit.Icon(null, 270).With(Ambient.Sway()))
        );

    protected override void OpenNext()
    {
        // The diamond popup comes only on regular levels from 5 up; a challenge or level 4 goes
        // straight to the coins.
        if (GlobalValuesManager.CurrentLevel >= FirstDiamondLevel && GlobalValuesManager.IsRegularLevel)
            GameUIManager.Instance.OpenFailYouLostDiamondPopUp();
        else
            GameUIManager.Instance.OpenFailYouLostCoinsPopUp();
    }
}
