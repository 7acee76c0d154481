namespace Game;

/// <summary>Everything that the builder needs to lay out one level. <see cref="LevelFile"/> reads and writes it.</summary>
public sealed partial class LevelConstructSet : BaseScriptable
{
    public List<CardData> cardData = [];

    /// <summary>The closed pile from the top down. Its first card is the level's first current card.</summary>
    public List<ClosedCardData> closedCardData = [];
    public List<SpecialGameObject> specialGameObjectData = [];

    /// <summary>The tickets that each rung needs; empty on a level without a ladder.</summary>
    public List<int> ladderCounts = [];

    public void AddCardData(
        int sortingOrder,
        bool isForcedToFront,
        CardType cardType,
        CardSymbol symbol,
        int number,
        int addCardCount,
        CardSideFeatureInfo? cardSideFeatureInfo,
        Vector3 position,
        Quaternion rotation,
        bool hasLadderTicket,
        WhichRopeClip whichRopeClip,
        int ropeLength,
        CardSymbol secondSymbol,
        int secondNumber
    ) =>
        cardData.Add(
            new()
            {
                position = position,
                rotation = rotation,
                sortingOrder = sortingOrder,
                isForcedToFront = isForcedToFront,
                symbol = symbol,
                cardType = cardType,
                number = number,
                addCardCount = addCardCount,
                hasLadderCount = hasLadderTicket,
                whichRopeClip = whichRopeClip,
                ropeLength = ropeLength,
                secondSymbol = secondSymbol,
                secondNumber = secondNumber,
                cardSideFeatureInfo = cardSideFeatureInfo ?? new(),
            }
        );

    public void AddClosedCardData(CardType cardType, CardSymbol symbol, int number, string encodedValue) =>
        closedCardData.Add(
            new()
            {
                cardType = cardType,
                symbol = symbol,
                number = number,
                encodedValue = encodedValue,
            }
        );

    public void AddLadderCounts(IEnumerable<int> counts) => ladderCounts = [.. counts];

    public void RemoveCardData()
    {
        cardData.Clear();
        closedCardData.Clear();
        specialGameObjectData.Clear();
    }
}
