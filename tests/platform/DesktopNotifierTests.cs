/*
 * Sends notifications through DesktopNotifier over a real D-Bus session bus and checks both the
 * failures and the exact arguments that arrive. PrivateBus starts a dbus-daemon and hands out its
 * address; NotificationDesktop joins that bus, claims the notification service's name and notes
 * each Notify call in Shown, which the test compares at the end. The failing calls have to come
 * first, as they need a bus on which that name has no owner yet.
 */
using Cardmeadow.Platform;
using Tmds.DBus.Protocol;
using Notification = Cardmeadow.Platform.Notification;

namespace Cardmeadow.Tests.Platform;

public class DesktopNotifierTests
{
    [Fact]
    public void A_notification_reaches_the_desktop_that_shows_them_and_fails_where_nobody_does() =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            using var bus = new PrivateBus();
            var harvest = new Notification("Harvest", "Your fields are ripe.", DateTime.UtcNow) { LargeIcon = "wheat" };

            Assert.Throws<IOException>(() => Show(harvest, busAddress: null));
            // The bus answers here, but nobody owns the service name, so the failure is an error
            // reply from the bus and not a failed connection as above.
            Assert.Throws<DBusErrorReplyException>(() => Show(harvest, bus.Address));

            using var desktop = new NotificationDesktop(bus.Address);
            Show(harvest, bus.Address);
            Show(harvest with { Title = "Gift", LargeIcon = null }, bus.Address);

            Assert.Equal(
                [
                    $"{App.ProductName} | 0 | wheat | Harvest | Your fields are ripe. | 0 actions | -1",
                    $"{App.ProductName} | 0 |  | Gift | Your fields are ripe. | 0 actions | -1",
                ],
                desktop.Shown
            );
        });

    /// <summary>
    /// GetResult rethrows the task's own exception, where Wait would wrap it in an
    /// AggregateException and Assert.Throws, which wants the exact type, would fail.
    /// </summary>
    static void Show(Notification notification, string? busAddress) =>
        DesktopNotifier.Show(notification, busAddress).GetAwaiter().GetResult();

    /// <summary>A session bus of our own, with nobody on it yet.</summary>
    sealed class PrivateBus : IDisposable
    {
        readonly Subprocess _daemon = new(null, "dbus-daemon", "--session", "--nofork", "--print-address");

        public string Address { get; }

        public PrivateBus() =>
            Address =
                _daemon.Process.StandardOutput.ReadLine()
                ?? throw new InvalidOperationException($"dbus-daemon: {_daemon.WaitForExit().Errors}");

        public void Dispose() => _daemon.Dispose();
    }

    /// <summary>Shows notifications as a desktop does, by writing down each that it is asked to show.</summary>
    sealed class NotificationDesktop : IPathMethodHandler, IDisposable
    {
        const string Service = "org.freedesktop.Notifications";

        readonly DBusConnection _bus;

        public NotificationDesktop(string address)
        {
            _bus = new(address);
            // Off the game's thread, whose awaited continuations wait for a frame that blocking here would hold up.
            var joined = Task.Run(async () =>
            {
                await _bus.ConnectAsync();
                // The handler is added before the name is requested, so that a call arriving as
                // soon as the name is owned finds it.
                _bus.AddMethodHandler(this);
                await _bus.RequestNameAsync(Service, RequestNameOptions.Default);
            });
            if (!joined.Wait(Subprocess.Patience))
                throw new TimeoutException("The bus took no name.");
        }

        public List<string> Shown { get; } = [];
        public string Path => "/org/freedesktop/Notifications";
        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var request = context.Request;
            if (request.InterfaceAsString != Service || request.MemberAsString != "Notify")
            {
                context.ReplyUnknownMethodError();
                return ValueTask.CompletedTask;
            }
            // The reader only moves forward, so the reads must follow the order of Notify's
            // arguments. The hints are read and dropped just to reach the time-out behind them.
            var reader = request.GetBodyReader();
            string[] read =
            [
                reader.ReadString(),
                $"{reader.ReadUInt32()}",
                reader.ReadString(),
                reader.ReadString(),
                reader.ReadString(),
                $"{reader.ReadArrayOfString().Length} actions",
            ];
            reader.ReadDictionaryOfStringToVariantValue();
            lock (Shown)
                Shown.Add(string.Join(" | ", [.. read, $"{reader.ReadInt32()}"]));

            using var reply = context.CreateReplyWriter("u");
            // The reply carries the count after adding, so the first notification gets 1. It goes
            // out after the entry is in Shown, so a caller that waits for it finds the entry
            // there.
            reply.WriteUInt32((uint)Shown.Count);
            context.Reply(reply.CreateMessage());
            return ValueTask.CompletedTask;
        }

        public void Dispose() => _bus.Dispose();
    }
}
