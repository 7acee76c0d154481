namespace BrindlecoveGames.VelbrookModule;

/// <summary>Reports a state's start to the view above the animator, and its end once: at the clip's end or on leaving.</summary>
public abstract class TransitionBehaviour(Action<IAnimatedView> reportStart, Action<IAnimatedView> reportEnd)
    : StateBehaviour
{
    IAnimatedView? attachedView;
    bool isComplete;

    public override void OnStateEnter(Animator animator)
    {
        isComplete = !CheckView(animator);
        if (!isComplete)
            reportStart(attachedView!);
    }

    public override void OnStateUpdate(Animator animator, float normalizedTime)
    {
        if (normalizedTime >= 1)
            OnStateExit(animator);
    }

    public override void OnStateExit(Animator animator)
    {
        if (isComplete)
            return;
        isComplete = true;
        reportEnd(attachedView!);
    }

    /// <summary>Whether there is a view at or above that root. The first one found is kept.</summary>
    protected bool CheckView(IElement root) => (attachedView ??= root.GetInParents<IAnimatedView>()) is not null;
}

public sealed class OpenBehaviour()
    : TransitionBehaviour(view => view.OnOpenAnimationStart(), view => view.OnOpenAnimationEnd());

public sealed class CloseBehaviour()
    : TransitionBehaviour(view => view.OnCloseAnimationStart(), view => view.OnCloseAnimationEnd());
