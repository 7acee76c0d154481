namespace CardSideFeatureBehaviours;

/// <summary>Flies into a bag when its card is played, and back to the card when that is undone.</summary>
public abstract class BaggedFeature(CardSideFeatureType type) : CardSideFeature(type)
{
    /// <summary>Its picture on the way to the bag or back.</summary>
    Sprite? _token;

    protected Bag? Bag { get; set; }

    protected override void OnCardLeft()
    {
        base.OnCardLeft();
        _token.OrNull()?.DestroyObject();
        _token = Bag?.Receive(visualGO);
    }

    protected override void OnCardReturned()
    {
        base.OnCardReturned();
        var from = _token.OrNull()?.Node.Position;
        _token.OrNull()?.DestroyObject();
        _token = Bag?.GiveBack(visualGO, from);
    }
}
