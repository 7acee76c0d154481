namespace AnimationHelpers;

/// <summary>Fades a sub-page's root in whenever it is enabled. Closing fades it out, and ends by deactivating it.</summary>
public sealed class TutorialPageRootAnimationController : Component
{
    const string animatorOpenId = "Open";
    const string animatorCloseId = "Close";

    Animator animator = null!;
    bool isClosing;

    /// <summary>An inactive root that fills its parent, and on which <paramref name="springing"/> springs up.</summary>
    public static TutorialPageRootAnimationController Build(IElement springing, params IEnumerable<IElement> children)
    {
        var root = Screen.Area(children).Inactive();
        var (controller, fade) = (root.Add<TutorialPageRootAnimationController>(), root.Add<GroupAlpha>());
        controller.animator = root.Add<Animator>()
            .State(animatorOpenId, new Clip(0.3f).Scale(springing, 0.7f, 1, Ease.OutBack).Fade(fade, 0, 1, end: 0.18f))
            .State(animatorCloseId, new Clip(0.14f).Fade(fade, 1, 0).Event(0.14f, () => root.SetActive(false)))
            .OnTrigger(animatorOpenId, animatorOpenId)
            .OnTrigger(animatorCloseId, animatorCloseId);
        return controller;
    }

    /// <summary>Shows the root, also if it is just closing.</summary>
    public void Open()
    {
        if (isClosing)
            Trigger(closing: false);
        this.SetActive(true);
    }

    public void Close()
    {
        if (IsRunning && !isClosing)
            Trigger(closing: true);
    }

    protected override void OnEnable() => Trigger(closing: false);

    void Trigger(bool closing)
    {
        isClosing = closing;
        animator.SetTrigger(closing ? animatorCloseId : animatorOpenId);
        animator.ResetTrigger(closing ? animatorOpenId : animatorCloseId);
    }
}
