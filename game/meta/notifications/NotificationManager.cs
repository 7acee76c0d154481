/*
 * Schedules local reminders under fixed ids and withdraws them when the player comes back. At the
 * start the surviving instance clears the old ones and schedules the welcome. From then on focus
 * drives it: losing focus schedules the five lapse reminders, unless the player has a
 * subscription, and gaining it cancels all six ids. The harvest reminder is sent on request from
 * outside, and goes through the same Send as the others.
 */
using BrindlecoveGames.DorrimayModule;

namespace Managers;

/// <summary>The game's reminders: a welcome, the harvest, and five for a player who stays away.</summary>
public sealed class NotificationManager : ComponentSingleton<NotificationManager>
{
    /// <summary>The welcome and the harvest share an id, so the later one replaces the earlier.</summary>
    const int ReminderId = 0;
    /// <summary>
    /// The lapse reminders use ids 1 to 5, next to the shared id 0. A sixth would need LapseCount
    /// raised, or cancelling would miss it.
    /// </summary>
    const int FirstLapseId = 1;
    const int LapseCount = 5;

    public void Send2HoursFirstSessionNotification() => SendWelcome(TimeSpan.FromHours(2));

    /// <summary>
    /// Uses the welcome's id and text, so it takes the place of a welcome or harvest reminder still
    /// waiting.
    /// </summary>
    public void SendTestNotification() => SendWelcome(TimeSpan.FromSeconds(15));

    public void SendHarvestReadyNotification(int minutes) =>
        Send(
            ReminderId,
            TimeSpan.FromMinutes(minutes),
            "❤️ Your harvest is ready! ❤️",
            "📯 Your Highness! 👑Your harvest is ready! Come and claim it. 📯"
        );

    /// <summary>
    /// The delays of the five lapse reminders count from the moment the game loses focus, so each
    /// one comes only if the player stays away that long.
    /// </summary>
    public void Send8HoursLastSessionNotification() =>
        Send(
            FirstLapseId,
            TimeSpan.FromHours(8),
            "🪄Surprise Just for you! 🎉️",
            "📯 Your Highness! 👑Your daily 🎁 gift is ready!\nCome and claim it. "
        );

    public void Send20HoursLastSessionNotification() =>
        Send(
            FirstLapseId + 1,
            TimeSpan.FromHours(20),
            "💰Collect your Treasure 💰",
            "👑Your Excellency! 👑 \nClick and collect them. 🌈"
        );

    public void Send48HoursLastSessionNotification() =>
        Send(
            FirstLapseId + 2,
            TimeSpan.FromHours(48),
            "🌞A new day begins 🌝",
            "👑👑Your people have missed you. 🤸♀️🤸\n🎊Tap and join the ceremony and shine their day. 🎊"
        );

    public void Send96HoursLastSessionNotification() =>
        Send(
            FirstLapseId + 3,
            TimeSpan.FromHours(96),
            "Your Kingdom is on 🔥🔥🔥",
            "Your people started rioting because they MISSED YOU! \nClick and Join to set the peace! 🕊"
        );

    public void Send168HoursLastSessionNotification() =>
        Send(
            FirstLapseId + 4,
            TimeSpan.FromHours(168),
            "🦢 A Royal Event 🦢",
            "👑Your highness! \nTap and join to start this exciting event full of surprises."
        );

    public void CancelNotifications()
    {
        // Runs over ids 0 to 5, so a waiting welcome or harvest reminder goes too.
        for (var id = ReminderId; id < FirstLapseId + LapseCount; id++)
            Dorrimay.CancelScheduledNotification(id);
    }

    protected override void OnStart()
    {
        // Every later menu brings a copy, which lasts until the end of its first frame.
        if (Live != this)
            return;
        // A launch is a return too, but it gains its focus before the notifications module is ready.
        CancelNotifications();
        // Must follow the cancelling, which covers the welcome's id and would remove it at once.
        Send2HoursFirstSessionNotification();
    }

    protected override void OnFocus(bool focused)
    {
        // A return brings back neither the welcome nor the harvest reminder; only the lapse
        // reminders are scheduled anew, at the next loss of focus.
        if (focused)
            CancelNotifications();
        else if (!Bramblet.HasItem(BrambletItemIds.Subscription))
        {
            Send8HoursLastSessionNotification();
            Send20HoursLastSessionNotification();
            Send48HoursLastSessionNotification();
            Send96HoursLastSessionNotification();
            Send168HoursLastSessionNotification();
        }
    }

    static void SendWelcome(TimeSpan delay) =>
        Send(
            ReminderId,
            delay,
            "❤️ Lucky to have you! ❤️",
            "🎼 Your people are singing songs for you. 💞\nTap and join this celebration my Highness! 🎊"
        );

    static void Send(int id, TimeSpan delay, string title, string body)
    {
        var notification = new GameNotification
        {
            Id = id,
            Title = title,
            Body = body,
        };
        // The delay belongs to the notification itself, so it is set before that is handed over
        // for scheduling.
        notification.SetDeliveryDelay(delay);
        Dorrimay.ScheduleNotification(notification);
    }
}
