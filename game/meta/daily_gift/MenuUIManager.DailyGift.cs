/*
 * Opens the daily gift and tops the easy plays up to two, leaving a larger stock alone.
 */
namespace Managers;

public sealed partial class MenuUIManager
{
    const int EasyPlaysADay = 2;

    public DailyGiftController? dailyGiftController;

    public void OpenDailyGift(bool reset)
    {
        Mount(out dailyGiftController, popUpCanvas);
        // Has to come before Open, which reads the stored day and then moves it on.
        if (reset)
            dailyGiftController.ResetStreakDay();
        dailyGiftController.Open();
        if (Bramblet.GetOwnedQuantity(BrambletItemIds.Easy_Play_Count) < EasyPlaysADay)
            Bramblet.SetOwnedQuantity(BrambletItemIds.Easy_Play_Count, EasyPlaysADay);
    }
}
