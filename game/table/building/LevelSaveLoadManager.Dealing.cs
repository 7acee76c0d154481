/*
 * Puts a level's authored data on the screen: special objects, table cards and the closed pile.
 * Two coroutines do the dealing, SetCardsOnTableRoutine for the table and SetClosedCardsRoutine
 * for the pile. Both pass each record through a change step, get a card from GetCardFromCardType,
 * set its values and send it to its place. Levels with ropes or a finish line place their cards at
 * once and then slide the whole table in, while others deal card by card. Rise links the pieces:
 * whatever is laid higher on a roped level is brought back by the table's final move.
 */
namespace Game;

public sealed partial class LevelSaveLoadManager
{
    const float DealInterval = 0.05f;
    const int FirstDiamondLevel = 5;

    /// <summary>The level that teaches the clear-playables card puts it second in the pile.</summary>
    const int ClearPlayablesLesson = 30;

    /// <summary>How far from its place a table with ropes starts, so that they swing as it arrives.</summary>
    static readonly Vector3 RopeDrop = new(0, 20, 0);
    static readonly Vector3 RaceStart = new(30, 0, 0);

    /// <summary>Only a level with a ladder gets its ropes.</summary>
    bool IsRoped => HasRopeInLevel() && HasLadderInLevel();

    /// <summary>How far above its authored place everything on the table is laid.</summary>
    Vector3 Rise => IsRoped ? RopeDrop : default;

    /// <summary>
    /// Objects that belong to the table are parented to it and lifted by Rise like the cards, so
    /// the slide carries them to their authored place. The others hang on gameParent and do not
    /// move with the table.
    /// </summary>
    public void SetSpecialObjects()
    {
        foreach (var data in Level.specialGameObjectData)
        {
            var onTable =
                data.id is SpecialGameObject.FinishLine or SpecialGameObject.CodeLocker or SpecialGameObject.CloverBag;
            var thing = PrefabResources
                .Instance.specialObjectPrefabs[data.id]
                .Instantiate(
                    onTable ? data.position + Rise : data.position,
                    data.rotation,
                    onTable ? Factory.cardsOnTableTransform : Factory.gameParent
                );
            if (thing.codeLocker is { } locker)
            {
                DontChangeCardNumbersSymbols();
                locker.SetCodeLockerDirection(data.codeLockerDirection);
                locker.SetCodeValues(data.codeLockerInfos ?? []);
                // In the level editor the locker is still built and set up, but not registered
                // with GameManager.
                if (!levelEditorOn)
                    GameManager.Instance.codeLockerManagers.Add(locker);
            }
            // Does nothing for an object without a clover bag.
            thing.cloverBag?.whichClover = data.whichClover;
            specialTransforms.Add(thing.Node);
        }
    }

    /// <summary>
    /// Picks the list and parent from onTable and leaves the making to the factory, whose methods
    /// for these types also add the card to its list. BigCard ignores onTable and goes to the
    /// table. The count matters only for AddClosedCard. UpCard and DownCard share one factory
    /// method, and the cardType set at the end tells them apart.
    /// </summary>
    public Card GetCardFromCardType(CardType cardType, int index, bool onTable, int addCardCount)
    {
        var cards = onTable ? CardManager.Instance.cardsOnTable : ClosedCardsManager.Instance.closedCards;
        var parent = onTable ? Factory.cardsOnTableTransform : Factory.closedCardsTransform;
        var card = cardType switch
        {
            CardType.UpCard or CardType.DownCard => Factory.CreateUpDownCard(index, cards, parent),
            CardType.AddClosedCard => Factory.CreateClosedCardAdderCard(index, cards, parent, addCardCount),
            CardType.WildCard => LevelWildCard(),
            CardType.BigCard => Factory.CreateBigCardCard(index),
            _ => onTable ? Factory.CreateOnTableCard(index) : Factory.CreateClosedCard(index),
        };
        card.cardType = cardType;
        return card;

        Card LevelWildCard()
        {
            // The factory puts a wild card under gameParent and in no list, so the parent and the
            // list entry are set here by hand.
            var wild = Factory.CreateWildCard();
            wild.paidWildCard = false;
            wild.Node.SetParent(parent);
            cards.Add(wild);
            return wild;
        }
    }

