using System.Diagnostics.CodeAnalysis;
using BrindlecoveGames.Fettlewick.Managers;

namespace Managers;

/// <summary>
/// The level's hub: it mounts the HUD, and through it the table reaches every screen. Each feature adds its own fields and
/// openers in a file of its folder.
/// </summary>
public sealed partial class GameUIManager : SceneHub<GameUIManager>
{
    public Node canvasTransform = null!;
    public Node popUpCanvasTransform = null!;
    public InGameButtonsController inGameButtonsController = null!;
    public StarBarController starBarController = null!;
    public StreakManagerController streakManagerController = null!;

    /// <summary>Null on a regular level.</summary>
    public ChallengeGoalsController? challengeGoalsController;

    /// <summary>Null on a level without rungs.</summary>
    public LadderController? ladderController;

    public void EnableLadderFeature() => Mount(out ladderController, canvasTransform).Open();

    protected override void OnCreate()
    {
        base.OnCreate();
        Mount(out goldPanelController, canvasTransform).Open();
    }

    protected override void OnStart() => Run(UIInitializationRoutine());

    void OpenPopUp<T>([NotNull] out T? field)
        where T : Controller => Mount(out field, popUpCanvasTransform).Open();

    /// <summary>One step a frame, while the cards are being dealt.</summary>
    IEnumerator<Wait> UIInitializationRoutine()
    {
        Mount(out inGameButtonsController, canvasTransform).Open();
        yield return Wait.Frame;

        Mount(out starBarController, canvasTransform).Open();
        yield return Wait.Frame;

        Mount(out streakManagerController, canvasTransform).Open();
        streakManagerController.starBarController = starBarController;
        yield return Wait.Frame;

        if (!GlobalValuesManager.IsRegularLevel)
            Mount(out challengeGoalsController, canvasTransform).Open();
        GlobalEventsManager.Save.Raise();
    }
}

/// <summary>Starts the level's tutorial page, a frame after the scene.</summary>
public sealed class GameInitializerManager : Component
{
    protected override void OnStart() => Run(InitializeRoutine());

    static IEnumerator<Wait> InitializeRoutine()
    {
        yield return Wait.Seconds(0);
        TutorialManager.Instance.InitializeTutorialPage();
    }
}
