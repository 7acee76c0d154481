namespace TutorialBehaviours;

/// <summary>Builds a scene's tutorial: the manager, on the canvas that its pages go under.</summary>
public static class TutorialSetup
{
    public static TutorialManager ForMenu() => Build();

    public static TutorialManager ForLevel() => Build();

    static TutorialManager Build()
    {
        var canvas = Make.Canvas("Tutorial canvas", Layers.Tutorial);
        return canvas.Object.Add(new TutorialManager { tutorialCanvas = canvas.Node });
    }
}
