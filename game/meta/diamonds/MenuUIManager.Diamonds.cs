/*
 * Mounts and opens the diamond event's bar and its two popups. Each Mount call fills a field,
 * through which other classes reach the controller; until then the field is null.
 */
namespace Managers;

public sealed partial class MenuUIManager
{
    public DiamondFeatureBarController? diamondFeatureBarController;
    public DiamondRewardsPopUpController? diamondRewardsPopUpController;
    public DiamondRewardClaimPopUpController? diamondRewardClaimPopUpController;

    public void OpenDiamondFeatureBarPopUp() => Mount(out diamondFeatureBarController, canvas).Open();

    public void OpenDiamondRewardsPopUp() => Mount(out diamondRewardsPopUpController, popUpCanvas).Open();

    public void OpenDiamondRewardClaimPopUp() => Mount(out diamondRewardClaimPopUpController, popUpCanvas).Open();
}
