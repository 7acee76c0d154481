/*
 * Sets out the cards for today's place in the cycle. InitRewards arranges them and publishes the
 * day and the week, whose bindings deal the rewards, open the past days and mark the week. Today's
 * reward is not paid here: its grant is left in getRewardAction, for the controller to call or
 * clear.
 */
namespace UI.Views;

public sealed class DailyGiftModel : BaseModel
{
    /// <summary>From 0. The first week has six days, so that day 7 opens the second.</summary>
    public readonly Subject<int> currentWeek = new(1);
    public readonly Subject<int> currentDay = new(1);
}

public sealed class DailyGiftView : EmptyView<DailyGiftModel>
{
    /// <summary>
    /// 27 + 2 is 29, so gifts 1 to 28 keep the order in which the cards were built.
    /// </summary>
    const int FirstShuffledGift = DailyRewardConfig.DaysInCycle + 2;

    /// <summary>Today's card.</summary>
    public DailyPrizeBehaviour currentReward = null!;
    public Action? openRewardAction;
    /// <summary>
    /// Null when nothing is owed. The controller clears it before calling what it held, so a second
    /// call pays nothing.
    /// </summary>
    public Action? getRewardAction;

    /// <summary>The cards, and their places on the strip, from day 1 on.</summary>
    public List<DailyPrizeBehaviour> dailyPrizes = [];
    public List<Node> dayPlaces = [];
    public List<Image> weekCircles = [];
    public Button closeButton = null!;
    public Button collectButton = null!;
    public Button debugCloseButton = null!;
    public RewardView currentRewardView = null!;
    public Image openGiftImage = null!;
    public Image lidImage = null!;
    readonly Picture passiveCircleSprite = "meta/week_passive";
    readonly Picture activeCircleSprite = "meta/week_active";

    public void InitRewards()
    {
        // Comes first, because setting the day deals the rewards by position in dailyPrizes.
        ShuffleDailyRewards();
        // Taking 1 off before the remainder and adding it back keeps the day within 1 to 27: 27
        // stays 27, and 28 becomes 1 rather than 0.
        var day = (GlobalValuesManager.CurrentDailyGiftDay - 1) % DailyRewardConfig.DaysInCycle + 1;
        Model.currentDay.Value = day;
        Model.currentWeek.Value = day / DailyRewardConfig.DaysInWeek;
    }

    /// <summary>From the second cycle on the wrappings change places. Each day keeps its reward.</summary>
    public void ShuffleDailyRewards()
    {
        var gift = GlobalValuesManager.CurrentDailyGiftDay;
        if (gift < FirstShuffledGift)
            return;
        var last = StoredDate.Get(CoffrelIds.DailyGiftDate) ?? DateTime.MinValue;
        // From one day to the next within a month, the date's sum and the gift both rise by 1, so
        // the number holds: 2000 - 30 and 2001 - 31 are both 1970.
        dailyPrizes.Shuffle(last.Day + last.Month + last.Year - gift);
    }

    protected override void AddHandlers()
    {
        Bind(Model.currentDay, SetRewardsBinding);
        Bind(Model.currentWeek, WeekCircleBinding);
    }

    void SetRewardsBinding(int today)
    {
        for (var day = 1; day <= dailyPrizes.Count; day++)
        {
            var card = dailyPrizes[day - 1];
            // The shuffle reorders only the list, so each card is moved here to the place of the
            // day it now stands for.
            card.Node.SetParent(dayPlaces[day - 1], keepWorldPose: false);
            card.SetReward(DailyRewardConfig.Instance.RewardOn(day));
            card.SetText(day);
            if (day < today)
                card.OpenReward();
        }
        currentReward = dailyPrizes[today - 1];
        getRewardAction = currentReward.AddRewardToBramblet;
        // Reads the field at the click, so openRewardAction may be set after this line has run.
        currentReward.selectButton.OnClick(() => openRewardAction?.Invoke());
        SetCurrentRewards(currentReward.reward);
    }

    void SetCurrentRewards(LuckyWheelReward reward)
    {
        // A wrapping with the id meta/gift_red needs the pictures meta/gift_red_open and
        // meta/gift_red_lid.
        openGiftImage.Picture = $"{currentReward.Wrapping.Id}_open";
        lidImage.Picture = $"{currentReward.Wrapping.Id}_lid";
        currentRewardView.Show(reward);
        currentRewardView.sectionView1.textView.Value = $"{reward.itemReward1.quantity}";
        currentRewardView.sectionView2.textView.Value = $"{reward.itemReward2.quantity}";
    }

    void WeekCircleBinding(int week)
    {
        for (var i = 0; i < weekCircles.Count; i++)
            weekCircles[i].Scaled(i == week ? 1.3f : 1).Picture = i == week ? activeCircleSprite : passiveCircleSprite;
    }
}
