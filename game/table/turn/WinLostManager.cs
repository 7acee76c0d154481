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
        Run(Finishing());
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

    IEnumerator<Wait> Finishing()
    {
        LoadWinScreen();
        yield return Wait.Seconds(0.5f);

        // The last streak may still owe the pile a card.
        UndoManager.Instance.CatchUp();
        var (remaining, bet) = (ClosedCardsManager.Instance.closedCards, BetManager.Instance.GetMultiply());
        var initial = StarBarConfig.Instance.initialRemainingCardPoint * bet;
        var step = StarBarConfig.Instance.remainingCardPoint * bet;
        DebuggerGameInfo.Live?.remainingCards.Value = remaining.Count;
        for (int i = 0, total = 0; i < remaining.Count; i++)
        {
            var (card, seconds) = (remaining[i], GetSpeedForRemainingCards(i));
            total = i == 0 ? initial : total + step;
            if (card is WildCard)
                step *= 2;
            card.DisappearSlowly();
            yield return Wait.Seconds(0.2f * seconds);

            CollectEarningBehaviour.SpawnUICollectible(
                card.Node.Position + Vector3.UnitY,
                Hud.popUpCanvasTransform,
                total,
                addGold: true,
                0.6f
            );
            GameManager.Instance.goldCountCredits += i == 0 ? initial : step;
            Hud.starBarController.AddRemainingCardEarning();
            yield return Wait.Seconds(0.8f * seconds);
        }
        yield return Wait.Seconds(0.2f);
        OpenWinScreen();
    }
}
