/*
 * Opens and closes the shop and its related pop-ups within a level, and serves as the scene's hub
 * through which IAPManager has the shown amounts refreshed.
 */
namespace Managers;

public sealed partial class GameUIManager : ISceneHub
{
    public ShopController? shopController;
    public SubscriptionPopUpController? subscriptionPopUpController;
    public InsufficientGoldController? insufficientGoldController;

    public void OpenShop() => OpenPopUp(out shopController);

    public void CloseShop() => shopController?.Close();

    public void OpenInsufficientGoldPopUp() => OpenPopUp(out insufficientGoldController);

    public void OpenSubscriptionPopUp() => OpenPopUp(out subscriptionPopUpController);

    /// <summary>
    /// Mounts the pop-up itself, because OpenPopUp leaves no choice of the opening method.
    /// </summary>
    public void OpenSubscriptionPopUpBeforeShop() =>
        Mount(out subscriptionPopUpController, popUpCanvasTransform).OpenBeforeShopPopUp();

    /// <summary>
    /// Runs after a purchase has succeeded or failed. Adding 0 leaves the gold as it is and only
    /// brings its counter up to date.
    /// </summary>
    public void UpdateBramblet()
    {
        goldPanelController.AddGold(0);
        inGameButtonsController.UpdateValues();
    }
}
