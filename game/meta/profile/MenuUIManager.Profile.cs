/*
 * Mounts the profile pop-up on the menu's pop-up canvas and opens it.
 */
namespace Managers;

public sealed partial class MenuUIManager
{
    public ProfilePopUpController? profilePopUpController;

    public void OpenProfilePopUp() => Mount(out profilePopUpController, popUpCanvas).Open();
}
