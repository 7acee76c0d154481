namespace UI.Controllers;

/// <summary>The boosters with their counts or prices, the end button and the menu button.</summary>
public sealed class InGameButtonsController : ScreenController<InGameButtonsView, InGameButtonsModel>
{
    public static Template<InGameButtonsController> Template =>
        Screen.Plain<InGameButtonsController, InGameButtonsView>(view => view.Build());

    public InGameButtonsView GetView => view;

    public void SetStackEmptyBoolean(bool isEmpty) => model.isUndoStackEmpty.Value = isEmpty;

    /// <summary>Brings the five-more-cards and end buttons on while the player is out of moves.</summary>
    public void CheckExtraCardsVisibility()
    {
        var game = GameManager.Instance;
        var isStuck =
            !ClosedCardsManager.Instance.HasClosedCard()
            && (game.currentCard is not { number: Card.WildNumber } || CardManager.Instance.cardsOnTable.Count == 0)
            && !HintManager.Instance.HasPlayableCard();
        // A card that is still turning up may be the very one that plays.
        SetExtraCardVisibility(isStuck && (game.IsAtRest || model.hasClosedCard.Value));
    }

    public void SetExtraCardVisibility(bool isVisible) => model.hasClosedCard.Value = isVisible;

    public Vector3 GetExtraCardsPosition() => view.extraFiveCardsDistributePosition;

    /// <summary>Reads the counts and the prices afresh.</summary>
    public void UpdateValues()
    {
        model.undoOwnedCount.Value = Bramblet.GetOwnedQuantity(BrambletItemIds.Undo);
        model.FiveCardsOwnedCount.Value = Bramblet.GetOwnedQuantity(BrambletItemIds.Extra_Five_Cards);
        model.wildCardOwnedCount.Value = Bramblet.GetOwnedQuantity(BrambletItemIds.Wild_Card);
        SetCosts();
    }

    public void SetCosts()
    {
        model.undoCost.Value = BetManager.Instance.UndoCost;
        model.FiveCardsCost.Value = BetManager.Instance.ExtraFiveCardsCost;
        model.wildCardCost.Value = BetManager.Instance.WildCardCost;
    }

    protected override void Initialize()
    {
        base.Initialize();
        BetManager.Instance.SetBetValues(GlobalValuesManager.BetAmount, BetManager.ChosenLevel);
    }

    protected override void AddHandlers()
    {
        view.menuButton.OnClick(GameUIManager.Instance.OpenMenuPopUp);
        view.endButton.OnClick(() => WinLostManager.Instance.OpenFailPopUps());
        view.undoButton.Clicked += UndoManager.Instance.Undo;
        view.extraFiveCardsButton.Clicked += () => CardManager.Instance.CreateFiveClosedCards();
        GlobalValuesManager.resourcesUpdateDebug.Subscribe(this, UpdateValues);
    }

    protected override void OnOpening()
    {
        UpdateValues();
        SetCanvasPositionsToWorld();
    }

    /// <summary>Flips, lockers and a sliding table all change what can be played some time after the move.</summary>
    protected override void OnFrame()
    {
        if (GameManager.Instance.currentCard is not null)
            CheckExtraCardsVisibility();
    }

    void SetCanvasPositionsToWorld()
    {
        var (cards, spot) = (CardManager.Instance, GameManager.Instance.currentCardTransform.Position);
        cards.wildCardTransform.Position = cards.wildCardCanvasPosition = view.wildCardCanvasTransform.Position;
        cards.wildCardFromCanvasPosition = view.wildCardFromCanvasTransform.Position;
        view.extraFiveCardsCanvasPosition = spot + new Vector3(-3, 0.3f, 0);
        view.extraFiveCardsDistributePosition = view.extraFiveCardsCanvasPosition - new Vector3(0, 5, 0);
        view.endButtonCanvasPosition = spot - new Vector3(6.3f, 0, 0);
    }
}
