namespace Managers;

/// <summary>Points out the cards that a draw passes over, and quietly helps a player whose draws keep missing.</summary>
public sealed class HintManager : SceneSpecificComponentSingleton<HintManager>
{
    const int MissesBeforeAssist = 5;

    /// <summary>Draws in a row before which nothing could be played.</summary>
    public int notPlayablesStreak;

    static int AssistPercent =>
        GlobalValuesManager.CurrentLevel switch
        {
            <= 50 => 85,
            <= 100 => 65,
            <= 150 => 50,
            <= 206 => 35,
            _ => 0,
        };

    public bool HasPlayableCard() => GetPlayableCard() is not null;

    public Card? GetPlayableCard()
    {
        if (GameManager.Instance.currentCard is { } current)
            foreach (var card in CardManager.Instance.cardsOnTable)
                if (card.CheckPlayability(current))
                    return card;
        return null;
    }

    /// <summary>Comes just before a draw.</summary>
    public void Hint()
    {
        if (GameManager.Instance.currentCard is not { } current)
            return;
        var missed = CardManager.Instance.cardsOnTable.FindAll(card => card.CheckPlayability(current));
        if (missed.Count == 0)
        {
            IncreaseNotPlayableStreak();
            return;
        }
        missed.ForEach(card => card.Shake());
        SoundManager.Instance.PlayMissedPlayable();
        TutorialManager.Live?.InteractionUndoStartEvent?.Invoke();
        ResetNotPlayableStreak();
    }

    public void IncreaseNotPlayableStreak()
    {
        if ((Difficulty)GlobalValuesManager.Difficulty == Difficulty.Hard)
            return;
        notPlayablesStreak++;
        if (AssistPercent == 0 || Chance.Range(0, 100) >= AssistPercent || notPlayablesStreak < MissesBeforeAssist)
            return;
        var top = ClosedCardsManager.Instance.GetFirstClosedCard();
        // The player has seen this card, and would notice.
        if (top is { isSeen: true } and not WildCard)
            return;
        top.SetCard(CardSymbol.Playable, 0);
        ResetNotPlayableStreak();
    }

    public void DecreaseNotPlayableStreak() => notPlayablesStreak = Math.Max(0, notPlayablesStreak - 1);

    public void ResetNotPlayableStreak() => notPlayablesStreak = 0;

    /// <summary>Tells the tutorial when a run has ended and the pile or a wild card is the way on.</summary>
    public void TutorialCheck(bool wasFromDeck)
    {
        if (
            wasFromDeck
            || !UndoManager.Instance.CanUndo
            || !ClosedCardsManager.Instance.HasClosedCard()
            || HasPlayableCard()
        )
            return;
        TutorialManager.Live?.InteractionWildCardStartEvent?.Invoke();
        TutorialManager.Live?.InteractionDrawCardStartEvent?.Invoke();
    }
}
