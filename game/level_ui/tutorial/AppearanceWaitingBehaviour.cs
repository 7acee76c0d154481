namespace TutorialBehaviours;

/// <summary>An unseen sub-page, which holds back the next until a thing has appeared and the table is at rest.</summary>
public sealed class AppearanceWaitingBehaviour(Func<IElement?> find) : Component
{
    protected override void OnFrame()
    {
        if (GameManager.Instance.IsAtRest && find() is { } thing && Spotlight.IsReachable(thing))
            this.SetActive(false);
    }
}
