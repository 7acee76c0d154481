/*
 * Gives the turn tests short names for the state of a running level and one text that describes
 * all of it. The properties go through the game's singletons at each read, so a level has to be
 * set up first. A test can compare the text from before a move with the text from after its undo;
 * Describe builds it from the line for a single card and from rounded positions, so that float
 * noise does not count as a change.
 */
using CardBehaviours;
using CardSideFeatureBehaviours;

namespace Cardmeadow.Tests.Table;

/// <summary>Reads a level as the tests need it.</summary>
static class TableState
{
    public static GameUIManager Hub => GameUIManager.Instance;
    public static List<Card> OnTable => CardManager.Instance.cardsOnTable;
    public static List<Card> InPile => ClosedCardsManager.Instance.closedCards;
    /// <summary>
    /// Measured from the starting wallet, so it turns negative once a test has spent more than it
    /// won.
    /// </summary>
    public static int GoldGained => Owned(BrambletItemIds.Gold) - Play.StartingGold;
    public static int Credits => GameManager.Instance.goldCountCredits;
    public static bool IsWon => WinLostManager.Instance.gameFinished;
    public static Vector3 TablePosition => CardCreatorManager.Instance.cardsOnTableTransform.Position;

    /// <summary>The colours in the streak bar, as "RBW".</summary>
    public static string Streak =>
        string.Concat(Hub.streakManagerController.model.streakColors.Value.Select(color => $"{color}"[0]));

    /// <summary>What a move taps: "draw" the pile, "booster" the wild card in its slot, or else that table card.</summary>
    public static Card Target(Driver game, string move) =>
        move switch
        {
            "draw" => InPile[0],
            "booster" => WildCard.CurrentPaidWildCard!,
            _ => game.Card(move),
        };

    public static int Owned(string item) => Bramblet.GetOwnedQuantity(item);

    /// <summary>
    /// Sets the quantity and does not add to it: a count of 9 leaves 9, whatever was owned before.
    /// </summary>
    public static void Give(string item, int count = 1) => Bramblet.SetOwnedQuantity(item, count);

    /// <summary>All that an undo has to put back, down to where each card lies, a line for each thing.</summary>
    public static string Describe()
    {
        var level = CardCreatorManager.Instance.gameParent;
        var streak = Hub.streakManagerController.model;
        // The pile keeps its order, since that decides the next draws. Table cards, the table list
        // and bombs are sorted, so a card that an undo puts back at another place in a list makes
        // no difference. The current card and the paid wild card must both exist, as their
        // description reads them without a null check.
        return string.Join(
            '\n',
            [
                $"gold {GoldGained} credits {Credits} wild {Owned(BrambletItemIds.Wild_Card)} at {BetManager.Instance.WildCardCost}",
                $"stars {Hub.starBarController.currentPoints} {Hub.starBarController.currentStreakIndex}",
                $"streak {Streak} of {streak.totalStreakCountNeed.Value} slot {streak.currentStreakItemIndex.Value}",
                $"goal {Hub.challengeGoalsController?.GetCurrentStreak()} ladder {Hub.ladderController?.Progress}",
                $"table at {Rounded(TablePosition)} current {Describe(GameManager.Instance.currentCard!)}",
                $"booster {Describe(WildCard.CurrentPaidWildCard!)}",
                .. InPile.Select(card => $"pile {Describe(card)}"),
                .. level
                    .GetAll<Card>()
                    .Where(IsLaidOut)
                    .Select(card => $"{Describe(card)} order {card.sortingOrder}")
                    .Order(),
                .. OnTable.Select(card => $"listed {card.GetHashCode()}").Order(),
                .. level.GetAll<BombBehaviour>().Select(bomb => $"bomb {bomb.Count} {bomb.visualGO.IsActive}").Order(),
                .. level.GetAll<Bag>().Select(bag => $"bag {bag.Count} {Rounded(bag.Node.LocalScale)}"),
                .. level.GetAll<RopeBridge>().Select(rope => $"rope {rope.IsActive}"),
                .. GameManager.Instance.codeLockerManagers.Select(locker =>
                    $"locker {locker.IsActive} {string.Join(' ', locker.codeLockerValues.Select(code => code.codeSR.Picture!.Id))}"
                ),
            ]
        );
    }

    /// <summary>
    /// Cards parked elsewhere in the level, or switched off, are left out.
    /// </summary>
    static bool IsLaidOut(Card card) =>
        card.IsActive && card.Node.Parent == CardCreatorManager.Instance.cardsOnTableTransform;

    /// <summary>
    /// The hash code tells apart two cards of the same code. A side feature counts as carried only
    /// when fully opaque, so one left half faded shows up as a difference.
    /// </summary>
    static string Describe(Card card) =>
        $"{card.GetHashCode()} {card.Code()} under {card.totalFrontCards} playable {card.isPlayable} used {card.isUsed} "
        + $"taps {card.IsRunning} {card.boxCollider2D.Enabled} face {card.frontSR.Get<OneSided>()!.FacesCamera} ticket {card.ticket.IsActive} "
        + $"carries {card.GetCardSideFeature()?.visualGO is { IsActive: true, Alpha: 1 }} "
        + $"at {Rounded(card.Node.Position)} up {Rounded(card.body.Up)} size {Rounded(card.Node.LocalScale)}";

    /// <summary>
    /// Rounds to steps of 0.02. The offset moves values such as 0.01 off the rounding edge: 0.5
    /// becomes 0.623 and rounds to 1 despite small noise. Adding zero turns a negative zero into a
    /// plain one, which would otherwise print differently.
    /// </summary>
    static string Rounded(Vector3 v) => $"{Vector3.Round(v * 50 + new Vector3(0.123f)) / 50 + Vector3.Zero}";
}
