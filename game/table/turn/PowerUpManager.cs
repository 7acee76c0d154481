/*
 * Runs the power-ups equipped for a level as coroutines and then uses them up. OnCreate reads the
 * equip flags into a list that the rest of the class works from. HandlePowerUps plays those that
 * have a start action, one after another, and StartClearPlayables plays the remaining one on
 * request. Both go through WaitForCompletePowerUpActions, which blocks input and holds the turn
 * until the last card has settled, and which ends by emptying the list.
 */
namespace Game;

/// <summary>Applies the power-ups that were equipped before the level, and uses their items up.</summary>
public sealed class PowerUpManager : SceneSpecificComponentSingleton<PowerUpManager>
{
    const int CardsRemoved = 3;
    const int WildCardsDropped = 3;

    /// <param name="Key">The flag that equips it.</param>
    /// <param name="Item">What it uses up.</param>
    /// <param name="AtStart">What it does once the first card is drawn; null for the one that waits in the pile.</param>
    sealed record PowerUp(string Key, string Item, Func<PowerUpManager, IEnumerator<Wait>>? AtStart);

    /// <summary>
    /// The order here is also the order of play, since the equipped list is filtered from it: cards
    /// are removed before wild cards are dropped under those that remain.
    /// </summary>
    static readonly PowerUp[] All =
    [
        new(PowerUpEquipIds.PowerUpRemoveCards, BrambletItemIds.Remove_Cards, m => m.RemoveCards()),
        new(PowerUpEquipIds.PowerUpClearPlayables, BrambletItemIds.Clear_Playables, null),
        new(PowerUpEquipIds.PowerUpWildDrop, BrambletItemIds.Wild_Drop, m => m.WildDrop()),
        new(PowerUpEquipIds.PowerUpRemoveValueChanger, BrambletItemIds.Remove_Value_Changer, _ => RemoveValueChanger()),
        new(
            PowerUpEquipIds.PowerUpRemoveCodeBreaker,
            BrambletItemIds.Remove_Code_Breaker,
            m => m.RemoveAllCodeBreakers()
        ),
        new(PowerUpEquipIds.PowerUpRemoveBombs, BrambletItemIds.Remove_Bombs, _ => RemoveBombs()),
    ];

    /// <summary>
    /// Replaced as a whole by CheckSelectedPowerUps and ResetSelectedPowerUps, not edited in place.
    /// </summary>
    List<PowerUp> _equipped = [];

    /// <summary>Where swept cards fly to.</summary>
    public Vector3 GetScreenRightPosition { get; set; } = Camera.ViewportToWorld(new(1.1f, 0.5f));

    /// <summary>
    /// A null AtStart marks the clear-playables entry, the only one without a start action. It
    /// turns false once the list is reset.
    /// </summary>
    public bool ClearPlayablesActive => _equipped.Exists(powerUp => powerUp.AtStart is null);

    static List<Card> Table => CardManager.Instance.cardsOnTable;
    static InGameConfig Pace => InGameConfig.Instance;

    /// <summary>
    /// Adder and wild cards are never swept away, nor is a card whose object is switched off.
    /// </summary>
    public static bool CanRemovableCard(Card c) => c is not (ClosedCardAdderCard or WildCard) && c.IsActiveSelf;

    public void CheckSelectedPowerUps() =>
        _equipped = [.. All.Where(powerUp => PlayerDataManager.Get(powerUp.Key, false))];

    /// <summary>Whether any acts at the start of the level.</summary>
    public bool HasPowerUp() => _equipped.Exists(powerUp => powerUp.AtStart is not null);

    public void HandlePowerUps() => Run(WaitForCompletePowerUpActions(StartPowerUpRoutines()));

    /// <summary>
    /// The list is filled before this returns, because ClearPlayables is not itself an iterator.
    /// The caller can read at once which cards will go, though none has moved yet.
    /// </summary>
    public void StartClearPlayables(List<Card> affectedCards) =>
        Run(WaitForCompletePowerUpActions(ClearPlayables(affectedCards)));

