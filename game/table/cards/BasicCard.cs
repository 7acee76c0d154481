namespace CardBehaviours;

/// <summary>A plain card, which plays on a card one above or below it.</summary>
public class BasicCard : Card
{
    public override void SetFrontSprite()
    {
        if (symbol.IsSuit())
            frontSR.Picture = AssetResources.Instance.FaceOf(symbol, number);
        ShowBetEdge();
    }

    public override bool CheckPlayability(Card currentCard) =>
        PreCheckPlayability()
        && (currentCard is BigCard big ? CheckPlayabilityByBigCard(big) : CheckPlayabilityByNumber(currentCard.number));

    public bool CheckPlayabilityByBigCard(BigCard bigCard) =>
        CheckPlayabilityByNumber(bigCard.firstNumber) || CheckPlayabilityByNumber(bigCard.secondNumber);

    public bool CheckPlayabilityByNumber(int currentNumber) => isPlayable && PlaysOn(currentNumber);

    public override void SelectCard()
    {
        if (!isOnTable)
        {
            if (!isPlayable && ClosedCardsManager.Instance.HasClosedCard())
                SelectCardFromClosedCards();
        }
        // A card that has opened a code completes its move, wherever the code lay.
        else if (HasPushedAlready || (GameManager.Instance.currentCard is { } current && CheckPlayability(current)))
        {
            VibrationManager.Live?.VibrateLight();
            SoundManager.Instance.PlayCardClick();
            if (!HasPushedAlready)
                UndoManager.Instance.BeginMove();
            SelectCardFromOnTable();
        }
        else if (isFrontCard)
        {
            VibrationManager.Live?.VibrateHeavy();
            ShakeFalse();
            SoundManager.Instance.falseCardClickSfx.PlayAudio();
        }
    }

    /// <summary>Plays it from the table, as part of the move under way and without any test.</summary>
    public void SelectCardFromOnTable()
    {
        var (game, undo) = (GameManager.Instance, UndoManager.Instance);
        game.busyCardMoveCount++;
        SetRunLength(undo.currentStreakCountRewardGold + 1);
        var reward = _streakCountRewardGold = undo.currentStreakCountRewardGold * BetManager.Instance.GetMultiply();
        CollectEarningBehaviour.SpawnUICollectible(
            Node.Position + Vector3.UnitY,
            GameUIManager.Instance.popUpCanvasTransform,
            reward,
            addGold: true,
            1.2f
        );
        if (HasPushedAlready)
            undo.OnUndo(() => undo.TakeBackRunReward(reward));
        AddCardToUndoStack(WhereCardCameFrom.Table);
        if (game.CheckCodeLockerManagers(this))
            return;
        game.SetNewCurrentCard(this);
        AnnounceLeaving();
    }

    /// <summary>Draws the pile's top card, whichever card was tapped.</summary>
    public void SelectCardFromClosedCards()
    {
        var (pile, undo) = (ClosedCardsManager.Instance, UndoManager.Instance);
        undo.BeginMove();
        GameManager.Instance.busyCardMoveCount++;
        if (undo.cardStackInfos.Count >= 2)
            TutorialManager.Live?.InteractionDrawCardEvent?.Invoke();
        if (pile.GetFirstClosedCard() is not ClearPlayablesCard)
            HintManager.Instance.Hint();
        SetRunLength(0);
        pile.GetFirstClosedCard().SelectClosedCard();
    }

    public override void SelectClosedCard()
    {
        // While the card that it is to cover is still the current one.
        SettleSuit();
        SoundManager.Instance.PlayClosedCardPick();
        AddCardToUndoStack(WhereCardCameFrom.Deck);
        GameManager.Instance.SetNewCurrentCard(this);
        Flip(isUndo: false, changeState: true);
        ClosedCardsManager.Instance.ShiftClosedCards();
    }

    /// <summary>Sets how many table cards have been played since the last draw, and with it the pitch of the next click.</summary>
    public static void SetRunLength(int cards)
    {
        UndoManager.Instance.currentStreakCountRewardGold = cards;
        SoundManager.Instance.SetCardClickPitch(cards);
    }

    public static bool AreNeighbours(int own, int current) =>
        current == WildNumber || current == Stepped(own, 1) || current == Stepped(own, -1);

    protected virtual bool PlaysOn(int currentNumber) => !cannotBeCurrentCard && AreNeighbours(number, currentNumber);

    protected void ShowBetEdge() =>
        edgeSR?.Picture = BetManager.CurrentBetAmount switch
        {
            BetAmount.X3 => AssetResources.Instance.goldCardEdge,
            BetAmount.X2 => AssetResources.Instance.silverCardEdge,
            _ => null,
        };
}
