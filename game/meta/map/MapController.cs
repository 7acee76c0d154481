namespace UI.Controllers;

/// <summary>The scrolling map of levels. Positions are local to its layers, which all lie on top of each other.</summary>
public sealed class MapController : ScreenController<MapView, MapModel>
{
    const float ScrollSeconds = 0.8f;

    public LevelPathManager levelPathManager = null!;
    public CurrentLevelPinBehaviour currentLevelPinBehaviour = null!;

    /// <summary>Holds the buttons and wheels up to the current level.</summary>
    public Node enabledLevelsTransform = null!;

    /// <summary>Holds those beyond it.</summary>
    public Node disabledLevelsTransform = null!;
    public ScrollBar mapScrollBar = null!;

    /// <summary>The points of the map that are in the middle of the screen at either end of the scrolling.</summary>
    public Node leftestTransform = null!;
    public Node rightestTransform = null!;

    List<Node> mapLevelBehaviourTransforms = [];

    /// <summary>The wheel on the road from which the wheel's popup was opened, until that is claimed.</summary>
    public MapLuckyWheelBehaviour? LuckyWheelInPlay { get; private set; }

    static int CurrentLevel => GlobalValuesManager.CurrentLevel;

    Node CurrentStop =>
        CheckIfCurrentLevelPositionAvailable()
            ? GetUnclaimedLuckyWheel()?.Node ?? ButtonOf(CurrentLevel)
            : ButtonOf(CurrentLevel - 1);

    /// <summary>Where the pin rests: on a wheel that is due, or else on the current level.</summary>
    public Vector3 GetCurrentLevelPosition() => CurrentStop.LocalPosition;

    public Vector3 GetCurrentLevelWorldPosition() => CurrentStop.Position;

    public Vector3 GetPreviousLevelPosition() => GetLevelPosition(CurrentLevel - 1);

    public Vector3 GetPreviousLevelWorldPosition() => ButtonOf(CurrentLevel - 1).Position;

    public Vector3 GetLevelPosition(int level) => ButtonOf(level).LocalPosition;

    /// <summary>False once the last level has been won.</summary>
    public bool CheckIfCurrentLevelPositionAvailable() => CurrentLevel - 1 < mapLevelBehaviourTransforms.Count;

    /// <summary>The wheel just before the current level, unless there is none or it has been claimed.</summary>
    public MapLuckyWheelBehaviour? GetUnclaimedLuckyWheel() =>
        levelPathManager.GetMapLuckyWheelLevelTransformsDictionary().TryGetValue(CurrentLevel - 1, out var wheel)
        && !wheel.HasClaimed()
            ? wheel
            : null;

    public void OpenLuckyWheel(MapLuckyWheelBehaviour? wheel)
    {
        LuckyWheelInPlay = wheel;
        MenuUIManager.Instance.OpenLuckyWheel();
    }

    /// <summary>Claims the wheel that was opened, whether the pin came to it or it was tapped.</summary>
    public void ClaimLuckyWheel()
    {
        (LuckyWheelInPlay ?? GetUnclaimedLuckyWheel())?.Claim();
        LuckyWheelInPlay = null;
    }

    public IReadOnlyList<Node> GetMapLevelBehaviourTransforms() => mapLevelBehaviourTransforms;

    public void SetMapLevelBehaviourTransforms() =>
        mapLevelBehaviourTransforms = [.. levelPathManager.GetMapLevelBehaviours().Select(button => button.Node)];

    public void SetMapLevelsAndStars()
    {
        var (level, current) = (levelPathManager.startLevelNumber, CurrentLevel);
        foreach (var button in levelPathManager.GetMapLevelBehaviours())
        {
            button.SetLevelAndStars(level);
            Sort(button, level++);
        }
        foreach (var wheel in levelPathManager.GetMapLuckyWheelBehaviour())
            Sort(wheel, wheel.level);

        void Sort(IElement stop, int at) =>
            stop.Node.SetParent(current < at ? disabledLevelsTransform : enabledLevelsTransform, keepWorldPose: false);
    }

    public void SetScrollBarValue() => Run(ScrollToCurrentLevel());

    public void SetScrollBarValueAnimated() => mapScrollBar.View.ScrollTo(GetScrollBarValue(), ScrollSeconds);

    protected override void Initialize()
    {
        base.Initialize();
        SetMapLevelBehaviourTransforms();
        SetMapLevelsAndStars();
    }

    protected override void AddHandlers()
    {
        view.leftPinButton.OnClick(SetScrollBarValueAnimated);
        view.rightPinButton.OnClick(SetScrollBarValueAnimated);
    }

    protected override void OnOpening() => SetScrollBarValue();

    IEnumerator<Wait> ScrollToCurrentLevel()
    {
        // At once as well, or the first frame would show the start of the map, and load its pictures for nothing.
        mapScrollBar.Value = GetScrollBarValue();
        yield return Wait.Frame;
        mapScrollBar.Value = GetScrollBarValue();
        MenuUIManager.Instance.OpenHarvest();
    }

    float GetScrollBarValue() =>
        (GetCurrentLevelWorldPosition().X - leftestTransform.Position.X)
        / (rightestTransform.Position.X - leftestTransform.Position.X);

    Node ButtonOf(int level) =>
        mapLevelBehaviourTransforms[Math.Clamp(level - 1, 0, mapLevelBehaviourTransforms.Count - 1)];
}
