/*
 * Mounts the challenge room and the row reward popup on the popup canvas, and opens them.
 */
namespace Managers;

public sealed partial class MenuUIManager
{
    public ChallengeScreenController? challengeScreenController;
    public ChallengeRowCompletePopUpController? challengeRowCompletePopUpController;

    public void OpenChallengeScreen()
    {
        PlayerDataManager.Set(CoffrelIds.CameFromChallengeScene, false);
        // First among its siblings, so that the canvas's other popups lie over the room.
        Mount(out challengeScreenController, popUpCanvas).Node.SiblingIndex = 0;
        challengeScreenController.Open();
    }

    public void OpenChallengeRowCompletePopUp(int reward)
    {
        // The reward is set before Open, so the popup never opens on the model's starting value.
        Mount(out challengeRowCompletePopUpController, popUpCanvas).SetReward(reward);
        challengeRowCompletePopUpController.Open();
    }
}
