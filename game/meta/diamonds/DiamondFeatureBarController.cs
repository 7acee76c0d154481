namespace UI.Controllers;

/// <summary>The diamond event's bar: new diamonds fly into it, and when it is full it grants the step.</summary>
public sealed class DiamondFeatureBarController : ScreenController<DiamondFeatureBarView, DiamondFeatureBarModel>
{
    const float diamondGoingDuration = 1;
    const float diamondSpawnInterval = 0.2f;

    /// <summary>True once the bar has played out, and the popups of any step that it granted have closed.</summary>
    public bool isDone;
    Node barTransform = null!;
    Image diamondImage = null!;
    IElement particleGO = null!;
    bool isFilling;

    /// <summary>The step on the bar. After a grant it is the one just granted, until the bar runs again.</summary>
    public int currentDiamondRewardIndex => model.rewardIndex;

    public static Template<DiamondFeatureBarController> Template =>
        Screen.Plain<DiamondFeatureBarController, DiamondFeatureBarView>(
            (controller, view) =>
                view.infoButton = Make.Button(
                        Kit.Plate(
                            "ui/plank",
                            660,
                            128,
                            Kit.Pill(
                                    190,
                                    46,
                                    Kit.Icon("glyphs/clock", 30).At(Anchor.Left, 28, 0),
                                    view.countdownText = Kit.Label(size: 26).At(16, 0)
                                )
                                .At(-66, -54),
                            Kit.Bar(360, 52, out view.bar, "ui/bar_fill_blue")
                                .At(-66, 8)
                                .Holding(view.diamondCountText = Kit.Label(size: 34)),
                            controller.diamondImage = Kit.Icon("icons/diamond", 92).At(-258, 6),
                            controller.barTransform = Make.Object("Diamond target").At(-258, 6).Node,
                            controller.particleGO = Make.Object("Full", Kit.Rays(240), Kit.Sparkles(200, 100, rate: 16))
                                .At(214, 6)
                                .Inactive(),
                            view.rewardParent = Make.Object("Reward").At(214, 12).Node,
                            Kit.Plate("ui/round_blue", 48, 48, Kit.Icon("glyphs/info", 28).At(0, 2)).At(328, -46)
                        )
                    )
                    .At(Anchor.Top, 0, -72)
                    .Named("Diamond bar")
        );

    /// <summary>Holds back the end of the menu's start sequence, and the tutorial.</summary>
    bool IsBusy
    {
        get;
        set
        {
            var change = (value ? 1 : 0) - (field ? 1 : 0);
            MenuInitializerManager.Instance.busyCount += change;
            TutorialManager.Instance.busyCount += change;
            field = value;
        }
    }

    public override void Open()
    {
        base.Open();
        InitializeBar();
    }

    /// <summary>Runs the bar from what is stored. It replaces any run under way, so no step is granted twice.</summary>
    public void InitializeBar()
    {
        isDone = false;
        StopRoutines();
        Run(FillRoutine());
    }

    /// <summary>Lets the menu go on, and sees whether the diamonds that are left reach the next step too.</summary>
    public void OnRewardsPopUpClosed()
    {
        if (!isFilling)
            InitializeBar();
        Finish();
    }

    /// <summary>Introduces the event, once in each period.</summary>
    public void OpenDiamondsPopUp()
    {
        if (DiamondProgress.InfoShown)
            return;
        DiamondProgress.InfoShown = true;
        MenuUIManager.Instance.OpenDiamondRewardsPopUp();
    }

    protected override void AddHandlers() => view.infoButton.OnClick(MenuUIManager.Instance.OpenDiamondRewardsPopUp);

    IEnumerator<Wait> FillRoutine()
    {
        isFilling = true;
        var (step, diamondCount) = (DiamondProgress.Step, DiamondProgress.Diamonds);
        var diamondNeededCount = DiamondProgress.NeededFor(step);
        // A new period may have taken the diamonds of the last win before they were shown.
        var cachedDiamondCount = Math.Min(PlayerDataManager.Get(CoffrelIds.CachedDiamondCount, 0), diamondCount);
        var diamondCountWithoutCache = diamondCount - cachedDiamondCount;
        model.rewardIndex.Value = step;
        model.diamondCount.Value = diamondCount;
        model.fillAmount.Value = (float)diamondCountWithoutCache / diamondNeededCount;
        particleGO.SetActive(false);
        IsBusy |= cachedDiamondCount > 0;

        for (var count = diamondCountWithoutCache + 1; count <= diamondCount; count++)
        {
            FlyDiamond(count);
            yield return Wait.Seconds(diamondSpawnInterval);
        }
        yield return Wait.Seconds(diamondGoingDuration - diamondSpawnInterval);
        PlayerDataManager.Set(CoffrelIds.CachedDiamondCount, 0);
        yield return Wait.While(() => !MenuInitializerManager.HasReached(MenuTurn.Diamonds));
        isFilling = false;
        if (diamondCount >= diamondNeededCount)
            Grant(step);
        else
            Finish();
    }

    void FlyDiamond(int count) =>
        CollectibleUICollectBehaviour.SpawnUICollectible(
            this,
            barTransform,
            BrambletItemIds.Diamond,
            diamondGoingDuration,
            fromCanvas: true,
            () => FillBar(count)
        );

    void FillBar(int count)
    {
        // The period may have ended while this diamond was in the air.
        var fill = (float)Math.Min(count, model.diamondCount) / DiamondProgress.NeededFor(model.rewardIndex);
        model.fillAmount.Value = fill;
        diamondImage.Node.Pop();
        SoundManager.Instance.PlayStreakCoinCollect();
        particleGO.SetActive(fill >= 1);
    }

    static void Grant(int step)
    {
        Bramblet.RemoveItem(BrambletItemIds.Diamond, DiamondProgress.NeededFor(step));
        DiamondProgress.Step = step + 1;
        DiamondProgress.InfoShown = true;
        DiamondRewardConfig.Instance.diamondRewards[step].Grant();
        MenuUIManager.Instance.OpenDiamondRewardClaimPopUp();
    }

    void Finish() => (IsBusy, isDone) = (false, true);
}
