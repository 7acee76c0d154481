/*
 * Checks when an offer opens by itself, when it runs out and which wins count towards it. Start
 * puts a single offer with chosen conditions into the configuration before the menu is entered;
 * Return then moves the clock, records a win or none, and enters the menu again. The tests read
 * the popup and the values stored under keys that begin with the offer's name.
 */
namespace Cardmeadow.Tests.Meta;

public class OfferTimingTests
{
    const string Name = "ultimateCrown";

    static bool PopupShows => OfferManager.Instance.HasAnyActiveOfferPopup();
    static int LevelsCounted => PlayerDataManager.Get(Name + "_reachLevel", 0);

    /// <summary>A game with one offer, which lasts a day and comes again after three.</summary>
    static Driver Start(int day, int session, int levels, Device? device = null) =>
        Menu.Entering(
            3,
            () =>
                OfferConfig.Instance.offers = [
                    new()
                    {
                        offerName = Name,
                        timerDay = day,
                        timerDayInterval = 3,
                        timerSession = session,
                        timerPlayedLevelCount = levels,
                        availabilityDurationHours = 24,
                    },
                ],
            device
        );

    /// <summary>
    /// Clock and win flag must be set before Reenter, because the menu acts on them as it is
    /// entered. Without a win the flag is written as false, which clears an earlier one.
    /// </summary>
    static Driver Return(Driver game, double hoursLater = 0, bool won = false)
    {
        game.Device.UtcNow += TimeSpan.FromHours(hoursLater);
        PlayerDataManager.Set(CoffrelIds.NextLevelOn, won);
        return game.Reenter().Wait(0.3f);
    }

    [Fact]
    public void An_offer_opens_once_holds_the_start_sequence_runs_out_and_comes_again() =>
        Fresh.Run(() =>
        {
            var game = Start(day: 0, session: 0, levels: 0).Wait(3);
            Assert.True(PopupShows);
            Assert.False(MenuInitializerManager.Instance.IsDone);
            game.Tap("Close").WaitUntil(() => MenuInitializerManager.Instance.IsDone);

            Return(game).Wait(1);
            Assert.False(PopupShows);
            // 18:56:50 after the stored date leaves 5:03:10 of the 24 hours. The step uses up a
            // little, so the text reads 5:3:9, without leading zeros.
            game.Device.UtcNow = Utilities.StoredDate.Get(Name + "_durationDate")!.Value + new TimeSpan(18, 56, 50);
            Assert.True(game.Step().Shows("5:3:9"));

            // Brings the age to 23:59:59, so the offer survives one step but not a further 1.1
            // seconds.
            game.Device.UtcNow += new TimeSpan(5, 3, 9);
            Assert.True(game.Step().CanTap(Name));
            Assert.False(game.Wait(1.1f).CanTap(Name));
            Assert.False(OfferManager.Instance.HasAnyOffer());

            // The three days run from the end of the offer, not from its opening: 71 hours later
            // it is still closed, though some 95 have passed since it opened. Two more hours pass
            // the 72.
            Return(game, hoursLater: 71);
            Assert.False(PopupShows);
            // A leftover index must go back to 0 when an offer opens; the default of -1 would
            // reveal a key that was deleted instead.
            PlayerDataManager.Set("secretOffer_index", 3);
            Return(game, hoursLater: 2);
            Assert.True(PopupShows);
            Assert.Equal(0, PlayerDataManager.Get("secretOffer_index", -1));
        });

    [Theory]
    [InlineData(1, true)]
    [InlineData(24, false)]
    public void Only_levels_won_on_the_very_day_count(int hoursBetweenWins, bool opens) =>
        Fresh.Run(() =>
        {
            var game = Start(day: 2, session: 0, levels: 2);
            Return(game, won: true);
            // 49 hours pass the two-day mark, and the win from before it has left the count at 0.
            Return(game, hoursLater: 49);
            Assert.Equal(0, LevelsCounted);
            Return(game, won: true);
            Assert.False(PopupShows);

            // One hour later the second win makes 2 and opens the offer; 24 hours later it falls
            // on another day, and the count is 1 instead of 2.
            Return(game, hoursBetweenWins, won: true);

            Assert.Equal(opens, PopupShows);
            Assert.Equal(opens ? 2 : 1, LevelsCounted);
        });

    [Fact]
    public void A_win_counts_twice_when_the_day_and_the_session_both_hold()
    {
        var device = new Device();
        for (var launch = 1; launch <= 3; launch++)
        {
            var counted = Fresh.Run(() =>
            {
                // 99 levels are out of reach, so the offer stays closed and the count alone can be
                // watched.
                var game = Return(Start(day: 0, session: 2, levels: 99, device), won: true);
                // The flag clears once the win has been dealt with; quitting sooner could lose it.
                game.WaitUntil(() => !GlobalValuesManager.NextLevelOn).Quit();
                return LevelsCounted;
            });
            // The running totals 1, 3, 4 mean that the wins add 1, 2 and 1, the double one in
            // launch 2, which is the session asked for.
            Assert.Equal(new[] { 1, 3, 4 }[launch - 1], counted);
        }
    }

    [Fact]
    public void An_offer_whose_dates_are_damaged_still_runs_out() =>
        Fresh.Run(() =>
        {
            var game = Menu.At(
                3,
                () =>
                {
                    Menu.RunOffer(Name);
                    PlayerDataManager.Set(Name + "_date", "yesterday");
                    PlayerDataManager.Set(Name + "_durationDate", "noon");
                }
            );
            Assert.True(game.CanTap(Name));

            game.Device.UtcNow += TimeSpan.FromDays(30);

            Assert.False(game.Step().CanTap(Name));
        });
}
