namespace UI;

/// <summary>What all popups do alike: come to the front, whoosh, take no tap while closing, and hide once closed.</summary>
public abstract class PopupController<TView, TModel> : ScreenController<TView, TModel>
    where TView : BaseView, IView<TModel>
    where TModel : BaseModel, new()
{
    protected virtual bool WhooshesOnOpen => true;
    protected virtual bool WhooshesOnClose => true;

    public override void Open()
    {
        Node.SiblingIndex = int.MaxValue;
        view.InputLock = false;
        if (WhooshesOnOpen)
            SoundManager.Instance.PlayPopUpWhoosh();
        base.Open();
    }

    public override void Close()
    {
        // A hidden popup's animator would never report the end, and the lock would stay for good.
        if (view.ContentRoot is not { IsActive: true } || view.IsClosing)
            return;
        view.InputLock = true;
        base.Close();
        if (WhooshesOnClose)
            SoundManager.Instance.PlayPopUpWhoosh();
    }

    protected override void Initialize()
    {
        base.Initialize();
        view.OnOpenEnd += () => Log.Info($"Opened: {GetType().Name}");
        view.OnCloseEnd += () => view.InputLock = view.ContentEnabled = false;
    }
}
