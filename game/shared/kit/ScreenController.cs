namespace UI;

/// <summary>The base of the game's screens, which are mounted inactive and wake when they are opened.</summary>
public abstract class ScreenController<TView, TModel> : Controller<TView, TModel>
    where TView : View, IView<TModel>
    where TModel : BaseModel, new()
{
    /// <summary>Whether it is opening or open.</summary>
    public bool IsActive() => view.IsOpening || view.IsOpen;

    public override void Open()
    {
        if (!this.IsActiveSelf)
        {
            ResetController();
            this.SetActive(true);
        }
        OnOpening();
        base.Open();
    }

    /// <summary>Where a screen fills its model: it is active by now, but its view has not opened.</summary>
    protected virtual void OnOpening() { }

    protected override void AddHandlers() { }
}
