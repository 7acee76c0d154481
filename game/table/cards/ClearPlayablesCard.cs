/*
 * Drawing the card records the move, holds the turn, takes the card out of the pile and flies it
 * to the middle. Its landing runs Sweep, which hands the table to the power-up, releases the turn
 * and sends the card off screen. UndoSelf then works from the list of that sweep.
 */
namespace CardBehaviours;

/// <summary>Drawn from the pile, it sweeps every uncovered card off the table. It never becomes the current card.</summary>
public sealed class ClearPlayablesCard : BasicCard
{
    /// <summary>What its last use swept away.</summary>
    public List<Card> affectedCards = [];

    public override void SetFrontSprite() { }

    public override bool CheckPlayability(Card currentCard) => PreCheckPlayability();

    public override void SelectClosedCard()
    {
        AddCardToUndoStack(WhereCardCameFrom.Deck);
        LevelSaveLoadManager.Instance.lockOverlay.SetActive(true);
        GameManager.Instance.HoldTurn();
        SetInPlay(false);
        StopMoving();
        ClosedCardsManager.Instance.RemoveClosedCard(this);
        ClosedCardsManager.Instance.ShiftClosedCards();
        Node.SetParent(CardCreatorManager.Instance.gameParent);
        SetSortingOrders(TableOrders.InFlight);
        Node.SpinTo(new(0, 1080, 0), 5 * Pace.rotateSpeed);
        Node.MoveTo(new(0, 0, -5), Pace.cardMoveSpeed).OnComplete(Sweep);
    }

    public override void UndoSelf()
    {
        foreach (var card in affectedCards)
        {
            card.UndoSelfWithInfos();
            CardManager.Instance.cardsOnTable.Add(card);
        }
    }

    void Sweep()
    {
        // This only queues the exit. The lines below run at once, so the turn is released while
        // the card still waits out its half second.
        Node.MoveTo(PowerUpManager.Instance.GetScreenRightPosition, Pace.cardMoveSpeed)
            .Eased(Ease.InQuad)
            .Delayed(0.5f)
            .OnComplete(() =>
            {
                this.SetActive(false);
                GameManager.Instance.busyCardMoveCount--;
            });
        // The power-up gets the very list that UndoSelf reads, new for each use so that no card of
        // an earlier sweep is put back.
        PowerUpManager.Instance.StartClearPlayables(affectedCards = []);
        GameManager.Instance.ReleaseTurn();
        UndoManager.Instance.RefreshUndoButton();
    }
}
