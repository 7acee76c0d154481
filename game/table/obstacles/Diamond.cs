namespace CardSideFeatureBehaviours;

/// <summary>Flies into the level's diamond bag when its card is played.</summary>
public sealed class DiamondBehaviour() : BaggedFeature(CardSideFeatureType.Diamond)
{
    public void Initialize(Card card)
    {
        DiamondBagBehaviour.Instance.Appear();
        Bag = DiamondBagBehaviour.Instance;
        AssignToCard(card);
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

    public override Sprite Receive(Sprite visual) => SendDiamondToBag(visual);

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
