namespace UI.Controllers;

/// <summary>The crate's bar, which follows the pin along the map, and its two small popups.</summary>
public sealed partial class CrateController : ScreenController<CrateView, CrateModel>
{
    public Node movableBarTransform = null!;
    IElement dialogs = null!;

    /// <summary>The crate is spent for this visit, so that the pin's next move does not bring its bar back.</summary>
    bool isPutAway;

    static MapController Map => MenuUIManager.Instance.mapController;

    public override void Open()
    {
        isPutAway = false;
        base.Open();
        SetCrateValue();
        SetCrateBarPosition(GlobalValuesManager.NextLevelOn);
    }

    public void PutAway()
    {
        isPutAway = true;
        movableBarTransform.SetActive(false);
        Close();
    }

    /// <summary>Whether a dialog shows, or waits for its turn.</summary>
    public bool IsCratePopUpActive() =>
        IsActive() && (view.pickPrizePopUp.IsActiveSelf || view.cratePopUp.IsActiveSelf);

    public void OpenCratePopUp() => view.cratePopUp.SetActive(true);

    public void CloseCratePopUp() => view.cratePopUp.SetActive(false);

    public void OpenPrizePopUp() => view.pickPrizePopUp.SetActive(true);

    /// <summary>Whether the last win lifted the crate to a new tier. It says so only once.</summary>
    public bool IsCrateUpgraded(int totalCrateStar)
    {
        var before = totalCrateStar - GlobalValuesManager.CrateNewAddedStars;
        PlayerDataManager.Set(CoffrelIds.CrateNewAddedStars, 0);
        return CrateConfig.Instance.TierOf(before) != CrateConfig.Instance.TierOf(totalCrateStar);
    }

    public void SetCrateBarPosition(bool previousLevel)
    {
        if (ShowBarOnMap())
            movableBarTransform.LocalPosition = previousLevel
                ? Map.GetPreviousLevelPosition()
                : Map.GetCurrentLevelPosition();
    }

    public void SetCrateBarPositionAnimated()
    {
        if (ShowBarOnMap())
            movableBarTransform.LocalMoveTo(Map.GetCurrentLevelPosition(), 0.5f);
    }

    protected override void AddHandlers()
    {
        view.closeCratePopUpButton.OnClick(CloseCratePopUp);
        view.openPrizePopUpButton.OnClick(OpenPrizes);
        view.replayButton.Clicked += Close;
    }

    protected override void OnLateFrame() => dialogs.SetActive(MenuInitializerManager.HasReached(MenuTurn.Crate));

    void SetCrateValue()
    {
        var stars = model.currentStar.Value = CrateManager.Stars;
        AnalyticsManager.SendCrateStarCountEvent(stars, GlobalValuesManager.CurrentLevel);
        if (IsCrateUpgraded(stars))
            OpenCratePopUp();
    }

    bool ShowBarOnMap()
    {
        var isShown = !isPutAway && CrateManager.HasCrateFeatureAvailable();
        movableBarTransform.SetActive(isShown);
        if (!isShown)
            return false;
        movableBarTransform.SetParent(Map.enabledLevelsTransform, keepWorldPose: false);
        movableBarTransform.SiblingIndex = int.MaxValue;
        return true;
    }

    void OpenPrizes()
    {
        MenuUIManager.Instance.OpenCrateRewardingPopUp();
        SoundManager.Instance.PlayCrateClick();
        Close();
    }
}
