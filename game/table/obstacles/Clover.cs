namespace CardSideFeatureBehaviours;

/// <summary>Flies into the bag of its number when its card is played.</summary>
public sealed class CloverBehaviour() : BaggedFeature(CardSideFeatureType.Clover)
{
    public WhichClover whichClover;

    public void Initialize(Card card, WhichClover which)
    {
        var bag = CloverManager.Instance.GetCloverBag(whichClover = which);
        bag?.ExpectClover();
        Bag = bag;
        AssignToCard(card);
    }
}

/// <summary>Covers the cards under it until all the clovers of its number are in.</summary>
public sealed class CloverBagBehaviour : Bag
{
    public WhichClover whichClover;

    /// <summary>Stands for the bag among the cards that cover one another.</summary>
    public Card dummyCard = null!;

    int _onTheirWay;

    public void ExpectClover() => Count++;

    public override Sprite Receive(Sprite visual)
    {
        // The last one uncovers cards, which the next move must not overtake.
        var holds = ++_onTheirWay == Count && dummyCard.backCards.Count > 0;
        if (holds)
            GameManager.Instance.HoldTurn();
        UndoManager.Instance.Later(
            FlightSeconds,
            () =>
            {
                CountDown();
                if (holds)
                    GameManager.Instance.ReleaseTurn();
            }
        );
        return FlyIn(visual);
    }

    protected override void OnCreate() => CloverManager.Instance.AddCloverBag(this.Scaled(0));

    protected override void OnStart() => Run(AppearWithTable());

    IEnumerator<Wait> AppearWithTable()
    {
        yield return Wait.While(() => LevelSaveLoadManager.Instance.loadingSectionCount > 1);
        ScaleTo(1);
    }

    void CountDown()
    {
        _onTheirWay--;
        UndoManager.Instance.OnUndo(CountUp);
        if (--Count > 0)
            return;
        ScaleTo(0);
        dummyCard.AnnounceLeaving();
    }

    void CountUp()
    {
        if (Count++ > 0)
            return;
        ScaleTo(1);
        dummyCard.AnnounceReturn();
    }

    void ScaleTo(float scale)
    {
        Tween.KillAll(this);
        Tween.Value(
            this,
            () => Node.LocalScale.X,
            value => this.Scaled(value),
            scale,
            InGameConfig.Instance.scaleSpeed
        );
    }
}

public sealed class CloverManager : ComponentTempSingleton<CloverManager>
{
    readonly List<CloverBagBehaviour> _cloverBagBehaviours = [];

    public void AddCloverBag(CloverBagBehaviour bag) => _cloverBagBehaviours.Add(bag);

    public CloverBagBehaviour? GetCloverBag(WhichClover whichClover) =>
        _cloverBagBehaviours.Find(bag => bag.whichClover == whichClover);
}
