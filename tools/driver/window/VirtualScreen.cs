using System.Buffers.Binary;
using System.Globalization;
using SkiaSharp;

namespace Cardmeadow.Driving;

/// <summary>An X server in memory (Xvfb), on the first free display.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("cardmeadow-screen-");
    readonly Subprocess _server;

    public VirtualScreen()
        : this(1920, 1200) { }

    VirtualScreen(int width, int height)
    {
        Area = SKRectI.Create(width, height);
        string[] options = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-noreset", "-nolisten", "tcp"];
        _server = new Subprocess(null, ["Xvfb", .. options, "-fbdir", _folder.FullName]);
        var number = _server.Process.StandardOutput.ReadLine();
        Display = ":" + (number ?? throw new InvalidOperationException($"Xvfb: {_server.WaitForExit().Errors}"));
    }

    public string Display { get; }

    /// <summary>The whole screen, in its pixels.</summary>
    public SKRectI Area { get; }

    public static VirtualScreen Sized(int width, int height) => new(width, height);

    public string Xdotool(params string[] arguments) => Subprocess.Run(Display, ["xdotool", .. arguments]);

    /// <summary>A window's inside, in the screen's pixels.</summary>
    public SKRectI Bounds(string window)
    {
        var values = Xdotool("getwindowgeometry", "--shell", window)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>Leaves only this part of the screen to windows, as panels on the rest would.</summary>
    public void SetWorkArea(SKRectI area) => X11.SetWorkArea(Display, area);

    /// <summary>The ids of the dialogs on the screen, such as message boxes, in xdotool's numbers.</summary>
    public IReadOnlyList<string> Dialogs() => X11.Dialogs(Display);

    /// <summary>As the close button of a window's title bar would.</summary>
    public void Close(string window) => X11.Close(Display, window);

    /// <summary>Copies a part of the screen out of the XWD file that the server draws in.</summary>
    public SKBitmap Capture(SKRectI area)
    {
        var dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var (headerBytes, rowBytes, colours) = (Field(0), Field(12), Field(19));
        var corner = headerBytes + colours * 12 + area.Top * rowBytes + area.Left * 4;
        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        for (var y = 0; y < area.Height; y++)
            dump.AsSpan(corner + y * rowBytes, area.Width * 4).CopyTo(pixels[(y * picture.RowBytes)..]);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it gives its display number back.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
