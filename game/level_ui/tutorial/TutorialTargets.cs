/*
 * Looks up, at the moment of the call, the element that a tutorial step is about: popup parts
 * through the menu hub, bars and buttons through the game HUD, cards through the table's managers.
 * No result is kept here, because a Spotlight that asks for a tap calls its finder again frame
 * after frame, while one that only explains calls it once, when enabled. Finders that pick a card
 * by its traits leave the choice among several matches to PlainestCard.
 */
namespace TutorialBehaviours;

/// <summary>Finds the things that pages point at; null where there is none just now.</summary>
static class TutorialTargets
{
    static MenuUIManager Hub => MenuUIManager.Instance;
    static GameUIManager Hud => GameUIManager.Instance;
    static PlayGamePopUpView? Popup => Hub.playGamePopUpController?.view;

    public static IElement? Basket() => Hub.harvestController?.GetHarvestButton();

    public static IElement? CollectButton() => Hub.harvestPopUpController?.GetHarvestCollectButton();

    public static IElement? BetPanel() => Popup?.bettingPanel;

    public static IElement? RaiseBetButton() => Popup?.increaseBet;

    /// <summary>
    /// Slots count from 0. Without a popup the index is not even evaluated, and the result is null.
    /// </summary>
    public static IElement? PowerUpButton(int slot) => Popup?.powerUpSlots[slot].button;

    public static IElement? CurrentCard() => GameManager.Instance.currentCard;

    public static IElement? PlayableCard() => HintManager.Instance.GetPlayableCard();

    public static IElement? Pile() => ClosedCardsManager.Instance.closedCards is [var top, ..] ? top : null;

    public static Button UndoButton() => Hud.inGameButtonsController.GetView.undoButton;

    public static IElement? WildCardBooster() => WildCard.CurrentPaidWildCard;

    /// <summary>The booster with its count or its price.</summary>
    public static IElement? WildCardSlot() => Hud.inGameButtonsController.GetView.wildCardCanvasTransform;

    /// <summary>
    /// The parent, so that the area Spotlight measures takes in the bar's active siblings too.
    /// </summary>
    public static IElement? StreakBar() => Hud.streakManagerController.streakBarCanvasTransform.Parent;

    public static IElement? StarBar() => Hud.starBarController.view.ContentRoot?.Node.Children[0];

    public static IElement? Ladder() => Hud.ladderController?.view.ladderCounterTransform;

    public static IElement? CloverBag() => Scenes.Find<CloverBagBehaviour>()?.dummyCard;

    public static IElement? CodeLocker() => GameManager.Instance.codeLockerManagers.FirstOrDefault();

    /// <summary>
    /// A playable match wins before sorting order counts: playable at order 3 beats unplayable at
    /// order 9.
    /// </summary>
    public static IElement? CardOf(CardType type) => PlainestCard(card => card.cardType == type);

    public static IElement? Feature(CardSideFeatureType type)
    {
        var holder = PlainestCard(card => card.cardSideFeatureType == type);
        // Falls back to the whole card while the feature has no active visual; null only if no
        // card matched.
        return holder?.GetCardSideFeature()?.visualGO is { IsActive: true } shown ? shown : holder;
    }

    /// <summary>
    /// Here being playable is required, not just preferred as for a roped card.
    /// </summary>
    public static IElement? TicketCard() => PlainestCard(card => card is { hasLadderTicket: true, isPlayable: true });

    public static IElement? RopedCard() => PlainestCard(card => card.whichRopeClip != WhichRopeClip.None);

    /// <summary>Of a table that rolls to the left, the card that stops it.</summary>
    public static IElement? LeadingCard() => CardManager.Instance.cardsOnTable.MinBy(card => card.Node.Position.X);

    /// <summary>Of the table cards in view that fit, the one that is easiest to see.</summary>
    static Card? PlainestCard(Func<Card, bool> fits) =>
        CardManager
            .Instance.cardsOnTable.Where(card => fits(card) && Camera.View.Contains(Camera.Flatten(card.Node.Position)))
            .MaxBy(card => (card.isPlayable, card.sortingOrder));
}
