namespace Behaviours;

/// <summary>Presents a prize each time it is activated: it springs up in turning light, to confetti and a chime.</summary>
public sealed class Celebration : Component
{
    public static Celebration Of(IElement prize, float side) =>
        Make.Object<Celebration>()
            .Holding(
                Kit.Rays(side),
                Screen.Area(prize).With(new Entrance(from: 0.2f, seconds: 0.5f)),
                Kit.Sparkles(side * 0.7f, side * 0.55f, rate: 8),
                Kit.Confetti()
            );

    protected override void OnEnable() => SoundManager.Instance.PlayCompletedStreak();
}

/// <summary>Makes its object spring to full size each time it is activated.</summary>
public sealed class Entrance(float from = 0.7f, float seconds = 0.28f) : Component
{
    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.Scaled(from).ScaleTo(1, seconds).Eased(Ease.OutBack);
    }
}
