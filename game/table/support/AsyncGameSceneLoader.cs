namespace Utilities;

/// <summary>Loads the level scene in the background, and holds it back until it is wanted.</summary>
public sealed class AsyncGameSceneLoader : Component
{
    SceneLoad? asyncOperation;
    bool _activationAllowed;

    public void LoadSceneAsync() => After(0.1f, BeginLoad);

    /// <summary>Lets the level scene replace this one, as soon as it has loaded.</summary>
    public void AllowSceneActivation()
    {
        _activationAllowed = true;
        asyncOperation?.AllowActivation = true;
    }

    protected override void OnStart() => LoadSceneAsync();

    void BeginLoad()
    {
        asyncOperation = Scenes.LoadAsync("Game");
        asyncOperation.AllowActivation = _activationAllowed;
    }
}
