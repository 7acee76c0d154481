/*
 * Being uncovered is what plays this card, with no tap. SetAvailable records the move, holds the
 * turn and flies the card to the middle, where Deal takes it off the table, deals at intervals and
 * releases the turn as the card starts to leave. UndoSelf sends the dealt cards away but keeps
 * them listed for the next deal.
 */
namespace CardBehaviours;

/// <summary>Once uncovered, it takes the middle of the screen, deals cards onto the pile and leaves.</summary>
public sealed class ClosedCardAdderCard : BasicCard
{
    static readonly Vector3 DealingSpot = new(0, 0, -4.5f);

    public int addingExtraCardsCount = 1;
    public Text addingExtraCardsText = null!;
    public float timeIntervalBetweenCards = 0.3f;

    /// <summary>The cards that it dealt. After an undo it deals the same again.</summary>
    public readonly List<Card> extraCards = [];
    Vector3 startPosition;

    public override void SetFrontSprite() { }

    public override void SetAvailable()
    {
        // Read before the card moves, since an undo sends the dealt cards back to this place.
        startPosition = Node.Position;
        AddCardToUndoStack(WhereCardCameFrom.Table);
        GameManager.Instance.HoldTurn();
        SetInPlay(false);
        StopMoving();
        SetSortingOrders(OnShow);
        Node.RotateTo(Quaternion.Identity, 0.5f);
        Node.MoveTo(DealingSpot, 0.5f).OnComplete(() => Run(Deal()));
    }

    public override void UndoSelf()
    {
        foreach (var card in extraCards)
        {
            ClosedCardsManager.Instance.RemoveClosedCard(card, sendToStreak: false);
            card.SetSortingOrders(-1);
            ClosedCardsManager.SendAway(card, startPosition, 0.5f);
        }
    }

    IEnumerator<Wait> Deal()
    {
        isUsed = true;
        CardManager.Instance.cardsOnTable.Remove(this);
        AnnounceLeaving();
        for (var i = 0; i < addingExtraCardsCount; i++)
        {
            // On a first deal the list holds exactly i cards here, so the lookup gives null and a
            // new card is made. After an undo of three cards, indexes 0 to 2 find those three
            // again.
            DealCard(extraCards.ElementAtOrDefault(i));
            yield return Wait.Seconds(timeIntervalBetweenCards);
        }

        SoundManager.Instance.PlayStreakCardWhoosh();
        Node.LocalMoveZTo(-1.1f * Pace.zValueChangeAmount, 0.2f);
        Node.MoveBy(new(0, 10, 0), 3 * Pace.cardMoveSpeed).OnComplete(() => this.SetActive(false));
        GameManager.Instance.ReleaseTurn();
    }

    void DealCard(Card? dealtBefore)
    {
        MoveZ(2, timeIntervalBetweenCards);
        SoundManager.Instance.PlayPlus1Cards();
        var card = ClosedCardsManager.Instance.InsertClosedCard(0, Node.Position, dealtBefore, fast: true);
        // A card dealt before keeps its value and is already listed; adding it again would make an
        // undo remove it twice.
        if (dealtBefore is not null)
            return;
        card.SetCard(CardSymbol.Random, 1);
        extraCards.Add(card);
    }
}
