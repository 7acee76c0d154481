/*
 * Swaps the menu's exit pop-up for the settings, and brings it back when they close.
 */
namespace Managers;

public sealed partial class MenuUIManager
{
    public SettingsController? settingsController;

    public void OpenSettings()
    {
        CloseExitPopUp();
        Mount(out settingsController, popUpCanvas).Open();
    }

    public void CloseSettings()
    {
        OpenExitPopUp();
        settingsController?.Close();
    }
}
