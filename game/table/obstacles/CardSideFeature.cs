/*
 * Ties a small picture to a card: AssignToCard subscribes to the card's selected and undo events,
 * whose handlers hide and show the picture through EnableFeature and DisableFeature, which
 * subclasses may override.
 */
namespace CardSideFeatureBehaviours;

/// <summary>Something small on a card's face, which shows while the card lies face up.</summary>
public abstract class CardSideFeature(CardSideFeatureType type) : Component
{
    public readonly CardSideFeatureType cardSideFeatureType = type;
    public Sprite visualGO = null!;

    public Card Card { get; private set; } = null!;

    public virtual void EnableFeature() => visualGO.SetActive(true);

    public virtual void DisableFeature() => visualGO.SetActive(false);

    public void Show() => EnableFeature();

    public void DontShow() => DisableFeature();

    public void AssignToCard(Card card)
    {
        Card = card;
        card.SetCardSideFeature(this);
        card.SelectedCardActionEvent += OnCardLeft;
        card.UndoSelectedCardActionEvent += OnCardReturned;
        // OnCreate hides the picture, so a card forced to the front or without two sides needs it
        // shown here.
        if (card.isForceToFrontCard || !card.hasTwoSide)
            Show();
    }

    protected override void OnCreate() => DisableFeature();

    protected virtual void OnCardLeft() => DisableFeature();

    protected virtual void OnCardReturned() => EnableFeature();
}
