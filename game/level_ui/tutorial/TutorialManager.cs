using System.Globalization;
using TutorialBehaviours;

namespace Managers;

/// <summary>
/// Chooses and places the scene's tutorial page, and carries what the player does to it. A page's name is also the key
/// of its done flag in player data.
/// </summary>
public sealed class TutorialManager : SingleComponent<TutorialManager>
{
    public const string WelcomePage = "MenuLevel1";
    public const string StreakDoublePage = "GameLevelStreakDouble";
    public const string HarvestPage = "MenuLevelHarvest";
    public const string HarvestPage2 = "MenuLevelHarvest2";
    public const string RopePage2 = "GameLevel148_2";

    static string _tutorialName = "";

    public Action? InteractionArrowEvent;
    public Action? InteractionUndoStartEvent;
    public Action? InteractionWildCardStartEvent;
    public Action? InteractionWildCardEvent;
    public Action? InteractionDrawCardStartEvent;
    public Action? InteractionDrawCardEvent;
    public Action? InteractionPowerUp1Event;
    public Action? InteractionPowerUp2Event;
    public Action? InteractionPowerUp3Event;
    public Action? InteractionPowerUp4Event;
    public Action? InteractionPowerUp5Event;
    public Action? InteractionIncreaseBetEvent;

    /// <summary>Makes every page replay.</summary>
    public bool debugMode;

    /// <summary>Set once a page of this scene has shown its last step.</summary>
    public bool tutorialDone;

    /// <summary>No page is placed while it is above 0.</summary>
    public int busyCount;

    public Node tutorialCanvas = null!;
    public List<Template<TutorialPageBehaviour>> tutorialPageGOs = [];
    public List<int> levelNumbersContainTutorial = [];

    readonly HashSet<string> placedPages = [];
    Dictionary<string, Template<TutorialPageBehaviour>>? tutorialPages;
    string sceneName = "";
    string levelName = "";
    int tutorialLevel;

    public bool HasTutorial => SceneDependentTutorial() || LevelIndependentTutorial();

    /// <summary>Whether a page has been placed and is not through. One that is only due may never come, as after a challenge.</summary>
    public bool IsTeaching => HasTutorial && !tutorialDone && placedPages.Contains(_tutorialName);

    public static bool WaitForInit =>
        LevelSaveLoadManager.Live is { loadingSectionCount: not 0 } || MenuUIManager.Live is { isInitialized: false };

    bool InLevelScene => sceneName == "Game";

    public void InitializeTutorialPage()
    {
        if (!PlayerDataManager.Instance.IsReady)
            PlayerDataManager.Instance.Initialize();
        PlayerDataManager.Instance.WhenReady(_ => ChoosePage());
    }

    public bool SceneDependentTutorial() => GetCurrentTutorialPage() is not null;

    /// <summary>In a level, makes the double streak's page the current one, and tells whether it is still to be shown.</summary>
    public bool LevelIndependentTutorial()
    {
        if (!InLevelScene)
            return false;
        _tutorialName = StreakDoublePage;
        return !CheckMarkedTutorialDone();
    }

    /// <summary>The current page's template, if the level has pages and this one is not done.</summary>
    public Template<TutorialPageBehaviour>? GetCurrentTutorialPage()
    {
        if (!levelNumbersContainTutorial.Contains(GlobalValuesManager.CurrentLevel))
            return null;
        if (tutorialPages is null)
        {
            SetTutorialName();
            InitializeTutorialPages();
        }
        return UndonePage();
    }

    public bool IsWaitForPlayGamePopUp() => GetCurrentTutorialPage()?.Build().waitForPlayGamePopUp ?? false;

    public void SetTutorialName()
    {
        tutorialLevel = GlobalValuesManager.CurrentLevel;
        sceneName = Scenes.Active.Name;
        levelName = tutorialLevel.ToString(CultureInfo.InvariantCulture);
        _tutorialName = $"{sceneName}Level{levelName}";
    }

    public void InitializeTutorialPages() => tutorialPages = tutorialPageGOs.ToDictionary(page => page.Name!);

    public bool CheckMarkedTutorialDone()
    {
        if (debugMode)
            PlayerDataManager.Set(_tutorialName, false);
        return PlayerDataManager.Get(_tutorialName, false);
    }

    public void SetTutorialPage()
    {
        if (UndonePage() is { } page && placedPages.Add(_tutorialName))
            Run(Place(page));
    }

    public void MarkedTutorialDone()
    {
        // Once a level's own page is done the double streak's stands in for it, and must not be retired unseen.
        if (HasTutorial && placedPages.Contains(_tutorialName))
            PlayerDataManager.Set(_tutorialName, true);
    }

    public void MarkedMenuTutorialDone()
    {
        if (HasTutorial)
            PlayerDataManager.Set($"MenuLevel{levelName}", true);
    }

    public void StreakDoubleTutorial() => ShowSpecialPage(StreakDoublePage, retire: true);

    public void HarvestTutorial() => ShowSpecialPage(HarvestPage, retire: false);

    public void HarvestTutorial2() => ShowSpecialPage(HarvestPage2, retire: false);

    public void Rope2Tutorial() => ShowSpecialPage(RopePage2, retire: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        debugMode = GlobalValuesManager.TutorialOn;
    }

    void ChoosePage()
    {
        if (!GlobalValuesManager.IsRegularLevel)
            return;
        SetTutorialName();
        InitializeTutorialPages();
        if (HasTutorial)
            SetTutorialPage();
        if (InLevelScene)
            MarkedMenuTutorialDone();
    }

    Template<TutorialPageBehaviour>? UndonePage() =>
        tutorialPages?.GetValueOrDefault(_tutorialName) is { } page && !CheckMarkedTutorialDone() ? page : null;

    void ShowSpecialPage(string name, bool retire)
    {
        _tutorialName = name;
        if (CheckMarkedTutorialDone())
            return;
        InitializeTutorialPages();
        SetTutorialPage();
        if (retire)
            MarkedTutorialDone();
    }

    IEnumerator<Wait> Place(Template<TutorialPageBehaviour> template)
    {
        yield return Wait.While(() => WaitForInit);
        yield return Wait.While(() => busyCount > 0);
        // The table's lock is lifted by whoever set it: power-ups at work, say, or the finish.
        yield return Wait.While(() => LevelSaveLoadManager.Live?.lockOverlay.IsActiveSelf ?? false);
        if (template.Name == WelcomePage && !debugMode && TutorialBehaviours.WelcomePage.WasGiven)
        {
            Log.Info("The welcome is not shown: the inventory has had its gifts, though the progress does not say so.");
            PlayerDataManager.Set(WelcomePage, true);
            tutorialDone = true;
            yield break;
        }
        template.Instantiate(template.Name == WelcomePage ? null : tutorialCanvas).tutorialLevel = tutorialLevel;
    }
}
