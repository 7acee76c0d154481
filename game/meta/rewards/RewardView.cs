namespace BrindlecoveGames.LuckyWheelSystem;

/// <summary>A whole reward: one cell in the middle, or two that make room for each other.</summary>
public sealed class RewardView : Component
{
    public SectionView sectionView1 = null!;
    public SectionView sectionView2 = null!;
    (Vector2 First, Vector2 Second, float Scale) pair;

    /// <summary>Shows two items side by side.</summary>
    public static RewardView Build(float side, float fontSize, float pairScale = 0.8f)
    {
        var apart = new Vector2(side * pairScale * 0.6f, 0);
        return Build(side, fontSize, (-apart, apart, pairScale));
    }

    /// <param name="side">The size of an item's picture.</param>
    /// <param name="fontSize">The size of its amount.</param>
    /// <param name="pair">Where two items lie, and how much they shrink.</param>
    public static RewardView Build(float side, float fontSize, (Vector2 First, Vector2 Second, float Scale) pair)
    {
        var view = Make.Object(new RewardView { pair = pair });
        return view.Holding(
            view.sectionView1 = SectionView.Build(side, fontSize),
            view.sectionView2 = SectionView.Build(side, fontSize).At(pair.Second.X, pair.Second.Y).Scaled(pair.Scale)
        );
    }

    /// <summary>The size at which a prize is presented, with the names of its items.</summary>
    public static RewardView Large()
    {
        var view = Build(250, 68, pairScale: 0.9f);
        view.sectionView1.Titled(36, 290);
        view.sectionView2.Titled(36, 290);
        return view;
    }

    public RewardView Show(LuckyWheelReward reward)
    {
        var (place, scale) = reward.HasSecondItem ? (pair.First, pair.Scale) : (Vector2.Zero, 1);
        sectionView1.At(place.X, place.Y).Scaled(scale);
        sectionView1.Set(reward.Thumbnail1, reward.itemReward1.quantity, reward.itemReward1.itemId);
        sectionView2.SetActive(reward.HasSecondItem);
        sectionView2.Set(reward.Thumbnail2, reward.itemReward2.quantity, reward.itemReward2.itemId);
        return this;
    }
}
