/*
 * Loads a level and brings it to the point where it can be played. LoadGame picks the construct
 * set and level index, decides whether values are shifted, locks input and starts a chain of
 * routines: deal the table, deal the pile, wait until the dealt cards land, then let the cards
 * find what covers them. Only then come the first draw and either the power-ups or the unlocking
 * of input. NextLevel and PreviousLevel do not rebuild in place; they store a level number and
 * load the scene again.
 */
namespace Game;

/// <summary>Builds the level: its objects, the table, the pile and the cover, and then the first draw and the power-ups.</summary>
public sealed partial class LevelSaveLoadManager : SceneSpecificComponentSingleton<LevelSaveLoadManager>
{
    const int NeverShiftedLevel = 56;

    /// <summary>The level is only laid out, to be edited rather than played.</summary>
    public bool levelEditorOn;

    /// <summary>Blocks input while the level is built, while a power-up acts and once it is won.</summary>
    public SceneObject lockOverlay = null!;
    public GameType gameType;
    public GameConstructSet GCSet = null!;

    /// <summary>Where the pile's top card lies.</summary>
    public Node closedCardsPositionTransform = null!;
    public Node distributionStartPoint = null!;
    public readonly List<SpecialObjectInfo> specialObjectInfos = [];
    public readonly List<Node> boardCardTransforms = [];
    public readonly List<Node> closedCardTransforms = [];
    public readonly List<Node> specialTransforms = [];

    /// <summary>Counts down as the table is dealt, the pile is dealt and the cover is found.</summary>
    public int loadingSectionCount = 2;

    /// <summary>Dealt cards that have not reached their place.</summary>
    public int loadingCardAnimation;

    // A level that has been won is dealt again with all values shifted, so that it cannot be played from memory.
    public bool isReplay;
    /// <summary>
    /// One pair of amounts, drawn anew by LoadGame, serves the whole level. It has an effect only
    /// while isReplay is true.
    /// </summary>
    public int changeNumberAmount;
    public int changeSymbolAmount;

    public static GameConstructSet RegularGCSet => GameConstructSet.Regular;
    public static GameConstructSet ChallengeGCSet => GameConstructSet.Challenge;

    /// <summary>The index, within its set, of the level that the player chose.</summary>
    public int ChosenIndex =>
        gameType == GameType.Regular ? GlobalValuesManager.CurrentLevel : GlobalValuesManager.CurrentChallengeLevel;

    LevelConstructSet Level => GCSet.LcSet;
    static InGameConfig Pace => InGameConfig.Instance;
    static CardCreatorManager Factory => CardCreatorManager.Instance;

    /// <summary>
    /// The x position decides first, from right to left; sorting order only separates cards of
    /// equal x, lower first. A card at x 3 comes before one at x 1 even if it lies higher.
    /// </summary>
    public static List<CardData> SortCardsBottomToTop(List<CardData> cards) =>
        [.. cards.OrderBy(card => (-card.position.X, card.sortingOrder, card.position.Y))];

    /// <summary>
    /// Highest sorting order first, then the smallest distance from x 0, then the lowest y. The
    /// cover pass turns cards up in this order.
    /// </summary>
    public static List<Card> SortCardsTopToBottom(List<Card> cards) =>
        [.. cards.OrderBy(card => (-card.sortingOrder, MathF.Abs(card.Node.Position.X), card.Node.Position.Y))];

    public bool HasRopeInLevel() => Level.cardData.Exists(card => card.whichRopeClip != WhichRopeClip.None);

    public bool HasFinishLineInLevel() =>
        Level.specialGameObjectData.Exists(thing => thing.id == SpecialGameObject.FinishLine);

    public bool HasLadderInLevel() => Level.ladderCounts.Count > 0;

    public void SetGCSet()
    {
        // The editor keeps the game type that was set on the object; in play it follows the
        // player's choice.
        if (!levelEditorOn)
            gameType = GlobalValuesManager.IsRegularLevel ? GameType.Regular : GameType.Challenge;
        GCSet = gameType == GameType.Regular ? RegularGCSet : ChallengeGCSet;
    }

    /// <summary>
    /// Levels are counted from 0, so with 60 levels an index of 60 becomes 59.
    /// </summary>
    public void ControlLevelLimit() =>
        GameConstructSet.CurrentLevel = Math.Min(GameConstructSet.CurrentLevel, GCSet.LevelCount - 1);

    public void LoadGame()
    {
        // Must come first, as ChosenIndex and isReplay both read the game type that it sets.
        SetGCSet();
        var isEasy = Bramblet.GetOwnedQuantity(BrambletItemIds.Easy_Play_Count) > 0;
        PlayerDataManager.Set(CoffrelIds.Difficulty, (int)(isEasy ? Difficulty.Easy : Difficulty.Hard));
        GameConstructSet.CurrentLevel = ChosenIndex;
        isReplay = !levelEditorOn && gameType == GameType.Regular && GlobalValuesManager.LevelStar > 0;
        (changeNumberAmount, changeSymbolAmount) = (Chance.Range(1, 13), Chance.Range(1, 4));
        // Zero amounts leave fixed cards as they are, though a replay still draws values for the
        // random ones.
        if (GlobalValuesManager.CurrentLevel == NeverShiftedLevel)
            DontChangeCardNumbersSymbols();

        lockOverlay.SetActive(true);
        // One for each decrement in Build and WaitCreateConnectionBetweenCards. A stage added
        // there must be counted here too, or the count will not end at zero.
        loadingSectionCount = 3;
        SetSpecialObjects();
        SetGameFeatures();
        Run(Build());
    }

