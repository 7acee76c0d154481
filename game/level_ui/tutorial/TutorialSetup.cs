using static System.FormattableString;

namespace TutorialBehaviours;

/// <summary>A page as it is authored, with the level on which the manager looks for it, if there is one.</summary>
public sealed record Lesson(int? Level, Template<TutorialPageBehaviour> Page);

/// <summary>Builds a scene's tutorial: the manager, on the canvas that its pages go under.</summary>
public static class TutorialSetup
{
    public static IEnumerable<Lesson> Lessons => MenuLessons.All.Concat(LevelLessons.All);

    public static TutorialManager ForMenu() => Build(MenuLessons.All);

    public static TutorialManager ForLevel() => Build(LevelLessons.All);

    internal static string PageName(string scene, int level) => Invariant($"{scene}Level{level}");

    internal static Lesson Lesson(
        int? level,
        string name,
        TutorialStep[] steps,
        Action<TutorialPageBehaviour>? finish = null
    ) =>
        new(
            level,
            new(
                () =>
                {
                    var page = Make.Object<TutorialPageBehaviour>().Stretched();
                    page.subTutorialPages = [.. steps.SelectMany(step => step.Build())];
                    finish?.Invoke(page);
                    return page.Holding(page.subTutorialPages);
                },
                name
            )
        );

    static TutorialManager Build(Lesson[] lessons)
    {
        var canvas = Make.Canvas("Tutorial canvas", Layers.Tutorial);
        return canvas.Object.Add(
            new TutorialManager
            {
                tutorialCanvas = canvas.Node,
                tutorialPageGOs = [.. lessons.Select(lesson => lesson.Page)],
                levelNumbersContainTutorial = [.. lessons.Select(lesson => lesson.Level).OfType<int>()],
            }
        );
    }
}
