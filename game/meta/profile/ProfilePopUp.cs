/*
 * Shows how much the player owns of gold, four boosters and six power-ups. The template builds the
 * panel and stores its labels and buttons in the view. On opening, the controller copies each
 * quantity from Bramblet into the model, and the view's bindings carry the numbers on into the
 * labels. Nothing here changes the inventory or listens to it, so the numbers are those of the
 * last InitValues. A further item needs a subject, a label, a binding with its method, a tile in
 * the template and a line in InitValues.
 */
using Items = BrindlecoveGames.BrambletModule.BrambletItemIds;

namespace UI.Controllers;

/// <summary>
/// Carries the quantities from the controller to the view, so that neither InitValues nor the
/// inventory needs to know about labels. The zeros are only starting values, and InitValues
/// overwrites each of them when the pop-up opens.
/// </summary>
public sealed class ProfilePopUpModel : BaseModel
{
    public readonly Subject<int> goldAmount = new(0);
    public readonly Subject<int> boosterWildCardAmount = new(0);
    public readonly Subject<int> boosterExtraFiveCardsAmount = new(0);
    public readonly Subject<int> boosterUndoAmount = new(0);
    public readonly Subject<int> boosterFreeEntryAmount = new(0);
    public readonly Subject<int> powerUpRemoveCardsAmount = new(0);
    public readonly Subject<int> powerUpClearPlayablesAmount = new(0);
    public readonly Subject<int> powerUpWildDropAmount = new(0);
    public readonly Subject<int> powerUpRemoveValueChangerAmount = new(0);
    public readonly Subject<int> powerUpRemoveCodeBreakerAmount = new(0);
    public readonly Subject<int> powerUpRemoveBombsAmount = new(0);
}

/// <summary>
/// Turns the model's numbers into text. Its fields begin as null and are assigned while the
/// template builds the panel, so the template must have run before a binding writes to a label.
/// </summary>
public sealed class ProfilePopUpView : AnimatedView<ProfilePopUpModel>
{
    /// <summary>
    /// Sits in the pill under the avatar, apart from the tiles, so the template assigns it inline
    /// instead of through Holding.
    /// </summary>
    public Text goldAmountText = null!;
    public Text boosterWildCardAmountText = null!;
    public Text boosterExtraFiveCardsAmountText = null!;
    public Text boosterUndoAmountText = null!;
    public Text boosterFreeEntryAmountText = null!;
    public Text powerUpRemoveCardsAmountText = null!;
    public Text powerUpClearPlayablesAmountText = null!;
    public Text powerUpWildDropAmountText = null!;
    public Text powerUpRemoveValueChangerAmountText = null!;
    public Text powerUpRemoveCodeBreakerAmountText = null!;
    public Text powerUpRemoveBombsAmountText = null!;
    public Button closeButton = null!;
    /// <summary>
    /// The backdrop behind the panel, taken from Popup.BackdropOf, so that a click beside the panel
    /// can close it too.
    /// </summary>
    public Button closePanelButton = null!;

    /// <summary>
    /// Ties each subject to the method that writes its label. All the subjects hold an int, so a
    /// crossed pair would still compile and would show one item's amount under another item's name.
    /// </summary>
    protected override void AddHandlers()
    {
        Bind(Model.goldAmount, GoldAmountBinding);
        Bind(Model.boosterWildCardAmount, BoosterWildCardAmountBinding);
        Bind(Model.boosterExtraFiveCardsAmount, BoosterExtraFiveCardsAmountBinding);
        Bind(Model.boosterUndoAmount, BoosterUndoAmountBinding);
        Bind(Model.boosterFreeEntryAmount, BoosterFreeEntryAmountBinding);
        Bind(Model.powerUpRemoveCardsAmount, PowerUpRemoveCardsAmountBinding);
        Bind(Model.powerUpClearPlayablesAmount, PowerUpClearPlayablesAmountBinding);
        Bind(Model.powerUpWildDropAmount, PowerUpWildDropAmountBinding);
        Bind(Model.powerUpRemoveValueChangerAmount, PowerUpRemoveValueChangerAmountBinding);
        Bind(Model.powerUpRemoveCodeBreakerAmount, PowerUpRemoveCodeBreakerAmountBinding);
        Bind(Model.powerUpRemoveBombsAmount, PowerUpRemoveBombsAmountBinding);
    }

    /// <summary>
    /// Writes the plain number without grouping, so 12500 reads 12500 here, while SectionView would
    /// show the same amount as 12,500.
    /// </summary>
    void GoldAmountBinding(int value) => goldAmountText.Value = $"{value}";

    void BoosterWildCardAmountBinding(int value) => boosterWildCardAmountText.Value = $"{value}";

    void BoosterExtraFiveCardsAmountBinding(int value) => boosterExtraFiveCardsAmountText.Value = $"{value}";

    void BoosterUndoAmountBinding(int value) => boosterUndoAmountText.Value = $"{value}";

    void BoosterFreeEntryAmountBinding(int value) => boosterFreeEntryAmountText.Value = $"{value}";

    void PowerUpRemoveCardsAmountBinding(int value) => powerUpRemoveCardsAmountText.Value = $"{value}";

    void PowerUpClearPlayablesAmountBinding(int value) => powerUpClearPlayablesAmountText.Value = $"{value}";

    void PowerUpWildDropAmountBinding(int value) => powerUpWildDropAmountText.Value = $"{value}";

    void PowerUpRemoveValueChangerAmountBinding(int value) => powerUpRemoveValueChangerAmountText.Value = $"{value}";

    void PowerUpRemoveCodeBreakerAmountBinding(int value) => powerUpRemoveCodeBreakerAmountText.Value = $"{value}";

