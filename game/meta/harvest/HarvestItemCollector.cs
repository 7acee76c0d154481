/*
 * Plays an area's harvest: the crops grow on their plots, pause, then fly to a point beyond the
 * gold display. SetAllLists records the crops and their resting places on creation, and Collect
 * puts them back there at the end, so the same crops can spring up at the next harvest.
 */
namespace Behaviours;

/// <summary>Marks a crop that springs from a field at the harvest.</summary>
public sealed class HarvestItemDisplayBehaviour : Component;

/// <summary>Makes an area's crops spring up and fly to the wallet. Its children are the plots, and theirs the crops.</summary>
public sealed class HarvestItemCollector : Component
{
    const float LongestSpringDelay = 0.5f;
    const float PauseBeforeFlight = 0.6f;
    const float PauseAfterFlight = 1.5f;
    const float Scatter = 1.5f;
    const float Sag = 2.5f;
    static readonly Vector3 BeyondWallet = new(1.5f, 2, 0);

    List<Node> harvestItemParents = [];
    List<Node> harvestItems = [];
    List<Vector3> harvestPositions = [];
    List<Quaternion> harvestRotations = [];
    Routine? _collecting;

    /// <summary>
    /// Call it only while the crops are at rest, since the places read here are those that Collect
    /// restores.
    /// </summary>
    public void SetAllLists()
    {
        harvestItemParents = [.. Node.Children];
        harvestItems = [.. harvestItemParents.SelectMany(plot => plot.Children)];
        harvestPositions = harvestItems.ConvertAll(item => item.LocalPosition);
        harvestRotations = harvestItems.ConvertAll(item => item.Rotation);
    }

    /// <summary>Does nothing while the crops are still on their way.</summary>
    public void StartToCollectRoutine()
    {
        if (_collecting is not { IsDone: false })
            _collecting = Run(Collect());
    }

    public void CollectItems() => StartToCollectRoutine();

    protected override void OnCreate() => SetAllLists();

    IEnumerator<Wait> Collect()
    {
        var timing = InGameConfig.Instance;
        foreach (var item in harvestItems)
            item.Scaled(0)
                .ScaleTo(1, timing.harvestItemScaleSpeed)
                .Eased(Ease.OutBack)
                .Delayed(Chance.Cosmetic.Range(0, LongestSpringDelay));
        // The crops are at scale 0 by now, so they do not flash up at full size.
        ShowPlots(true);
        // The pause of 0.6 seconds covers the longest random delay of 0.5, so the last crop is
        // fully grown before the flight.
        yield return Wait.Seconds(timing.harvestItemScaleSpeed + PauseBeforeFlight);

        var target = MenuUIManager.Instance.goldPanelController.goldTransform.Position + BeyondWallet;
        foreach (var item in harvestItems)
            item.DOBezierCurve(
                new(target.X - item.Position.X, -Sag, 0),
                target with
                {
                    X = target.X + Chance.Cosmetic.Range(-Scatter, Scatter),
                },
                timing.harvestItemMoveSpeed,
                doRotate: true,
                rotateAmount: 1,
                hasDelay: true,
                smoothLerp: true
            );
        yield return Wait.Seconds(timing.harvestItemMoveSpeed + PauseAfterFlight);

        ShowPlots(false);
        // Done once the plots are hidden, so the jump back is not seen. The lists were made in the
        // same order, so index i finds each crop's own place.
        foreach (var (i, item) in harvestItems.Index())
            (item.LocalPosition, item.Rotation) = (harvestPositions[i], harvestRotations[i]);
    }

    void ShowPlots(bool shown) => harvestItemParents.ForEach(plot => plot.SetActive(shown));
}
