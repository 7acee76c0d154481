using TutorialBehaviours;
using static Cardmeadow.Driving.Menu;

namespace Cardmeadow.Tests.Meta;

public class FortyDaysTests
{
    /// <summary>A launch a day. Days 10, 11 and 30 to 32 are missed, and once the clock is set back by two days.</summary>
    static readonly int[] Days = [.. Span(0, 9), .. Span(12, 19), 17, .. Span(20, 29), .. Span(33, 39)];

    /// <summary>The days on which everything falls due at once, and the level that each brings the player to.</summary>
    static readonly Dictionary<int, int> CrowdedDays = new() { [34] = 25, [37] = 30 };

    [Fact]
    public void Harvests_gifts_diamond_periods_and_offers_come_and_go_through_forty_days()
    {
        var device = new Device();
        var firstDay = device.UtcNow;
        var diary = new List<(int Day, string What)>();
        foreach (var day in Days)
        {
            device.UtcNow = firstDay.AddDays(day).AddMinutes(5 * day);
            diary.AddRange(Fresh.Run(() => Launch(device, day)).Select(what => (day, what)));
        }

        int[] DaysOf(string what) => [.. diary.Where(entry => entry.What == what).Select(entry => entry.Day)];
        string On(int day) => string.Join(", ", diary.Where(entry => entry.Day == day).Select(entry => entry.What));
        Assert.Equal(
            ((int[])[.. Span(1, 10), .. Span(8, 15), 16, .. Span(15, 24), .. Span(22, 27), 1]).Select(day =>
                $"gift {day}"
            ),
            diary.Select(entry => entry.What).Where(what => what.StartsWith("gift"))
        );
        Assert.Equal([.. Span(1, 9), .. Span(12, 29), .. Span(33, 39)], DaysOf("harvest"));
        Assert.Equal([0, 7, 14, 21, 28, 35], DaysOf("new diamond period"));
        Assert.Equal(DaysOf("new diamond period"), DaysOf("diamond step 0"));
        // An offer whose very day is missed comes with its session instead: the crown first on day 17, the secret on 22.
        Assert.Equal([1, 16, 28], DaysOf("welcomeOffer"));
        Assert.Equal([3, 22], DaysOf("secretOffer"));
        Assert.Equal([5, 13, 21, 25, 33], DaysOf("b1g1Offer"));
        Assert.Equal([8, 23, 34], DaysOf("royalMysteryOffer"));
        Assert.Equal([17, 33, 37], DaysOf("ultimateCrown"));
        // Only the crown's window is long enough to last until the next launch; on day 37 it opens with one.
        Assert.Equal([18, 34, 37, 38], DaysOf("badge"));
        // A tutorial page that is due puts the gift off until the next visit.
        Assert.Matches(@"new crop, crate, royalMysteryOffer, diamond step \d, tutorial page, .*gift", On(34));
        Assert.Matches(@"crate, ultimateCrown, diamond step \d, wheel, tutorial page, .*gift", On(37));
    }

    /// <summary>The player looks in, harvests and wins two levels. Returns what came up, in order.</summary>
    static List<string> Launch(Device device, int day)
    {
        var seen = new List<string>();
        var game = Play.Start(device, () => Arrange(day)).WaitUntil(() => Hub.isInitialized);
        game.FrameRate = 10;
        var hasWon = CrowdedDays.ContainsKey(day);
        if (OfferManager.Instance.HasAnyOffer())
            seen.Add("badge");
        SitThroughTheStart(game, seen, hasWon);
        if (hasWon)
            game.Tap("Close").Wait(0.5f);
        if (game.Wait(0.3f).CanTap("Harvest"))
        {
            game.Tap("Harvest").Tap("Collect");
            seen.Add("harvest");
        }
        for (var win = 0; win < 2; win++)
        {
            Win(diamonds: 3);
            SitThroughTheStart(game.Reenter(), seen, hasWon: true);
        }
        game.Quit();
        return seen;
    }

    static void Arrange(int day)
    {
        if (day == 0)
            Reach(8);
        if (!CrowdedDays.TryGetValue(day, out var level))
            return;
        // The game was quit just after a rich win.
        Reach(level);
        Win(DiamondProgress.NeededFor(DiamondProgress.Step));
        Bramblet.AddItem(BrambletItemIds.Total_Crate_Star, 14);
        PlayerDataManager.Set(CoffrelIds.CrateNewAddedStars, 14);
        PlayerDataManager.Set($"MenuLevel{level}", false);
    }

    static void Reach(int level)
    {
        Play.PutOn(level);
    }

    static void Win(int diamonds)
    {
        Bramblet.AddItem(BrambletItemIds.Diamond, diamonds);
        PlayerDataManager.Set(CoffrelIds.CachedDiamondCount, diamonds);
        PlayerDataManager.Set(CoffrelIds.NextLevelOn, true);
    }

    /// <summary>Closes whatever comes up, and fails unless the sequence ends, after a win with the next level on offer.</summary>
    static void SitThroughTheStart(Driver game, List<string> seen, bool hasWon)
    {
        string[] waysOn = ["Collect", "Continue", "Close"];
        var (visit, level) = (new List<string>(), $"Level {GlobalValuesManager.CurrentLevel}");
        game.WaitUntil(
            () =>
            {
                visit.AddRange(Showing().Except(visit).ToList());
                if (Hub.playGamePopUpController?.IsActive() == true)
                    return game.CanTap("Play") && (!TutorialIsPlaced || visit.Contains("tutorial page"));
                if (waysOn.FirstOrDefault(game.CanTap) is { } button)
                    game.Tap(button);
                // A watering can takes the place of the level's popup.
                else if (hasWon && !GlobalValuesManager.NextLevelOn && game.CanTap(level))
                    game.Tap(level);
                return !hasWon && MenuInitializerManager.Instance.IsDone;
            },
            seconds: 60
        );
        Assert.True(MenuInitializerManager.Instance.IsDone);
        seen.AddRange(visit);
    }

    static bool TutorialIsPlaced => Scenes.Find<TutorialPageBehaviour>() is not null;

    static IEnumerable<string> Showing()
    {
        if (Hub.dailyGiftController is { } gift)
            yield return $"gift {gift.model.currentDay.Value}";
        if (HarvestManager.Instance.IsNewHarvestItemPopUpEnabled())
            yield return "new crop";
        if (Hub.crateController?.view.cratePopUp.IsActive == true)
            yield return "crate";
        foreach (var offer in OfferManager.Instance.offers)
            if (Hub.OfferPopupOf(offer.offerName) is not null)
                yield return offer.offerName;
        if (Hub.diamondRewardClaimPopUpController?.IsActive() == true)
            yield return $"diamond step {Hub.diamondFeatureBarController!.currentDiamondRewardIndex}";
        else if (Hub.diamondRewardClaimPopUpController is null && Hub.diamondRewardsPopUpController is not null)
            yield return "new diamond period";
        if (Hub.luckyWheelController is not null)
            yield return "wheel";
        if (Scenes.Find<TutorialPageBehaviour>()?.subTutorialPages[0].IsActive == true)
            yield return "tutorial page";
    }

    static int[] Span(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];
}
