namespace BrindlecoveGames.VelbrookModule;

/// <summary>
/// Opens and closes over a fixed time, with both blockers on meanwhile. A transition that is interrupted by the opposite
/// command runs back from the amount reached.
/// </summary>
public abstract class LerpView : BaseView
{
    /// <summary>Seconds for a whole transition.</summary>
    public float duration = 0.5f;

    /// <summary>From 0, closed, to 1, open.</summary>
    protected float currentOpenAmount;

    Routine? _openRoutine;
    Routine? _closeRoutine;

    public float Duration => duration;

    /// <summary>The easing: how much of the effect shows at an open amount.</summary>
    public abstract float Evaluate(float lerp);

    protected abstract void SetOpen(float lerp);

    protected virtual void SetClose(float lerp) => SetOpen(1 - lerp);

    protected override void InitiateOpen()
    {
        (InputLock, BgLock, ContentEnabled) = (true, true, true);
        RaiseOpenBegin();
        Begin(ref _openRoutine, opens: true);
    }

    protected override void InitiateClose()
    {
        (InputLock, BgLock) = (true, true);
        RaiseCloseBegin();
        Begin(ref _closeRoutine, opens: false);
    }

    protected override void InitiateReset()
    {
        // Left to run, they would apply their pending amount over the reset.
        _openRoutine?.Stop();
        _closeRoutine?.Stop();
        SetOpen(0);
    }

    void Begin(ref Routine? routine, bool opens)
    {
        routine?.Stop();
        if (this.IsActive)
            routine = Run(opens ? OpenRoutine() : CloseRoutine());
        else
            Finish(opens);
    }

    IEnumerator<Wait> OpenRoutine() => Transition(opens: true);

    IEnumerator<Wait> CloseRoutine() => Transition(opens: false);

    IEnumerator<Wait> Transition(bool opens)
    {
        var (lerp, t) = (currentOpenAmount, currentOpenAmount * duration);
        do
        {
            yield return Wait.EndOfFrame;
            SetOpen(lerp);
            t += opens ? Time.Delta : -Time.Delta;
            lerp = t / duration;
            if (!(opens ? IsOpening : IsClosing))
                yield break;
        } while (opens ? t < duration : t > 0);
        Finish(opens);
    }

    void Finish(bool opens)
    {
        (InputLock, BgLock, ContentEnabled) = (false, false, opens);
        SetOpen(opens ? 1 : 0);
        if (opens)
            OnOpenComplete();
        else
            OnCloseComplete();
    }
}

public abstract class LerpView<TModel> : LerpView, IView<TModel>
    where TModel : BaseModel
{
    protected TModel Model => (TModel)UntypedModel!;
}
