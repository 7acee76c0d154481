/*
 * Checks which reminders are pending when the player leaves, returns, launches again or
 * subscribes. The tests change the focus through GameLoop and read the outcome back through
 * HoursAhead.
 */
using Cardmeadow.Platform;

namespace Cardmeadow.Tests.Meta;

public class ReminderTests
{
    /// <summary>
    /// Rounding hides the moments of play between scheduling and reading, and sorting makes the
    /// expected lists independent of dictionary order.
    /// </summary>
    static int[] HoursAhead(Driver game) =>
        [
            .. NotificationCenter
                .Pending.Values.Select(due =>
                    (int)Math.Round((due.FireTime.ToUniversalTime() - game.Device.UtcNow).TotalHours)
                )
                .Order(),
        ];

    [Fact]
    public void Leaving_schedules_five_reminders_and_coming_back_cancels_them() =>
        Fresh.Run(() =>
        {
            var game = Menu.At(3);
            Assert.Equal([2], HoursAhead(game));
            NotificationManager.Instance.SendHarvestReadyNotification(60);
            // The harvest notice set for 60 replaces the earlier one at 2 hours instead of joining
            // it.
            Assert.Equal([1], HoursAhead(game.Reenter()));

            GameLoop.SetFocus(false);
            Assert.Equal([1, 8, 20, 48, 96, 168], HoursAhead(game));

            GameLoop.SetFocus(true);
            Assert.Empty(HoursAhead(game));
        });

    [Fact]
    public void A_launch_cancels_the_reminders_of_the_absence_before_it()
    {
        // Shared by both runs, so reminders scheduled in the first are still there to cancel in
        // the second.
        var device = new Device();
        Fresh.Run(() =>
        {
            var game = Menu.At(3, device: device);
            GameLoop.SetFocus(false);
            game.Quit();
        });
        Fresh.Run(() => Assert.Equal([2], HoursAhead(Menu.At(3, device: device))));
    }

    [Fact]
    public void A_subscriber_is_left_in_peace() =>
        Fresh.Run(() =>
        {
            var game = Menu.At(11).Tap("Subscription").Tap("$4.99").Tap("Buy").Step(5);
            Assert.Empty(HoursAhead(game));

            GameLoop.SetFocus(false);
            Assert.Empty(HoursAhead(game));
        });
}