    public Routine SetCardsOnTable() => Run(SetCardsOnTableRoutine());

    public Routine SetClosedCards() => Run(SetClosedCardsRoutine());

    public Routine CreateConnectionBetweenCards() => Run(CreateConnectionBetweenCardsEnumerator());

    public void SetGameFeatures() => SetGameFeatureLadder();

    public void DontChangeCardNumbersSymbols() => changeNumberAmount = changeSymbolAmount = 0;

    public CardData ChangeCardData(CardData data)
    {
        var (symbol, number) = Shifted(data.symbol, data.number);
        return isReplay ? data with { symbol = symbol, number = number } : data;
    }

    public ClosedCardData ChangeClosedCardData(ClosedCardData data)
    {
        var (symbol, number) = Shifted(data.symbol, data.number);
        return isReplay ? data with { symbol = symbol, number = number } : data;
    }

    public void SetGameFeatureLadder()
    {
        if (!HasLadderInLevel())
            return;
        GameUIManager.Instance.EnableLadderFeature();
        GameUIManager.Instance.ladderController!.SetLadderCount(Level.ladderCounts);
    }

    public void NextLevel()
    {
        var level = Math.Min(GameConstructSet.CurrentLevel + 1, GCSet.LevelCount);
        // The furthest level reached does not drop when an earlier one is played: finishing level
        // 5 after reaching 9 keeps 9.
        PlayerDataManager.Set(CoffrelIds.MaxReachedLevel, Math.Max(level, GlobalValuesManager.MaxReachedLevel));
        Reload(level);
    }

    public void PreviousLevel() => Reload(GameConstructSet.CurrentLevel == 0 ? 1 : GameConstructSet.CurrentLevel - 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Gives GCSet a value from creation on, before LoadGame has run.
        SetGCSet();
    }

    static void Reload(int level)
    {
        PlayerDataManager.Set(CoffrelIds.CurrentLevel, level);
        Scenes.Load("Game");
    }

    SimpleCardData Shifted(CardSymbol symbol, int number)
    {
        if (!isReplay)
            return new(symbol, number);
        // A random card gets its value here, before the shift; RandomSign passes its number along
        // to the draw. Outside a replay, random symbols are returned unresolved.
        if (symbol is CardSymbol.Random or CardSymbol.RandomSign)
            (symbol, number) =
                symbol == CardSymbol.Random
                    ? CardManager.GetAvailableDeckValue()
                    : CardManager.GetAvailableDeckValue(number);
        // Suits run from 1 to 4, so the sum is taken down to 0-3 for the wrap and back up: suit 4
        // shifted by 1 gives (4 + 1 - 1) % 4 + 1 = 1.
        return new(
            (CardSymbol)(((int)symbol + changeSymbolAmount - 1) % 4 + 1),
            Card.Stepped(number, changeNumberAmount)
        );
    }

    IEnumerator<Wait> Build()
    {
        yield return SetCardsOnTable();
        loadingSectionCount--;
        yield return SetClosedCards();
        loadingSectionCount--;
        yield return Run(WaitCreateConnectionBetweenCards());
    }

    IEnumerator<Wait> WaitCreateConnectionBetweenCards()
    {
        // Each card lowers this count when its deal ends. Covers are found from overlapping
        // colliders, so the cards must lie in their final places first.
        yield return Wait.While(() => loadingCardAnimation > 0);
        yield return Wait.Seconds(0.5f);
        yield return CreateConnectionBetweenCards();
        loadingSectionCount--;
        if (levelEditorOn)
            yield break;

        ClosedCardsManager.Instance.DrawFirstCard();
        // With power-ups to handle, the overlay is left on here while they act.
        if (PowerUpManager.Instance.HasPowerUp())
            PowerUpManager.Instance.HandlePowerUps();
        else
            lockOverlay.SetActive(false);
    }

    /// <summary>
    /// Run it once per deal: CheckOverlaps adds to the cover counts and event listeners without
    /// clearing them, so a second pass would count each cover twice and cards would stay face down.
    /// </summary>
    IEnumerator<Wait> CreateConnectionBetweenCardsEnumerator()
    {
        var table = CardManager.Instance.cardsOnTable;
        var sorted = SortCardsTopToBottom(table);
        // The shared list is refilled rather than replaced, so that whoever holds it sees the new
        // order. The loop walks the separate sorted copy, which stays unchanged across the waits.
        table.Clear();
        table.AddRange(sorted);
        SoundManager.Instance.PlayFlipCardsIntro();
        foreach (var card in sorted)
            if (card.CheckOverlaps())
                yield return Wait.Seconds(Pace.flipSpeed / 4);
        foreach (var thing in specialTransforms)
        {
            thing.Get<CloverBagBehaviour>()?.dummyCard.CheckOverlaps();
            thing.Get<CodeLockerManager>()?.CheckOverlaps();
        }
    }
}
