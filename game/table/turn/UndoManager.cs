namespace Managers;

/// <summary>
/// Takes moves back. A move is one tap of the player's with all that follows from it, however late. Whatever changes
/// something leaves its reverse with <see cref="OnUndo"/>, and an undo runs the last move's reverses, latest first.
/// </summary>
/// <remarks>
/// That is exact because moves never interleave. A late effect either holds the turn until it is over
/// (<see cref="GameManager.HoldTurn"/>), if it changes what can be played; or it is put off with <see cref="Later"/>,
/// and then happens early should the player be quicker.
/// </remarks>
public sealed class UndoManager : SceneSpecificComponentSingleton<UndoManager>
{
    public readonly Stack<CardStackInfo> cardStackInfos = [];
    public readonly Stack<StreakStackInfo> streakStackInfos = [];
    public readonly Stack<float> starBarStackInfos = [];
    public readonly Stack<int> challengeGoalStackInfos = [];

    /// <summary>The length of the run: table cards played since the last draw.</summary>
    public int currentStreakCountRewardGold;
    public bool lastActionIsUndo;

    readonly Stack<Stack<Action>> _moves = [];
    readonly PriorityQueue<Action, (double Due, int Serial)> _late = new();
    int _lateSerial;

    /// <summary>At the start of each card that is taken back.</summary>
    public event Action? UndoActionEvent;

    /// <summary>As each move begins, so that what changes by itself over time can leave the way back.</summary>
    public event Action? MoveBegun;

    public int MoveCount => _moves.Count;

    /// <summary>The level's first draw, and the power-ups that follow it, are there to stay.</summary>
    public bool CanUndo => MoveCount > 1;
    public bool HasLateEffects => _late.Count > 0;

    static GameUIManager Hud => GameUIManager.Instance;

    public void BeginMove()
    {
        CatchUp();
        _moves.Push([]);
        MoveBegun?.Invoke();
    }

    /// <summary>Leaves the reverse of a change with the move under way.</summary>
    public void OnUndo(Action reverse) => _moves.Peek().Push(reverse);

    /// <summary>Puts an effect of this move off for so many seconds, or until the next move if that comes sooner.</summary>
    public void Later(float seconds, Action effect) => _late.Enqueue(effect, (Time.Now + seconds, _lateSerial++));

    /// <summary>Lets all that has been put off happen now.</summary>
    public void CatchUp() => RunLateEffects(double.MaxValue);

    public void Record(CardStackInfo info) => Keep(cardStackInfos, info, UndoCard);

    public void Record(StreakStackInfo info) => Keep(streakStackInfos, info, UndoStreak);

    public void RecordStarBar(float points) => Keep(starBarStackInfos, points, UndoStarBar);

    public void RecordChallengeGoals(int count) => Keep(challengeGoalStackInfos, count, UndoChallengeGoals);

    public void RecordLadder() => OnUndo(UndoLadder);

    /// <summary>The undo button. While cards are in flight it does nothing, and costs nothing.</summary>
    public void Undo()
    {
        TapQueue.Instance.Clear();
        var game = GameManager.Instance;
        if (
            CanUndo
            && game is { busyCardMoveCount: 0, IsResolving: false }
            && CardManager.Instance.UseBooster(InGameBooster.Undo)
        )
            UndoFree();
    }

    public void UndoFree()
    {
        if (!CanUndo)
            return;
        CatchUp();
        DebuggerGameInfo.Live?.undoCount.Value += 1;
        CardManager.Instance.boosterUndoUsed = lastActionIsUndo = true;
        SoundManager.Instance.PlayUndoCard();
        foreach (var reverse in _moves.Pop())
            reverse();
        HintManager.Instance.DecreaseNotPlayableStreak();
        Hud.inGameButtonsController.CheckExtraCardsVisibility();
        RefreshUndoButton();
    }

