/*
 * Shows one crate reward as a card with a back and a front. Build makes both faces, SetReward
 * deals a reward and turns the back up, and a click on the back runs Pick, which spends one of
 * CrateManager's picks, swaps the faces and grants the reward. SetReward has to come before the
 * first click, since reward is null until then.
 */
namespace Behaviours;

/// <summary>A face-down prize in an opened crate.</summary>
public sealed class CratePrizeBehaviour : Component
{
    const float Width = 200;
    const float Height = 244;

    public LuckyWheelReward reward = null!;
    public Button selectButton = null!;
    Image frontImageGO = null!;
    Image rewardGO = null!;
    SectionView sectionView = null!;

    public static CratePrizeBehaviour Build()
    {
        var slot = Make.Object<CratePrizeBehaviour>().Sized(Width, Height);
        slot.selectButton = Make.Button(slot.frontImageGO = Make.Image("meta/prize_back", Width, Height));
        slot.sectionView = SectionView.Build(116, 40).Titled(26, Width - 16).At(0, 26);
        slot.rewardGO = Kit.Tile(
            Width,
            Height,
            Kit.Rays(230),
            slot.sectionView,
            Kit.Confetti(36).Set(confetti => (confetti.Speed, confetti.SortingOrder) = ((300, 800), 1))
        );
        return slot.Holding(slot.frontImageGO, slot.rewardGO.Inactive());
    }

    /// <summary>Lays the reward face down.</summary>
    public void SetReward(LuckyWheelReward hidden)
    {
        reward = hidden;
        sectionView.Set(reward.Thumbnail1, reward.itemReward1.quantity, reward.itemReward1.itemId);
        SetTurned(false);
    }

    protected override void OnStart() => selectButton.Clicked += Pick;

    void Pick()
    {
        // Checked here as well as in the view, which disables the buttons at zero picks, so a late
        // click grants nothing.
        if (CrateManager.Instance.pickCount <= 0)
            return;
        SetTurned(true);
        // Starts with no width and a little too tall, so that scaling to 1 looks like a card
        // coming round.
        rewardGO.Node.LocalScale = new(0, 1.15f, 1);
        rewardGO.Node.ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        SoundManager.Instance.PlayCompletedStreak();
        CrateManager.Instance.DecreasePickCount();
        reward.Grant();
    }

    /// <summary>The button goes with the back, so a slot that has been turned cannot be picked again.</summary>
    void SetTurned(bool turned)
    {
        frontImageGO.SetActive(!turned);
        rewardGO.SetActive(turned);
    }
}
