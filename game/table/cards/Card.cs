namespace CardBehaviours;

/// <summary>Any card of a level, on the table, in the pile or played. The kinds derive from <see cref="BasicCard"/>.</summary>
public partial class Card : Component
{
    /// <summary>The number of a wild card, on which anything plays.</summary>
    public const int WildNumber = -1;

    public CardType cardType;
    public CardSymbol symbol;
    public int number;
    public CardColor cardColor;
    public bool hasLadderTicket;
    public WhichRopeClip whichRopeClip;
    public int ropeLength;

    /// <summary>Its suit was left to chance, and is settled when its face first shows: see <see cref="SettleSuit"/>.</summary>
    public bool suitIsOpen;

    /// <summary>It shows its face, covered or not.</summary>
    public bool isForceToFrontCard;
    public int sortingOrder;

    /// <summary>Played, spent or swept away.</summary>
    public bool isUsed;

    // Where it was dealt. Playing it changes neither.
    public bool isOnTable;
    public bool isOnDeck;

    /// <summary>It has been the current card.</summary>
    public bool isSeen;

    /// <summary>Uncovered and face up. Whether it plays now is for <see cref="CheckPlayability"/> to say.</summary>
    public bool isPlayable;
    public bool isFrontCard;

    /// <summary>A one-sided card never flips.</summary>
    public bool hasTwoSide = true;
    public bool cannotBeCurrentCard;

    /// <summary>Its move has been undone at least once.</summary>
    public bool undoUsed;

    /// <summary>The locker's code that it opened.</summary>
    public Code? disabledCode;
    public CardSideFeatureType cardSideFeatureType;

    public Sprite frontSR = null!;
    public Sprite? edgeSR;
    public Sprite shadow = null!;
    public SceneObject ticket = null!;
    public SortingGroup sortingGroup = null!;
    public BoxCollider boxCollider2D = null!;
    public NestedFadeGroup.NestedFadeGroupBase nestedFadeGroup = null!;

    /// <summary>Takes the wiggles and swings, so that they never disturb the card's own pose or its collider.</summary>
    public Node body = null!;
    public Node flipParent = null!;
    public Node rightTopTransform = null!;
    public Node rightBottomTransform = null!;

    /// <summary>The gold paid for its last play from the table.</summary>
    protected int _streakCountRewardGold;
    CardSideFeature? _cardSideFeature;
    RopeClip? _ropeClip;

    /// <summary>It has been played or swept away.</summary>
    public event Action? SelectedCardActionEvent;
    public event Action? UndoSelectedCardActionEvent;

    /// <summary>A power-up has taken it off the table, which also cuts its rope.</summary>
    public bool IsRemoved { get; private set; }

    /// <summary>A card that has opened a code is tapped a second time, but recorded once.</summary>
    public bool HasPushedAlready => disabledCode is not null;

