namespace BrindlecoveGames.DorrimayModule;

public delegate void NotificationDelegate(int notificationId, string data);

/// <summary>A system's way of scheduling local notifications.</summary>
public interface INotificationPlatform
{
    event NotificationDelegate? NotificationReceived;

    void CancelScheduledNotifications();
    void CancelScheduledNotification(int id);

    /// <summary>The id of the notification that was sent, or -1 when none was.</summary>
    int SendNotification(GameNotification notification);
    void CancelNotification(int id);
}
