/*
 * Mounts the shop popups on the popup canvas and keeps their controllers in fields. The way back
 * from the shop is held in playPopUpWillOpen, which is set on the way in and read by CloseShop.
 */
namespace Managers;

public sealed partial class MenuUIManager : ISceneHub
{
    public ShopController? shopController;
    public SubscriptionPopUpController? subscriptionPopUpController;
    public InsufficientGoldController? insufficientGoldController;

    /// <summary>Whether the player went to the shop from the pre-level popup, and so returns to it.</summary>
    public bool playPopUpWillOpen;

    public void OpenShop() => Mount(out shopController, popUpCanvas).Open();

    public void CloseShop()
    {
        shopController?.Close();
        if (!playPopUpWillOpen)
            return;
        // Cleared here so that a later visit to the shop returns to the pre-level popup only if
        // the flag is set again.
        playPopUpWillOpen = false;
        OpenPlayGamePopUp();
    }

    public void OpenSubscriptionPopUp() => Mount(out subscriptionPopUpController, popUpCanvas).Open();

    public void OpenSubscriptionPopUpBeforeShop() =>
        Mount(out subscriptionPopUpController, popUpCanvas).OpenBeforeShopPopUp();

    public void OpenInsufficientGoldPopUp()
    {
        ClosePlayGamePopUp();
        Mount(out insufficientGoldController, popUpCanvas).Open();
    }
}
