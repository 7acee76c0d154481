using SkiaSharp;

namespace Cardmeadow.Tests.Desktop;

public sealed class WindowTests
{
    static readonly SKColor ConsolePanel = new(0xFF211D29);

    /// <summary>The debug console is used because it is on every screen, and opens and closes without animation.</summary>
    [Fact]
    public void Instant_clicks_land_where_they_are_aimed_in_a_window_of_any_shape()
    {
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        using var window = new RealWindow(screen, data.Path, "--debug-console");
        using (var first = window.Capture())
            Assert.Equal((1280, 720), (first.Width, first.Height));

        foreach (var (width, height) in new[] { (1280, 720), (800, 900), (1900, 540), (1920, 1080) })
        {
            var view = Rect.Around(new(width / 2, height / 2), new Vector2(16, 9) * Math.Min(width / 16, height / 9));
            // Just inside the panel's top edge and just outside it, so that a view in the wrong place is noticed.
            bool IsOpen() =>
                ColorAt(view.At(new(0.55f, 0.065f))) == ConsolePanel
                && ColorAt(view.At(new(0.55f, 0.045f))) != ConsolePanel;
            window.Resize(width, height);

            window.Click(55, 540);
            window.WaitUntil(IsOpen, $"the console opens at {width} x {height}");
            if (view.Min != Vector2.Zero)
                Assert.Equal(SKColors.Black, ColorAt(new(2, 2)));

            window.Click(1650, 115);
            window.WaitUntil(() => !IsOpen(), $"the console closes at {width} x {height}");
        }
        Assert.DoesNotContain(" Exception: ", window.Log);

        SKColor ColorAt(Vector2 pixel)
        {
            using var picture = window.Capture();
            return picture.GetPixel((int)pixel.X, (int)pixel.Y);
        }
    }
}
