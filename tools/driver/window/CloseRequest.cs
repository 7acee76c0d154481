using System.Runtime.InteropServices;

namespace Cardmeadow.Driving;

/// <summary>
/// Asks a window to close as a window manager's close button does: with the WM_DELETE_WINDOW message. With no window
/// manager on a virtual screen, nothing else sends it, and destroying or killing the window is not the same thing.
/// </summary>
static class CloseRequest
{
    const int ClientMessage = 33;

    /// <summary>An XClientMessageEvent, laid out as on a 64-bit system, in the 192 bytes of an XEvent.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct Message
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public nint Window;

        [FieldOffset(40)]
        public nint MessageType;

        [FieldOffset(48)]
        public int Format;

        [FieldOffset(56)]
        public nint Protocol;
    }

    public static void Send(string display, string window)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new InvalidOperationException($"Cannot reach the display {display}.");
        try
        {
            var message = new Message
            {
                Type = ClientMessage,
                Window = nint.Parse(window),
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", false),
                Format = 32,
                Protocol = XInternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            if (XSendEvent(connection, message.Window, false, 0, ref message) == 0)
                throw new InvalidOperationException($"The display {display} refused the message.");
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, ref Message message);

    [DllImport("libX11.so.6")]
    static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
