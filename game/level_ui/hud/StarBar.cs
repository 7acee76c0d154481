/*
 * Keeps the level's points and shows them as three segments, each with a star at its end. The Add
 * methods all go through AddPoints, which waits on the undo manager and then calls
 * SetStarBarRatios. That stores the new points at once, turns them into one ratio for each segment
 * and starts Fill, which moves the segments one after another. The limits are read on opening, and
 * ratios and stars cannot be worked out before that.
 */
namespace UI.Controllers;

/// <summary>The level's points, as three segments that each fill to a star.</summary>
public sealed class StarBarController : ScreenController<StarBarView, StarBarModel>
{
    /// <summary>A segment counts as a star once it is more than this full.</summary>
    public const float NearlyFull = 0.99f;

    /// <summary>
    /// The length of each segment, not running totals: limits of 10, 20 and 30 are reached at 10,
    /// 30 and 60 points.
    /// </summary>
    public List<int> starBarLimits = [];
    public int totalPoints;
    public float currentPoints;

    /// <summary>How many entries of the streak points have been used.</summary>
    public int currentStreakIndex;
    /// <summary>
    /// The fill in progress, kept so that a newer one can stop it.
    /// </summary>
    Routine? _filling;

    public static Template<StarBarController> Template =>
        Screen.Plain<StarBarController, StarBarView>(view => view.Build());

    static StarBarConfig Points => StarBarConfig.Instance;

    public float GetCurrentPoints() => currentPoints;

    public float GetTotalPoints() => totalPoints;

    public Node GetBarTransform() => view.segments[0].Fill.Node;

    public int GetStarCount() => GetStarCount(currentPoints);

    /// <summary>The stars that the bar would show at so many points.</summary>
    public int GetStarCount(float points) => Ratios(points).Count(ratio => ratio > NearlyFull);

    /// <summary>The points once each card left in the pile has added its own, as they do when a level is won.</summary>
    public float PointsAfterRemainingCards(int cards) => currentPoints + cards * Points.remainingCardPoint;

    public void AddOpeningCardEarning() => AddPoints(Points.openingCardPoint, 0);

    public void AddRemainingCardEarning() => AddPoints(Points.remainingCardPoint, 0);

    /// <summary>
    /// The streak entry is taken now, though its points arrive a second later.
    /// </summary>
    public void AddStreakEarning() => AddPoints(NextStreakPoints(), 1);

    /// <summary>
    /// Three tenths of the next entry, cut down to a whole number: 25 gives 7. It uses up an entry
    /// just as a normal streak does.
    /// </summary>
    public void AddStreakBonusEarning() => AddPoints((int)(NextStreakPoints() * 3 / 10f), 0);

    /// <summary>
    /// The current points are read when the delay is over, so additions that overlap add up and do
    /// not overwrite each other.
    /// </summary>
    public void AddPoints(int value, float delay) =>
        UndoManager.Instance.Later(delay, () => SetStarBarRatios(currentPoints + value));

    /// <summary>
    /// The points change at once and the bar catches up, so GetStarCount can be ahead of what is
    /// drawn. Rising points fill from the first segment on, and falling points empty the last one
    /// first.
    /// </summary>
    public void SetStarBarRatios(float tempCurrentPoints)
    {
        var rises = tempCurrentPoints > currentPoints;
        currentPoints = tempCurrentPoints;
        _filling?.Stop();
        _filling = Run(Fill([.. Ratios(currentPoints)], rises ? [0, 1, 2] : [2, 1, 0]));
    }

    protected override void OnOpening() => SetLimits();

    /// <summary>
    /// Levels beyond the configured list start over: with 4 entries, level 9 uses entry 1.
    /// </summary>
    void SetLimits()
    {
        starBarLimits = Points.starBarInfos[GlobalValuesManager.CurrentLevel % Points.starBarInfos.Count].barLimits;
        totalPoints = starBarLimits.Sum();
    }

    /// <summary>Not clamped: above 1 past a segment's limit, and below 0 short of its start.</summary>
    IEnumerable<float> Ratios(float points)
    {
        var rest = points;
        foreach (var limit in starBarLimits)
        {
            // With limits 10, 20 and 30, 25 points give 2.5, 0.75 and about -0.17.
            yield return rest / limit;
            rest -= limit;
        }
    }

    /// <summary>
    /// Hands out the entries in turn and starts over after the last. The undo step is registered
    /// along with it, so that taking back the move also gives back the entry.
    /// </summary>
    int NextStreakPoints()
    {
        UndoManager.Instance.OnUndo(() => currentStreakIndex--);
        return Points.streakPoints[currentStreakIndex++ % Points.streakPoints.Count];
    }

    /// <summary>
    /// Setting the ratio makes the bound segment start its tween, so it has to come before the wait
    /// on that tween.
    /// </summary>
    IEnumerator<Wait> Fill(float[] ratios, int[] order)
    {
        foreach (var index in order)
        {
            model.starBarCurrentRatios[index].Value = ratios[index];
            yield return view.segments[index].Tween;
        }
    }
}

public sealed class StarBarModel : BaseModel
{
    public readonly Subject<float>[] starBarCurrentRatios = [new(0), new(0), new(0)];
}

public sealed class StarBarView : EmptyView<StarBarModel>
{
    const float Pitch = 134;

    /// <summary>
    /// In the order of the model's ratios, with which AddHandlers pairs them. The last star shows
    /// from 0.99, the first two from a full 1.
    /// </summary>
    public readonly Segment[] segments = [new(1), new(1), new(StarBarController.NearlyFull)];

    /// <summary>
    /// Held from last to first, yet each at the place of its own index: the third at 268, the first
    /// at 0.
    /// </summary>
    internal IElement Build() =>
        Make.Object("Star bar", segments.Index().Reverse().Select(each => each.Item.Build().At(each.Index * Pitch, 0)))
            .At(Anchor.TopLeft, 516, -56);

    protected override void AddHandlers()
    {
        foreach (var (segment, ratio) in segments.Zip(Model.starBarCurrentRatios))
            Bind(ratio, segment.Show);
    }

    /// <param name="starAt">The ratio from which its star shows.</param>
    public sealed class Segment(float starAt)
    {
        public Image Fill = null!;
        public Tween? Tween;
        Image _star = null!;

        internal IElement Build() =>
            Kit.Bar(Pitch, 44, out Fill)
                .Holding(
                    Kit.Icon("icons/star_empty", 68)
                        .Holding(_star = Kit.Icon("icons/star", 74).Inactive())
                        .At(Anchor.Right, -6, 3)
                );

        /// <summary>
        /// The star follows the ratio aimed for and not the fill as drawn, so it lights when the
        /// tween starts. Once the game is finished the bar fills at three times the speed.
        /// </summary>
        internal void Show(float ratio)
        {
            Tween?.Kill();
            Tween = Fill.FillTo(
                    ratio,
                    InGameConfig.Instance.barFillSpeed * (WinLostManager.Instance.gameFinished ? 3 : 1)
                )
                .AtSpeed()
                .Eased(Ease.Linear);
            // Asked before SetActive below, so that only a star that was dark pops.
            if (ratio >= starAt && !_star.IsActiveSelf)
                _star.Node.Pop(1.6f, 0.45f);
            _star.SetActive(ratio >= starAt);
        }
    }
}
