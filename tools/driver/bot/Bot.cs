using BrindlecoveGames.BrambletModule;
using CardBehaviours;
using Game;
using IDs;
using Managers;

namespace Cardmeadow.Driving;

/// <summary>Plays levels by pointer as a good casual player would, on what such a player can see.</summary>
public sealed class Bot(Driver game)
{
    /// <summary>More than any level takes, even with every booster that gold can buy.</summary>
    const int MostMoves = 1000;

    /// <summary>With more cards than this on the table, paying to go on is throwing good gold after bad.</summary>
    const int NearlyCleared = 4;

    /// <summary>Out of moves, it spends the boosters that it owns, and pays gold to finish a nearly cleared table.</summary>
    public bool UsesBoosters { get; init; }

    /// <summary>The gold that it will not spend on boosters.</summary>
    public int Savings { get; init; }

    /// <summary>Taps on cards so far, in all levels.</summary>
    public int Moves { get; private set; }

    static GameManager Turn => GameManager.Instance;
    static List<Card> Table => CardManager.Instance.cardsOnTable;
    static bool IsWon => WinLostManager.Instance.gameFinished;
    static bool IsGoalMet => GameUIManager.Instance.challengeGoalsController?.IsGoalDone() != false;
    static bool IsOutOfMoves => GameUIManager.Instance.failAddFiveCardsPopUpController.OrNull()?.IsActive() == true;

    /// <summary>A finger need not wait for the last card to land, only until it can see what that uncovered.</summary>
    static bool CanGoOn =>
        Turn is { IsResolving: false, currentCard: { isPlayable: true } or WildCard }
        && !Table.Exists(static card => card is { totalFrontCards: 0, isPlayable: false, isUsed: false });

    /// <summary>
    /// Plays the level that is open, or being dealt, and tells whether it won. A win is left as the pile starts turning
    /// into gold, a loss with the first out-of-moves popup open.
    /// </summary>
    public bool PlayLevel()
    {
        game.WaitForTable();
        for (var limit = Moves + MostMoves; !IsWon; game.WaitUntil(() => CanGoOn || Turn.IsAtRest || IsWon))
        {
            if (Moves > limit)
                throw new DrivingException($"The level has not ended after {MostMoves} moves.");
            if (!IsOutOfMoves)
                Move();
            else if (!TryPlayOn())
                return false;
        }
        return true;
    }

    /// <summary>Declines every offer to play on, up to the lose screen.</summary>
    public void GiveUp()
    {
        while (!game.CanTap("Retry"))
            game.Tap("Close").Wait(1);
    }

    void Move()
    {
        if (new Planner().Choose() is { } card)
            Tap(card);
        else if (!Turn.IsAtRest)
            game.WaitUntil(() => Turn.IsAtRest || IsWon);
        else if (ClosedCardsManager.Instance.HasClosedCard())
            Tap(ClosedCardsManager.Instance.GetFirstClosedCard());
        else if (UsesBoosters && Table.Count <= NearlyCleared && IsGoalMet && Owns(BrambletItemIds.Wild_Card))
            Tap(WildCard.CurrentPaidWildCard!);
        else
            Tap(GameUIManager.Instance.inGameButtonsController.GetView.endButton);
    }

    static bool Owns(string item) => Bramblet.GetOwnedQuantity(item) > 0;

    bool TryPlayOn()
    {
        var price = BetManager.Instance.ExtraFiveCardsCost;
        var canPay =
            Table.Count <= NearlyCleared
            && price < 2 * BetManager.Instance.EntryFee
            && Bramblet.GetOwnedQuantity(BrambletItemIds.Gold) - price >= Savings;
        if (!UsesBoosters || !IsGoalMet || !(canPay || Owns(BrambletItemIds.Extra_Five_Cards)))
            return false;
        game.Tap("Play on").Wait(1.5f);
        return true;
    }

    /// <summary>Taps it if nothing is in the way. Otherwise it waits, or puts a tutorial page away, and looks again.</summary>
    void Tap(IElement target)
    {
        if (game.TryTap(target))
            Moves++;
        else
            game.WaitUntil(
                () => IsWon || IsOutOfMoves || !target.IsActive || game.CanTap(target) || game.TryTap("Got it", "Skip"),
                what: $"a way to tap '{target}'"
            );
    }
}
