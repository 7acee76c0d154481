/*
 * Settles a won level and later shows the result. Settle works out stars and gold, records the win
 * by the kind of level, uses up a double gold item if one is owned, and pays. It leaves its
 * results in the model, total and isDoubled, so it must run before Open, whose animation and
 * OnOpened only read them. The leaving buttons then set the flags and the level number for what is
 * played next.
 */
namespace UI.Controllers;

public sealed partial class WinScreenController : LevelEndController<WinScreenView, WinScreenModel>
{
    const int FirstWinStreakLevel = 15;
    const string animatorStartWinningId = "StartWinningAnimation";
    const string animatorStarCountId = "StarCount";

    Animator animator = null!;
    Node doubleCreditTransform = null!;

    /// <summary>What the level has paid, for the wallet's counter to count in once the screen opens.</summary>
    int total;
    /// <summary>
    /// Kept from Settle, since the item is already used up by the time OnOpened has to know of it.
    /// </summary>
    bool isDoubled;

    /// <summary>
    /// Settles a level the moment it is won, on what the pile left is still to pay: the results and the gold are saved
    /// by the end of the frame, and opening the screen later only shows them.
    /// </summary>
    public void Settle(IReadOnlyList<PileEarning> pile)
    {
        var (pileGold, pileCredits) = (0, 0);
        foreach (var card in pile)
            (pileGold, pileCredits) = (pileGold + card.Gold, pileCredits + card.Credits);
        Bramblet.RemoveItem(BrambletItemIds.Easy_Play_Count, 1);
        // The cards left in the pile count towards the star points, so the stars here can be more
        // than the bar has shown so far.
        var points = StarBar.PointsAfterRemainingCards(pile.Count);
        var credits = LevelScore.CreditsOf(GameManager.Instance.goldCountCredits + pileCredits, points);
        // A win gives at least one star, which lets a stored count of 0 mean that a level was not
        // yet won.
        var stars = Math.Clamp(StarBar.GetStarCount(points), 1, 3);
        var score = LevelScore.GetGameCompleteScore(credits, stars, BetManager.Instance.EntryFee);
        model.starCount.Value = stars;
        var won = $"Won level {CardManager.LevelNumber} with {stars} star{(stars == 1 ? "" : "s")}";
        // Must come before the total is worked out, because RecordRegularLevel sets the streak
        // multiplier that the total uses.
        if (currentGameType == GameType.Challenge)
            RecordChallenge(stars, credits + score);
        else
            RecordRegularLevel(stars, credits + score);

        ShowCredits(credits);
        model.levelCleared.Value = score;
        // The model gets the total before doubling, and ShowDoubleCredit replaces it later. With
        // credits of 40, a score of 1000 and a multiplier of 1.5, the model shows 1560, while a
        // doubled total is 3120.
        total = model.totalValue.Value = (int)(model.winStreak.Value * (credits + score));
        isDoubled = Bramblet.GetOwnedQuantity(BrambletItemIds.Double_Credit_Earning) > 0;
        if (isDoubled)
        {
            Bramblet.RemoveItem(BrambletItemIds.Double_Credit_Earning, 1);
            total *= 2;
        }
        CardManager.Instance.SendBoosterEvents(true);
        // The pile's own gold is paid here too, but it is neither multiplied nor part of total.
        Pay(won, pileGold + total, counted: false);
    }

    public override void Open()
    {
        // A second call while the screen is up would start the animation, the sound and the scene
        // loading again.
        if (IsActive())
            return;
        base.Open();
        animator.SetTrigger(animatorStartWinningId);
        SoundManager.Instance.PlayCelebrationSuccess();
        Run(LoadSceneAsyncRoutine());
    }

    protected override void Initialize()
    {
        base.Initialize();
        SetGameTypeSprites();
    }

    protected override void AddHandlers()
    {
        LeaveBy(view.replayButton, Retry);
        LeaveBy(view.nextButton, NextLevel);
        LeaveBy(view.closeButton);
    }

    protected override void OnOpened()
    {
        // The steps from star to star compare this count, so the slams wait for it while the
        // entrance needs only the trigger from Open.
        animator.SetInt(animatorStarCountId, model.starCount.Value);
        if (isDoubled)
            ShowDoubleCredit();
        GameUIManager.Instance.goldPanelController.CountIn(total);
    }

    static void RecordChallenge(int stars, int gold)
    {
        // Read before the new stars are stored, so that a replay does not raise the pyramid's
        // count of completed levels again.
        var isFirstClear = GlobalValuesManager.ChallengeLevelStar == 0;
        PlayerDataManager.Set(CoffrelIds.ChallengeLevelStar, stars);
        var count = CoffrelIds.ChallengeCompletedPyramidLevelsCountOf(
            GlobalValuesManager.CurrentChallengePyramidNumber
        );
        if (isFirstClear)
            PlayerDataManager.Set(count, PlayerDataManager.Get(count, 0) + 1);
        ReportWin(CardManager.LevelNumber, "challengeComplete", stars, gold);
    }

