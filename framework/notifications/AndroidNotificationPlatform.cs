/*
 * Translates a GameNotification into the system's notification and sends, or cancels, it through
 * NotificationCenter. The constructor registers the channel that each send names, so an instance
 * must exist before anything goes out. Sending also writes to the request: its id, and its
 * delivery date when it has a delay.
 */
using Cardmeadow.Platform;

namespace BrindlecoveGames.DorrimayModule.Android;

/// <summary>Sends notifications through the system's notification service, all on one channel.</summary>
public sealed class AndroidNotificationPlatform : INotificationPlatform
{
    readonly NotificationChannel channel = new(
        $"{App.Identifier}_notifications",
        $"{App.ProductName} Notification Channel",
        "Application local notifications"
    );

    public AndroidNotificationPlatform()
    {
        NotificationCenter.RegisterChannel(channel);
        NotificationCenter.Initialize();
    }

    /// <summary>Never raised: the service does not say when a notification arrives.</summary>
    public event NotificationDelegate? NotificationReceived
    {
        add { }
        remove { }
    }

    public int SendNotification(GameNotification notification)
    {
        // Refused before anything is changed or sent. Dorrimay replaces a scheduled notification
        // by its id, which a repeating one without an id would escape.
        if (notification is { Repeating: true, Id: null })
            throw new ArgumentException("Repeating notifications must have an id!");
        // The delay counts from this call and overwrites any date: two hours, sent at 10:00 UTC on
        // a device at UTC+1, gives 13:00 local.
        if (notification.DeliverWithDelay)
            notification.SetDeliveryDate((Clock.UtcNow + notification.DeliveryInterval).ToLocalTime());

        var message = new Notification(notification.Title ?? "", notification.Body ?? "", notification.DeliveryDate)
        {
            RepeatInterval = notification.Repeating ? notification.RepeatInterval : null,
            SmallIcon = UnlessBlank(notification.SmallIcon),
            LargeIcon = UnlessBlank(notification.LargeIcon),
        };
        // A null id leaves the choice to the service. Storing the answer makes a second send of
        // the same object reuse it.
        notification.Id = NotificationCenter.Send(message, channel.Id, notification.Id);
        return notification.Id.Value;
    }

    public void CancelScheduledNotifications() => NotificationCenter.CancelAllScheduled();

    public void CancelScheduledNotification(int id) => NotificationCenter.CancelScheduled(id);

    /// <summary>Like <see cref="CancelScheduledNotification"/>, it leaves one that is already on show.</summary>
    public void CancelNotification(int id) => NotificationCenter.CancelScheduled(id);

    static string? UnlessBlank(string? name) => string.IsNullOrWhiteSpace(name) ? null : name;
}
