namespace Managers;

/// <summary>The steps of the menu's start sequence, in order.</summary>
public enum MenuTurn
{
    DailyGift,
    NewCrops,
    Crate,
    Offers,
    Diamonds,
    Tutorial,
    Done,
}

/// <summary>Takes the player through whatever is due on entering the menu, one popup after another.</summary>
public sealed class MenuInitializerManager : ComponentTempSingleton<MenuInitializerManager>
{
    const float Breath = 0.2f;

    /// <summary>While it is above 0 the sequence does not end.</summary>
    public int busyCount;

    /// <summary>Noted at the start, because the challenge screen clears the flag as it opens.</summary>
    bool _cameFromChallenge;

    public MenuTurn Turn { get; private set; }

    public bool IsDone => Turn == MenuTurn.Done;

    static MenuUIManager Hub => MenuUIManager.Instance;

    /// <summary>What falls due by itself while the menu is set up asks this, so that no popup opens on top of another.</summary>
    public static bool HasReached(MenuTurn turn) => Instance.Turn >= turn;

    public void StartInitialize() => Run(InitializeRoutine());

    protected override void OnCreate()
    {
        base.OnCreate();
        _cameFromChallenge = GlobalValuesManager.CameFromChallengeScene;
    }

    IEnumerator<Wait> InitializeRoutine()
    {
        yield return Wait.Frame;
        yield return Run(DailyGift());
        Turn = MenuTurn.NewCrops;
        yield return Run(NewCrops());
        Turn = MenuTurn.Crate;
        yield return Run(Crate());
        Turn = MenuTurn.Offers;
        yield return Wait.While(OfferManager.Instance.HasPopupToShow);
        Turn = MenuTurn.Diamonds;
        yield return Run(Diamonds());
        yield return Wait.Seconds(Breath);
        Turn = MenuTurn.Tutorial;
        yield return Run(Tutorial());
        yield return Wait.Seconds(Breath);
        yield return Wait.While(() => busyCount > 0);
        CarryOn();
        Turn = MenuTurn.Done;
    }

    static IEnumerator<Wait> DailyGift()
    {
        var gifts = DailyRewardManager.Instance;
        if (gifts.CanDailyRewardShow())
            gifts.CheckDailyGiftReady();
        if (gifts.CanDailyRewardShow())
            yield return Wait.While(() => Hub.dailyGiftController?.IsActive() == true);
    }

    static IEnumerator<Wait> NewCrops()
    {
        // Again, if a quick tap on the map has meanwhile chosen a level whose crop is new.
        do
        {
            HarvestManager.Instance.CheckNewHarvestItemPopUpReady();
            yield return Wait.Seconds(0.1f);
            yield return Wait.While(() => Hub.newHarvestItemsPopUpController?.IsActive() == true);
        } while (HarvestManager.Instance.IsNewHarvestItemPopUpEnabled());
    }

    static IEnumerator<Wait> Crate()
    {
        yield return Wait.While(() => Hub.crateController?.IsCratePopUpActive() == true);
        yield return Wait.While(() => Hub.crateRewardingController?.IsActiveSelf == true);
    }

    static IEnumerator<Wait> Diamonds()
    {
        if (Hub.diamondFeatureBarController is not { } bar)
            yield break;
        yield return Wait.While(() => !bar.isDone);
        bar.OpenDiamondsPopUp();
        yield return Wait.While(() => Hub.diamondRewardClaimPopUpController?.IsActive() == true);
        yield return Wait.While(() => Hub.diamondRewardsPopUpController?.IsActive() == true);
    }

    static IEnumerator<Wait> Tutorial()
    {
        var tutorial = TutorialManager.Instance;
        tutorial.InitializeTutorialPage();
        if (!tutorial.IsWaitForPlayGamePopUp())
            yield return Wait.While(() => tutorial.IsTeaching);
    }

    /// <summary>Does what the player asked for on leaving the level: the same again, or the next.</summary>
    void CarryOn()
    {
        if (GlobalValuesManager.RetryOn && _cameFromChallenge)
            Hub.OpenChallengePlayGamePopUp();
        else if (GlobalValuesManager.RetryOn)
            Hub.OpenRegularPlayGamePopUp();
        if (GlobalValuesManager.NextLevelOn)
            Hub.mapController.currentLevelPinBehaviour.SetCurrentLevelPositionAnimated();
    }
}