    void PowerUpRemoveBombsAmountBinding(int value) => powerUpRemoveBombsAmountText.Value = $"{value}";
}

/// <summary>All that the player owns.</summary>
public sealed class ProfilePopUpController : PopupController<ProfilePopUpView, ProfilePopUpModel>
{
    /// <summary>
    /// Builds the panel from the inside out: the inline assignments and out arguments fill the
    /// view's fields while the arguments of Kit.Panel are evaluated. A label left out here would
    /// stay null, and its binding would fail on writing to it.
    /// </summary>
    public static Template<ProfilePopUpController> Template =>
        Popup.Animated<ProfilePopUpController, ProfilePopUpView>(view =>
        {
            // Must be set here, since AddHandlers of the controller attaches Close to it.
            view.closePanelButton = Popup.BackdropOf(view);
            return Kit.Panel(
                1400,
                860,
                Kit.Ribbon("Profile", 560),
                Kit.Rays(400).At(-430, 190),
                Kit.Icon("meta/avatar", 230).At(-430, 200),
                Kit.Pill(
                        340,
                        72,
                        view.goldAmountText = Kit.Label(size: 42).Stretched(56, 6, 20, 6),
                        Kit.Icon("icons/gold", 92).At(Anchor.Left, 6, 0)
                    )
                    .At(-422, 40),
                Kit.Heading("Boosters").At(205, 282),
                Make.Row(
                        14,
                        Holding(Items.Wild_Card, out view.boosterWildCardAmountText),
                        Holding(Items.Extra_Five_Cards, out view.boosterExtraFiveCardsAmountText),
                        Holding(Items.Undo, out view.boosterUndoAmountText),
                        Holding(Items.Free_Round_Entry, out view.boosterFreeEntryAmountText)
                    )
                    .At(205, 124),
                Kit.Heading("Power-ups").At(0, -60),
                Make.Row(
                        14,
                        Holding(Items.Remove_Cards, out view.powerUpRemoveCardsAmountText),
                        Holding(Items.Clear_Playables, out view.powerUpClearPlayablesAmountText),
                        Holding(Items.Wild_Drop, out view.powerUpWildDropAmountText),
                        Holding(Items.Remove_Value_Changer, out view.powerUpRemoveValueChangerAmountText),
                        Holding(Items.Remove_Code_Breaker, out view.powerUpRemoveCodeBreakerAmountText),
                        Holding(Items.Remove_Bombs, out view.powerUpRemoveBombsAmountText)
                    )
                    .At(0, -218),
                view.closeButton = Kit.CloseButton()
            );
        });

    /// <summary>
    /// Gives the close button and the backdrop the same effect. Close can be attached directly
    /// because the profile has no other pop-up to bring back, unlike the settings, which go through
    /// the scene's hub.
    /// </summary>
    protected override void AddHandlers()
    {
        view.closeButton.OnClick(Close);
        view.closePanelButton.Clicked += Close;
    }

    /// <summary>
    /// Reads the inventory on opening and not on creation, so that purchases and rewards since then
    /// are counted.
    /// </summary>
    protected override void OnOpening() => InitValues();

    /// <summary>
    /// Copies the owned quantities into the model; setting a subject's Value is what reaches the
    /// label bound to it. The item read for a subject must be the one whose tile holds the matching
    /// label in the template, as with Items.Undo, boosterUndoAmount and boosterUndoAmountText.
    /// </summary>
    void InitValues()
    {
        // Gold is an inventory item like the rest, so it needs no separate source.
        model.goldAmount.Value = Bramblet.GetOwnedQuantity(Items.Gold);
        model.boosterWildCardAmount.Value = Bramblet.GetOwnedQuantity(Items.Wild_Card);
        model.boosterExtraFiveCardsAmount.Value = Bramblet.GetOwnedQuantity(Items.Extra_Five_Cards);
        model.boosterUndoAmount.Value = Bramblet.GetOwnedQuantity(Items.Undo);
        model.boosterFreeEntryAmount.Value = Bramblet.GetOwnedQuantity(Items.Free_Round_Entry);
        model.powerUpRemoveCardsAmount.Value = Bramblet.GetOwnedQuantity(Items.Remove_Cards);
        model.powerUpClearPlayablesAmount.Value = Bramblet.GetOwnedQuantity(Items.Clear_Playables);
        model.powerUpWildDropAmount.Value = Bramblet.GetOwnedQuantity(Items.Wild_Drop);
        model.powerUpRemoveValueChangerAmount.Value = Bramblet.GetOwnedQuantity(Items.Remove_Value_Changer);
        model.powerUpRemoveCodeBreakerAmount.Value = Bramblet.GetOwnedQuantity(Items.Remove_Code_Breaker);
        model.powerUpRemoveBombsAmount.Value = Bramblet.GetOwnedQuantity(Items.Remove_Bombs);
    }

    /// <summary>
    /// Builds one tile with the item's picture, name and amount, and hands the amount's label out
    /// for the caller to keep in the view. The label gets no text here, as the number comes later
    /// through the binding. The item must have an entry in the thumbnails, because the lookup names
    /// no substitute picture.
    /// </summary>
    static Image Holding(string item, out Text amount) =>
        Kit.Tile(
            194,
            244,
            Kit.Icon(CollectibleAssets.Instance.thumbnails[item], 112).At(0, 52),
            Kit.Paragraph(Kit.NameOf(item), 176, 36, 26).At(0, -26),
            Kit.Pill(140, 50, amount = Kit.Label(size: 32).Stretched(14, 2, 14, 2)).At(0, -76)
        );
}
