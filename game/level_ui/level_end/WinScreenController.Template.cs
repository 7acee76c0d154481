namespace UI.Controllers;

public sealed partial class WinScreenController
{
    static readonly (float X, float Y, float Side, float Angle)[] StarPlaces =
    [
        (-205, 195, 170, 14),
        (0, 225, 210, 0),
        (205, 195, 170, -14),
    ];

    public static Template<WinScreenController> Template =>
        Screen.Plain<WinScreenController, WinScreenView>(
            (screen, view) =>
            {
                Image[] stars = [.. StarPlaces.Select(place => Kit.Icon("icons/star", place.Side).Inactive())];
                var panel = Kit.Panel(
                        860,
                        720,
                        Screen.Area(
                            StarPlaces.Zip(
                                stars,
                                (place, star) =>
                                    Kit.Icon("icons/star_empty", place.Side)
                                        .At(place.X, place.Y)
                                        .Turned(place.Angle)
                                        .Holding(star)
                            )
                        ),
                        view.sums = LevelEndSums.Build().At(0, -30),
                        view.winStreakGO = Bonus("icons/flame", "Win streak", view.winStreakText = Kit.Label(size: 48))
                            .At(-560, -20),
                        screen.doubleCreditTransform = Bonus(
                                "icons/double_credit_earning",
                                "Gold",
                                Kit.Label("Double", 40)
                            )
                            .At(560, -20)
                            .Scaled(0)
                            .Inactive()
                            .Node,
                        view.replayButton = Kit.Button("glyphs/replay", "Replay", Tone.Blue, 310).At(-185, -246),
                        view.nextButton = Kit.Button("glyphs/play", "Next", Tone.Green, 340).At(170, -246),
                        view.closeButton = Kit.CloseButton()
                    )
                    .At(0, -80);
                var body = Screen.Area(
                    Popup.Backdrop(),
                    Kit.Rays(1500, Palette.Gold with { A = 0.3f }).At(0, 160),
                    panel,
                    view.winTextImage = Make.Image(null, 820, 200).At(0, 370)
                );
                screen.animator = Celebration(body, panel, view.winTextImage, stars);
                return body;
            }
        );

    static Image Bonus(Picture icon, string name, Text factor) =>
        Kit.Tile(
            220,
            250,
            Kit.Icon(icon, 120).At(0, 48),
            factor.At(0, -34),
            Kit.Heading(name, 28).Sized(196, 40).At(0, -84)
        );

    /// <summary>The screen springs in, and then each star earned slams into its place.</summary>
    static Animator Celebration(SceneObject body, IElement panel, IElement title, Image[] stars)
    {
        var sounds = body.Add<StarSoundsBehaviour>();
        Action[] chimes = [sounds.PlayStar1, sounds.PlayStar2, sounds.PlayStar3];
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
            .OnTrigger(StartWinning, "Star0");

        foreach (var (before, star) in stars.Index())
        {
            var sparks = Kit.Sparkles(20, 20, rate: 0)
                .Set(particles => (particles.Speed, particles.Drag) = ((300, 620), 3));
            star.Node.Parent!.Holding(sparks);
            var slam = new Clip(0.42f)
                .Scale(star, 2.8f, 1, Ease.InCubic, end: 0.2f)
                .Track(0, 0.15f, Ease.Linear, alpha => star.Alpha = alpha)
                .Event(0, () => star.SetActive(true))
                .Event(0.2f, chimes[before] + (() => sparks.Burst(16)) + (() => star.Node.Pop()));
            animator
                .State($"Star{before + 1}", slam)
                .Then($"Star{before}", $"Star{before + 1}", a => a.GetInt(StarCount) > before);
        }
        return animator;
    }
}
