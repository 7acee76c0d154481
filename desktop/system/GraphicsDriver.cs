using System.Runtime.InteropServices;

namespace Cardmeadow.Desktop;

/// <summary>
/// Loads the system's OpenGL driver over a display connection of its own while the window is being made. The window's
/// context then finds the driver in memory: with a software renderer, which brings a compiler along, loading it had
/// taken the main thread about 50 ms of the opening.
/// </summary>
static partial class GraphicsDriver
{
    static readonly ManualResetEventSlim Released = new();

    /// <summary>Only once SDL has readied the display, and so made the X library safe for other threads.</summary>
    public static void Preload()
    {
        if (!OperatingSystem.IsLinux() || Sdl.VideoDriver != "x11")
            return;
        new Thread(Load) { IsBackground = true, Name = "Graphics driver" }.Start();
    }

    /// <summary>Lets the connection go, on its own thread; the driver stays loaded while the window's context uses it.</summary>
    public static void Release() => Released.Set();

    static void Load()
    {
        // Nothing is lost if it fails: the window loads the driver itself, as it would anyway.
        try
        {
            var display = OpenDisplay(0);
            if (display == 0)
                return;
            try
            {
                // A question about the screen that only its driver can answer.
                _ = QueryExtensionsString(display, DefaultScreen(display));
                Released.Wait();
            }
            finally
            {
                CloseDisplay(display);
            }
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static partial nint OpenDisplay(nint name);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultScreen")]
    private static partial int DefaultScreen(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport("libGL.so.1", EntryPoint = "glXQueryExtensionsString")]
    private static partial nint QueryExtensionsString(nint display, int screen);
}
