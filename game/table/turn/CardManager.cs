namespace Managers;

/// <summary>The cards on the table, the pool of undealt values, and the paying of boosters.</summary>
public sealed class CardManager : SceneSpecificComponentSingleton<CardManager>
{
    static readonly List<SimpleCardData> _defaultDeckValues =
    [
        .. from suit in Enumerable.Range((int)CardSymbol.Hearts, 4)
        from number in CardCode.AllNumbers
        select new SimpleCardData((CardSymbol)suit, number),
    ];

    static List<SimpleCardData> _availableDeckValues = [];

    /// <summary>The slot in which the booster card waits.</summary>
    public Node wildCardTransform = null!;
    public Vector3 wildCardCanvasPosition;

    /// <summary>Where a new booster card slides in from.</summary>
    public Vector3 wildCardFromCanvasPosition;
    public readonly List<Card> cardsOnTable = [];
    public bool boosterWildCardUsed;
    public bool boosterUndoUsed;
    public bool booster5CardsUsed;

    /// <summary>The index of the level being played, within its set.</summary>
    public static int LevelNumber { get; set; }

    static GameUIManager Hud => GameUIManager.Instance;

    public static CardSymbol RandomSuit() =>
        (CardSymbol)Chance.Range((int)CardSymbol.Hearts, (int)CardSymbol.Spades + 1);

    /// <summary>Takes a value out of the pool; once that is empty, any value.</summary>
    public static SimpleCardData GetAvailableDeckValue() =>
        Take(AnyOf(_availableDeckValues.Count > 0 ? _availableDeckValues : _defaultDeckValues));

    public static SimpleCardData GetAvailableDeckValue(int number) =>
        _availableDeckValues.Count > 0 ? Take(GetIndexDeckValue(number)) : AnyOf(_defaultDeckValues);

    /// <summary>The pool's first value of that number, or the number in any suit if the pool has none.</summary>
    public static SimpleCardData GetIndexDeckValue(int number) =>
        number == 0 ? AnyOf(_defaultDeckValues)
        : _availableDeckValues.FindIndex(value => value.Number == number) is >= 0 and var at ? _availableDeckValues[at]
        : new(RandomSuit(), number);

    /// <summary>A value on which some uncovered table card plays; from the pool if none is uncovered.</summary>
    public static SimpleCardData GetPlayableDeckValue()
    {
        var uncovered = Instance.cardsOnTable.FindAll(card => card is { isPlayable: true, number: > 0 });
        if (uncovered.Count == 0)
            return GetAvailableDeckValue();
        var number = Card.Stepped(AnyOf(uncovered).number, Chance.Range(0, 100) < 50 ? 1 : -1);
        return new(RandomSuit(), number);
    }

    /// <summary>Whether a card in sight other than that one shows the value: a face-up card on the table, or the current card.</summary>
    public static bool IsInSight(SimpleCardData value, Card except)
    {
        foreach (var card in Instance.cardsOnTable)
            if (card != except && card is { isUsed: false, ShowsFace: true, IsVisible: true } && card.Shows(value))
                return true;
        return GameManager.Instance.currentCard is { } current && current != except && current.Shows(value);
    }

    /// <summary>
    /// Whether the level's rules tell that suit from the other of its colour: a challenge goal or a code that names
    /// either. There a table card's suit left to chance keeps the one it was dealt, so that it meets the goals and opens
    /// the codes as chance had it.
    /// </summary>
    public static bool RulesName(CardSymbol suit)
    {
        var twin = suit.Twin();
        if (
            GameUIManager.Live?.challengeGoalsController is { currentChallengeLevelInfo: { } goal }
            && goal.challengeGoalType == ChallengeGoalType.Symbol
            && (goal.symbolGoalSequence.Contains(suit) || goal.symbolGoalSequence.Contains(twin))
        )
            return true;
        foreach (var locker in GameManager.Instance.codeLockerManagers)
        foreach (var code in locker.codeLockerValues)
            if (code.Equal(suit) || code.Equal(twin))
                return true;
        return false;
    }

    public void SetCurrentLevel() =>
        LevelNumber = GameConstructSet.CurrentLevel = LevelSaveLoadManager.Instance.ChosenIndex;

    public void CreateGame()
    {
        SoundManager.Instance.PlayCardDistribution();
        LevelSaveLoadManager.Instance.LoadGame();
    }

    public void PreviousLevel() => LevelSaveLoadManager.Instance.PreviousLevel();

    public void NextLevel() => LevelSaveLoadManager.Instance.NextLevel();

