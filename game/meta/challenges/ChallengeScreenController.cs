namespace UI.Controllers;

/// <summary>The challenge room: the pyramids side by side, a page each.</summary>
public sealed class ChallengeScreenController : ScreenController<ChallengeScreenView, ChallengeScreenModel>
{
    /// <summary>Lifts the gold counter over the room, where fees are paid too.</summary>
    Canvas walletLayer = null!;

    /// <summary>
    /// Room builds the widgets and hands them to the view, so the pyramids exist before Initialize
    /// fills them.
    /// </summary>
    public static Template<ChallengeScreenController> Template =>
        Screen.Plain<ChallengeScreenController, ChallengeScreenView>(Room);

    static List<PyramidInfo> Pyramids => ChallengePyramidConfig.Instance.pyramidInfos;

    /// <summary>
    /// Needs the walletLayer that Initialize creates. One above the room's own layer is enough to
    /// keep the gold counter visible, and Close clears the order again.
    /// </summary>
    public override void Open()
    {
        base.Open();
        walletLayer.SortingOrder = Layers.ChallengeRoom + 1;
        SoundManager.Instance.MapToChallengeTransitionMusic();
    }

    public override void Close()
    {
        base.Close();
        walletLayer.SortingOrder = null;
    }

    public void ToLeftPyramid() => TurnBy(-1);

    public void ToRightPyramid() => TurnBy(1);

    /// <summary>For debugging: draws every challenge anew. It stores nothing.</summary>
    public void CompleteAllLevels()
    {
        // Each stone is first redrawn with an energy count of 3; FillPyramids then restores the
        // configured counts and applies the row locks again.
        view.challengePyramidManagers.ForEach(pyramid => pyramid.SetPyramidFinished());
        FillPyramids();
    }

    protected override void Initialize()
    {
        base.Initialize();
        walletLayer = MenuUIManager.Instance.goldPanelController.Object.Add(new Canvas());
        // Comes after base.Initialize and may already pay for rows, since SetLevels pays those
        // completed but not yet marked as paid.
        FillPyramids();
    }

    /// <summary>
    /// Keeps a stored number within the list: with 3 pyramids, 7 becomes 2. An empty list would
    /// make Clamp throw, as its maximum would be -1.
    /// </summary>
    protected override void OnOpening() =>
        model.pyramidIndex.Value = Math.Clamp(GlobalValuesManager.CurrentChallengePyramidNumber, 0, Pyramids.Count - 1);

    protected override void AddHandlers()
    {
        // Carries a page change back to the model, so that TurnBy counts from the page in view.
        view.pages.PageChanged += page => model.pyramidIndex.Value = page;
        view.leftButton.OnClick(ToLeftPyramid);
        view.rightButton.OnClick(ToRightPyramid);
        view.toMapButton.Clicked += Close;
        view.toMapButton.OnClick(SoundManager.Instance.ChallengeToMapTransitionMusic);
    }

    static SceneObject Room(ChallengeScreenView view)
    {
        view.With(new Canvas(Layers.ChallengeRoom));
        var (width, height) = (Canvas.Size.X, Canvas.Size.Y);
        // Page i is centred at i + 0.5 widths, so the third lies 2.5 widths from the strip's left
        // edge. Pages start inactive, and the view's OnLateFrame wakes those near the visible one.
        view.challengePyramidManagers =
        [
            .. Pyramids.Select(
                (info, i) => ChallengePyramidManager.Build(i, info).At(Anchor.Left, (i + 0.5f) * width, 0).Inactive()
            ),
        ];
        var pyramids = Make.Object("Pyramids", view.challengePyramidManagers).Sized(Pyramids.Count * width, height);
        return Screen.Area(
            Make.Image("backdrops/challenge_room", width, height),
            view.pages = Make.Pages(pyramids).Sized(width, height),
            view.leftButton = Arrow("glyphs/left").At(Anchor.Left, 110, 0).Named("Previous pyramid"),
            view.rightButton = Arrow("glyphs/right").At(Anchor.Right, -110, 0).Named("Next pyramid"),
            view.toMapButton = Kit.Button("glyphs/home", "Map", Tone.Green, 260, 100).At(Anchor.TopRight, -160, -68)
        );
    }

    static Button Arrow(Picture glyph) => Kit.RoundButton(glyph, Tone.Gold, 124);

    /// <summary>
    /// Adding the count keeps the remainder from going negative: with 3 pyramids, one step left of
    /// 0 gives (0 - 1 + 3) % 3 = 2, and one step right of 2 gives 0.
    /// </summary>
    void TurnBy(int pages) => model.pyramidIndex.Value = (model.pyramidIndex + pages + Pyramids.Count) % Pyramids.Count;

    void FillPyramids()
    {
        foreach (var (i, pyramid) in view.challengePyramidManagers.Index())
            pyramid.SetLevels(i, Pyramids[i].challengeLevelInfos);
        // Runs after the loop, in which Finish may have stored a pyramid as completed.
        MenuUIManager.Instance.menuUIController.SetChallengeCompleteCount();
    }
}
