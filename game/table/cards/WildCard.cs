namespace CardBehaviours;

/// <summary>
/// A card on which anything plays. On the table it plays itself once uncovered; dropped under a table card it joins the
/// pile; in the pile it is drawn like any other; and as the booster it waits in the HUD's slot to be paid for.
/// </summary>
public sealed class WildCard : BasicCard
{
    public const string Promote = "Promote";
    const float SelfPlayDelay = 0.3f;

    /// <summary>It is a booster card.</summary>
    public bool paidWildCard = true;

    /// <summary>The wild-drop power-up hid it under a table card.</summary>
    public bool fromTable;
    public float initialScale = 1;
    public float toScale = 1.2f;
    public Animator wildCardAnimator = null!;

    bool _isInside = true;

    /// <summary>Its last use was paid with an item rather than with gold.</summary>
    bool _hasOwned;
    Tween? _scaleTween;

    WildCard? _nextWildCard;

    /// <summary>The booster card that waits in the slot.</summary>
    public static WildCard? CurrentPaidWildCard
    {
        get => field.OrNull();
        set;
    }

    bool IsForSale => paidWildCard && boxCollider2D.Enabled && CurrentPaidWildCard == this;

    public override void SetFrontSprite() { }

    public override bool CheckPlayability(Card currentCard) => PreCheckPlayability();

    /// <summary>Draws the eye to the booster card.</summary>
    public void Animate()
    {
        if (paidWildCard && !isUsed)
            wildCardAnimator.SetTrigger(Promote);
    }

    public override void SelectCard()
    {
        if (!paidWildCard)
        {
            base.SelectCard();
            return;
        }
        _hasOwned = Bramblet.GetOwnedQuantity(BrambletItemIds.Wild_Card) > 0;
        if (CardManager.Instance.UseBooster(InGameBooster.WildCard))
            TryToSetWildCardCurrentCard();
    }

    public override void SetAvailable()
    {
        AddCardToUndoStack(WhereCardCameFrom.Table);
        if (fromTable)
            ClosedCardsManager.Instance.InsertClosedCard(-1, Node.Position, this);
        else
        {
            GameManager.Instance.HoldTurn();
            SetInPlay(false);
            After(SelfPlayDelay, PlaySelf);
        }
        AnnounceLeaving();
    }

    /// <summary>Spends the booster card, which has been paid for, and slides the next one into the slot.</summary>
    public void TryToSetWildCardCurrentCard()
    {
        var cards = CardManager.Instance;
        UndoManager.Instance.BeginMove();
        SetUndoInfosWithParameters(Vector3.Zero, Quaternion.Identity, TableOrders.BoosterCard);
        SoundManager.Instance.PlayWildCardClick();
        GameManager.Instance.busyCardMoveCount++;
        TutorialManager.Live?.InteractionWildCardEvent?.Invoke();
        cards.boosterWildCardUsed = true;
        AddCardToUndoStack(WhereCardCameFrom.WildCard);
        GameManager.Instance.SetNewCurrentCard(this);
        ScaleTo(initialScale);

        if (_nextWildCard is null)
        {
            _nextWildCard = CardCreatorManager.Instance.CreateWildCard();
            _nextWildCard.Node.SetParent(cards.wildCardTransform);
            _nextWildCard.SetSortingOrders(TableOrders.BoosterCard);
        }
        CurrentPaidWildCard = _nextWildCard;
        _nextWildCard.Node.Position = cards.wildCardFromCanvasPosition;
        _nextWildCard.SlideTo(cards.wildCardCanvasPosition);
    }

    public override void UndoSelf()
    {
        if (!paidWildCard)
            return;
        CardManager.Instance.RefundWildCard(asItem: _hasOwned);
        CurrentPaidWildCard = this;
        ScaleTo(initialScale);
        _nextWildCard!.SlideTo(CardManager.Instance.wildCardFromCanvasPosition);
    }

    protected override void OnPointerEnter()
    {
        _isInside = true;
        base.OnPointerEnter();
    }

    protected override void OnPointerLeave()
    {
        _isInside = false;
        base.OnPointerLeave();
    }

    protected override void OnPress()
    {
        if (IsForSale)
            ScaleTo(toScale);
    }

    protected override void OnRelease()
    {
        if (!paidWildCard)
            return;
        ScaleTo(initialScale);
        if (IsForSale && _isInside)
            TapQueue.Instance.Tap(this);
    }

    protected override void OnTap()
    {
        if (isOnDeck)
            base.OnTap();
    }

    void PlaySelf()
    {
        var game = GameManager.Instance;
        UndoManager.Instance.CatchUp();
        game.busyCardMoveCount++;
        game.SetNewCurrentCard(this);
        game.ReleaseTurn();
    }

    void SlideTo(Vector3 position)
    {
        // One that is still flying back from an undo has yet to straighten up and take its place in the order.
        StopMoving();
        Rotate(Quaternion.Identity);
        SetSortingOrders(TableOrders.BoosterCard);
        ScaleTo(initialScale);
        UntouchableDuring(Node.MoveTo(position, Pace.cardMoveSpeed));
    }

    void ScaleTo(float scale)
    {
        _scaleTween?.Kill();
        _scaleTween = Node.ScaleTo(scale, Pace.scaleSpeed);
    }
}
