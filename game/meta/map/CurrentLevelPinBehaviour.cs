/*
 * Moves the player's pin on the map and opens what waits at its stop. OnStart puts it on the
 * current level or, if a move to the next level is pending, on the previous one, where it waits
 * for the menu's start sequence to call SetCurrentLevelPositionAnimated. That hop ends in
 * NextLevelMoveFinishedAction. If a wheel is unclaimed, CircleDueWheel triggers a clip whose
 * closing event opens it; otherwise a regular level gets its play popup. LockOverlay is locked
 * when a hop or a circling starts.
 */
using AnimationHelpers;

namespace Behaviours;

/// <summary>The player's pin: it hops to the current level, and circles a wheel that is due before it opens.</summary>
public sealed class CurrentLevelPinBehaviour : Component
{
    /// <summary>
    /// Serves as both the trigger and the state it leads to, so CircleDueWheel can start the clip
    /// with it.
    /// </summary>
    const string _fortuneWheelAnimationId = "CircularMove";
    const float HopSeconds = 0.65f;
    const float HopHeight = 300;
    const float CirclingSeconds = 1.5f;
    const float SteepestLean = 36;
    static readonly Vector2 Orbit = new(115, 52);

    public MapController mapController = null!;

    /// <summary>The arrows at the edges of the screen.</summary>
    public IElement leftPin = null!;
    public IElement rightPin = null!;
    public Button profilePopUpButton = null!;
    public Animator animator = null!;

    Routine? _hop;

    public static CurrentLevelPinBehaviour Build(MapController map)
    {
        var pin = Make.Object(new CurrentLevelPinBehaviour { mapController = map }).Named("Current level");
        var depth = new ChangeCanvasSortingOrder
        {
            backSortingOrder = MapTemplate.BehindButtons,
            frontSortingOrder = Layers.Map,
        };
        // Only the head answers a tap, since the pin often stands before the next button up the hill.
        pin.profilePopUpButton = Make.Button(Make.Image(null, 84, 84))
            .Holding(Make.Image("mapui/pin").At(0, -20))
            .Named("Pin")
            .At(0, 134)
            .With(Ambient.Bob(7));
        var body = Make.Object("Body", pin.profilePopUpButton).With(new Canvas(Layers.Map), depth);
        // The clip drives Circle with its eased progress, raises OpenLuckyWheel at its very end
        // and falls back to Idle, ready to be triggered again.
        pin.animator = pin
            .Object.Add<Animator>()
            .State("Idle")
            .State(
                _fortuneWheelAnimationId,
                new Clip(CirclingSeconds)
                    .Track(Ease.InOutSine, t => Circle(body.Node, depth, t))
                    .Event(CirclingSeconds, pin.OpenLuckyWheel)
            )
            .OnTrigger(_fortuneWheelAnimationId, _fortuneWheelAnimationId)
            .Then(_fortuneWheelAnimationId, "Idle");
        // The lean turns an outer node while Circle turns the body inside it, so neither
        // overwrites the other's angle. The glow lies outside both and stays upright on the spot.
        return pin.Holding(
            Kit.Icon("ui/glow", 270)
                .Holding(Kit.Sparkles(200, 180, rate: 6))
                .With(new Canvas(MapTemplate.BehindButtons), Ambient.Pulse(0.12f, 1.6f)),
            Make.Object("Lean", body).With(new GiveWay(static (lean, side) => lean.Angle = -SteepestLean * side))
        );
    }

    public void SetCurrentLevelPositionAnimated()
    {
        LockOverlay.Lock();
        mapController.SetMapLevelsAndStars();
        MenuUIManager.Instance.crateController?.SetCrateBarPositionAnimated();
        var target = mapController.GetCurrentLevelPosition();
        // The lift grows with the height difference, in either direction: a target 200 higher or
        // 200 lower gives 500, a level one 300.
        var lift = Vector3.UnitY * (HopHeight + MathF.Abs(target.Y - Node.LocalPosition.Y));
        // Stops a hop still under way, so that two routines don't move the pin at once.
        _hop?.Stop();
        _hop = this.DOLocalBezierCurve(lift, target, HopSeconds, onComplete: NextLevelMoveFinishedAction);
    }

