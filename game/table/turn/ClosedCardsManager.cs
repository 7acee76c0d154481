namespace Managers;

/// <summary>The closed pile, fanned out to the left of its top card.</summary>
public sealed class ClosedCardsManager : SceneSpecificComponentSingleton<ClosedCardsManager>
{
    /// <summary>Cards deeper than this share its place.</summary>
    const int DeepestPlace = 20;

    /// <summary>In the order of drawing.</summary>
    public readonly List<Card> closedCards = [];
    readonly List<Tween> _closedCardTweens = [];

    static InGameConfig Pace => InGameConfig.Instance;
    static Node Root => CardCreatorManager.Instance.closedCardsTransform;
    static Node Marker => LevelSaveLoadManager.Instance.closedCardsPositionTransform;

    /// <summary>From the top card to the place of the card at that index.</summary>
    public static Vector3 OffsetOf(int index) =>
        new(-Math.Min(index, DeepestPlace) * Pace.distanceBetweenClosedCards, 0, 0);

    /// <summary>Shrinks a card that has left the pile away to a point, and hides it there.</summary>
    public static void SendAway(Card card, Vector3 point, float scale)
    {
        card.StopMoving();
        card.SetInPlay(false);
        card.Node.SetParent(CardCreatorManager.Instance.gameParent);
        card.Node.ScaleTo(scale, Pace.cardMoveSpeed);
        card.Node.MoveTo(point, Pace.cardMoveSpeed).OnComplete(() => card.SetActive(false));
    }

    public bool HasClosedCard() => closedCards.Count > 0;

    public Card GetFirstClosedCard() => closedCards[0];

    public void DrawFirstCard()
    {
        if (!HasClosedCard())
            return;
        SoundManager.Instance.PlayFirstCardOpening();
        GetFirstClosedCard().SelectCard();
    }

    /// <param name="index">Its place, or -1 for any but the top.</param>
    /// <param name="startPosition">Where it flies in from.</param>
    /// <param name="tempCard">The card; null for a new plain one.</param>
    /// <param name="playablePossibility">The chance, up to 1, that a new card is one that a table card plays on.</param>
    /// <param name="fast">Whether the pile makes room at the speed of an undo.</param>
    public Card InsertClosedCard(
        int index,
        Vector3 startPosition,
        Card? tempCard,
        float playablePossibility = -1,
        bool fast = false
    )
    {
        var card = tempCard ?? CardCreatorManager.Instance.CreatePlainCard();
        if (tempCard is null)
            card.SetCard(playablePossibility >= Chance.Range(0f, 1f) ? CardSymbol.Playable : CardSymbol.Random, 0);
        if (index == -1)
            index = closedCards.Count < 2 ? 0 : Chance.Range(1, closedCards.Count);

        card.StopMoving();
        card.Name = $"ClosedCard__{index}";
        card.Node.SetParent(Root);
        card.Node.SiblingIndex = index;
        card.Node.Position = startPosition with { Z = -2 };
        card.SetClosedCardFlags();
        card.SetCard();
        card.SetSortingOrders(TableOrders.InFlight);
        card.SetActive(true);
        card.SetInPlay(true);
        card.boxCollider2D.Enabled = false;
        card.Scaled(0.7f).Node.ScaleTo(1, Pace.scaleSpeed);
        card.Rotate(Euler.Turn(20, 20, 20));

        closedCards.Insert(Math.Min(index, closedCards.Count), card);
        SetPositionsOfClosedCards(waitForChangeToSortingOrder: true, fast);
        GameUIManager.Instance.inGameButtonsController.CheckExtraCardsVisibility();
        return card;
    }

    public Card InsertWildCard(int index, Vector3 startPosition)
    {
        var card = CardCreatorManager.Instance.CreateWildCard();
        card.paidWildCard = false;
        return InsertClosedCard(index, startPosition, card);
    }

    public Card InsertClearPlayablesCard(int index, Vector3 startPosition) =>
        InsertClosedCard(index, startPosition, CardCreatorManager.Instance.CreateClearPlayablesCard());

    /// <summary>Puts an undone draw back on top.</summary>
    public void AddClosedCard(Card card, bool waitForChangeToSortingOrder, bool fast)
    {
        closedCards.Insert(0, card);
        SetPositionsOfClosedCards(waitForChangeToSortingOrder, fast);
    }

    /// <summary>Takes it off the list, and leaves the others where they lie.</summary>
    public void RemoveClosedCard(Card card) => closedCards.Remove(card);

    public void RemoveClosedCard(Card card, bool sendToStreak)
    {
        RemoveClosedCard(card);
        SetPositionsOfClosedCards(waitForChangeToSortingOrder: true, fast: false);
        if (sendToStreak)
            SendToStreak(card);
    }

    public void SendToStreak(Card card) =>
        SendAway(card, GameUIManager.Instance.streakManagerController.streakBarPosition, 0);

    /// <summary>Slides the pile up to where its top card was.</summary>
    public void ShiftClosedCards() => Shift(Pace.distanceBetweenClosedCards);

    public void UndoShiftClosedCards() => Shift(-Pace.distanceBetweenClosedCards);

    public void SetPositionsOfClosedCards(bool waitForChangeToSortingOrder, bool fast)
    {
        KillTweens();
        foreach (var (index, card) in closedCards.Index())
        {
            var (node, order) = (card.Node, TableOrders.Pile + closedCards.Count - 1 - index);
            var place = (Marker.LocalPosition + OffsetOf(index)) with { Z = 0 };
            _closedCardTweens.Add(node.RotateTo(Quaternion.Identity, 2 * Pace.rotateSpeed).Eased(Ease.InQuart));
            var move = node.LocalMoveTo(place, fast ? Pace.undoMoveSpeed : Pace.cardMoveSpeed);
            _closedCardTweens.Add(card.boxCollider2D.Enabled ? move : card.UntouchableDuring(move));
            if (waitForChangeToSortingOrder)
                _closedCardTweens.Add(node.Timer(Pace.undoMoveSpeed).OnComplete(() => card.SetSortingOrders(order)));
        }
    }

    public void KillTweens()
    {
        _closedCardTweens.ForEach(tween => tween.Kill());
        _closedCardTweens.Clear();
    }

    void Shift(float distance)
    {
        Marker.LocalPosition -= new Vector3(distance, 0, 0);
        Root.MoveBy(new(distance, 0, 0), Pace.cardDistributeSpeed);
        SetPositionsOfClosedCards(waitForChangeToSortingOrder: true, fast: false);
    }
}