    /// <summary>
    /// Each equipped power-up costs one item, even if it found nothing to act on. The flags of the
    /// whole table are cleared, so the next level starts with none equipped.
    /// </summary>
    public void ResetSelectedPowerUps()
    {
        foreach (var powerUp in _equipped)
            Bramblet.RemoveItem(powerUp.Item, 1);
        _equipped = [];
        foreach (var powerUp in All)
            PlayerDataManager.Set(powerUp.Key, false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CheckSelectedPowerUps();
    }

    /// <summary>A ticket from a higher rung would count for this one, and the ladder would leave cards behind for good.</summary>
    static IEnumerable<Card> Removable() =>
        Table.Where(card => card.isPlayable && CanRemovableCard(card) && (card.IsVisible || !card.hasLadderTicket));

    /// <summary>
    /// Polls until no tween is playing, and so ends at once for an empty list.
    /// </summary>
    static Wait WaitForMovesComplete(List<Tween> cardRemoveTweens) =>
        Wait.While(() => cardRemoveTweens.Exists(move => move.IsPlaying));

    /// <summary>
    /// Cards of other types fail the cast and are passed over, though each still takes its frame.
    /// </summary>
    static IEnumerator<Wait> RemoveValueChanger() => EachCard(card => (card as UpDownCard)?.LockNumber());

    static IEnumerator<Wait> RemoveBombs() => EachCard(card => card.DisableSideFeatureBomb(), delay: 0.5f);

    /// <summary>
    /// Spreads the work over one card a frame after the delay.
    /// </summary>
    static IEnumerator<Wait> EachCard(Action<Card> apply, float delay = 0)
    {
        yield return Wait.Seconds(delay);
        // A copy, because a wild card that was uncovered may play itself meanwhile.
        foreach (var card in Table.ToArray())
        {
            apply(card);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The loop ends only because BreakFirstCode shortens the list. The locker is asked to disable
    /// itself once no code is left: three codes take about 0.6 seconds.
    /// </summary>
    static IEnumerator<Wait> RemoveCodeBreaker(CodeLockerManager locker)
    {
        while (locker.codeLockerValues.Count > 0)
        {
            locker.BreakFirstCode();
            yield return Wait.Seconds(0.2f);
        }
        locker.TryToDisable();
    }

    /// <summary>
    /// The hold and the release must stay paired around the actions. Items are used up before the
    /// turn is released, so whatever the release sets going already finds nothing equipped.
    /// </summary>
    IEnumerator<Wait> WaitForCompletePowerUpActions(IEnumerator<Wait> actions)
    {
        var overlay = LevelSaveLoadManager.Instance.lockOverlay;
        overlay.SetActive(true);
        GameManager.Instance.HoldTurn();
        yield return Run(actions);
        overlay.SetActive(false);
        ResetSelectedPowerUps();
        GameManager.Instance.ReleaseTurn();
    }

    /// <summary>
    /// Waits for each routine to finish before starting the next, so each one sees the table as the
    /// one before left it.
    /// </summary>
    IEnumerator<Wait> StartPowerUpRoutines()
    {
        foreach (var powerUp in _equipped)
            if (powerUp.AtStart is { } start)
                yield return Run(start(this));
    }

    IEnumerator<Wait> RemoveCards()
    {
        // The last cards to be dealt face up may still be turning.
        yield return Wait.Seconds(Pace.flipSpeed);
        // Reorders the table list itself, so that taking the first removable cards gives a random
        // choice.
        Table.Shuffle();
        // The choice is copied into a list before the sweep starts, because Removable is evaluated
        // lazily and would otherwise be read while cards leave the table. Fewer than three
        // candidates simply means fewer cards.
        yield return Run(Sweep([.. Removable().Take(CardsRemoved)]));
    }

    IEnumerator<Wait> ClearPlayables(List<Card> affectedCards)
    {
        affectedCards.AddRange(Removable());
        return Sweep(affectedCards);
    }

    /// <summary>
    /// Starts the cards half an undo flip apart, so they overlap in flight, then waits for the
    /// slowest.
    /// </summary>
    IEnumerator<Wait> Sweep(List<Card> cards)
    {
        List<Tween> moves = [];
        foreach (var card in cards)
        {
            moves.Add(card.RemoveTo(GetScreenRightPosition));
            yield return Wait.Seconds(Pace.undoFlipSpeed / 2);
        }
        yield return WaitForMovesComplete(moves);
    }

    IEnumerator<Wait> WildDrop()
    {
        // A wild or adder card that is already on its way out would never uncover what was hidden under it.
        var hosts = Table.FindAll(card =>
            card.IsActiveSelf && !card.isUsed && (CanRemovableCard(card) || card.totalFrontCards > 0)
        );
        // FindAll made a new list, so this shuffle leaves the table's own order alone.
        hosts.Shuffle();
        List<Tween> moves = [];
        foreach (var host in hosts.Take(WildCardsDropped))
        {
            moves.Add(DropUnder(host));
            yield return Wait.Seconds(Pace.undoMoveSpeed);
        }
        yield return WaitForMovesComplete(moves);
    }

    /// <summary>
    /// Creates a wild card above the table and flies it to its place beneath the host. It counts
    /// one card in front of it, the host, which has to go before the wild card is uncovered.
    /// </summary>
    static Tween DropUnder(Card host)
    {
        var wild = CardCreatorManager.Instance.CreateWildCard();
        (wild.paidWildCard, wild.fromTable, wild.totalFrontCards) = (false, true, 1);
        wild.Node.SetParent(CardCreatorManager.Instance.cardsOnTableTransform);
        wild.SetSortingOrders(host.sortingOrder);
        wild.Node.Position = new(0, 10, 1);
        host.Cover(wild);

        var place = host.GetFirstPosition() + new Vector3(0, -Pace.distanceBetweenClosedCards, 2 * Pace.smallZValue);
        // The undo record holds the resting place, not the spot above the table where the flight
        // begins.
        wild.SetUndoInfosWithParameters(place, host.Node.LocalRotation, host.sortingOrder);
        SoundManager.Instance.PlayStreakCardWhoosh();
        return wild.SetPositionRotationAnimated(place, host.Node.LocalRotation);
    }

    IEnumerator<Wait> RemoveAllCodeBreakers()
    {
        foreach (var locker in GameManager.Instance.codeLockerManagers)
            yield return Run(RemoveCodeBreaker(locker));
    }
}
