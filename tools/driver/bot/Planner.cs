using CardBehaviours;
using CardSideFeatureBehaviours;
using Game;
using Managers;
using UI.Controllers;

namespace Cardmeadow.Driving;

/// <summary>
/// One look at the table, and a guess at the best run in it. It reads no value from a card that is face down, and the
/// game alone says which cards a run can start with.
/// </summary>
sealed class Planner
{
    /// <summary>How many cards ahead a good casual player thinks.</summary>
    const int Foresight = 7;

    const float CardWorth = 10;
    const float UncoveringWorth = 4;
    const float CodeWorth = 6;
    const float CloverWorth = 3;
    const float BombWorth = 120;
    const float GoalWorth = 200;
    const float GoalStepWorth = 3;

    /// <summary>What comes later in a run counts for a little less, so urgent cards go first.</summary>
    const float Discount = 0.97f;

    readonly List<Card> _table = CardManager.Instance.cardsOnTable;
    readonly List<Card> _faceUp;
    readonly List<Card> _run = [];
    readonly ChallengeGoalsController? _goal = GameUIManager.Instance.challengeGoalsController;

    /// <summary>Cards that the goal will need, and that are in nothing's way.</summary>
    readonly List<Card> _saved = [];

    public Planner()
    {
        _faceUp = _table.FindAll(card =>
            (card.isPlayable || card.isForceToFrontCard)
            && card is { isUsed: false, number: > 0 }
            && card.IsVisible
            && !card.HasCodeLockerInFront()
        );
        if (_goal?.IsGoalDone() != false)
            _goal = null;
        else if (ClosedCardsManager.Instance.HasClosedCard() && GameUIManager.Instance.ladderController is null)
            SaveCardsFor(_goal);
    }

    /// <summary>The card to play now, or null if it is better to draw.</summary>
    public Card? Choose()
    {
        var current = GameManager.Instance.currentCard!;
        var (best, bestWorth) = ((Card?)null, 0f);
        foreach (var card in _faceUp)
            if (
                card.CheckPlayability(current)
                && WorthOfRun(card, _goal?.GetCurrentStreak() ?? 0) is var worth
                && worth > bestWorth
            )
                (best, bestWorth) = (card, worth);
        return best;
    }

    static float Urgency(Card card) =>
        card.GetCardSideFeature() switch
        {
            BombBehaviour { Count: > 0, visualGO.IsActive: true } bomb => CardWorth + BombWorth / bomb.Count,
            CloverBehaviour => CloverWorth,
            _ => 0,
        };

    static bool OpensCode(Card card)
    {
        foreach (var locker in GameManager.Instance.codeLockerManagers)
        foreach (var code in locker.codeLockerValues)
            if (card.Opens(code))
                return true;
        return false;
    }

    /// <summary>Only a goal of numbers names cards so few that they are worth holding back.</summary>
    void SaveCardsFor(ChallengeGoalsController goal)
    {
        if (goal.currentChallengeLevelInfo.numberGoalSequence.Count == 0)
            return;
        for (var step = 0; step < goal.GoalLength; step++)
            if (
                _faceUp.FindAll(card => goal.Fits(card, step)) is [var only]
                && only.backCards.Count == 0
                && Urgency(only) == 0
            )
                _saved.Add(only);
    }

    /// <summary>What the best run that goes on with this card is worth.</summary>
    float WorthOfRun(Card card, int ticks)
    {
        var length = _run.Count;
        var worth = Take(card, ref ticks);
        if (PartnerOf(card) is { } partner)
            worth += Take(partner, ref ticks);

        var rest = _goal is null || ticks >= _goal.GoalLength ? 0 : ticks * GoalStepWorth;
        if (_run.Count < Foresight)
            foreach (var next in _faceUp)
                if (Follows(next) && IsFree(next) && (PartnerOf(next) is not { } tied || IsFree(tied)))
                    rest = MathF.Max(rest, WorthOfRun(next, ticks));
        _run.RemoveRange(length, _run.Count - length);
        return worth + Discount * rest;
    }

    float Take(Card card, ref int ticks)
    {
        _run.Add(card);
        var worth = CardWorth;
        foreach (var behind in card.backCards)
            worth += UncoveringWorth / (1 + CoversLeftOn(behind)) + behind.backCards.Count * 0.2f;
        // Only a roped partner can be taken unseen.
        if (!_faceUp.Contains(card))
            return worth;
        worth += Urgency(card) + (OpensCode(card) ? CodeWorth : 0);
        if (_goal is null || ticks >= _goal.GoalLength)
            return worth;

        ticks =
            _goal.Fits(card, ticks) ? ticks + 1
            : _goal.Fits(card, 0) ? 1
            : 0;
        return worth
            + (
                ticks == _goal.GoalLength ? GoalWorth
                : _saved.Contains(card) ? -GoalWorth / 4
                : 0
            );
    }

    Card? PartnerOf(Card card) =>
        card.whichRopeClip == WhichRopeClip.None
            ? null
            : _table.Find(other => other != card && other.whichRopeClip == card.whichRopeClip);

    int CoversLeftOn(Card card)
    {
        var covers = card.totalFrontCards;
        foreach (var front in card.frontCards)
            if (_run.Contains(front))
                covers--;
        return covers;
    }

    bool IsFree(Card card) => !_run.Contains(card) && CoversLeftOn(card) == 0 && _faceUp.Contains(card);

    bool Follows(Card next)
    {
        var (last, own) = (NumbersOf(_run[^1], _run.Count - 1), NumbersOf(next, _run.Count));
        return BasicCard.AreNeighbours(own.First, last.First)
            || BasicCard.AreNeighbours(own.First, last.Second)
            || BasicCard.AreNeighbours(own.Second, last.First)
            || BasicCard.AreNeighbours(own.Second, last.Second);
    }

    /// <summary>What the card will show after so many moves.</summary>
    static (int First, int Second) NumbersOf(Card card, int moves)
    {
        if (card is BigCard big)
            return (big.firstNumber, big.secondNumber);
        var number = card is UpDownCard { isLocked: false, isPlayable: true }
            ? Card.Stepped(card.number, card.cardType == CardType.UpCard ? moves : -moves)
            : card.number;
        return (number, number);
    }
}
