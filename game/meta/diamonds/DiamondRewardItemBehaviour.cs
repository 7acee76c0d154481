/*
 * Builds a tile for one step, shows that step's reward and grants it when the button is clicked. A
 * saved flag for each step decides at the start whether the button appears, so a tile built later
 * for a claimed step has none.
 */
namespace Behaviours;

/// <summary>A step's reward on a tile, with a button that claims it.</summary>
public sealed class DiamondRewardItemBehaviour : Component
{
    public Button claimButton = null!;
    RewardView rewardView = null!;
    LuckyWheelReward _currentReward = null!;
    int _id;

    public static DiamondRewardItemBehaviour Build(int step)
    {
        var item = Kit.Tile(300, 300).Object.Add<DiamondRewardItemBehaviour>();
        item.Holding(
            item.rewardView = RewardView.Build(130, 40).At(0, 56),
            item.claimButton = Kit.Button("Claim", Tone.Green, 230, 84).At(0, -86)
        );
        // Comes after the reward view is made, because SetReward draws into it.
        item.SetReward(step);
        return item;
    }

    public void SetReward(int index)
    {
        _id = index;
        rewardView.Show(_currentReward = DiamondRewardConfig.Instance.diamondRewards[index]);
    }

    public void Claim()
    {
        // The flag is set before the grant, so a grant that throws is not offered again.
        PlayerDataManager.Set(CoffrelIds.DiamondRewardClaimedOf(_id), true);
        claimButton.SetActive(false);
        _currentReward.Grant();
    }

    protected override void OnCreate() => claimButton.OnClick(Claim);

    protected override void OnStart() =>
        claimButton.SetActive(!PlayerDataManager.Get(CoffrelIds.DiamondRewardClaimedOf(_id), false));
}
