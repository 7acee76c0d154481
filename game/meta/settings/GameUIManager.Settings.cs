/*
 * Swaps the level's menu pop-up for the settings, and brings it back when they close.
 */
namespace Managers;

public sealed partial class GameUIManager
{
    public SettingsController? settingsController;

    public void OpenSettings()
    {
        CloseMenuPopUp();
        OpenPopUp(out settingsController);
    }

    public void CloseSettings()
    {
        OpenMenuPopUp();
        settingsController?.Close();
    }
}
