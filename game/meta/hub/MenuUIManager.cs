using BrindlecoveGames.Fettlewick.Managers;

namespace Managers;

/// <summary>
/// The menu's hub: it mounts every screen, and through it they reach each other. Each feature adds its own fields and
/// openers in a file of its folder.
/// </summary>
public sealed partial class MenuUIManager : SceneHub<MenuUIManager>
{
    /// <summary>Whether the map has scrolled into place, so that what stands on it can be pointed at.</summary>
    public bool isInitialized;
    public Node canvas = null!;
    public Node mapCanvas = null!;
    public Node popUpCanvas = null!;
    public MenuUIController menuUIController = null!;
    public ComingSoonController? comingSoonController;
    public ExitGameController? exitGameController;

    public static int LevelNumber { get; set; }

    /// <summary>Spends the gold, unless the wallet shows less.</summary>
    public bool ConsumeGold(int cost)
    {
        if (goldPanelController.GetCurrentGold() < cost)
            return false;
        goldPanelController.RemoveGold(cost);
        return true;
    }

    /// <summary>Refreshes the wallet after a direct change of the inventory.</summary>
    public void UpdateBramblet() => goldPanelController.AddGold(0);

    public void OpenComingSoon() => Mount(out comingSoonController, popUpCanvas).Open();

    public void OpenExitPopUp() => Mount(out exitGameController, popUpCanvas).Open();

    public void CloseExitPopUp() => exitGameController?.Close();

    protected override void OnCreate()
    {
        base.OnCreate();
        PoolManager.Create();
        Mount(out goldPanelController, canvas).Open();
        if (App.WantsDebugConsole)
            canvas.Holding(BuildDifficultySwitch().At(Anchor.TopRight, -240, -68));
    }

    protected override void OnStart() => Run(UIInitializationRoutine());

    /// <summary>One step a frame, so that no single frame has to build the whole menu.</summary>
    IEnumerator<Wait> UIInitializationRoutine()
    {
        GlobalValuesManager.levelSetDebug.Subscribe(this, OpenPlayGamePopUp);
        Mount(out mapController, mapCanvas).Open();
        yield return Wait.Frame;

        Mount(out harvestCoolDownController, canvas).Open();
        yield return Wait.Frame;

        Mount(out menuUIController, canvas).Open();
        yield return Wait.Frame;

        OpenOfferBadges();
        AnalyticsManager.SendCurrentGoldEvent(GlobalValuesManager.CurrentLevel, goldPanelController.GetCurrentGold());
        yield return Wait.Frame;

        if (GlobalValuesManager.MaxReachedLevel >= MainConfig.Instance.diamondFeatureEnabledLevel)
            OpenDiamondFeatureBarPopUp();
        if (GlobalValuesManager.CameFromChallengeScene)
            OpenChallengeScreen();
        yield return Wait.Frame;

        CrateManager.Instance.CheckCrateFeatureAvailable();
        GlobalEventsManager.Save.Raise();
        MenuInitializerManager.Instance.StartInitialize();
    }
}
