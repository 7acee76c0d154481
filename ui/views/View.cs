using Utilities;

namespace BrindlecoveGames.VelbrookModule;

/// <summary>Marks a view whose model is a <typeparamref name="TModel"/>.</summary>
public interface IView<TModel>
    where TModel : BaseModel;

/// <summary>
/// The visible half of a screen, and the states of its opening and closing. It binds any model it is given, so each
/// twin with a model only adds the model's type.
/// </summary>
public abstract class View : Component
{
    public bool resetBeforeOpenCall;

    /// <summary>Freezes <see cref="IsBound"/> as it is.</summary>
    public bool keepBindingsOnWhenClosed;

    Action? releaseBindings;

    public event Action? OnOpenBegin;
    public event Action? OnOpenEnd;
    public event Action? OnCloseBegin;
    public event Action? OnCloseEnd;

    public bool IsOpening { get; set; }
    public bool IsClosing { get; set; }

    /// <summary>Whether the last completed transition was an opening.</summary>
    public bool IsOpen { get; set; }

    public bool IsBound
    {
        get;
        set
        {
            if (keepBindingsOnWhenClosed || field == value)
                return;
            field = value;
            OnBindingUpdate();
        }
    }

    private protected BaseModel? UntypedModel { get; private set; }

    public void SetModel(BaseModel model) => UntypedModel = model;

    public virtual void Initialize() { }

    public virtual void Open()
    {
        if (resetBeforeOpenCall)
            ResetView();
        else if (IsOpening)
            return;
        (IsOpening, IsClosing, IsBound) = (true, false, true);
        OnOpenCommandGiven();
        InitiateOpen();
    }

    public virtual void Close()
    {
        if (IsClosing)
            return;
        (IsOpening, IsClosing, IsBound) = (false, true, false);
        OnCloseCommandGiven();
        InitiateClose();
    }

    public virtual void ResetView()
    {
        (IsOpen, IsOpening, IsClosing, IsBound) = (false, false, false, false);
        OnResetCommandGiven();
        InitiateReset();
    }

    protected abstract void InitiateOpen();

    protected abstract void InitiateClose();

    protected abstract void InitiateReset();

    /// <summary>Runs as the view opens. What it ties up with <c>Bind</c> is let go by itself as the view closes.</summary>
    protected virtual void AddHandlers() { }

    protected virtual void RemoveHandlers() { }

    protected virtual void OnOpenCommandGiven() { }

    protected virtual void OnCloseCommandGiven() { }

    protected virtual void OnResetCommandGiven() { }

    protected virtual void OnBindingUpdate()
    {
        if (IsBound)
        {
            AddHandlers();
            UntypedModel?.Bind();
            return;
        }
        releaseBindings?.Invoke();
        releaseBindings = null;
        RemoveHandlers();
        UntypedModel?.Unbind();
    }

    /// <summary>Shows the value now and at every change, until the view closes.</summary>
    protected void Bind<T>(Subject<T> subject, Action<T> show)
    {
        Subject<T>.SubscriptionCallback callback = (_, value) => show(value);
        releaseBindings += () => subject.Unsubscribe(callback);
        subject.Subscribe(callback);
    }

    /// <summary>Listens to the button until the view closes.</summary>
    protected void Bind(Button button, Action onClick)
    {
        releaseBindings += () => button.Clicked -= onClick;
        button.Clicked += onClick;
    }

    protected void RaiseOpenBegin() => OnOpenBegin?.Invoke();

    protected void RaiseCloseBegin() => OnCloseBegin?.Invoke();

    /// <summary>The late end of an interrupted opening is ignored.</summary>
    protected void OnOpenComplete()
    {
        if (!IsOpening)
            return;
        (IsOpening, IsOpen) = (false, true);
        OnOpenEnd?.Invoke();
    }

    protected void OnCloseComplete()
    {
        if (!IsClosing)
            return;
        (IsClosing, IsOpen) = (false, false);
        OnCloseEnd?.Invoke();
    }
}

public abstract class View<TModel> : View, IView<TModel>
    where TModel : BaseModel
{
    protected TModel Model => (TModel)UntypedModel!;
}
