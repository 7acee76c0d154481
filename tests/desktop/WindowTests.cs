using SkiaSharp;

namespace Cardmeadow.Tests.Desktop;

public sealed class WindowTests
{
    static readonly SKColor ConsolePanel = new(0xFF211D29);

    /// <summary>The last screen has a panel along its top, which leaves less of it to windows.</summary>
    [Theory]
    [InlineData(1920, 1080, 0, 1280, 720)]
    [InlineData(1280, 720, 0, 1280, 720)]
    [InlineData(800, 600, 0, 800, 450)]
    [InlineData(600, 900, 0, 600, 338)]
    [InlineData(1280, 720, 32, 1223, 688)]
    public void The_first_window_is_as_large_as_fits_the_screen_up_to_1280_x_720_and_wholly_on_it(
        int screenWidth,
        int screenHeight,
        int panel,
        int width,
        int height
    )
    {
        using var screen = VirtualScreen.Sized(screenWidth, screenHeight);
        var usable = SKRectI.Create(0, panel, screenWidth, screenHeight - panel);
        if (panel > 0)
            screen.SetWorkArea(usable);
        using var data = new TempFolder();

        using var window = new RealWindow(screen, data.Path);

        var bounds = window.Bounds();
        Assert.Equal((width, height), (bounds.Width, bounds.Height));
        Assert.True(usable.Contains(bounds), $"The window at {bounds} lies outside {usable}.");
    }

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
