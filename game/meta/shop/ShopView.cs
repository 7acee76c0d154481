/*
 * Sends both closing buttons through the hub's CloseShop, which may reopen the pre-level popup;
 * without a live hub neither is bound.
 */
namespace UI.Views;

public sealed class ShopModel : BaseModel;

public sealed class ShopView : AnimatedView<ShopModel>
{
    public Button closePanelButton = null!;
    public Button closeButton = null!;

    protected override void AddHandlers()
    {
        if (ISceneHub.Live is not { } hub)
            return;
        Bind(closeButton, hub.CloseShop);
        Bind(closePanelButton, hub.CloseShop);
    }
}
