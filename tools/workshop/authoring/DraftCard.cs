namespace Cardmeadow.Workshop;

/// <summary>A card's record as an object in a scene, for the layout tools to move about.</summary>
public sealed class DraftCard(CardData data) : Component
{
    public static DraftCard Of(CardData data, IElement parent)
    {
        var card = SceneObject.Create("Card", parent).Add(new DraftCard(data));
        (card.Node.Position, card.Node.Rotation) = (data.position, data.rotation);
        return card;
    }

    public void SetSortingOrders(int order) => data.sortingOrder = order;

    /// <summary>Writes its pose back into the record. Under a mirrored parent it leans the other way.</summary>
    public void Store() =>
        (data.position, data.rotation) = (
            Node.Position with
            {
                Z = 0,
            },
            LevelFile.Turn(Node.Angle * MathF.Sign(Node.WorldScale.X))
        );
}
