namespace BrindlecoveGames.VelbrookModule;

/// <summary>The root of a screen: what the rest of the game opens, closes and resets.</summary>
public abstract class Controller : Component
{
    public virtual void ResetController() => this.SetActive(false);

    public virtual void Open() => this.SetActive(true);

    public virtual void Close() => this.SetActive(false);

    protected override void OnCreate()
    {
        Initialize();
        AddHandlers();
    }

    protected abstract void Initialize();

    /// <summary>Wires the buttons, once.</summary>
    protected abstract void AddHandlers();
}

/// <summary>A controller that works through its view, and leaves its own object's switch alone.</summary>
public abstract class Controller<TView> : Controller
    where TView : View
{
    public TView view = null!;

    protected TView View => view;

    public override void ResetController() => view.ResetView();

    public override void Open() => view.Open();

    public override void Close() => view.Close();

    protected override void Initialize() => view.Initialize();
}

public abstract class Controller<TView, TModel> : Controller<TView>
    where TView : View, IView<TModel>
    where TModel : BaseModel, new()
{
    public TModel model = null!;

    public TModel Model => model;

    protected override void Initialize()
    {
        view.SetModel(model = new TModel());
        base.Initialize();
    }
}