    public void RefreshUndoButton() => Hud.inGameButtonsController.SetStackEmptyBoolean(!CanUndo);

    /// <summary>A reward is the card's place in its run times the bet, so it also tells how long the run was before.</summary>
    public void TakeBackRunReward(int reward)
    {
        Hud.goldPanelController.RemoveGold(reward);
        GameManager.Instance.goldCountCredits -= reward;
        BasicCard.SetRunLength(reward / BetManager.Instance.GetMultiply() - 1);
    }

    public void PrintStack() => Print(cardStackInfos.Select(info => info.Card.Name));

    public void PrintStreakStack() => Print(streakStackInfos.Select(info => string.Join(", ", info.streakColors)));

    protected override void OnFrame() => RunLateEffects(Time.Now);

    static void Print(IEnumerable<string> records)
    {
        foreach (var (index, text) in records.Index())
            Log.Info($"i: {index} cardStackInfo: {text}");
    }

    void RunLateEffects(double until)
    {
        while (_late.TryPeek(out _, out var when) && when.Due <= until)
            _late.Dequeue()();
    }

    void Keep<T>(Stack<T> stack, T record, Action<T> restore)
    {
        stack.Push(record);
        OnUndo(() => restore(stack.Pop()));
    }

    static void UndoStarBar(float points) => Hud.starBarController.SetStarBarRatios(points);

    static void UndoChallengeGoals(int count) => Hud.challengeGoalsController!.SetCurrentCheckCount(count);

    static void UndoStreak(StreakStackInfo info) => Hud.streakManagerController.UndoStreak(info);

    static void UndoLadder() => Hud.ladderController!.Increase();

    void UndoCard(CardStackInfo info)
    {
        UndoActionEvent?.Invoke();
        var card = info.Card;
        (card.undoUsed, card.isUsed) = (true, false);
        card.StopMoving();
        card.SetActive(true);
        card.SetInPlay(true);
        if (info.whereCardCameFrom == WhereCardCameFrom.Deck)
            UndoClosedCard(card);
        else
        {
            if (info.whereCardCameFrom == WhereCardCameFrom.WildCard)
                UndoWildCard(card);
            else
                UndoOnTableCard(card, info.streakCountRewardGold);
            card.Rotate(info.rotation);
            card.UndoMove(info.position.X, info.position.Y, info.position.Z, info.sortingOrder);
        }
        OperationsAfterUndo(card);
    }

    static void UndoWildCard(Card card) => card.Node.SetParent(CardManager.Instance.wildCardTransform);

    static void UndoClosedCard(Card card)
    {
        card.Flip(isUndo: false, changeState: true);
        card.Node.SetParent(CardCreatorManager.Instance.closedCardsTransform);
        card.SetClosedCardFlags();
        ClosedCardsManager.Instance.UndoShiftClosedCards();
        ClosedCardsManager.Instance.AddClosedCard(card, waitForChangeToSortingOrder: true, fast: true);
        BasicCard.SetRunLength(0);
    }

    void UndoOnTableCard(Card card, int streakCountRewardAmount)
    {
        card.AnnounceReturn();
        card.Node.SetParent(CardCreatorManager.Instance.cardsOnTableTransform);
        if (card is WildCard { fromTable: true })
        {
            ClosedCardsManager.Instance.RemoveClosedCard(card, sendToStreak: false);
            card.isOnDeck = false;
            card.Node.ScaleTo(1, InGameConfig.Instance.scaleSpeed);
        }
        else
            CardManager.Instance.cardsOnTable.Add(card);
        // Wild and adder cards leave the table unpaid.
        if (streakCountRewardAmount > 0)
            TakeBackRunReward(streakCountRewardAmount);
    }

    static void OperationsAfterUndo(Card card)
    {
        card.disabledCode?.Enable();
        CodeLockerManager.ClearPreviousCard(card);
        card.UndoSelf();
        card.UndoRope();
    }
}
