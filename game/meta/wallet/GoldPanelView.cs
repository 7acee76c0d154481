/*
 * Shows the player's gold and opens the shop from a button. ResetView puts the owned quantity into
 * the model, and the binding writes each new value to the text.
 */
namespace UI.Views;

public sealed class GoldPanelView : EmptyView<GoldPanelModel>
{
    public Text currentGoldText = null!;
    public Button storeButton = null!;

    public override void ResetView() => Model.currentGold.Value = Bramblet.GetOwnedQuantity(BrambletItemIds.Gold);

    protected override void AddHandlers()
    {
        Bind(Model.currentGold, CurrentGoldValueBinding);
        Bind(storeButton, () => ISceneHub.Live?.OpenShop());
    }

    void CurrentGoldValueBinding(int gold) => currentGoldText.Value = $"{gold}";
}
