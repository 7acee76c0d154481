/*
 * Builds the widgets of one pyramid page, with its stones, reward cells, trophy and hint. Rows are
 * made from the bottom up, so that the stones enter challengeLevelBehaviours in level order, and
 * are then reversed for the column, which lists them from the top. SetLevels relies on both orders
 * when it looks up stones and moves the hint.
 */
namespace Managers;

public sealed partial class ChallengePyramidManager
{
    const float StonePitch = ChallengeLevelBehaviour.Width + 8;

    /// <summary>A page of the challenge room.</summary>
    public static ChallengePyramidManager Build(int number, PyramidInfo info)
    {
        var pyramid = Make.Object<ChallengePyramidManager>().Sized(Canvas.Size.X, Canvas.Size.Y);
        var rows = RowEnds.Select(end => pyramid.AddRow(end, info.challengeLevelInfos[end])).ToList();
        // Still the top row, as the reversal comes later. Finish swaps the faint trophy for the
        // bright group.
        rows[^1]
            .Holding(
                pyramid.notFinishedVisualsGO = Kit.Icon("icons/trophy", 104)
                    .Tinted(Color.White with { A = 0.5f })
                    .At(0, 116),
                pyramid.FinishedVisualsGO = Make.Object(
                        "Finished",
                        Kit.Rays(360),
                        Kit.Icon("icons/trophy", 160),
                        Kit.Sparkles(300, 180)
                    )
                    .At(0, 142)
                    .Inactive()
            );
        rows.Reverse();
        pyramid.infoTextTransform = Kit.Pill(660, 50, Kit.Label("Complete this row to unlock the next", 28)).Node;
        return pyramid.Holding(
            Make.Column(8, [.. rows, pyramid.infoTextTransform]).Pivoted(Anchor.Bottom).At(0, -456),
            Kit.DuskRibbon($"Pyramid {number + 1}", 600).At(Anchor.Top, 0, -74)
        );
    }

    /// <summary>
    /// Takes its stone count from the stones already made, so rows must be added in ascending
    /// order: ends 5, 9 and 12 give 5, 4 and 3 stones.
    /// </summary>
    SceneObject AddRow(int lastLevel, ChallengeLevelInfo last)
    {
        var count = lastLevel - challengeLevelBehaviours.Count;
        var row = Make.Object("Row").Sized(count * StonePitch, ChallengeLevelBehaviour.Height);
        for (var i = 0; i < count; i++)
            challengeLevelBehaviours.Add(ChallengeLevelBehaviour.Build().At(Anchor.Left, (i + 0.5f) * StonePitch, 0));
        row.Holding(challengeLevelBehaviours[^count..]);
        // The tick is kept under the row's last level, where PayRowOnce finds it; a row without a
        // reward has no entry.
        if (last.hasReward)
            row.Holding(
                SectionView
                    .Build(84, 28)
                    .Set(cell => cell.Set("icons/gold_pile_2", last.rewardGoldCount, BrambletItemIds.Gold))
                    .At(Anchor.Right, 62, 6)
                    .Holding(paidTicks[lastLevel] = Kit.Icon("ui/tick", 50).At(30, 26).Inactive())
            );
        return row;
    }
}
