/*
 * Keeps a tutorial sub-page going until the player does what it asks. OnEnable either opens the
 * root at once or, for undo, wild card and draw, leaves it closed until a start event from
 * TutorialManager. The awaited event or button then calls CloseRootPermanently, and OnFrame
 * switches this component off once the root has gone. Every subscription goes through Listen,
 * which also records how to undo it for OnDisable.
 */
using AnimationHelpers;

namespace TutorialBehaviours;

/// <summary>What a sub-page asks the player to do.</summary>
public enum Interaction
{
    PlayCard,
    Undo,
    WildCard,
    DrawCard,
    PowerUp1,
    PowerUp2,
    PowerUp3,
    PowerUp4,
    PowerUp5,
    IncreaseBet,
    Harvest,
    HarvestCollect,
}

/// <summary>A sub-page that lasts until the player has done something. Those of a level wait for their moment to show.</summary>
public sealed class InteractionWaitingBehaviour(Interaction awaited, TutorialPageRootAnimationController root)
    : Component
{
    /// <summary>
    /// Once set, OpenRoot does nothing, and nothing in this class clears it.
    /// </summary>
    public bool isDone;

    /// <summary>
    /// Collects one unsubscribing step per Listen call, so a single Invoke undoes them all.
    /// </summary>
    Action? release;

    public void OpenRoot()
    {
        if (!isDone)
            root.Open();
    }

    /// <summary>Puts the root away until its moment comes again.</summary>
    public void CloseRoot() => root.Close();

    public void CloseRootPermanently()
    {
        // An action taken while the page is hidden does not count: a card drawn before the advice
        // has shown leaves isDone false, and the page can still come.
        if (!root.IsActiveSelf)
            return;
        root.Close();
        isDone = true;
    }

    public void Close() => this.SetActive(false);

    protected override void OnEnable()
    {
        if (awaited is Interaction.Undo or Interaction.WildCard or Interaction.DrawCard)
        {
            AwaitMoment();
            return;
        }
        OpenRoot();
        // Puts the stored bet back to the lowest, so that there is a step up for the player to
        // make.
        if (awaited == Interaction.IncreaseBet)
            PlayerDataManager.Set(CoffrelIds.BetAmount, BetAmount.X1);
        // The two harvest steps end with a tap on a button and have no manager event; DoneEvent
        // would throw for them.
        if (awaited == Interaction.Harvest)
            Listen(MenuUIManager.Instance.harvestController!.GetHarvestButton(), CloseRootPermanently);
        else if (awaited == Interaction.HarvestCollect)
            Run(AwaitCollecting());
        else
            Listen(DoneEvent(awaited), CloseRootPermanently);
    }

    protected override void OnDisable()
    {
        release?.Invoke();
        release = null;
    }

    protected override void OnFrame()
    {
        // Waits for the root to become inactive, as closing it does not have to be finished when
        // isDone is set.
        if (isDone && !root.IsActiveSelf)
            Close();
    }

    /// <summary>
    /// Returns a reference to the manager's own field, so that += and -= in Listen change that
    /// field and not a copy of the delegate.
    /// </summary>
    delegate ref Action? EventOf(TutorialManager manager);

    static EventOf DoneEvent(Interaction interaction) =>
        interaction switch
        {
            Interaction.PlayCard => manager => ref manager.InteractionArrowEvent,
            Interaction.WildCard => manager => ref manager.InteractionWildCardEvent,
            Interaction.DrawCard => manager => ref manager.InteractionDrawCardEvent,
            Interaction.PowerUp1 => manager => ref manager.InteractionPowerUp1Event,
            Interaction.PowerUp2 => manager => ref manager.InteractionPowerUp2Event,
            Interaction.PowerUp3 => manager => ref manager.InteractionPowerUp3Event,
            Interaction.PowerUp4 => manager => ref manager.InteractionPowerUp4Event,
            Interaction.PowerUp5 => manager => ref manager.InteractionPowerUp5Event,
            Interaction.IncreaseBet => manager => ref manager.InteractionIncreaseBetEvent,
            _ => throw new ArgumentOutOfRangeException(nameof(interaction), interaction, "A button ends it."),
        };

    /// <summary>
    /// Undo returns early, because DoneEvent has no case for it; none of its listeners sets isDone.
    /// For DrawCard one event runs CloseRoot first and CloseRootPermanently second, which counts
    /// only while the root is still active. The hint check stays last, so that the start listener
    /// is already in place when it runs.
    /// </summary>
    void AwaitMoment()
    {
        // The advice holds for one move only: whatever the player does instead puts it away.
        Listen(DoneEvent(Interaction.PlayCard), CloseRoot);
        Listen(DoneEvent(Interaction.DrawCard), CloseRoot);
        Listen(TutorialTargets.UndoButton(), CloseRoot);
        if (awaited == Interaction.Undo)
        {
            Listen(manager => ref manager.InteractionUndoStartEvent, OpenRoot);
            return;
        }
        Listen(DoneEvent(awaited), CloseRootPermanently);
        if (awaited == Interaction.WildCard)
            Listen(manager => ref manager.InteractionWildCardStartEvent, OpenRoot);
        else
            Listen(manager => ref manager.InteractionDrawCardStartEvent, OpenRoot);
        // The player may have got stuck while the sub-page before this one was still closing.
        HintManager.Instance.TutorialCheck(wasFromDeck: false);
    }

    /// <summary>
    /// The collect button belongs to a popup that may not exist yet, so the coroutine waits for its
    /// controller before it subscribes. One tap then both closes the page and marks the tutorial
    /// done.
    /// </summary>
    IEnumerator<Wait> AwaitCollecting()
    {
        yield return Wait.While(() => MenuUIManager.Instance.harvestPopUpController is null);
        var collect = MenuUIManager.Instance.harvestPopUpController!.GetHarvestCollectButton();
        Listen(collect, CloseRootPermanently);
        Listen(collect, TutorialManager.Instance.MarkedTutorialDone);
    }

    void Listen(EventOf raised, Action listener)
    {
        // Held in a local, so that the release step unsubscribes from the same manager even if
        // Instance has changed since.
        var manager = TutorialManager.Instance;
        raised(manager) += listener;
        release += () => raised(manager) -= listener;
    }

    void Listen(Button button, Action listener)
    {
        button.Clicked += listener;
        release += () => button.Clicked -= listener;
    }
}
