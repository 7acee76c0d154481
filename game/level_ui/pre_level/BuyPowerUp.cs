/*
 * Sells one unit of a power-up for gold. The caller sets BuyAction and calls SetPowerUp before it
 * opens the popup; OnOpening then puts the offer's index into the model. The index binding fills
 * in picture, headline and text and writes the price, and the price binding writes the buy
 * button's caption. A purchase charges the gold, passes slot and amount to BuyAction and stores
 * the power-up as equipped.
 */
namespace UI.Controllers;

public sealed class BuyPowerUpModel : BaseModel
{
    /// <summary>
    /// The caption shows this value and BuyButton charges it, so the price seen and the price paid
    /// have one source.
    /// </summary>
    public readonly Subject<int> costValue = new(2000);

    /// <summary>The <see cref="PowerUpOffer.Index"/> of the power-up on sale.</summary>
    public readonly Subject<int> powerUpIndex = new(0);
}

public sealed class BuyPowerUpView : AnimatedView<BuyPowerUpModel>
{
    public Image powerUpImage = null!;
    public Text powerUpCostText = null!;
    public Text headlineText = null!;
    public Text descriptionText = null!;
    public Button buyButton = null!;
    public Button closePanel = null!;
    public Button closeButton = null!;

    protected override void AddHandlers()
    {
        Bind(Model.powerUpIndex, PowerUpBinding);
        Bind(Model.costValue, CostValueBinding);
    }

    void CostValueBinding(int cost) => powerUpCostText.Value = Kit.Gold(cost);

    void PowerUpBinding(int index)
    {
        // The same index reads the offers and the configured prices, so both lists must keep the
        // same order and have an entry for each offer.
        var offer = PowerUpOffer.All[index];
        (powerUpImage.Picture, headlineText.Value, descriptionText.Value) = (offer.Picture, offer.Headline, offer.Info);
        Model.costValue.Value = BetConfig.Instance.powerUpCostValues[index];
    }
}

/// <summary>Sells one power-up and equips it. Every way out leads back to the pre-level popup.</summary>
public sealed class BuyPowerUpController : PopupController<BuyPowerUpView, BuyPowerUpModel>
{
    /// <summary>Is given the slot and the amount bought.</summary>
    public Action<int, int>? BuyAction;

    Dictionary<string, PowerUpOffer> _powerUpDict = [];
    PowerUpOffer offer = PowerUpOffer.RemoveCards;

    public static Template<BuyPowerUpController> Template =>
        Popup.Animated<BuyPowerUpController, BuyPowerUpView>(view =>
        {
            var ribbon = Kit.Ribbon("");
            view.closePanel = Popup.BackdropOf(view);
            view.buyButton = Kit.Button("", Tone.Gold, 380).Named("Buy");
            (view.headlineText, view.powerUpCostText) = (ribbon.Caption, view.buyButton.Caption);
            return Kit.Panel(
                860,
                720,
                ribbon,
                Kit.Rays(420).At(0, 110),
                view.powerUpImage = Kit.Icon(null, 230).At(0, 110).With(Ambient.Bob()),
                view.descriptionText = Kit.Paragraph("", 700, 110, 36).At(0, -96),
                Kit.Footer(view.buyButton),
                view.closeButton = Kit.CloseButton()
            );
        });

    protected override bool WhooshesOnOpen => false;
    protected override bool WhooshesOnClose => false;

    /// <summary>
    /// An unknown id falls back to RemoveCards. So would a known one before Initialize has filled
    /// the dictionary, which is why this call has to come later than that.
    /// </summary>
    public void SetPowerUp(string powerUpId) =>
        offer = _powerUpDict.GetValueOrDefault(powerUpId, PowerUpOffer.RemoveCards);

    public void BuyButton()
    {
        var cost = model.costValue.Value;
        if (MenuUIManager.Instance.ConsumeGold(cost))
        {
            AnalyticsManager.BuyPowerUpEvent(
                offer.EquipId,
                BetManager.CurrentBetAmount,
                cost,
                GlobalValuesManager.IsRegularLevel
            );
            BuyAction?.Invoke(offer.Slot, 1);
            PlayerDataManager.Set(offer.EquipId, true);
        }
        // Runs after a refused payment too, so the popup does not stay open for a second try.
        GoBack();
    }

    protected override void Initialize()
    {
        base.Initialize();
        SetPowerUpDict();
    }

    protected override void OnOpening() => model.powerUpIndex.Value = offer.Index;

    protected override void AddHandlers()
    {
        view.buyButton.OnClick(BuyButton);
        view.closePanel.Clicked += GoBack;
        view.closeButton.OnClick(GoBack);
    }

    /// <summary>
    /// ToDictionary throws on a duplicate key, so each offer needs an EquipId of its own.
    /// </summary>
    void SetPowerUpDict() => _powerUpDict = PowerUpOffer.All.ToDictionary(each => each.EquipId);

    void GoBack()
    {
        // The pre-level popup waits in MenuUIManager until no other popup shows its content, so
        // this one has to close for it to appear.
        Close();
        MenuUIManager.Instance.OpenPlayGamePopUp();
    }
}
