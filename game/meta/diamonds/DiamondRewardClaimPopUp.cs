/*
 * Shows the reward of one step, and its button leads on to the rewards popup. The step is read
 * from the bar's controller as the popup opens, so that controller must be mounted by then. The
 * reward is only displayed here, not granted.
 */
namespace UI.Controllers;

public sealed class DiamondRewardClaimPopUpModel : BaseModel;

public sealed class DiamondRewardClaimPopUpView : AnimatedView<DiamondRewardClaimPopUpModel>
{
    public RewardView rewardView = null!;
    public Button closeButton = null!;
}

/// <summary>Presents the reward of the step that the bar has just granted.</summary>
public sealed class DiamondRewardClaimPopUpController
    : PopupController<DiamondRewardClaimPopUpView, DiamondRewardClaimPopUpModel>
{
    public static Template<DiamondRewardClaimPopUpController> Template =>
        Popup.Animated<DiamondRewardClaimPopUpController, DiamondRewardClaimPopUpView>(view =>
            Kit.Panel(
                900,
                760,
                Celebration.Of(view.rewardView = RewardView.Large(), 600).At(0, 90),
                Kit.Ribbon("Step complete!", 660),
                Kit.Footer(view.closeButton = Kit.Button("Collect"))
            )
        );

    protected override bool WhooshesOnOpen => false;
    protected override bool WhooshesOnClose => false;

    protected override void OnOpening()
    {
        // Follows the bar's own field and not the saved DiamondProgress.Step, so the two may
        // differ.
        var step = MenuUIManager.Instance.diamondFeatureBarController!.currentDiamondRewardIndex;
        view.rewardView.Show(DiamondRewardConfig.Instance.diamondRewards[step]);
    }

    protected override void AddHandlers()
    {
        // One click does both: it opens the rewards popup and closes this one.
        view.closeButton.OnClick(MenuUIManager.Instance.OpenDiamondRewardsPopUp);
        view.closeButton.Clicked += Close;
    }
}