    public void SetTableCardValues(CardData data, Card card)
    {
        card.SetSortingOrders(data.sortingOrder);
        card.SetTableCardFlags();
        (card.isForceToFrontCard, card.hasLadderTicket, card.whichRopeClip) = (
            data.isForcedToFront,
            data.hasLadderCount,
            data.whichRopeClip
        );
        card.SetInPlay(true);
        // A big card carries two faces, so it takes two symbols and two numbers.
        if (card is BigCard big)
            big.SetCard(data.symbol, data.number, data.secondSymbol, data.secondNumber);
        else
            card.SetCard(data.symbol, data.number);
    }

    public void SetClosedCardValues(ClosedCardData data, Card card, int sortingOrder)
    {
        // On hard levels from 6 to 100, both included, the pile's numbers are drawn at random
        // while the symbols stay. Hard level 50 is scrambled, and hard level 101 keeps its data.
        var isScrambled =
            GlobalValuesManager.CurrentLevel is >= 6 and <= 100
            && (Difficulty)GlobalValuesManager.Difficulty == Difficulty.Hard;
        card.SetSortingOrders(sortingOrder);
        card.SetClosedCardFlags();
        card.SetCard(data.symbol, isScrambled ? Chance.Range(1, 14) : data.number);
    }

    /// <summary>
    /// Handles clovers and bombs. Any other feature type adds nothing here.
    /// </summary>
    public void CreateSideFeature(CardData data, Card card)
    {
        var (info, prefabs) = (data.cardSideFeatureInfo, PrefabResources.Instance);
        if (info.cardSideFeatureType == CardSideFeatureType.Clover)
            prefabs.clover.Instantiate(card.rightBottomTransform).Initialize(card, info.whichClover);
        else if (info.cardSideFeatureType == CardSideFeatureType.Bomb)
        {
            DontChangeCardNumbersSymbols();
            prefabs.bomb.Instantiate(card.rightBottomTransform).Initialize(card, info.upperBombLimit);
        }
    }

    /// <summary>Only a level that is played for the first time has diamonds.</summary>
    public void CreateDiamondSideFeatures()
    {
        // With a highest reached level of 12, level 11 gets no diamonds and level 12 does. With 3
        // reached, level 4 gets none either, as 5 is the least.
        if (
            gameType != GameType.Regular
            || GlobalValuesManager.CurrentLevel < Math.Max(FirstDiamondLevel, GlobalValuesManager.MaxReachedLevel)
        )
            return;
        // Runs after the side features are made, or a card could get a diamond on top of a clover
        // or bomb. FindAll returns a new list, so the shuffle leaves the order of cardsOnTable
        // alone.
        var bare = CardManager.Instance.cardsOnTable.FindAll(card =>
            card.GetCardSideFeature() is null && card is not ClosedCardAdderCard
        );
        bare.Shuffle();
        // Taking from a shuffled list picks distinct cards at random, and if there are fewer bare
        // cards than diamonds, each gets one.
        foreach (var card in bare.Take(DiamondRewardConfig.Instance.DiamondsOn(GameConstructSet.CurrentLevel)))
            CreateDiamondSideFeature(card);
    }

    public void CreateDiamondSideFeature(Card card) =>
        PrefabResources.Instance.diamond.Instantiate(card.rightTopTransform).Initialize(card);

