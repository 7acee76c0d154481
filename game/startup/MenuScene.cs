namespace Startup;

static class MenuScene
{
    public static IEnumerable<IElement> Build() => [];
}
