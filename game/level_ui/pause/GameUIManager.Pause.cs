/*
 * Opens and closes the pause menu and the question before leaving, which take each other's place;
 * closing one that was never opened does nothing.
 */
namespace Managers;

public sealed partial class GameUIManager
{
    public MenuInGamePopUpController? menuInGamePopUpController;
    public QuitGameController? quitGameController;

    public void OpenMenuPopUp() => OpenPopUp(out menuInGamePopUpController);

    public void CloseMenuPopUp() => menuInGamePopUpController?.Close();

    public void OpenQuitGamePopUp()
    {
        CloseMenuPopUp();
        OpenPopUp(out quitGameController);
    }

    public void CloseQuitGamePopUp()
    {
        OpenMenuPopUp();
        quitGameController?.Close();
    }
}
