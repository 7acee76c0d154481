/*
 * Mounts each crate popup and opens it, keeping the controller so that CloseCrate can put the
 * crate away, or do nothing if there is none.
 */
namespace Managers;

public sealed partial class MenuUIManager
{
    public CrateController? crateController;
    public CrateRewardingController? crateRewardingController;

    public void OpenCrate() => Mount(out crateController, canvas).Open();

    public void CloseCrate() => crateController?.PutAway();

    public void OpenCrateRewardingPopUp() => Mount(out crateRewardingController, canvas).Open();
}
