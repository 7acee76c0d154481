/*
 * Opens the three popups of the chain before a loss and keeps their controllers.
 */
namespace Managers;

public sealed partial class GameUIManager
{
    public FailAddFiveCardsPopUpController? failAddFiveCardsPopUpController;
    public FailYouLostDiamondPopUpController? failYouLostDiamondPopUpController;
    public FailYouLostCoinsPopUpController? failYouLostCoinsPopUpController;

    /// <summary>
    /// A popup that was never opened has a null controller, and comparing with true makes that
    /// count as not shown.
    /// </summary>
    public bool ShowsFailPopUp =>
        failAddFiveCardsPopUpController?.IsActive() == true
        || failYouLostDiamondPopUpController?.IsActive() == true
        || failYouLostCoinsPopUpController?.IsActive() == true;

    public void OpenFailAddFiveCardsPopUp() => OpenPopUp(out failAddFiveCardsPopUpController);

    public void OpenFailYouLostDiamondPopUp() => OpenPopUp(out failYouLostDiamondPopUpController);

    public void OpenFailYouLostCoinsPopUp() => OpenPopUp(out failYouLostCoinsPopUpController);
}
