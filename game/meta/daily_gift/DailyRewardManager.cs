namespace Managers;

/// <summary>Decides when the daily gift is due: once on each UTC day.</summary>
public sealed class DailyRewardManager : SingleComponent<DailyRewardManager>
{
    const int FirstLevel = 7;
    const int QuietLevel = 12;
    const int DaysThatBreakAStreak = 2;

    static MenuUIManager Hub => MenuUIManager.Instance;

    public static void SaveDate() => StoredDate.SetNow(CoffrelIds.DailyGiftDate);

    public bool CanDailyRewardShow() => !TutorialManager.Instance.HasTutorial && CheckPlayGamePopUp() && CheckLevel();

    public bool CheckLevel() => GlobalValuesManager.MaxReachedLevel is >= FirstLevel and not QuietLevel;

    public bool IsDailyGiftReady() =>
        StoredDate.Get(CoffrelIds.DailyGiftDate) is not { } last
        || (Clock.UtcNow - last).TotalDays >= 1
        || last.Day != Clock.UtcNow.Day;

    public bool IsDailyRewardReadyToShow() => CanDailyRewardShow() && IsDailyGiftReady();

    /// <summary>Opens the gift if it is due; after a missed day, at the start of its week.</summary>
    public void CheckDailyGiftReady()
    {
        if (!IsDailyGiftReady())
            return;
        var away = Clock.UtcNow - StoredDate.GetOrSetNow(CoffrelIds.DailyGiftDate);
        Hub.OpenDailyGift(reset: away.TotalDays >= DaysThatBreakAStreak);
        SaveDate();
    }

    public void CheckDailyRewardReady()
    {
        if (CanDailyRewardShow())
            CheckDailyGiftReady();
    }

    /// <summary>A routine that makes the same check once the hub is ready.</summary>
    public IEnumerator<Wait> CheckWhenInitialized()
    {
        yield return Wait.Frame;
        yield return Wait.While(() => !Hub.isInitialized);
        CheckDailyRewardReady();
    }

    static bool CheckPlayGamePopUp() => Hub.playGamePopUpController is not { Enabled: true };
}
