/*
 * Mounts the wheel popup on the pop-up canvas, keeps its controller and opens it.
 */
namespace Managers;

public sealed partial class MenuUIManager
{
    public LuckyWheelController? luckyWheelController;

    public void OpenLuckyWheel() => Mount(out luckyWheelController, popUpCanvas).Open();
}
