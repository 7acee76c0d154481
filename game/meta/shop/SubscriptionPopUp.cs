/*
 * Sells the subscription in a popup and, when opened through OpenBeforeShopPopUp, goes on to the
 * shop once dismissed. Initialize puts the product in the row, OnOpening resets the route and
 * checks ownership, and both closing buttons run Dismiss. The route is held in leadsToShop and
 * lasts for one opening.
 */
namespace UI.Controllers;

public sealed class SubscriptionPopUpModel : BaseModel;

public sealed class SubscriptionPopUpView : AnimatedView<SubscriptionPopUpModel>
{
    public Button closePanelButton = null!;
    public Button closeButton = null!;
    public Button privacyPolicyButton = null!;
    public Button termsButton = null!;
    public ShopItemBehaviour subscriptionItem = null!;
}

/// <summary>Sells the subscription: by itself, or on the way to the shop.</summary>
public sealed class SubscriptionPopUpController : PopupController<SubscriptionPopUpView, SubscriptionPopUpModel>
{
    bool leadsToShop;

    public static Template<SubscriptionPopUpController> Template =>
        Popup.Animated<SubscriptionPopUpController, SubscriptionPopUpView>(view =>
        {
            view.closePanelButton = Popup.BackdropOf(view);
            return Kit.Panel(
                1180,
                800,
                Kit.Ribbon("Royal Pass"),
                Kit.Rays(460).At(-330, 90),
                Kit.Icon("icons/subscription", 270).At(-330, 100).With(Ambient.Bob()),
                Kit.Sparkles(340, 340).At(-330, 100),
                Make.Column(
                        12,
                        Benefit("icons/no_ads", "No banner, no ad breaks"),
                        Benefit("icons/harvest_time_30min", "No come-back reminders"),
                        Benefit("icons/gold", "Straight to the shop")
                    )
                    .At(190, 96),
                view.subscriptionItem = ShopKit
                    .Row(Make.Object("Subscription"), row => [row.BuyButton(420, 120)])
                    .At(0, -170),
                LegalLinks.Row(out view.privacyPolicyButton, out view.termsButton).At(0, -292),
                view.closeButton = Kit.CloseButton()
            );
        });

    protected override bool WhooshesOnClose => false;

    /// <summary>Opens it so that closing it opens the shop.</summary>
    public void OpenBeforeShopPopUp()
    {
        // Open comes first because OnOpening clears leadsToShop; a flag set earlier would be lost
        // and the shop would not follow.
        Open();
        ChangeCloseButtonAction();
    }

    protected override void Initialize()
    {
        base.Initialize();
        LegalLinks.Prepare();
        SetSubscriptionItem();
    }

    protected override void AddHandlers()
    {
        // Bound to Dismiss rather than Close, since Close alone does not lead on to the shop.
        view.closeButton.Clicked += Dismiss;
        view.closePanelButton.Clicked += Dismiss;
    }

    protected override void OnOpening()
    {
        leadsToShop = false;
        ShowOwnership();
    }

    void ChangeCloseButtonAction() => leadsToShop = true;

    void Dismiss()
    {
        Close();
        if (leadsToShop)
            OpenShop();
    }

    static void OpenShop() => ISceneHub.Live?.OpenShop();

    /// <summary>
    /// The row has just a buy button, so Sell writes the price and skips the absent title and
    /// amount texts. UpdateInventoryValues runs once the purchase is made.
    /// </summary>
    void SetSubscriptionItem() => view.subscriptionItem.Sell(IAPManager.Instance.subscription, UpdateInventoryValues);

    /// <summary>
    /// Leaves the popup open and leadsToShop as it was, so a player on the way to the shop still
    /// gets there by dismissing it.
    /// </summary>
    void UpdateInventoryValues()
    {
        NotificationManager.Instance.CancelNotifications();
        ShowOwnership();
    }

    /// <summary>The store would refuse a second subscription without a word.</summary>
    void ShowOwnership()
    {
        // Checked at each opening and after a purchase; for an owner, Withdraw disables the button
        // and puts these words where the price was.
        if (Bramblet.HasItem(BrambletItemIds.Subscription))
            view.subscriptionItem.Withdraw("It's yours!");
    }

    static Image Benefit(Picture picture, string words) =>
        Kit.Inset(
            620,
            112,
            Kit.Icon(picture, 84).At(Anchor.Left, 64, 0),
            Kit.Heading(words, 36).Aligned(Anchor.Left).Stretched(124, 8, 16, 8)
        );
}
