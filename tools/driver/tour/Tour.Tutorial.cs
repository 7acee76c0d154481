/*
 * Scenes that bring the tutorial's pages back for a picture. Whether a page has been seen is
 * stored under its own key, so a scene sets that key to false with Unseen before it opens the
 * level or the map where the page appears. Some scenes lay out a small table for one lesson, while
 * LevelLessons and EntryLessons take their levels from TutorialSetup and so follow its list.
 */
using IDs;
using Managers;
using TutorialBehaviours;

namespace Cardmeadow.Driving;

public static partial class Tour
{
    // csharpier-ignore
    static Dictionary<string, Action> TutorialScenes => new()
    {
        ["welcome"] = () => Play.WithTutorial().Until("Welcome!").Shot("tutorial-welcome", after: 3),
        ["level lessons"] = () => LevelLessons(Play.Level(5)),
        ["entry lessons"] = () => EntryLessons(InMenu(2)),
        ["first moves"] = () => Play.Level("6h, 7c, Kd", "5s Qs 2d", Unseen("GameLevel1")).Tap("Got it").Shot("tutorial-play")
            .PlayCards("6h").Shot("tutorial-hint", after: 4).PlayCards("7c").Shot("tutorial-draw"),
        ["undo lesson"] = () => Play.Level("6h, 7h, Kd", "5s 9s 9d", On(3) + Unseen("GameLevel3")).PlayCards("6h").Tap("Got it")
            .Wait(0.5f).Draw().Shot("tutorial-undo"),
        ["wild lesson"] = () => Play.Level("6h, 10c, Kd", "5s 9s 4d", On(4) + Unseen("GameLevel4")).Tap("Got it").PlayCards("6h")
            .Shot("tutorial-wild"),
        ["ticket lesson"] = () => Play.Level(Sketch.Level("6h ticket, Kd ticket", "5s 9s").WithLadder(2), On(82) + Unseen("GameLevel82"))
            .Tap("Got it").Shot("tutorial-ticket"),
        ["asides"] = () => Play.Level(6, Unseen(TutorialManager.StreakDoublePage)).Shot("tutorial-double")
            .Then(On(148) + Set(TutorialManager.StreakDoublePage, true)).EnterLevel().Then(Unseen(TutorialManager.RopePage2))
            .Then(TutorialManager.Instance.Rope2Tutorial).Shot("tutorial-rope"),
        ["harvest lesson"] = () => HarvestLesson(5, TutorialManager.HarvestPage),
        ["second harvest lesson"] = () => HarvestLesson(12, TutorialManager.HarvestPage2),
    };

    /// <summary>
    /// Keeps the lessons whose page is named after the scene and their own level: GameLevel5 with
    /// level 5 passes for "Game" but not for "Menu". Pages under other names need scenes of their
    /// own.
    /// </summary>
    static IEnumerable<int> LessonLevels(string scene) =>
        TutorialSetup
            .Lessons.Where(lesson => lesson.Page.Name == $"{scene}Level{lesson.Level}")
            .Select(lesson => lesson.Level!.Value);

    static void LevelLessons(Driver game)
    {
        foreach (var level in LessonLevels("Game"))
        {
            // Some pages wait for the first move.
            if (!game.Then(On(level) + Unseen($"GameLevel{level}")).EnterLevel().Wait(0.5f).CanTap("Got it"))
                game.Draw().WaitUntil(() => game.CanTap("Got it"));
            // The wait lets the next page come up before the check, so the picture needs no delay.
            // A level with two pages gives two pictures, ending in -1 and -2.
            for (var page = 1; game.Wait(0.6f).CanTap("Got it"); page++)
                game.Shot($"tutorial-level-{level:D3}-{page}", after: 0).Tap("Got it");
        }
    }

    static void EntryLessons(Driver game)
    {
        // The walk starts on level 2, and level 1 is left out. The page is marked unseen before
        // Reenter, so that the map loads with it pending.
        foreach (var level in LessonLevels("Menu").Where(level => level > 1))
            game.Then(() => Menu.Reach(level))
                .Then(Unseen($"MenuLevel{level}"))
                .Reenter()
                .Tap($"Level {level}")
                .Shot($"tutorial-entry-{level:D3}", after: 2);
    }

    /// <summary>
    /// Clears two flags, the page's and the level's own for its cool-down, and the level must be
    /// the one where that page is due.
    /// </summary>
    static void HarvestLesson(int level, string page) =>
        InMenu(level, Unseen(page) + Unseen(CoffrelIds.CoolDownResetLevelOf(level)))
            .Tap($"Level {level}")
            .Shot($"tutorial-harvest-{level:D2}-1", after: 3)
            .Tap("Harvest")
            .Shot($"tutorial-harvest-{level:D2}-2");
}
