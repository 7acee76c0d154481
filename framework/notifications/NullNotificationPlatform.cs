/*
 * Answers for a system without notifications: subscriptions to NotificationReceived are dropped,
 * SendNotification returns -1, the interface's value for nothing sent, and cancelling a single id
 * or disposing has no effect.
 */
using BrindlecoveGames.Fettlewick;

namespace BrindlecoveGames.DorrimayModule;

/// <summary>The layer for a system that has no notifications.</summary>
public sealed class NullNotificationPlatform : Singleton<NullNotificationPlatform>, INotificationPlatform, IDisposable
{
    public event NotificationDelegate? NotificationReceived
    {
        add { }
        remove { }
    }

    public void Initialize() => throw new NotImplementedException();

    public void CancelScheduledNotifications() => throw new NotImplementedException();

    public void CancelScheduledNotification(int id) { }

    public int SendNotification(GameNotification notification) => -1;

    public void CancelNotification(int id) { }

    public void Dispose() { }
}
