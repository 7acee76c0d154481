using BrindlecoveGames.Fettlewick.Managers;

namespace UI.Controllers;

/// <summary>The strip of daily gifts. Opening it uses up the day, and closing it pays.</summary>
public sealed partial class DailyGiftController : PopupController<DailyGiftView, DailyGiftModel>
{
    ScrollView scrollbar = null!;
    IElement dailyRewardsLayoutGO = null!;
    IElement rewardPanel = null!;
    IElement currentDailyGiftGoToPosition = null!;
    IElement tapHint = null!;

    protected override bool WhooshesOnOpen => false;
    protected override bool WhooshesOnClose => false;

    public override void Open()
    {
        base.Open();
        GetReward();
        PlayerDataManager.Set(CoffrelIds.CurrentDailyGiftDay, GlobalValuesManager.CurrentDailyGiftDay + 1);
        AnalyticsManager.SendDailyGiftEvent(model.currentDay);
    }

    public override void Close()
    {
        Tween.KillAll(this);
        base.Close();
    }

    /// <summary>After a missed day, the week begins again.</summary>
    public void ResetStreakDay()
    {
        const int week = DailyRewardConfig.DaysInWeek;
        PlayerDataManager.Set(
            CoffrelIds.CurrentDailyGiftDay,
            GlobalValuesManager.CurrentDailyGiftDay / week * week + 1
        );
    }

    public void OpenReward()
    {
        dailyRewardsLayoutGO.SetActive(false);
        rewardPanel.SetActive(true);
        view.lidImage.Node.LocalMoveBy(new(420, 520, 0), 0.7f);
        view.lidImage.Node.RotateBy(new(0, 0, -70), 0.7f);
        view.lidImage.FadeTo(0, 0.3f).Delayed(0.4f);
    }

    /// <summary>Pays today's gift, if it is still owed.</summary>
    public void GetRewardAction()
    {
        (var pay, view.getRewardAction) = (view.getRewardAction, null);
        pay?.Invoke();
    }

    protected override void OnOpening() => view.InitRewards();

    protected override void AddHandlers()
    {
        view.closeButton.OnClick(Collect);
        view.collectButton.OnClick(Collect);
        view.debugCloseButton.Clicked += Discard;
        view.openRewardAction = OpenReward;
        // The game saves as it is left, and no save may hold a day that is used up but not paid.
        GlobalEventsManager.Save.Subscribe(GetRewardAction);
    }

    protected override void OnDestroy() => GlobalEventsManager.Save.Unsubscribe(GetRewardAction);

    void GetReward()
    {
        scrollbar.Value = 1;
        var week = model.currentWeek / (Weeks - 1f);
        // Not the strip's own glide: a drag would cancel that, and the card would never come.
        Tween
            .Value(this, () => scrollbar.Value, value => scrollbar.Value = value, week, 1)
            .Delayed(0.3f)
            .OnComplete(() =>
            {
                view.currentReward.SetCurrentReward(currentDailyGiftGoToPosition);
                tapHint.SetActive(true);
            });
    }

    void Collect()
    {
        Close();
        DailyRewardManager.SaveDate();
        GetRewardAction();
    }

    void Discard()
    {
        view.getRewardAction = null;
        Close();
    }
}
