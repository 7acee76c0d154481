namespace TutorialBehaviours;

/// <summary>Points at a card that can be played, when the player hesitates after a move.</summary>
public sealed class ArrowBehaviour : Component
{
    const float PatienceSeconds = 3;

    IElement animatedArrow = null!;
    TutorialManager? manager;
    double dueAt = double.PositiveInfinity;

    public static ArrowBehaviour Build()
    {
        var arrow = Make.Object<ArrowBehaviour>().Stretched();
        arrow.animatedArrow = Make.Object("Hint arrow", Make.Image("ui/arrow").At(0, 50).With(Ambient.Bob(12, 0.9f)))
            .Inactive();
        return arrow.Holding(arrow.animatedArrow);
    }

    protected override void OnEnable() => (manager = TutorialManager.Instance).InteractionArrowEvent += Restart;

    protected override void OnDisable() => manager?.InteractionArrowEvent -= Restart;

    // Looked up every frame, since a draw or an undo changes the card, and a popup may come over it.
    protected override void OnFrame()
    {
        var card = Time.Now >= dueAt ? TutorialTargets.PlayableCard() : null;
        var shows = card is not null && Spotlight.IsReachable(card);
        animatedArrow.SetActive(shows);
        if (shows && Spotlight.AreaOf(card!).At(Anchor.Top) is var top)
            animatedArrow.At(top.X, top.Y);
    }

    void Restart() => dueAt = Time.Now + PatienceSeconds;
}