    /// <summary>Whether its centre is within the view.</summary>
    public bool IsVisible => Camera.WorldToViewport(Node.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    protected static InGameConfig Pace => InGameConfig.Instance;

    /// <summary>Gives it a value, resolving the symbols that are no suit. Wild and adder cards keep theirs.</summary>
    public void SetCard(CardSymbol tempSymbol, int tempNumber)
    {
        if (this is WildCard or ClosedCardAdderCard)
            return;
        (symbol, number) = tempSymbol switch
        {
            CardSymbol.Playable => CardManager.GetPlayableDeckValue(),
            CardSymbol.RandomSign => new(CardManager.RandomSuit(), tempNumber),
            CardSymbol.Random => CardManager.GetAvailableDeckValue(),
            _ => new(tempSymbol, tempNumber),
        };
        cardColor = symbol.ToColor();
        suitIsOpen = !tempSymbol.IsSuit();
        SetCard();
    }

    /// <summary>Whether it shows that value, on either half.</summary>
    public virtual bool Shows(SimpleCardData value) => value == new SimpleCardData(symbol, number);

    /// <summary>
    /// Two cards of one number and suit in sight at once read as a mistake. So a suit that was left to chance becomes,
    /// as the card first shows its face, the other suit of its colour, where a card in sight shows this one and none
    /// that one, unless the level's goals or codes name either. Its number and colour stay, and with them the play. An
    /// undo of the move takes the choice back too.
    /// </summary>
    protected void SettleSuit()
    {
        if (!suitIsOpen)
            return;
        var dealt = symbol;
        suitIsOpen = false;
        if (UndoManager.Instance.MoveCount > 0)
            UndoManager.Instance.OnUndo(() =>
            {
                (symbol, suitIsOpen) = (dealt, true);
                SetFrontSprite();
            });
        if (
            !CardManager.RulesName(dealt)
            && CardManager.IsInSight(new(dealt, number), this)
            && !CardManager.IsInSight(new(dealt.Twin(), number), this)
        )
        {
            symbol = dealt.Twin();
            SetFrontSprite();
        }
    }

    /// <summary>For a suit that chance gave, though the caller passes it on: a replay shifts every value.</summary>
    public void LeaveSuitOpen()
    {
        if (this is WildCard or ClosedCardAdderCard or BigCard)
            return;
        suitIsOpen = true;
        if (ShowsFace)
            SettleSuit();
    }

    /// <summary>Redraws it.</summary>
    public void SetCard()
    {
        SetFrontSprite();
        SetFrontBack();
    }

    public void SetSortingOrders(int order) => sortingGroup.SortingOrder = sortingOrder = order;

    public void SetClosedCardFlags()
    {
        isUsed = isOnTable = isPlayable = isForceToFrontCard = false;
        isOnDeck = true;
    }

    public void SetTableCardFlags() => (isUsed, isOnTable, isOnDeck) = (false, true, false);

    /// <summary>A card that is out of play lets the pointer through to whatever it flies over.</summary>
    public void SetInPlay(bool inPlay)
    {
        Enabled = boxCollider2D.Enabled = inPlay;
        if (!inPlay)
            return;
        shadow.Enabled = true;
        ticket.SetActive(hasLadderTicket);
    }

    /// <summary>Lets the pointer through until it has arrived, lest it take a tap that was meant for what it flies over.</summary>
    public Tween UntouchableDuring(Tween move)
    {
        boxCollider2D.Enabled = false;
        return move.OnComplete(() => boxCollider2D.Enabled = true);
    }

    public virtual void SetFrontSprite() { }

    /// <summary>What a tap does.</summary>
    public virtual void SelectCard() { }

    /// <summary>It is drawn from the pile.</summary>
    public virtual void SelectClosedCard() { }

    public virtual bool CheckPlayability(Card currentCard) => PreCheckPlayability();

    /// <summary>The last card in front of it has left.</summary>
    public virtual void SetAvailable() => Flip(isUndo: false, changeState: true);

    /// <summary>The kind's own part of an undo, once the card has been put back.</summary>
    public virtual void UndoSelf() { }

    /// <summary>Whether it shows that number, suit or colour: a big card, those of its first half.</summary>
    public bool Opens(Code code) => code.Equal(number) || code.Equal(symbol) || code.Equal(cardColor);

    public bool PreCheckPlayability() => isPlayable && IsVisible && !HasCodeLockerInFront() && CheckRopeAvailability();

    public bool HasCodeLockerInFront() => ClickBlocker.Covers(boxCollider2D);

    public void AddCardToUndoStack(WhereCardCameFrom origin)
    {
        if (HasPushedAlready)
            return;
        if (hasLadderTicket)
            DecreaseLadder();
        UndoManager.Instance.Record(
            new CardStackInfo(
                this,
                _firstSortingOrder,
                _firstPosition,
                _firstQuaternion,
                _streakCountRewardGold,
                origin
            )
        );
    }

    public void InvokeSelectedCardEvent() => SelectedCardActionEvent?.Invoke();

    public void InvokeUndoSelectedCardEvent() => UndoSelectedCardActionEvent?.Invoke();

    /// <summary>Tells the cards behind it, and what it carries, that it has left its place.</summary>
    public void AnnounceLeaving()
    {
        InvokeBackCardEvent();
        InvokeSelectedCardEvent();
    }

    public void AnnounceReturn()
    {
        InvokeUndoBackCardEvent();
        InvokeUndoSelectedCardEvent();
    }

    public void SetCardSideFeature(CardSideFeature feature) =>
        (_cardSideFeature, cardSideFeatureType) = (feature, feature.cardSideFeatureType);

    public CardSideFeature? GetCardSideFeature() => _cardSideFeature;

    public void DisableSideFeatureBomb() => (_cardSideFeature as BombBehaviour)?.TerminateBomb();

    /// <summary>Clips it to the table cards so far that have its rope index.</summary>
    public void CreateRope(int length)
    {
        if (whichRopeClip == WhichRopeClip.None || _ropeClip is not null)
            return;
        ropeLength = length;
        _ropeClip = RopeClip.AttachTo(this);
        foreach (var other in CardManager.Instance.cardsOnTable)
            if (other != this && other.whichRopeClip == whichRopeClip)
                _ropeClip.Connect(other._ropeClip ??= RopeClip.AttachTo(other), length);
    }

    public int GetRopeLength() => ropeLength;

    public bool CheckRopeAvailability() => _ropeClip is not { IsTied: true } || _ropeClip.IsAvailable();

    /// <summary>Whether playing it pulls a partner along.</summary>
    public bool IsOtherRopeClipAvailable() => _ropeClip is { IsTied: true } && _ropeClip.IsAvailable();

    /// <summary>Whether it is the partner that is pulled along.</summary>
    public bool IsSecondRopeClipDone() => _ropeClip is { IsTied: true } && !_ropeClip.IsAvailable();

    public void SetRopeAvailability() => _ropeClip?.SetAvailability();

    public void UndoRope() => _ropeClip?.UndoRopeClip();

    /// <summary>The number so many steps up or down the ring on which the king is followed by the ace.</summary>
    public static int Stepped(int number, int steps) => (number + steps + 12) % 13 + 1;

    protected override void OnTap() => TapQueue.Instance.Tap(this);

    protected override void OnPointerEnter() => Swell(isOnDeck || isPlayable ? 1.04f : 1);

    protected override void OnPointerLeave() => Swell(1);

    protected override void OnDisable() => Swell(1);

    /// <summary>The first of a roped pair has landed and plays its partner; or the second, and the rope goes.</summary>
    void ForwardRope(bool pullsPartner)
    {
        if (pullsPartner)
            _ropeClip!.SelectCard();
        else
            _ropeClip?.DisableRope();
    }
}
