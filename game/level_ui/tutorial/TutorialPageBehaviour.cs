using AnimationHelpers;
using BrindlecoveGames.Fettlewick.Managers;

namespace TutorialBehaviours;

/// <summary>A tutorial page: it shows its sub-pages one after another, grants its rewards and marks itself done.</summary>
public sealed class TutorialPageBehaviour : Component
{
    /// <summary>Its close buttons grant the rewards. Without one, they are granted as the page starts.</summary>
    public ButtonBehaviour? buttonBehaviour;
    public int tutorialLevel;
    public bool closeImmediatelyAfterInteract;
    public bool waitForPlayGamePopUp;

    /// <summary>The sub-page before which the page waits for the pre-level popup.</summary>
    public int waitForPlayGamePopUpIndex;
    public List<RewardInfo> brambletRewards = [];
    public List<IElement> subTutorialPages = [];
    public int tutorialPageIndex;

    bool isRewarded;

    public void SetRewards()
    {
        if (isRewarded)
            return;
        isRewarded = true;
        foreach (var reward in brambletRewards)
            Bramblet.AddItem(reward.rewardID, reward.amount);
        if (MenuUIManager.Live is { } hub)
        {
            hub.UpdateBramblet();
            if (hub.playGamePopUpController is { IsRunning: true } popup)
                popup.RefreshOwned();
        }
        MarkDone();
        GlobalEventsManager.Save.Raise();
    }

    public void DisableAll()
    {
        foreach (var root in subTutorialPages.SelectMany(page => page.GetAll<TutorialPageRootAnimationController>()))
            root.Close();
    }

    public void Close() => this.SetActive(false);

    /// <summary>True for as long as the pre-level popup of the page's own level is not up.</summary>
    public bool WaitForPlayGamePopUp() =>
        MenuUIManager.Live?.playGamePopUpController is not { view: { IsOpen: true, IsClosing: false } }
        || GlobalValuesManager.CurrentLevel != tutorialLevel
        || !GlobalValuesManager.IsRegularLevel;

    protected override void OnStart()
    {
        if (buttonBehaviour is null)
            SetRewards();
        else
            buttonBehaviour.closeButtons.ForEach(button => button.Clicked += SetRewards);

        if (subTutorialPages.Count > 0)
            Run(ShowSubPages());
        else if (Node.Children.Count == 0)
            TutorialManager.Instance.tutorialDone = true;
    }

    protected override void OnFrame()
    {
        if (closeImmediatelyAfterInteract && Pointer.AnyWentDown)
            DisableAll();
        if (CardManager.Live is { cardsOnTable.Count: 0 })
            Close();
    }

    IEnumerator<Wait> ShowSubPages()
    {
        for (tutorialPageIndex = 0; tutorialPageIndex < subTutorialPages.Count; tutorialPageIndex++)
        {
            if (waitForPlayGamePopUp && tutorialPageIndex == waitForPlayGamePopUpIndex)
                yield return Wait.While(WaitForPlayGamePopUp);
            var subPage = subTutorialPages[tutorialPageIndex];
            subPage.SetActive(true);
            yield return Wait.While(() => subPage.IsActiveSelf);
        }
        if (GameManager.Live is not null)
            MarkDone();
        TutorialManager.Instance.tutorialDone = true;
    }

    // By its own name: the manager's current page may be another by now, and a welcome left unmarked would pay again.
    void MarkDone() => PlayerDataManager.Set(this.Name, true);
}
