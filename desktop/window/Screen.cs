using Microsoft.Xna.Framework;

namespace Cardmeadow.Desktop;

/// <summary>The display, and the place of the 16:9 view within the window.</summary>
sealed class Screen(Textures textures) : IDisplay
{
    public const int FirstWidth = 1280;
    public const int FirstHeight = 720;
    const int UsualRefreshRate = 60;

    bool? _keepsAwake;

    /// <summary>In the window's pixels, from its top left.</summary>
    public Rectangle View { get; private set; } = new(0, 0, FirstWidth, FirstHeight);
    public int ViewHeight => View.Height;
    public int RefreshRate { get; private set; } = RefreshRateOf(0);
    public int TargetFrameRate { get; set; }

    public bool KeepAwake { get; set; }

    public string Clipboard
    {
        set => Sdl.SetClipboardText(value);
    }

    /// <summary>Makes sure that there is a display: left to itself, MonoGame would run on where nobody can see it.</summary>
    public static void Connect()
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        Sdl.SetHint("SDL_APP_NAME", MainWindow.Title);
        // Looking for a Wayland server that isn't there prints an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        if (Sdl.InitSubSystem(Sdl.VideoSystem) != 0 || Sdl.VideoDriver is "offscreen" or "dummy")
            throw new CannotStartException("there is no display to open its window on.");
    }

    /// <summary>
    /// Where a window that lies partly off its display's usable area, frame included, should be instead: centred in that
    /// area at the first size where it has room, else at the largest 16:9 size that fits. Null where it lies wholly on it.
    /// </summary>
    /// <param name="client">The window's inside, in the system's coordinates.</param>
    public static Rectangle? PlaceOnScreen(nint window, Rectangle client)
    {
        if (Sdl.GetDisplayUsableBounds(Sdl.GetWindowDisplayIndex(window), out var usable) != 0)
            return null;
        // Some systems tell the frame only once the window is shown, which is why it is looked at again then.
        if (Sdl.GetWindowBordersSize(window, out var top, out var left, out var bottom, out var right) != 0)
            (top, left, bottom, right) = (0, 0, 0, 0);
        var area = new Rectangle(usable.X, usable.Y, usable.Width, usable.Height);
        var frame = new Rectangle(
            client.X - left,
            client.Y - top,
            client.Width + left + right,
            client.Height + top + bottom
        );
        if (area.Contains(frame))
            return null;
        var (roomWidth, roomHeight) = (area.Width - left - right, area.Height - top - bottom);
        var width = Math.Max(1, Math.Min(FirstWidth, Math.Min(roomWidth, roomHeight * 16 / 9)));
        var height = Math.Max(1, Math.Min(roomHeight, (width * 9 + 8) / 16));
        return new(area.X + left + (roomWidth - width) / 2, area.Y + top + (roomHeight - height) / 2, width, height);
    }

    public void Prefetch(Page page) => textures.Prefetch(page);

    /// <summary>Passes a change on to the system, which only takes it from the main thread.</summary>
    public void ApplyKeepAwake()
    {
        if (_keepsAwake == KeepAwake)
            return;
        _keepsAwake = KeepAwake;
        if (KeepAwake)
            Sdl.DisableScreenSaver();
        else
            Sdl.EnableScreenSaver();
    }

    public void Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (windowHeight * 16 + 8) / 9));
        var height = Math.Max(1, Math.Min(windowHeight, (windowWidth * 9 + 15) / 16));
        View = new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
        textures.ViewHeight = height;
    }

    /// <summary>Takes the refresh rate of the display that the window is on.</summary>
    public void Follow(nint window) => RefreshRate = RefreshRateOf(Sdl.GetWindowDisplayIndex(window));

    public System.Numerics.Vector2 ToViewport(int x, int y) =>
        new((x + 0.5f - View.X) / View.Width, 1 - (y + 0.5f - View.Y) / View.Height);

    // A virtual display may report none.
    static int RefreshRateOf(int display) =>
        Sdl.GetCurrentDisplayMode(display, out var mode) == 0 && mode.RefreshRate > 0
            ? mode.RefreshRate
            : UsualRefreshRate;
}
