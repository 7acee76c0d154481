using BrindlecoveGames.BrambletModule;
using BrindlecoveGames.GameUtilities.Managers;
using IDs;
using Managers;
using static Cardmeadow.Driving.Menu;

namespace Cardmeadow.Tests.MenuHub;

public class FortyDaysTests
{
    static readonly DateTime FirstDay = new Device().UtcNow;

    /// <summary>The days of each launch. Days 10, 11 and 30 to 32 are missed, and the fourth launch is with the clock set back.</summary>
    static readonly int[][] Launches = [Span(0, 2), Span(3, 9), Span(12, 19), [17], Span(20, 29), Span(33, 39)];

    [Fact]
    public void Harvests_gifts_diamond_periods_and_offers_come_and_go_through_forty_days()
    {
        var device = new Device();
        var diary = new List<(int Day, string What)>();
        foreach (var days in Launches)
            Fresh.Run(() => Launch(device, days, diary));

        int[] DaysOf(string what) => [.. diary.Where(entry => entry.What == what).Select(entry => entry.Day)];
        Assert.Equal(
            ((int[])[.. Span(1, 10), .. Span(8, 15), 16, .. Span(15, 24), .. Span(22, 27), 1]).Select(day =>
                $"gift {day}"
            ),
            diary.Select(entry => entry.What).Where(what => what.StartsWith("gift"))
        );
        Assert.Equal([.. Span(1, 9), .. Span(12, 29), .. Span(33, 39)], DaysOf("harvest"));
        Assert.Equal([0, 7, 14, 21, 28, 35], DaysOf("new diamond period"));
        Assert.Equal(DaysOf("new diamond period"), DaysOf("diamond step 0"));
        // An offer whose very day is missed waits for its session instead.
        Assert.Equal([5], DaysOf("welcomeOffer"));
        Assert.Equal([1, 6], DaysOf("secretOffer"));
        Assert.Equal([3], DaysOf("b1g1Offer"));
        Assert.Equal([5, 13, 21, 29], DaysOf("royalMysteryOffer"));
        Assert.Equal([8, 22, 34], DaysOf("ultimateCrown"));
        // Only the crown's window is long enough to last until the next visit.
        Assert.Equal([9, 23, 35], DaysOf("badge"));
    }

    /// <summary>Each day the player looks in, harvests and wins two levels.</summary>
    static void Launch(Device device, int[] days, List<(int, string)> diary)
    {
        Driver? game = null;
        foreach (var day in days)
        {
            device.UtcNow = FirstDay.AddDays(day).AddMinutes(5 * day);
            game = game?.Reenter() ?? Play.Start(device, Begin).WaitUntil(() => Hub.isInitialized);
            game.FrameRate = 10;
            SitThroughTheStart(game, what => diary.Add((day, what)));
            if (OfferManager.Instance.HasAnyOffer())
                diary.Add((day, "badge"));
            if (game.Wait(0.3f).CanTap("Harvest"))
            {
                game.Tap("Harvest").Tap("Collect");
                diary.Add((day, "harvest"));
            }
            for (var win = 0; win < 2; win++)
            {
                Bramblet.AddItem(BrambletItemIds.Diamond, 3);
                PlayerDataManager.Set(CoffrelIds.CachedDiamondCount, 3);
                PlayerDataManager.Set(CoffrelIds.NextLevelOn, true);
                SitThroughTheStart(game.Reenter(), what => diary.Add((day, what)));
                game.WaitUntil(() => game.CanTap("Play"));
            }
        }
        game!.Quit();
    }

    static void Begin()
    {
        PlayerDataManager.Set(CoffrelIds.CurrentLevel, 8);
        PlayerDataManager.Set(CoffrelIds.MaxReachedLevel, 8);
    }

    /// <summary>Closes whatever comes up, and fails if the sequence does not end.</summary>
    static void SitThroughTheStart(Driver game, Action<string> note)
    {
        var seen = new HashSet<string>();
        game.WaitUntil(() =>
        {
            if (Hub.dailyGiftController is { } gift)
                seen.Add($"gift {gift.model.currentDay.Value}");
            if (Hub.diamondRewardClaimPopUpController is not null)
                seen.Add($"diamond step {Hub.diamondFeatureBarController!.currentDiamondRewardIndex}");
            else if (Hub.diamondRewardsPopUpController is not null && DiamondProgress.Diamonds == 0)
                seen.Add("new diamond period");
            seen.UnionWith(
                OfferManager
                    .Instance.offers.Select(offer => offer.offerName)
                    .Where(offer => Hub.OfferPopupOf(offer) is not null)
            );
            if (((string[])["Collect", "Close"]).FirstOrDefault(game.CanTap) is { } button)
                game.Tap(button);
            return MenuInitializerManager.Instance.IsDone;
        });
        foreach (var what in seen)
            note(what);
    }

    static int[] Span(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];
}