    protected override void OnStart()
    {
        profilePopUpButton.Clicked += MenuUIManager.Instance.OpenProfilePopUp;
        var isAboutToMove = GlobalValuesManager.NextLevelOn;
        MenuUIManager.Instance.crateController?.SetCrateBarPosition(previousLevel: isAboutToMove);
        Node.LocalPosition = isAboutToMove
            ? mapController.GetPreviousLevelPosition()
            : mapController.GetCurrentLevelPosition();
        if (!isAboutToMove)
            CircleDueWheel();
    }

    /// <summary>
    /// The pin counts as seen when it is in front of the camera, within the screen's width and no
    /// more than one screen height below its lower edge; there is no upper limit. Otherwise the
    /// sign of its world X picks one arrow, with 0 going to the right.
    /// </summary>
    protected override void OnLateFrame()
    {
        var seen = Camera.WorldToViewport(Node.Position);
        var isOnScreen = seen is { Z: > 0, Y: >= -1, X: >= 0 and <= 1 };
        leftPin.SetActive(!isOnScreen && Node.Position.X < 0);
        rightPin.SetActive(!isOnScreen && Node.Position.X >= 0);
    }

    void NextLevelMoveFinishedAction()
    {
        profilePopUpButton.Node.Pop();
        // With a wheel due, its routine takes over, and the play popup and the steps after it are
        // skipped.
        if (CircleDueWheel())
            return;
        if (GlobalValuesManager.IsRegularLevel)
            MenuUIManager.Instance.OpenRegularPlayGamePopUp();
        PlayerDataManager.Set(CoffrelIds.NextLevelOn, false);
        LockOverlay.Unlock();
    }

    /// <summary>
    /// True means that the circling has begun and the wheel will open by itself, so a caller should
    /// open nothing else.
    /// </summary>
    bool CircleDueWheel()
    {
        if (mapController.GetUnclaimedLuckyWheel() is null)
            return false;
        LockOverlay.Lock();
        animator.SetTrigger(_fortuneWheelAnimationId);
        return true;
    }

    void OpenLuckyWheel() => Run(OpenLuckyWheelInTurn());

    /// <summary>A wheel left over from an earlier visit is circled at once, while the menu may still have popups to show.</summary>
    IEnumerator<Wait> OpenLuckyWheelInTurn()
    {
        // After a hop this passes at once, since the start sequence calls for the hop when it has
        // already reached the tutorial turn.
        yield return Wait.While(() => !MenuInitializerManager.HasReached(MenuTurn.Tutorial));
        LockOverlay.Unlock();
        // Asks for the wheel again rather than keeping the one found before the circling and the
        // wait.
        mapController.OpenLuckyWheel(mapController.GetUnclaimedLuckyWheel());
    }

    /// <summary>Spirals out, twice round the wheel, and in again; on the far side it is smaller and behind the wheel.</summary>
    static void Circle(Node body, ChangeCanvasSortingOrder depth, float progress)
    {
        // Rises from 0 to 1 over about the first 11% of the progress and falls back over the last
        // 11%. As it scales every change below, the pin starts and ends exactly at rest.
        var reach = MathF.Min(1, 3 * float.SinPi(progress));
        // Two full turns as progress goes from 0 to 1. At 0.125 far is 1 and aside 0: the pin is
        // 10.4 below its rest, at scale 0.86 and behind. At 0.375 far is -1: it is 114.4 below, at
        // scale 1.14 and in front.
        var (far, aside) = float.SinCosPi(4 * progress);
        body.Offset = new Vector3(aside * Orbit.X, (far - 1.2f) * Orbit.Y, 0) * reach;
        body.LocalScale = new(1 - 0.14f * far * reach);
        body.Angle = 12 * far * reach;
        // At both ends the product is 0, which counts as in front, so the pin is never left behind
        // the buttons when the clip ends.
        if (far * reach > 0)
            depth.MakePinBack();
        else
            depth.MakePinFront();
    }
}
