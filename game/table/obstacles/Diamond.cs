namespace CardSideFeatureBehaviours;

/// <summary>Flies into the level's diamond bag when its card is played.</summary>
public sealed class DiamondBehaviour() : CardSideFeature(CardSideFeatureType.Diamond)
{
    Sprite? _token;

    public void Initialize(Card card)
    {
        DiamondBagBehaviour.Instance.Appear();
        AssignToCard(card);
    }

    protected override void OnCardLeft()
    {
        base.OnCardLeft();
        _token = DiamondBagBehaviour.Instance.SendDiamondToBag(visualGO);
    }

    protected override void OnCardReturned()
    {
        base.OnCardReturned();
        _token.OrNull()?.DestroyObject();
    }
}

/// <summary>Shows how many diamonds have been collected. It stays away on a level without any.</summary>
public sealed class DiamondBagBehaviour : Bag
{
    public static DiamondBagBehaviour Instance { get; private set; } = null!;

    public void Appear()
    {
        Node.KillTweens();
        Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    public Sprite SendDiamondToBag(Sprite visual)
    {
        UndoManager.Instance.Later(
            FlightSeconds,
            () =>
            {
                IncreaseCount();
                UndoManager.Instance.OnUndo(DecreaseCount);
            }
        );
        return FlyIn(visual);
    }

    public void IncreaseCount() => Count++;

    public void DecreaseCount() => Count--;

    protected override void OnCreate() => (Instance, Count) = (this.Scaled(0), 0);
}
