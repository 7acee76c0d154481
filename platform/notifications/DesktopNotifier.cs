using Tmds.DBus.Protocol;

namespace Cardmeadow.Platform;

/// <summary>Shows notifications through the session bus, as freedesktop.org desktops do.</summary>
public static class DesktopNotifier
{
    const string Service = "org.freedesktop.Notifications";

    /// <summary>Works off the main thread. The task fails when there is no bus, or nobody on it shows notifications.</summary>
    public static Task Show(Notification notification) => Show(notification, DBusAddress.Session);

    /// <param name="notification">What to show.</param>
    /// <param name="busAddress">The bus of the desktop; null when there is none.</param>
    public static Task Show(Notification notification, string? busAddress) =>
        Task.Run(async () =>
        {
            using var bus = new DBusConnection(busAddress ?? throw new IOException("There is no session bus."));
            await bus.ConnectAsync();
            await bus.CallMethodAsync(Request(bus, notification));
        });

    static MessageBuffer Request(DBusConnection bus, Notification notification)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, "/org/freedesktop/Notifications", Service, "Notify", "susssasa{sv}i");
        writer.WriteString(App.ProductName);
        writer.WriteUInt32(0); // It replaces no earlier one.
        writer.WriteString(notification.LargeIcon ?? notification.SmallIcon ?? "");
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Text);
        writer.WriteArray(Array.Empty<string>()); // No actions,
        writer.WriteDictionary(new Dictionary<string, VariantValue>()); // no hints,
        writer.WriteInt32(-1); // and the desktop decides how long it stays.
        return writer.CreateMessage();
    }
}
