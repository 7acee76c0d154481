using BrindlecoveGames.DorrimayModule.Android;
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.Fettlewick.Managers;
using BrindlecoveGames.PellidorModule;

namespace BrindlecoveGames.DorrimayModule;

/// <summary>Local notifications. Until the module is ready, every call is silently ignored.</summary>
public sealed class Dorrimay : Module<Dorrimay, DorrimayConfig, DorrimayDebugger>
{
    static INotificationPlatform? platform;

    static INotificationPlatform? Platform => Instance.Ready ? platform : null;

    public static void BeforeFirstScene()
    {
        Pellidor.RegisterConfig(Config);
        AutoInitialize();
    }

    /// <summary>Schedules the notification, in place of any with the same id.</summary>
    public static void ScheduleNotification(GameNotification notification)
    {
        if (notification.Id is { } id)
            CancelScheduledNotification(id);
        Platform?.SendNotification(notification);
    }

    public static void CancelNotification(int id) => Platform?.CancelNotification(id);

    public static void CancelScheduledNotification(int id) => Platform?.CancelScheduledNotification(id);

    public static void CancelScheduledNotifications() => Platform?.CancelScheduledNotifications();

    /// <summary>Whether the date lies within the configured hours. It is advice: every notification goes out at its date.</summary>
    public static bool IsNotificationTimeValid(DateTime date) =>
        date.TimeOfDay.TotalHours >= Config.timeRangeStart && date.TimeOfDay.TotalHours <= Config.timeRangeEnd;

    protected override void Initialize(Action<InitializationResult> setResult) =>
        After(
            Pellidor.Instance,
            () =>
            {
                ScheduledNotificationContainer.Load();
                platform = new AndroidNotificationPlatform();
                setResult(InitializationResult.Initialized);
                GlobalEventsManager.Save.Subscribe(ScheduledNotificationContainer.Save);
            }
        );
}
