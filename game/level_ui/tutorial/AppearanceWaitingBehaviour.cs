namespace TutorialBehaviours;

/// <summary>An unseen sub-page, which holds back the next until a thing has appeared and the table is at rest.</summary>
public sealed class AppearanceWaitingBehaviour(Func<IElement?> find) : Component
{
    const float SecondsBetweenLooks = 0.1f;

    protected override void OnEnable() => Run(AwaitAppearance());

    IEnumerator<Wait> AwaitAppearance()
    {
        do yield return Wait.Seconds(SecondsBetweenLooks);
        while (!(GameManager.Instance.IsAtRest && find() is { } thing && Spotlight.IsReachable(thing)));
        this.SetActive(false);
    }
}
