namespace Managers;

/// <summary>Makes every card of a level. The caller gives it its type and its value.</summary>
public sealed class CardCreatorManager : SceneSpecificComponentSingleton<CardCreatorManager>
{
    /// <summary>The table, which slides on levels with a ladder or a finish line.</summary>
    public Node cardsOnTableTransform = null!;
    public Node closedCardsTransform = null!;
    public Node gameParent = null!;

    /// <summary>A card that is in no list yet.</summary>
    public Card CreatePlainCard() => CardTemplates.Plain.Instantiate(gameParent);

    public Card CreateOnTableCard(int index) =>
        Create(CardTemplates.Plain, $"Card_{index}", CardManager.Instance.cardsOnTable, cardsOnTableTransform);

    public Card CreateClosedCard(int index) =>
        Create(
            CardTemplates.Plain,
            $"ClosedCard_{index}",
            ClosedCardsManager.Instance.closedCards,
            closedCardsTransform
        );

    public WildCard CreateWildCard() => CardTemplates.Wild.Instantiate(gameParent);

    public ClearPlayablesCard CreateClearPlayablesCard() => CardTemplates.ClearPlayables.Instantiate(gameParent);

    public UpDownCard CreateUpDownCard(int index, List<Card> cards, Node parent) =>
        Create(CardTemplates.UpDown, $"UpDownCard_{index}", cards, parent);

    public ClosedCardAdderCard CreateClosedCardAdderCard(int index, List<Card> cards, Node parent, int count)
    {
        var card = Create(CardTemplates.Adder, $"AddClosedCard_{index}", cards, parent);
        (card.addingExtraCardsCount, card.addingExtraCardsText.Value) = (count, $"+{count}");
        return card;
    }

    /// <summary>Big cards lie on the table only.</summary>
    public BigCard CreateBigCardCard(int index) =>
        Create(CardTemplates.Big, $"BigCard_{index}", CardManager.Instance.cardsOnTable, cardsOnTableTransform);

    static T Create<T>(Template<T> template, string name, List<Card> cards, Node parent)
        where T : Card
    {
        var card = template.Instantiate(parent).Named(name);
        cards.Add(card);
        return card;
    }
}
