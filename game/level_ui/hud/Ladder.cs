/*
 * Counts down the tickets for each rung of a ladder and moves the table by one rung when a rung is
 * paid for. SetLadderCount supplies the numbers, Receive flies a ticket over and has Decrease
 * count it later, and Increase is the exact reverse of Decrease. Both change rungs through Climb.
 * The view only shows the model's number, which ShowCount holds back while the counter is rising.
 */
namespace UI.Controllers;

/// <summary>Counts the tickets that the current rung still needs, and brings the next rung down when it has them.</summary>
public sealed class LadderController : ScreenController<LadderView, LadderModel>
{
    const float ClimbSeconds = 1;

    // Both end with a rung that needs nothing.
    List<int> _initialLadderCounts = [0];
    /// <summary>
    /// Counted down as tickets come in, while the initial list keeps the full numbers by which
    /// Increase knows an untouched rung.
    /// </summary>
    List<int> _currentLadderCounts = [0];
    /// <summary>
    /// Decrease stops at the closing zero, so it does not carry this past the last entry.
    /// </summary>
    int _currentLadderCounterIndex;

    /// <summary>How many times the counter is on its way up, with the last rung's number still on it.</summary>
    int _rising;

    public static Template<LadderController> Template =>
        Screen.Plain<LadderController, LadderView>(view => view.Build());

    /// <summary>Where tickets fly to.</summary>
    public Node ladderTransform => view.ladderCounterTransform.Parent!;

    public (int Rung, int Needed) Progress =>
        (_currentLadderCounterIndex, _currentLadderCounts[_currentLadderCounterIndex]);

    /// <summary>
    /// Two separate copies, since only one of them is counted down. For [3, 2] both become [3, 2,
    /// 0], and Progress on the first rung is (0, 3).
    /// </summary>
    public void SetLadderCount(List<int> ladderCounts)
    {
        (_initialLadderCounts, _currentLadderCounts) = ([.. ladderCounts, 0], [.. ladderCounts, 0]);
        ShowCount();
    }

    /// <summary>A ticket flies over from that point, and is counted.</summary>
    public void Receive(Vector3 from)
    {
        var token = PoolManager
            .Instance.Spawn(PrefabResources.Instance.ladder, from, CardCreatorManager.Instance.gameParent)
            .Scaled(1);
        token.Node.ScaleTo(1.3f, 0.3f).Delayed(0.15f).Eased(Ease.OutBack);
        token
            .Node.MoveTo(ladderTransform.Position, 0.8f)
            .Delayed(0.45f)
            .Eased(Ease.InCubic)
            .OnComplete(() =>
            {
                PoolManager.Instance.Recycle(token);
                view.ladderCounterTransform.Pop(1.2f, 0.6f);
            });
        // Counted after 1.85 seconds: the wait, the flight and the counter's pop. The count hangs
        // on the undo manager's timer and not on the end of the tween.
        UndoManager.Instance.Later(0.45f + 0.8f + 0.6f, Decrease);
    }

    public void Decrease()
    {
        // On the closing rung a further ticket changes nothing and leaves no undo record.
        if (Progress.Needed == 0)
            return;
        // Recorded before the count or the rung changes.
        UndoManager.Instance.RecordLadder();
        _currentLadderCounts[_currentLadderCounterIndex]--;
        ShowCount();
        if (Progress.Needed == 0)
            Climb(1);
    }

    /// <summary>
    /// Needs an earlier Decrease to reverse; on an untouched first rung the index would drop to -1.
    /// </summary>
    public void Increase()
    {
        // An untouched rung means that the last ticket went to the rung before. With [3, 2] and
        // three tickets counted, rung 1 still needs its full 2, so this steps back to rung 0,
        // where the needed number goes from 0 to 1.
        if (Progress.Needed == _initialLadderCounts[_currentLadderCounterIndex])
            Climb(-1);
        _currentLadderCounts[_currentLadderCounterIndex]++;
        ShowCount();
    }

    /// <summary>
    /// Takes 1 or -1. Going up a rung moves the table down by one rung's height, and the game is
    /// kept restless for as long as that takes.
    /// </summary>
    void Climb(int rungs)
    {
        _currentLadderCounterIndex += rungs;
        GameManager.Instance.KeepRestless(ClimbSeconds);
        CardCreatorManager.Instance.cardsOnTableTransform.MoveBy(
            new(0, -rungs * TableMetrics.RungHeight, 0),
            ClimbSeconds
        );
        // Raised before the tween starts, so that a ShowCount right after Climb is held back. The
        // new number is written at the top of the rise, before the counter comes down. A count and
        // not a flag, because a second climb may start before the first has reached the top.
        _rising++;
        Tween.Sequence(
            view.ladderCounterTransform.MoveBy(new(0, 4, 0), ClimbSeconds)
                .Eased(Ease.InQuad)
                .OnComplete(() =>
                {
                    _rising--;
                    ShowCount();
                }),
            view.ladderCounterTransform.MoveBy(new(0, -4, 0), ClimbSeconds)
        );
    }

    void ShowCount()
    {
        if (_rising == 0)
            model.currentNeededLadderCount.Value = Progress.Needed;
    }
}

public sealed class LadderModel : BaseModel
{
    public readonly Subject<int> currentNeededLadderCount = new(1);
}

public sealed class LadderView : EmptyView<LadderModel>
{
    public Text currentNeededLadderCountText = null!;

    /// <summary>The part that moves.</summary>
    public Node ladderCounterTransform = null!;

    /// <summary>
    /// The pill moves inside a holder that stays put, so the place where tickets fly to does not
    /// rise with it.
    /// </summary>
    internal IElement Build() =>
        Make.Object(
                "Ladder",
                ladderCounterTransform = Kit.Pill(
                    170,
                    72,
                    Kit.Icon("table/ladder", 100).At(-70, 0).Turned(-8),
                    Kit.Icon("table/ladder_ticket", 54).At(-12, 0),
                    currentNeededLadderCountText = Kit.Label(size: 44).Sized(58, 60).At(44, 0)
                ).Node
            )
            .At(Anchor.TopRight, -218, -56);

    protected override void AddHandlers() =>
        Bind(Model.currentNeededLadderCount, count => currentNeededLadderCountText.Value = $"{count}");
}
