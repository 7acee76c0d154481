/*
 * Builds the daily gift screen and fills fields of both the controller and the view. Two layers
 * take turns on it: the strip with the showcase comes first, and the reward panel stays inactive
 * until OpenReward swaps them. Strip lays the days out in pages of one week. The lists it makes
 * hold day 1 at index 0, which the view relies on when it deals the rewards.
 */
namespace UI.Controllers;

public sealed partial class DailyGiftController
{
    /// <summary>
    /// 27 / 7 is 3 in whole numbers, and the 1 makes up for the short first week: days 1 to 6, 7 to
    /// 13, 14 to 20 and 21 to 27 fill four pages.
    /// </summary>
    const int Weeks = DailyRewardConfig.DaysInCycle / DailyRewardConfig.DaysInWeek + 1;
    const float WeekWidth = 1520;
    const float DayPitch = 212;

    public static Template<DailyGiftController> Template =>
        Screen.Plain<DailyGiftController, DailyGiftView>(
            (gift, view) =>
                Screen.Area(
                    // Deeper than usual, since the gift has no panel of its own to stand out on.
                    Popup.Backdrop().Set(shade => shade.Image.Alpha = 0.86f),
                    Screen
                        .Area(
                            gift.dailyRewardsLayoutGO = Screen.Area(
                                Kit.Rays(760).At(0, 150),
                                Strip(gift, view).At(0, -306),
                                gift.currentDailyGiftGoToPosition = Make.Object("Showcase").At(0, 160),
                                gift.tapHint = TapHint().At(440, 150).Inactive()
                            ),
                            gift.rewardPanel = RewardPanel(view).Inactive(),
                            Kit.Ribbon("Daily Gift").At(Anchor.Top, 0, -82),
                            view.closeButton = Kit.CloseButton().At(Anchor.Top, 400, -76),
                            view.debugCloseButton = Kit.Button("Skip", Tone.Grey, 200, 84)
                                .At(Anchor.TopRight, -190, -290)
                                .Set(button => button.SetActive(App.WantsDebugConsole))
                        )
                        .With(new Entrance())
                )
        );

    static Image Strip(DailyGiftController gift, DailyGiftView view)
    {
        var days = Enumerable.Range(1, DailyRewardConfig.DaysInCycle).ToList();
        view.dailyPrizes = [.. days.Select(day => DailyPrizeBehaviour.Build(WrappingOf(day)))];
        view.dayPlaces = [.. days.Select(day => PlaceOf(day).Holding(view.dailyPrizes[day - 1]).Node)];
        view.weekCircles = [.. Enumerable.Range(1, Weeks).Select(WeekCircle)];
        // Four pages seen through a window one page wide, so the scroll values 0, 1/3, 2/3 and 1
        // each show one whole week.
        gift.scrollbar = Make.Scroll(
            Axis.Horizontal,
            Make.Object("Days", view.dayPlaces).Sized(Weeks * WeekWidth, 260)
        );
        return Kit.Panel(
            WeekWidth + 80,
            366,
            gift.scrollbar.Sized(WeekWidth, 260).At(0, -10),
            Kit.Plate("ui/plank", 580, 92, [Kit.Label("Week", 38).At(-196, 5), .. view.weekCircles])
                .At(Anchor.Top, 0, -14)
        );
    }

    /// <summary>Each week is centred on a page of its own; the first is a day short.</summary>
    static Image PlaceOf(int day)
    {
        var (week, weekday) = Math.DivRem(day, DailyRewardConfig.DaysInWeek);
        // The page's centre, then steps of one day from it. Day 1 gives 760 - 2.5 * 212 = 230; day
        // 7 is week 1, weekday 0, and gives 2280 - 3 * 212 = 1644. The first week centres on 3.5,
        // the middle of 1 to 6, and the others on 3, the middle of 0 to 6.
        var x = (week + 0.5f) * WeekWidth + (weekday - (week == 0 ? 3.5f : 3)) * DayPitch;
        // Slightly smaller than a card, which therefore covers the heading until today's card
        // leaves for the showcase.
        return Kit.Inset(DailyPrizeBehaviour.Width - 12, DailyPrizeBehaviour.Height - 16, Kit.Heading("Today", 36))
            .At(Anchor.Left, x, 0);
    }

    static Picture WrappingOf(int day) =>
        (day % DailyRewardConfig.DaysInWeek) switch
        {
            6 => "meta/gift_gold",
            0 or 3 => "meta/gift_violet",
            1 or 4 => "meta/gift_red",
            _ => "meta/gift_blue",
        };

    static Image WeekCircle(int week) =>
        Kit.Plate("meta/week_passive", 64, 64, Kit.Heading($"{week}", 32)).At(week * 92 - 164, 5);

    static SceneObject TapHint() =>
        Make.Object(
                "Hint",
                Kit.Label("Tap your gift\nto open it!", 48).At(60, 60),
                Kit.Icon("ui/hand", 150).At(-196, -110).With(Ambient.Bob(12, 0.9f))
            )
            .With(new Entrance(from: 0, seconds: 0.6f));

    /// <summary>
    /// The lid lies exactly over the open gift until OpenReward throws it off. Both have no picture
    /// until the view knows today's wrapping.
    /// </summary>
    static SceneObject RewardPanel(DailyGiftView view) =>
        Screen.Area(
            Celebration.Of(view.currentRewardView = RewardView.Large(), 980).At(0, 200),
            view.openGiftImage = Kit.Icon(null, 290).At(0, -170),
            view.lidImage = Kit.Icon(null, 290).At(0, -170),
            view.collectButton = Kit.Button("Collect", Tone.Green, 380).At(0, -390)
        );
}
