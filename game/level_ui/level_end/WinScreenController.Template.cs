/*
 * Builds the win screen and its animation. The template lays the earned stars over empty ones,
 * keeps the double gold tile and the animator in the controller's fields, and gives the view the
 * parts it binds or listens to. Celebration chains one animator state per star after the entrance.
 * The controller starts that chain with a trigger, and the star count decides how far it runs.
 */
namespace UI.Controllers;

public sealed partial class WinScreenController
{
    /// <summary>
    /// Goes from left to right, which is also the order in which the stars fill, so a win with one
    /// star fills the left place.
    /// </summary>
    static readonly (float X, float Y, float Side, float Angle)[] StarPlaces =
    [
        (-228, 278, 196, 14),
        (0, 316, 250, 0),
        (228, 278, 196, -14),
    ];

    public static Template<WinScreenController> Template =>
        Screen.Plain<WinScreenController, WinScreenView>(
            (screen, view) =>
            {
                // The array is filled at once because the panel and Celebration must work on the
                // same three icons; a lazy query would make new ones each time it was read. Each
                // stays inactive until its slam begins.
                Image[] stars = [.. StarPlaces.Select(place => Kit.Icon("icons/large_star", place.Side).Inactive())];
                var panel = Kit.Panel(
                        900,
                        660,
                        view.sums = LevelEndSums.Build().At(0, 24),
                        Screen.Area(
                            StarPlaces.Zip(
                                stars,
                                (place, star) =>
                                    Kit.Icon("icons/large_star_empty", place.Side)
                                        .At(place.X, place.Y)
                                        .Turned(place.Angle)
                                        .Holding(star)
                            )
                        ),
                        view.winStreakGO = Bonus("icons/flame", "Win streak", view.winStreakText = Kit.Label(size: 48))
                            .At(-590, 24),
                        screen.doubleCreditTransform = Bonus("icons/gold_pile_3", "Double gold", Kit.Label("x2", 48))
                            .At(590, 24)
                            .Scaled(0)
                            .Inactive()
                            .Node,
                        Kit.Footer(
                            view.replayButton = Kit.Button("glyphs/replay", "Replay", Tone.Blue, 325),
                            view.nextButton = Kit.Button("glyphs/play", "Next", Tone.Green, 325)
                        ),
                        view.closeButton = Kit.CloseButton()
                    )
                    .At(0, -136);
                var body = Screen.Area(
                    Popup.Backdrop(),
                    Kit.Rays(1500, Palette.Gold with { A = 0.3f }).At(0, 160),
                    panel,
                    view.winTextImage = Make.Image(null, 820, 200).At(0, 376)
                );
                screen.animator = Celebration(body, panel, view.winTextImage, stars);
                return body;
            }
        );

    static Image Bonus(Picture icon, string name, Text factor) =>
        Kit.Tile(
            230,
            280,
            Kit.Icon(icon, 120).At(0, 62),
            factor.At(0, -32),
            Kit.Heading(name, 28).Sized(196, 40).At(0, -86)
        );

    /// <summary>The screen springs in, and then each star earned slams into its place.</summary>
    static Animator Celebration(SceneObject body, IElement panel, IElement title, Image[] stars)
    {
        var sounds = body.Add<StarSoundsBehaviour>();
        Action[] chimes = [sounds.PlayStar1, sounds.PlayStar2, sounds.PlayStar3];
        // Both start at 0 and throw nothing until the entrance bursts them at 0.2, just as the
        // fade ends.
        var (left, right) = (Kit.Confetti(0).At(-620, -120), Kit.Confetti(0).At(620, -120));
        var entrance = new Clip(0.55f)
            .Fade(body.Add<GroupAlpha>(), 0, 1, end: 0.2f)
            .Scale(panel, 0.6f, 1, Ease.OutBack, end: 0.35f)
            .Scale(title, 0, 1, Ease.OutBack, start: 0.15f)
            .Event(0.2f, () => Array.ForEach([left, right], confetti => confetti.Burst(70)));
        var animator = body.Holding(left, right)
            .Add<Animator>()
            .State("Idle")
            .State("Star0", entrance)
            .OnTrigger(animatorStartWinningId, "Star0");

        // State Star0 is the entrance, and each later state follows only while the count is above
        // the stars already shown. With 2 stars, 2 > 0 leads to Star1 and 2 > 1 to Star2, but 2 >
        // 2 fails and the third place stays empty.
        foreach (var (before, star) in stars.Index())
        {
            var sparks = Kit.Sparkles(20, 20, rate: 0)
                .Set(particles => (particles.Speed, particles.Drag) = ((300, 620), 3));
            // The parent is the empty star that holds this one, so the sparks belong to the same
            // place.
            star.Node.Parent!.Holding(sparks);
            // The star is switched on at 0 and shrinks to its size by 0.2. The chime, the sparks
            // and the pop share that moment, so a change to the landing time must be made in both
            // places.
            var slam = new Clip(0.42f)
                .Scale(star, 2.8f, 1, Ease.InCubic, end: 0.2f)
                .Track(0, 0.15f, Ease.Linear, alpha => star.Alpha = alpha)
                .Event(0, () => star.SetActive(true))
                .Event(0.2f, chimes[before] + (() => sparks.Burst(16)) + (() => star.Node.Pop()));
            animator
                .State($"Star{before + 1}", slam)
                .Then($"Star{before}", $"Star{before + 1}", a => a.GetInt(animatorStarCountId) > before);
        }
        return animator;
    }
}
