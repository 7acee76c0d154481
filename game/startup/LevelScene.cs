namespace Startup;

static class LevelScene
{
    public static IEnumerable<IElement> Build() => [];
}
