namespace Startup;

static class LevelScene
{
    public static IEnumerable<IElement> Build() => [TutorialBehaviours.TutorialSetup.ForLevel()];
}
