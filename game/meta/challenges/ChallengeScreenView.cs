/*
 * Keeps the visible page, the arrows and the set of active pyramids in step with the chosen
 * pyramid index.
 */
namespace UI.Views;

public sealed class ChallengeScreenModel : BaseModel
{
    public readonly Subject<int> pyramidIndex = new(0);
}

public sealed class ChallengeScreenView : EmptyView<ChallengeScreenModel>
{
    /// <summary>By pyramid number.</summary>
    public List<ChallengePyramidManager> challengePyramidManagers = [];
    public PagedView pages = null!;
    public Button leftButton = null!;
    public Button rightButton = null!;
    public Button toMapButton = null!;

    protected override void AddHandlers() => Bind(Model.pyramidIndex, ShowPyramid);

    /// <summary>Only the pyramids in view are awake: together they have some thousands of widgets.</summary>
    protected override void OnLateFrame()
    {
        // A fraction while the strip is between pages. At 1.0 pyramids 0, 1 and 2 are awake; at
        // exactly 1.5 only 1 and 2 are.
        var page = pages.Distance / pages.Node.Size.X;
        for (var i = 0; i < challengePyramidManagers.Count; i++)
            challengePyramidManagers[i].SetActive(MathF.Abs(i - page) < 1.5f);
    }

    void ShowPyramid(int index)
    {
        leftButton.SetActive(index > 0);
        rightButton.SetActive(index == 0 || index < challengePyramidManagers.Count - 1);
        // Slides only if the room is already open; otherwise it goes to the page without
        // animation.
        pages.GoToPage(index, animated: IsOpen);
    }
}
