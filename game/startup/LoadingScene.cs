namespace Startup;

static class LoadingScene
{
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
