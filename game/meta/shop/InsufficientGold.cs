/*
 * Builds the popup for a player who is short of gold and leads on to the shop. Template lays out
 * the panel and stores its buttons in the view, AddHandlers connects them, and each of them ends
 * in Close. The shop button first asks the live scene hub for the shop or for the subscription
 * popup.
 */
namespace UI.Controllers;

public sealed class InsufficientGoldModel : BaseModel;

public sealed class InsufficientGoldView : AnimatedView<InsufficientGoldModel>
{
    public Button shopButton = null!;
    public Button closePanel = null!;
    public Button closeButton = null!;
}

/// <summary>Tells a player who cannot pay, and shows the way to the shop.</summary>
public sealed class InsufficientGoldController : PopupController<InsufficientGoldView, InsufficientGoldModel>
{
    public static Template<InsufficientGoldController> Template =>
        Popup.Animated<InsufficientGoldController, InsufficientGoldView>(view =>
        {
            view.closePanel = Popup.BackdropOf(view);
            return Kit.Panel(
                960,
                720,
                Kit.Ribbon("Not enough gold", 720),
                Kit.Rays(400).At(0, 100),
                ShopKit.Pile(1, 340).At(0, 130),
                Kit.Paragraph("Fill your purse in the shop, or wait for the next harvest.", 680, 110, 38).At(0, -76),
                Kit.Footer(view.shopButton = Kit.Button("glyphs/cart", "Shop", Tone.Green)),
                view.closeButton = Kit.CloseButton()
            );
        });

    protected override bool WhooshesOnOpen => false;
    protected override bool WhooshesOnClose => false;

    public override void Close()
    {
        // OpenShop ends here too, so the click sounds for whichever button was pressed.
        SoundManager.Instance.PlayButtonClick();
        base.Close();
    }

    protected override void AddHandlers()
    {
        view.shopButton.Clicked += OpenShop;
        view.closeButton.Clicked += Close;
        view.closePanel.Clicked += Close;
    }

    void OpenShop()
    {
        // Without the subscription the player sees its popup first, and dismissing that one opens
        // the shop.
        if (Bramblet.HasItem(BrambletItemIds.Subscription))
            ISceneHub.Live?.OpenShop();
        else
            ISceneHub.Live?.OpenSubscriptionPopUpBeforeShop();
        // Marks the trip as begun from the pre-level popup, so that CloseShop returns there;
        // without a live menu nothing is marked.
        if (MenuUIManager.Live is { playGamePopUpController.IsRunning: true } menu)
            menu.playPopUpWillOpen = true;
        Close();
    }
}
