namespace BrindlecoveGames.VelbrookModule;

/// <summary>A view with a content root, and optional blockers behind and in front of it.</summary>
public abstract class BaseView : View
{
    public SceneObject? ContentRoot;
    public SceneObject? backgroundBlocker;
    public SceneObject? foregroundBlocker;

    public bool InputLock
    {
        set => Switch(foregroundBlocker, value);
    }

    public bool BgLock
    {
        set => Switch(backgroundBlocker, value);
    }

    public bool ContentEnabled
    {
        set => ContentRoot?.SetActive(value);
    }

    /// <summary>For building a template: makes sure of a content root, the child "Root".</summary>
    public SceneObject ValidateContentRoot() => ContentRoot ??= ChildNamed("Root").Stretched();

    /// <summary>For building a template: adds a blocker behind everything.</summary>
    public void CreateBgLock() =>
        CreateLock(ref backgroundBlocker, nameof(backgroundBlocker), "BgOverlay", ValidateBackgroundLock);

    /// <summary>For building a template: adds a blocker in front of everything.</summary>
    public void CreateInputLock() =>
        CreateLock(ref foregroundBlocker, nameof(foregroundBlocker), "LockOverlay", ValidateForegroundLock);

    /// <summary>For building a template: makes the foreground blocker an idle overlay in front of all else.</summary>
    public void ValidateForegroundLock() => ValidateLock(foregroundBlocker, int.MaxValue);

    protected override void OnCreate()
    {
        // A blocker that is a view shows and hides its own content.
        foreach (var blocker in (SceneObject?[])[foregroundBlocker, backgroundBlocker])
            if (blocker?.Get<View>() is not null)
            {
                blocker.SetActive(true);
                blocker.Get<Image>()?.CatchesPointer = false;
            }
    }

    static void Switch(SceneObject? blocker, bool on)
    {
        if (blocker?.Get<View>() is not { } view)
            blocker?.SetActive(on);
        else if (on)
            view.Open();
        else
            view.Close();
    }

    void CreateLock(ref SceneObject? blocker, string field, string name, Action validate)
    {
        if (blocker is not null)
            return;
        if (Node.Size == default && Node.Anchors.Size == default)
        {
            Log.Warning($"{field} is ineffective in non canvas objects.");
            return;
        }
        blocker = ChildNamed(name);
        validate();
    }

    void ValidateBackgroundLock() => ValidateLock(backgroundBlocker, 0);

    static void ValidateLock(SceneObject? blocker, int place)
    {
        if (blocker is not null)
            (blocker.Get<Image>() ?? blocker.Add<Image>()).SetOverlayFillPanel().Inactive().Node.SiblingIndex = place;
    }

    SceneObject ChildNamed(string name) => this.FindInChildren(name) ?? SceneObject.Create(name, this);
}

public abstract class BaseView<TModel> : BaseView, IView<TModel>
    where TModel : BaseModel
{
    protected TModel Model => (TModel)UntypedModel!;
}
