/*
 * Builds the loading scene: a canvas with the title art and a progress bar, and beside it the
 * managers for startup, purchases, sound and vibration.
 */
namespace Startup;

static class LoadingScene
{
    /// <summary>What the scene shows: a picture from each page that it draws on.</summary>
    public static readonly string[] Pictures = ["title/loading", "title/logo", "ui/bar_track"];

    /// <summary>
    /// Kit.Bar hands out the bar's fill image, so the canvas must stand before SDKManager, which
    /// takes that image and updates it while the menu loads.
    /// </summary>
    public static IEnumerable<IElement> Build() =>
        [
            Make.Canvas(
                    "Canvas",
                    0,
                    Make.Image("title/loading"),
                    Make.Image("title/logo").At(0, 310).With(Ambient.Bob(6, 3)),
                    Kit.Sparkles(900, 300).At(0, 310),
                    Kit.Bar(760, 48, out var fill).At(Anchor.Bottom, 0, 100)
                )
                .Tagged(Velbrook.UIRootTag),
            Make.Object(new SDKManager { barFillImage = fill }),
            Make.Object<IAPManager>(),
            SoundSetup.Build(),
            Make.Object<VibrationManager>(),
        ];
}
