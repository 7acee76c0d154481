/*
 * Checks how notifications are scheduled, shown and kept across runs on a simulated device. Boot
 * starts Pellidor and then Dorrimay on a Rig driver, and Schedule builds a GameNotification and
 * hands it to Dorrimay. Time passes only as the driver waits or a test moves the device's clock.
 * Tests with two runs pass the same Device to both, so its files and clock carry the state over.
 */
using BrindlecoveGames.DorrimayModule;
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.Fettlewick.Managers;
using BrindlecoveGames.PellidorModule;
using Cardmeadow.Platform;

namespace Cardmeadow.Tests.Framework;

public class NotificationTests
{
    [Fact]
    public void Nothing_is_scheduled_until_remote_settings_have_answered_even_with_a_failure() =>
        Fresh.Run(() =>
        {
            var driver = Rig.Boot(new Device { IsOnline = false });
            // Dorrimay is initialised first, so the schedule call arrives while Pellidor has not
            // yet answered.
            Dorrimay.Instance.Initialize();
            Schedule("early", 1, seconds: 5);
            Assert.Empty(NotificationCenter.Pending);

            // Offline, Pellidor answers with a failure, and that answer is enough to make Dorrimay
            // ready.
            Assert.Equal(InitializationResult.FailedToInitialize, driver.Start(Pellidor.Instance));
            Assert.True(Dorrimay.Instance.Ready);
        });

    [Fact]
    public void Remote_settings_can_switch_notifications_off()
    {
        var device = new Device();
        device.Files[FirebaseRemoteConfig.FileName] = """{ "notificationsEnabled": false }"""u8.ToArray();
        Fresh.Run(() =>
        {
            Boot(device);
            Assert.False(Dorrimay.Instance.Ready);
        });
    }

    [Fact]
    public void Notifications_are_shown_when_due_unless_replaced_or_cancelled() =>
        Fresh.Run(() =>
        {
            // Well outside the configured hours, which do not hold a notification back.
            var night = new DateTime(2027, 3, 1, 3, 0, 0, DateTimeKind.Local).ToUniversalTime();
            var driver = Boot(new Device { UtcNow = night });
            Assert.False(Dorrimay.IsNotificationTimeValid(night.ToLocalTime()));
            List<string> shown = [];
            NotificationCenter.Presenter = notification =>
            {
                shown.Add(notification.Title);
                // The failed task must not stop later deliveries, and the title still has to reach
                // the log.
                return Task.FromException(new IOException("no bus"));
            };
            Schedule("replaced", 0, seconds: 2);
            // Id 0 is used again, so this takes the place of "replaced" before its 2 seconds are
            // up.
            Schedule("harvest", 0, seconds: 6);
            Schedule("again", 1, seconds: 4, every: 4);
            // No id was given, so the one read here was filled in by scheduling.
            Dorrimay.CancelNotification(Schedule("cancelled", null, seconds: 2).Id!.Value);
            Assert.Throws<ArgumentException>(() => Schedule("refused", null, seconds: 1, every: 1));

            driver.Wait(10);
            Dorrimay.CancelScheduledNotifications();
            driver.Wait(5);

            // Deliveries fall at 4, 6 and 8 seconds; the repeat at 12 is cancelled after 10.
            Assert.Equal(["again", "harvest", "again"], shown);
            Rig.AssertLogged("Notification: harvest");
        });

    [Fact]
    public void Pending_notifications_outlast_the_run_but_missed_ones_are_not_shown_late()
    {
        var device = new Device();
        Fresh.Run(() =>
        {
            Boot(device);
            // The clock moves on 60 seconds between runs, so this one is 50 seconds overdue while
            // "due" has about 5 left.
            Schedule("missed", 1, seconds: 10);
            Schedule("due", 2, seconds: 65);
        });
        device.UtcNow += TimeSpan.FromMinutes(1);
        Fresh.Run(() =>
        {
            Boot(device).Wait(7);
            Assert.Equal((0, 1), (Logged.Times("Notification: missed"), Logged.Times("Notification: due")));
        });
    }

    [Fact]
    public void The_schedule_file_keeps_its_whole_unexpired_records()
    {
        var device = new Device();
        // A dated record takes 14 bytes: four for the id, a repeat flag, a flag saying that a date
        // follows, and eight for the local date.
        byte[] Dated(byte id, int days) =>
            [id, 0, 0, 0, 0, 1, .. BitConverter.GetBytes(device.UtcNow.AddDays(days).ToLocalTime().ToBinary())];
        var future = Dated(3, days: 2);
        // Record 1 repeats and has no date, record 2 expired two days ago, and record 4 is cut to
        // 9 of its 14 bytes, so 1 and 3 remain.
        device.Files["notifications.dat"] =
        [
            1,
            0,
            0,
            0,
            9,
            0,
            .. Dated(2, days: -2),
            .. future,
            .. Dated(4, days: 2)[..9],
        ];
        device.Files[NotificationCenter.FileName] = "{ \"1\": { \"Title\": "u8.ToArray();
        Fresh.Run(() =>
        {
            var driver = Boot(device);
            Assert.Equal([1, 3], ScheduledNotificationContainer.ScheduledNotifications!.Select(record => record.Id));
            Assert.True(ScheduledNotificationContainer.Find(1)!.Repeating);
            // The new record replaces the old one with id 1 and goes to the end, hence 3 before 1
            // in the saved bytes.
            ScheduledNotificationContainer.AddScheduledNotification(new() { Id = 1 });
            GlobalEventsManager.Save.Raise();

            // A save that finds no room leaves the last one whole.
            driver.Host.Storage.IsFull = true;
            ScheduledNotificationContainer.RemoveScheduledNotification(3);
            GlobalEventsManager.Save.Raise();
        });
        Assert.Equal([.. future, 1, 0, 0, 0, 0, 0], device.Files["notifications.dat"]);
    }

    static Driver Boot(Device device)
    {
        var driver = Rig.Boot(device);
        driver.Start(Pellidor.Instance);
        driver.Start(Dorrimay.Instance);
        return driver;
    }

    static GameNotification Schedule(string title, int? id, int seconds, int every = 0)
    {
        var notification = new GameNotification { Id = id, Title = title };
        notification.SetDeliveryDelay(TimeSpan.FromSeconds(seconds));
        if (every > 0)
            notification.SetRepeatInterval(TimeSpan.FromSeconds(every));
        Dorrimay.ScheduleNotification(notification);
        return notification;
    }
}
