using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cardmeadow.Driving;

/// <summary>What a window manager and a desktop's panels do, for a virtual screen that has neither.</summary>
static class X11
{
    const int ClientMessage = 33;
    const int Viewable = 2;
    const nint AtomType = 4;
    const nint CardinalType = 6;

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

    /// <summary>The part of an XWindowAttributes that is of use here, laid out as on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 136)]
    struct Attributes
    {
        [FieldOffset(92)]
        public int MapState;
    }

    /// <summary>
    /// Asks a window to close as a window manager's close button does: with the WM_DELETE_WINDOW message. Nothing else
    /// sends it, and destroying or killing the window is not the same thing.
    /// </summary>
    public static void Close(string display, string window) =>
        With(
            display,
            connection =>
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
            }
        );

    /// <summary>Says which part of the screen is left to windows, as a desktop does that has panels on the rest.</summary>
    public static void SetWorkArea(string display, SKRectI area) =>
        With(
            display,
            connection =>
            {
                nint[] values = [area.Left, area.Top, area.Width, area.Height];
                var name = XInternAtom(connection, "_NET_WORKAREA", false);
                XChangeProperty(connection, XDefaultRootWindow(connection), name, CardinalType, 32, 0, values, 4);
            }
        );

    /// <summary>The windows on the screen that call themselves dialogs, such as message boxes.</summary>
    public static List<string> Dialogs(string display)
    {
        var found = new List<string>();
        With(
            display,
            connection =>
            {
                // No window may go while it is looked at, which would be an error that ends this process.
                XGrabServer(connection);
                var kind = XInternAtom(connection, "_NET_WM_WINDOW_TYPE", false);
                var dialog = XInternAtom(connection, "_NET_WM_WINDOW_TYPE_DIALOG", false);
                XQueryTree(connection, XDefaultRootWindow(connection), out _, out _, out var children, out var count);
                for (var i = 0; i < count; i++)
                {
                    var window = Marshal.ReadIntPtr(children, i * nint.Size);
                    if (IsViewable(connection, window) && FirstAtom(connection, window, kind) == dialog)
                        found.Add($"{window}");
                }
                if (children != 0)
                    XFree(children);
                XUngrabServer(connection);
            }
        );
        return found;
    }

    static bool IsViewable(nint connection, nint window) =>
        XGetWindowAttributes(connection, window, out var attributes) != 0 && attributes.MapState == Viewable;

    static nint FirstAtom(nint connection, nint window, nint property)
    {
        if (
            XGetWindowProperty(
                connection,
                window,
                property,
                0,
                1,
                false,
                AtomType,
                out _,
                out _,
                out var count,
                out _,
                out var data
            ) != 0
        )
            return 0;
        var atom = count > 0 ? Marshal.ReadIntPtr(data) : 0;
        if (data != 0)
            XFree(data);
        return atom;
    }

    static void With(string display, Action<nint> work)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new InvalidOperationException($"Cannot reach the display {display}.");
        try
        {
            work(connection);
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
    static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, ref Message message);

    [DllImport("libX11.so.6")]
    static extern int XChangeProperty(
        nint display,
        nint window,
        nint property,
        nint type,
        int format,
        int mode,
        nint[] data,
        int count
    );

    [DllImport("libX11.so.6")]
    static extern int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        bool delete,
        nint type,
        out nint actualType,
        out int actualFormat,
        out nint count,
        out nint bytesAfter,
        out nint data
    );

    [DllImport("libX11.so.6")]
    static extern int XQueryTree(
        nint display,
        nint window,
        out nint root,
        out nint parent,
        out nint children,
        out uint count
    );

    [DllImport("libX11.so.6")]
    static extern int XGetWindowAttributes(nint display, nint window, out Attributes attributes);

    [DllImport("libX11.so.6")]
    static extern int XGrabServer(nint display);

    [DllImport("libX11.so.6")]
    static extern int XUngrabServer(nint display);

    [DllImport("libX11.so.6")]
    static extern int XFree(nint data);

    [DllImport("libX11.so.6")]
    static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
