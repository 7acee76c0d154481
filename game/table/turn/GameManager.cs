using BrindlecoveGames.QuindleModule;

namespace Managers;

/// <summary>The turn loop: it holds the current card, and gives every play and draw the same sequence of effects.</summary>
public sealed class GameManager : SceneSpecificComponentSingleton<GameManager>
{
    /// <summary>Blocks input while a card flies into a code.</summary>
    public SceneObject lockOverlay = null!;
    public Node currentCardTransform = null!;

    /// <summary>Null before the first draw.</summary>
    public Card? currentCard;
    public CardSymbol currentSymbol;
    public int currentNumber;
    public CardColor currentColor;
    public int currentSortingNumber;
    public FinishLineChecker? finishLineChecker;
    public FinishLineVisibleChecker? finishLineVisibleChecker;
    public readonly List<CodeLockerManager> codeLockerManagers = [];

    /// <summary>The gold earned in this level.</summary>
    public int goldCountCredits;

    /// <summary>Cards on their way to the current-card spot.</summary>
    public int busyCardMoveCount;

    int _holds;
    double _restlessUntil;

    /// <summary>For each new current card after the level's first.</summary>
    public event Action? ForwardActionEvent;

    /// <summary>The last move is still changing what can be played, so no other may begin.</summary>
    public bool IsResolving => _holds > 0;

    /// <summary>Nothing is under way that might yet give the player a move.</summary>
    public bool IsAtRest =>
        !IsResolving
        && TapQueue.Instance.IsEmpty
        && busyCardMoveCount == 0
        && Time.Now > _restlessUntil
        && !UndoManager.Instance.HasLateEffects
        && finishLineChecker is not { IsScrolling: true };

    /// <summary>How long an uncovered card takes to turn up.</summary>
    public static float TurnUpSeconds => 2 * InGameConfig.Instance.flipSpeed;

    public Card? GetCurrentCard() => currentCard;

    /// <summary>Keeps the next move waiting until the matching <see cref="ReleaseTurn"/>.</summary>
    public void HoldTurn() => _holds++;

    public void ReleaseTurn()
    {
        if (--_holds == 0)
            WinLostManager.Instance.CheckWin();
    }

    /// <summary>Says that cards will be turning or sliding for so long.</summary>
    public void KeepRestless(float seconds) => _restlessUntil = Math.Max(_restlessUntil, Time.Now + seconds);

    public void SetNewCurrentCard(Card card)
    {
        var (undo, previous, wasFromDeck) = (UndoManager.Instance, currentCard, card.isOnDeck);
        undo.RefreshUndoButton();
        undo.lastActionIsUndo = false;
        card.isUsed = card.isSeen = true;
        Score(card);

        card.SetSortingOrders(currentSortingNumber = previous?.sortingOrder + 1 ?? TableOrders.FirstPlayed);
        card.SetInPlay(false);
        card.MoveToCurrentCard(currentCardTransform);
        SetCurrentValues(card, card.number, card.symbol, card.cardColor);
        Log.Info($"Current card: {card.Name}");
        if (previous is not null)
        {
            undo.OnUndo(() => SetCurrentValues(previous, previous.number, previous.symbol, previous.cardColor));
            ForwardActionEvent?.Invoke();
        }

        WinLostManager.Instance.CheckWin();
        if (!wasFromDeck)
            TutorialManager.Live?.InteractionArrowEvent?.Invoke();
        WhenTurnedUp(() => HintManager.Instance.TutorialCheck(wasFromDeck));
    }

    public void SetCurrentValues(Card card, int number, CardSymbol symbol, CardColor color) =>
        (currentCard, currentNumber, currentSymbol, currentColor) = (card, number, symbol, color);

    /// <summary>Calls back once the cards that this move uncovers can be played, unless another card is current by then.</summary>
    public void WhenTurnedUp(Action look)
    {
        var played = currentCard;
        After(
            TurnUpSeconds,
            () =>
            {
                if (currentCard == played && !IsResolving)
                    look();
            }
        );
    }

    /// <summary>Offers a played card to the lockers in view, and says whether one took it.</summary>
    public bool CheckCodeLockerManagers(Card card) =>
        codeLockerManagers.Exists(locker => locker.isVisible && locker.CheckCodesWithCurrentValue(card));

    protected override void OnStart()
    {
        if (!Bramblet.Instance.Ready)
            Bramblet.Instance.Initialize();
        if (!Quindle.Instance.Ready)
            Quindle.Instance.Initialize();
        PoolManager.Create();
        AnalyticsManager.SetStartRestartEvents();
    }

    static void Score(Card card)
    {
        var (hud, undo) = (GameUIManager.Instance, UndoManager.Instance);
        undo.RecordStarBar(hud.starBarController.currentPoints);
        hud.streakManagerController.AddInfoToStackForUndo(isReset: card.isOnDeck);
        if (card.isOnTable)
        {
            hud.streakManagerController.AddColor(card.cardColor);
            if (!card.undoUsed)
                hud.starBarController.AddOpeningCardEarning();
        }
        else if (card.isOnDeck)
            hud.streakManagerController.Reset();

        if (hud.challengeGoalsController is not { } goals || card is WildCard or ClosedCardAdderCard)
            return;
        undo.RecordChallengeGoals(goals.GetCurrentStreak());
        if (card.isOnTable)
            goals.TryToIncreaseStreak(card);
        else
            goals.ResetStreak();
    }
}
