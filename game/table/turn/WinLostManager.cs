namespace Managers;

/// <summary>Ends the level: with the pile turning into gold and the win screen, or with the out-of-moves popups.</summary>
public sealed class WinLostManager : SceneSpecificComponentSingleton<WinLostManager>
{
    public bool gameFinished;
    public WinScreenController? winScreenController;

    bool _isLost;

    public Setback LastSetback { get; private set; }

    static GameUIManager Hud => GameUIManager.Instance;

    /// <summary>The seconds that the pile card at that index takes to turn into gold.</summary>
    public static float GetSpeedForRemainingCards(int index) =>
        index switch
        {
            < 5 => 0.15f,
            < 10 => 0.13f,
            _ => 0.1f,
        };

    /// <summary>A dead end never ends the level by itself: the player gives up, or buys more cards.</summary>
    public void CheckWin()
    {
        // A move that is still resolving is judged when it has.
        if (gameFinished || GameManager.Instance.IsResolving)
            return;
        if (CardManager.Instance.cardsOnTable.Count > 0)
            Hud.inGameButtonsController.CheckExtraCardsVisibility();
        else if (Hud.challengeGoalsController?.IsGoalDone() == false)
            OpenFailPopUps();
        else
            StartFinishingAnimation();
    }

    public void Finish() => StartFinishingAnimation();

    public void StartFinishingAnimation()
    {
        if (gameFinished)
            return;
        gameFinished = true;
        LevelSaveLoadManager.Instance.lockOverlay.SetActive(true);
        GameManager.Instance.HoldTurn();
        // The last move may still owe the pile a card and the bar its points, and the win is settled on all of it.
        UndoManager.Instance.CatchUp();
        var pile = PileEarnings();
        LoadWinScreen();
        // Now, and not once the pile has been counted, so that nothing that stops the game in between loses the win.
        winScreenController?.Settle(pile);
        Run(Finishing(pile));
    }

    /// <summary>Starts the chain, unless it is under way: one move can set off two bombs, or be judged twice.</summary>
    public void OpenFailPopUps(Setback setback = Setback.NoMoves)
    {
        if (gameFinished || Hud.ShowsFailPopUp || _isLost)
            return;
        LastSetback = CardManager.Instance.cardsOnTable.Count == 0 ? Setback.GoalMissed : setback;
        Hud.OpenFailAddFiveCardsPopUp();
    }

    public void LoadWinScreen()
    {
        TutorialManager.Live?.MarkedTutorialDone();
        winScreenController = Velbrook.Instance.MountSingle<WinScreenController>(Hud.popUpCanvasTransform);
    }

    public void OpenWinScreen() => winScreenController?.Open();

    public void OpenLoseScreen()
    {
        _isLost = true;
        Velbrook.Instance.MountSingle<LoseScreenController>(Hud.popUpCanvasTransform)?.Open();
    }

    /// <summary>What each card left in the pile pays as it turns into gold. A wild card doubles the step for itself and all after it.</summary>
    static List<PileEarning> PileEarnings()
    {
        var (remaining, bet) = (ClosedCardsManager.Instance.closedCards, BetManager.Instance.GetMultiply());
        var initial = StarBarConfig.Instance.initialRemainingCardPoint * bet;
        var step = StarBarConfig.Instance.remainingCardPoint * bet;
        var earnings = new List<PileEarning>(remaining.Count);
        for (int i = 0, total = 0; i < remaining.Count; i++)
        {
            total = i == 0 ? initial : total + step;
            if (remaining[i] is WildCard)
                step *= 2;
            earnings.Add(new(remaining[i], total, total + (i == 0 ? initial : step)));
        }
        return earnings;
    }

    /// <summary>Shows the pile turning into gold that the win has paid already.</summary>
    IEnumerator<Wait> Finishing(List<PileEarning> pile)
    {
        yield return Wait.Seconds(0.5f);

        DebuggerGameInfo.Live?.remainingCards.Value = pile.Count;
        for (var i = 0; i < pile.Count; i++)
        {
            var ((card, gold, credits), seconds) = (pile[i], GetSpeedForRemainingCards(i));
            card.DisappearSlowly();
            yield return Wait.Seconds(0.2f * seconds);

            CollectEarningBehaviour.SpawnUICollectible(
                card.Node.Position + Vector3.UnitY,
                Hud.popUpCanvasTransform,
                gold,
                addGold: false,
                0.6f
            );
            Hud.goldPanelController.CountIn(gold);
            GameManager.Instance.goldCountCredits += credits;
            Hud.starBarController.AddRemainingCardEarning();
            yield return Wait.Seconds(0.8f * seconds);
        }
        yield return Wait.Seconds(0.2f);
        OpenWinScreen();
    }
}

/// <summary>A card left in the pile of a won level, the gold that rises over it, and all that it adds to the credits.</summary>
public readonly record struct PileEarning(Card Card, int Gold, int Credits);
