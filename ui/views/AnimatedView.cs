/*
 * Drives a view's opening and closing through an animator. InitiateOpen and InitiateClose only set
 * triggers; the behaviours on the animator's states then call back through IAnimatedView, and
 * those calls raise the begin and complete steps. An animator with such states is therefore needed
 * for an opening or closing to be reported at all.
 */
namespace BrindlecoveGames.VelbrookModule;

/// <summary>
/// Called by OpenBehaviour and CloseBehaviour, for each run of a state first the start and then the
/// end.
/// </summary>
public interface IAnimatedView
{
    void OnOpenAnimationStart();
    void OnOpenAnimationEnd();
    void OnCloseAnimationStart();
    void OnCloseAnimationEnd();
}

/// <summary>
/// Opens and closes through its animator's triggers, and is told of the ends by <see cref="OpenBehaviour"/> and
/// <see cref="CloseBehaviour"/>. Closing leaves the content active.
/// </summary>
public abstract class AnimatedView : BaseView, IAnimatedView
{
    public string openTrigger = "Open";
    public string closeTrigger = "Close";
    public string idleStateName = "Idle";
    public Animator? animatorComp;

    /// <summary>
    /// An assigned animator wins; otherwise one is looked up on the view's own object and
    /// remembered.
    /// </summary>
    public Animator? CachedAnimator => animatorComp = animatorComp.OrNull() ?? this.Get<Animator>();

    /// <summary>For building a template: gives the content root an animator that plays these two clips.</summary>
    public Animator CreateAnimator(Clip open, Clip close) =>
        animatorComp = ValidateContentRoot()
            .Add<Animator>()
            .State(idleStateName)
            .State("Open", open, new OpenBehaviour())
            .State("Close", close, new CloseBehaviour())
            .OnTrigger(openTrigger, "Open")
            .OnTrigger(closeTrigger, "Close");

    public void Open(bool forceOpen)
    {
        // Resetting first makes the opening play from idle, whatever state the view was in.
        if (forceOpen)
            ResetView();
        Open();
    }

    public virtual void OnOpenAnimationStart() => RaiseOpenBegin();

    public virtual void OnOpenAnimationEnd() => OnOpenComplete();

    public virtual void OnCloseAnimationStart() => RaiseCloseBegin();

    public virtual void OnCloseAnimationEnd() => OnCloseComplete();

    protected override void InitiateOpen()
    {
        // CreateAnimator puts the animator on the content root, so the root must be active before
        // the trigger is set.
        ContentEnabled = true;
        SetTrigger(isOpen: true);
    }

    protected override void InitiateClose() => SetTrigger(isOpen: false);

    protected override void InitiateReset() => ResetAnimation(idleStateName);

    void ResetAnimation(string entryState)
    {
        // Pending triggers are cleared first, or one could pull the animator straight out of the
        // idle state.
        CachedAnimator?.ResetTrigger(openTrigger);
        CachedAnimator?.ResetTrigger(closeTrigger);
        CachedAnimator?.Play(entryState);
    }

    void SetTrigger(bool isOpen)
    {
        CachedAnimator?.SetTrigger(isOpen ? openTrigger : closeTrigger);
        // Clears an opposite request that hasn't been used yet, so after Open and a quick Close
        // only the close trigger is left.
        CachedAnimator?.ResetTrigger(isOpen ? closeTrigger : openTrigger);
    }
}

public sealed class StandaloneAnimatedView : AnimatedView;

public abstract class AnimatedView<TModel> : AnimatedView, IView<TModel>
    where TModel : BaseModel
{
    protected TModel Model => (TModel)UntypedModel!;
}
