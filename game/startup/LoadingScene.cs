namespace Startup;

static class LoadingScene
{
    public static IEnumerable<IElement> Build() =>
        [
            Make.Canvas("Canvas", 0, Make.Image("title/loading"), Make.Image("title/logo").At(0, 310)).Tagged("UIRoot"),
            SoundSetup.Build(),
        ];
}