    /// <summary>Pays for a booster with an item or, failing that, with gold, which raises its price.</summary>
    public bool UseBooster(InGameBooster booster)
    {
        var bet = BetManager.Instance;
        return booster switch
        {
            InGameBooster.Undo => Pay(BrambletItemIds.Undo, "undo", bet.UndoCost, bet.IncreaseUndoCost),
            InGameBooster.WildCard => Pay(
                BrambletItemIds.Wild_Card,
                "wild_card",
                bet.WildCardCost,
                bet.IncreaseWildCardCost
            ),
            InGameBooster.ExtraFiveCards => Pay(
                BrambletItemIds.Extra_Five_Cards,
                "5_cards",
                bet.ExtraFiveCardsCost,
                bet.IncreaseExtraFiveCardsCost
            ),
            _ => false,
        };
    }

    /// <summary>Gives back what an undone booster card cost.</summary>
    public void RefundWildCard(bool asItem)
    {
        if (asItem)
            Bramblet.AddItem(BrambletItemIds.Wild_Card, 1);
        else
        {
            BetManager.Instance.DecreaseWildCardCost();
            Hud.goldPanelController.AddGold(BetManager.Instance.WildCardCost);
        }
        Hud.inGameButtonsController.UpdateValues();
    }

    public bool ConsumeGold(int cost, string boosterType)
    {
        if (Hud.goldPanelController.GetCurrentGold() < cost)
        {
            Hud.OpenInsufficientGoldPopUp();
            return false;
        }
        Hud.goldPanelController.RemoveGold(cost);
        SendGoldSpentEvent(boosterType, cost);
        return true;
    }

    public void SendGoldSpentEvent(string boosterType, int cost) =>
        AnalyticsManager.SendBoosterGoldSpentEvent(
            boosterType,
            cost,
            BetManager.CurrentBetAmount,
            GlobalValuesManager.IsRegularLevel
        );

    public void SendBoosterEvents(bool levelComplete)
    {
        AnalyticsManager.SendBoosterUsedEvent(LevelNumber, "wild_card", !boosterWildCardUsed, levelComplete);
        AnalyticsManager.SendBoosterUsedEvent(LevelNumber, "undo", !boosterUndoUsed, levelComplete);
        AnalyticsManager.SendBoosterUsedEvent(LevelNumber, "5_cards", !booster5CardsUsed, levelComplete);
    }

    /// <summary>The five-more-cards booster. One of the five is sure to be of use, and no undo takes them away.</summary>
    /// <returns>Whether the player could pay.</returns>
    public bool CreateFiveClosedCards()
    {
        if (!UseBooster(InGameBooster.ExtraFiveCards))
            return false;
        booster5CardsUsed = true;
        DebuggerGameInfo.Live?.fiveCardsCount.Value += 1;
        Run(DealFiveCards());
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _availableDeckValues = [.. _defaultDeckValues];
        _availableDeckValues.Shuffle();
        WildCard.CurrentPaidWildCard = wildCardTransform.GetAll<WildCard>().First();
    }

    protected override void OnStart()
    {
        if (LevelSaveLoadManager.Instance.levelEditorOn)
            return;
        SetCurrentLevel();
        CreateGame();
    }

    static T AnyOf<T>(List<T> items) => items[Chance.Range(0, items.Count)];

    static SimpleCardData Take(SimpleCardData value)
    {
        _availableDeckValues.Remove(value);
        return value;
    }

    /// <summary>Holds the turn while it deals, so that a level won meanwhile is settled on the whole pile.</summary>
    static IEnumerator<Wait> DealFiveCards()
    {
        List<float> chances = [1, 0, 0, 0, 0];
        chances.Shuffle();
        GameManager.Instance.HoldTurn();
        foreach (var (index, chance) in chances.Index())
        {
            if (index > 0)
                yield return Wait.Seconds(0.15f);
            SoundManager.Instance.PlayPlus1Cards();
            var from = Hud.inGameButtonsController.GetExtraCardsPosition();
            ClosedCardsManager.Instance.InsertClosedCard(0, from, null, chance, fast: true);
        }
        GameManager.Instance.ReleaseTurn();
    }

    bool Pay(string item, string boosterType, int price, Action raisePrice)
    {
        if (Bramblet.GetOwnedQuantity(item) is > 0 and var owned)
            Bramblet.SetOwnedQuantity(item, owned - 1);
        else if (ConsumeGold(price, boosterType))
            raisePrice();
        else
            return false;
        Hud.inGameButtonsController.UpdateValues();
        return true;
    }
}