    IEnumerator<Wait> SetCardsOnTableRoutine()
    {
        ControlLevelLimit();
        Log.Info($"Level: {GameConstructSet.CurrentLevel}");
        var (hasRope, hasFinishLine, isRoped, rise) = (HasRopeInLevel(), HasFinishLineInLevel(), IsRoped, Rise);
        foreach (var (index, record) in SortCardsBottomToTop(Level.cardData).Index())
        {
            var data = ChangeCardData(record);
            var card = CreateTableCard(data, index);
            KeepSuitOpen(record.symbol, card);
            // Higher sorting orders get a lower Z, so order 12 lies at -0.012.
            var place = data.position with { Z = -data.sortingOrder * 0.001f };
            // The whole table will slide in, so the cards go straight to their places. Otherwise
            // they fly in one by one, a DealInterval apart.
            if (hasRope || hasFinishLine)
                card.DistributeNotAnimated(place + rise, data.sortingOrder, data.rotation);
            else
            {
                yield return Wait.Seconds(DealInterval);
                card.DistributeAnimated(place, data.sortingOrder, data.rotation);
            }
            // A rope without a ladder in the level takes the branch above but gets no rope on its
            // cards.
            if (isRoped)
            {
                card.CreateRope(data.ropeLength);
                yield return Wait.Seconds(DealInterval);
            }
        }
        // Has to wait for the loop to end, since it chooses among the finished cards and skips
        // those that have a side feature.
        CreateDiamondSideFeatures();

        var table = Factory.cardsOnTableTransform;
        if (hasRope)
        {
            // On a roped level the cards lie 20 too high, so the table goes from 0 to -20 and they
            // come down to their places. Without a ladder nothing was raised, so the table starts
            // at -20 and rises to 0.
            table.LocalPosition = isRoped ? default : -RopeDrop;
            yield return table.MoveTo(-rise, 2 * Pace.cardMoveSpeed);
        }
        if (hasFinishLine)
        {
            // The table comes in from 30 units to the right. Subtracting rise keeps its height
            // right if the level is roped too.
            table.LocalPosition = RaceStart - rise;
            yield return table.MoveTo(-rise, Pace.cardMoveSpeed);
        }
    }

    /// <summary>A replay chooses the suits that were left open before it shifts them, and they stay as open as they were.</summary>
    void KeepSuitOpen(CardSymbol authored, Card card)
    {
        // Tests the authored symbol from the record, not the one in the changed data that the card
        // was set from.
        if (isReplay && !authored.IsSuit())
            card.LeaveSuitOpen();
    }

    Card CreateTableCard(CardData data, int index)
    {
        var card = GetCardFromCardType(data.cardType, index, onTable: true, data.addCardCount);
        SetTableCardValues(data, card);
        CreateSideFeature(data, card);
        // Each later card starts a little higher: index 10 with order 20 gives 0.5 + 3 + 0.2 =
        // 3.7, less twice zValueChangeAmount. The turn is mirrored for cards bound for the left
        // half.
        var height = index * 0.05f + 3 + data.sortingOrder * 0.01f - 2 * Pace.zValueChangeAmount;
        card.SetPositionRotation(
            distributionStartPoint.Position + Vector3.UnitY * height,
            Euler.Turn(30, data.position.X >= 0 ? -100 : 100, 70)
        );
        // Raised for table cards only; the pile's routine does not touch it.
        loadingCardAnimation++;
        boardCardTransforms.Add(card.Node);
        return card;
    }

    IEnumerator<Wait> SetClosedCardsRoutine()
    {
        var (top, records, pile) = (
            closedCardsPositionTransform.Position,
            Level.closedCardData,
            ClosedCardsManager.Instance
        );
        // Pile cards start five units under the marker and move up to it.
        var below = top - new Vector3(0, 5, 0);
        foreach (var (index, record) in records.Index())
        {
            var data = ChangeClosedCardData(record);
            var card = GetCardFromCardType(data.cardType, index, onTable: false, -1);
            // The first record gets the highest order: of 20 records, index 0 gets 20 and the last
            // gets 1. The -1 above is a count that only adder cards read.
            SetClosedCardValues(data, card, records.Count - index);
            KeepSuitOpen(record.symbol, card);
            card.SetPositionRotation(below, Quaternion.Identity);
            closedCardTransforms.Add(card.Node);
            yield return Wait.Seconds(0.01f);
            card.DistributeDeckAnimated(
                top + ClosedCardsManager.OffsetOf(index),
                card.sortingOrder,
                Quaternion.Identity
            );
        }
        // The editor check comes first, so PowerUpManager is not asked at all there.
        if (levelEditorOn || !PowerUpManager.Instance.ClearPlayablesActive)
            yield break;
        yield return Wait.Seconds(Pace.cardDistributeSpeed);
        // Index 0 is the first card of the pile, so 1 is the second place. The lower bound of 1
        // keeps the card off the first place on other levels too. The count is read after the
        // whole pile has been made.
        pile.InsertClearPlayablesCard(
            GlobalValuesManager.CurrentLevel == ClearPlayablesLesson ? 1 : Chance.Range(1, pile.closedCards.Count),
            below
        );
    }
}
