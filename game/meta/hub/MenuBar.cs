/*
 * Puts the challenge, settings and subscription buttons around the map and shows progress in the
 * current challenge pyramid. The controller works out which pyramid is current from the saved
 * completion flags, then writes its number of won levels to the model. The view's binding turns
 * that number into the ratio text and the bar's fill. SetChallengeCompleteCount runs during
 * Initialize and can be called again whenever the saved progress has changed.
 */
using static System.FormattableString;

namespace UI.Controllers;

public sealed class MenuUIModel : BaseModel
{
    /// <summary>Levels won in the first pyramid that is not finished.</summary>
    public readonly Subject<int> challengeCount = new(0);
}

public sealed class MenuUIView : EmptyView<MenuUIModel>
{
    const int LevelsInPyramid = ChallengePyramidConfig.LevelsPerPyramid;

    public Button challengeButton = null!;
    public Image challengeBar = null!;
    public Text challengeCompleteRatioText = null!;
    public Button menuSettingsButton = null!;
    public Button subscriptionButton = null!;

    protected override void AddHandlers() =>
        Bind(
            Model.challengeCount,
            won =>
            {
                challengeCompleteRatioText.Value = Invariant($"{won}/{LevelsInPyramid}");
                // The cast comes before the division, since dividing the integers would leave the
                // bar at 0 until the pyramid is complete.
                challengeBar.Fill = (float)won / LevelsInPyramid;
            }
        );
}

/// <summary>The buttons that always stand around the map.</summary>
public sealed class MenuUIController : ScreenController<MenuUIView, MenuUIModel>
{
    /// <summary>Nothing is offered to a player who is still learning the game.</summary>
    const int FirstSubscriptionLevel = 10;

    public static Template<MenuUIController> Template =>
        Screen.Plain<MenuUIController, MenuUIView>(view =>
            Screen.Area(
                view.challengeButton = Make.Button(Make.Image("mapui/challenge"))
                    .Named("Challenge")
                    .At(Anchor.BottomLeft, 140, 162)
                    .Holding(
                        Kit.Label("Challenge", 34, Palette.EdgeOf(Tone.Violet)).At(0, -76),
                        Kit.Bar(200, 44, out view.challengeBar)
                            .Catching()
                            .At(0, -122)
                            .Holding(view.challengeCompleteRatioText = Kit.Label(size: 28))
                    ),
                view.menuSettingsButton = Kit.MenuButton(),
                view.subscriptionButton = Kit.RoundButton("icons/subscription", Tone.Violet, 96)
                    .Named("Subscription")
                    .At(Anchor.TopRight, -68, -170)
                    .With(new LevelDependentVisibilityBehaviour { dependentLevel = FirstSubscriptionLevel })
            )
        );

    /// <summary>
    /// The saved pyramid number has to be brought up to date before it is read. With three
    /// pyramids, all finished, the saved number is 3, which equals the count, so the levels of
    /// pyramid 2 are shown. Only the local copy is lowered; the saved number stays 3.
    /// </summary>
    public void SetChallengeCompleteCount()
    {
        SetCurrentActivePyramid();
        var pyramid = PlayerDataManager.Get(CoffrelIds.CurrentActivePyramidNumber, 0);
        // No pyramid follows the last, so its full bar stays.
        if (pyramid > 0 && pyramid == ChallengePyramidConfig.Instance.pyramidInfos.Count)
            pyramid--;
        model.challengeCount.Value = PlayerDataManager.Get(
            CoffrelIds.ChallengeCompletedPyramidLevelsCountOf(pyramid),
            0
        );
    }

    protected override void Initialize()
    {
        base.Initialize();
        SetChallengeCompleteCount();
    }

    protected override void AddHandlers()
    {
        var hub = MenuUIManager.Instance;
        // The hub and the sound manager are subscribed separately, so a click first opens the
        // challenge screen and then plays its own sound.
        view.challengeButton.Clicked += hub.OpenChallengeScreen;
        view.challengeButton.Clicked += SoundManager.Instance.PlayChallengeRoomClick;
        view.menuSettingsButton.OnClick(hub.OpenExitPopUp);
        view.subscriptionButton.OnClick(hub.OpenSubscriptionPopUp);
    }

    /// <summary>
    /// Walks from pyramid 0 to the first one not marked as finished, saving the next number at each
    /// pass. With 0 and 1 finished it saves 1, then 2, and stops. With none finished it saves
    /// nothing. A pyramid without a saved flag counts as unfinished, which ends the loop after the
    /// last one.
    /// </summary>
    static void SetCurrentActivePyramid()
    {
        for (var pyramid = 0; PlayerDataManager.Get(CoffrelIds.ChallengeCompletedPyramidOf(pyramid), false); pyramid++)
            PlayerDataManager.Set(CoffrelIds.CurrentActivePyramidNumber, pyramid + 1);
    }
}