    void SetGameTypeSprites() => Object.Add<WinPopUpInterfaceBehaviour>().SetSprites(currentGameType);

    IEnumerator<Wait> LoadSceneAsyncRoutine()
    {
        yield return Wait.Seconds(0.5f);
        LoadSceneAsync();
    }

    void RecordRegularLevel(int stars, int gold)
    {
        var (level, starsBefore) = (GlobalValuesManager.CurrentLevel, GlobalValuesManager.LevelStar);
        if (level >= FirstWinStreakLevel)
        {
            // Comes before the streak is raised, as the multiplier goes by the earlier wins: with
            // 3 stored it is (3 + 1) / 2 = 2, and then 4 is stored.
            CheckWinStreak();
            PlayerDataManager.Set(CoffrelIds.WinStreak, GlobalValuesManager.WinStreak + 1);
        }
        TutorialManager.Instance.MarkedTutorialDone();
        PlayerDataManager.Set(CoffrelIds.LevelStar, Math.Max(starsBefore, stars));

        ReportWin(level, "complete", stars, gold);
        // Only stars beyond the old best are added: going from 1 to 3 adds 2, and a worse replay
        // adds 0. This runs before LevelUpCheck can raise MaxReachedLevel, which the replay event
        // reports.
        if (CrateManager.HasCrateFeatureAvailable())
            AddCrateStars(level, Math.Max(stars - starsBefore, 0), isReplay: starsBefore > 0);

        LevelUpCheck(level);
        PlayerDataManager.Set(CoffrelIds.CurrentLevel, level + 1);
    }

    void CheckWinStreak() => model.winStreak.Value = LevelScore.WinStreakMultiplier(GlobalValuesManager.WinStreak);

    /// <summary>
    /// The gold reported is credits plus score, without the streak multiplier, the doubling or the
    /// pile's gold.
    /// </summary>
    static void ReportWin(int level, string eventName, int stars, int gold)
    {
        var (first, second, third) = EquippedSlots;
        AnalyticsManager.SendCompletedEvent(level, eventName, stars, BetManager.CurrentBetAmount, first, second, third);
        AnalyticsManager.SendGoldAcquiredEvent(level, gold);
    }

    static void AddCrateStars(int level, int newStarsAdded, bool isReplay)
    {
        PlayerDataManager.Set(CoffrelIds.CrateNewAddedStars, newStarsAdded);
        Bramblet.AddItem(BrambletItemIds.Total_Crate_Star, newStarsAdded);
        if (isReplay)
            AnalyticsManager.SendCrateReplayEvent(level, GlobalValuesManager.MaxReachedLevel, newStarsAdded);
    }

    /// <summary>
    /// Acts only on the furthest level reached. As it then moves that mark up by one, winning the
    /// same level again brings no more diamonds.
    /// </summary>
    static void LevelUpCheck(int level)
    {
        if (level != GlobalValuesManager.MaxReachedLevel)
            return;
        if (level >= MainConfig.Instance.diamondFeatureEnabledLevel)
        {
            var diamonds = DiamondRewardConfig.Instance.DiamondsOn(level);
            Bramblet.AddItem(BrambletItemIds.Diamond, diamonds);
            PlayerDataManager.Set(CoffrelIds.CachedDiamondCount, diamonds);
        }
        PlayerDataManager.Set(CoffrelIds.MaxReachedLevel, level + 1);
    }

    /// <summary>
    /// The tile was built inactive and at scale 0. The shown total jumps to the doubled one only
    /// when the tile has grown to full size.
    /// </summary>
    void ShowDoubleCredit()
    {
        doubleCreditTransform.SetActive(true);
        doubleCreditTransform
            .ScaleTo(1, InGameConfig.Instance.harvestItemScaleSpeed)
            .Eased(Ease.OutBack)
            .OnComplete(() => model.totalValue.Value = total);
    }

    /// <summary>
    /// Recording a regular win has already moved CurrentLevel on, so it is stepped back: a win on
    /// 20 stores 21, and this restores 20. A challenge win never moved it.
    /// </summary>
    void Retry()
    {
        if (currentGameType == GameType.Regular)
            PlayerDataManager.Set(CoffrelIds.CurrentLevel, GlobalValuesManager.CurrentLevel - 1);
        PlayerDataManager.Set(CoffrelIds.RetryOn, true);
        PlayerDataManager.Set(CoffrelIds.NextLevelOn, false);
    }

    void NextLevel()
    {
        if (currentGameType == GameType.Regular)
            PlayerDataManager.Set(CoffrelIds.NextLevelOn, true);
    }
}
