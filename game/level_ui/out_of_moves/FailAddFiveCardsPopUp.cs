namespace UI.Controllers;

public sealed class FailAddFiveCardsPopUpModel : FailPopUpModel;

public sealed class FailAddFiveCardsPopUpView : FailPopUpView<FailAddFiveCardsPopUpModel>;

public sealed class FailAddFiveCardsPopUpController
    : FailPopUpController<FailAddFiveCardsPopUpView, FailAddFiveCardsPopUpModel>
{
    const int FirstDiamondLevel = 5;

    public static Template<FailAddFiveCardsPopUpController> Template =>
        Popup.Animated<FailAddFiveCardsPopUpController, FailAddFiveCardsPopUpView>(view =>
            view.Compose(
                "Keep going?",
                "Take five more cards and carry on, or close this to give up.",
                Kit.Icon("icons/extra_five_cards", 230).With(Ambient.Sway())
            )
        );

    protected override void OpenNext()
    {
        if (GlobalValuesManager.CurrentLevel >= FirstDiamondLevel && GlobalValuesManager.IsRegularLevel)
            GameUIManager.Instance.OpenFailYouLostDiamondPopUp();
        else
            GameUIManager.Instance.OpenFailYouLostCoinsPopUp();
    }
}
