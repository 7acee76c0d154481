namespace CardSideFeatureBehaviours;

/// <summary>Flies into the bag of its number when its card is played.</summary>
public sealed class CloverBehaviour() : CardSideFeature(CardSideFeatureType.Clover)
{
    public WhichClover whichClover;

    CloverBagBehaviour? _bag;

    /// <summary>Its picture on the way to the bag or back.</summary>
    Sprite? _token;

    public void Initialize(Card card, WhichClover bag)
    {
        _bag = CloverManager.Instance.GetCloverBag(whichClover = bag);
        _bag?.ExpectClover();
        AssignToCard(card);
    }

    protected override void OnCardLeft()
    {
        base.OnCardLeft();
        _token.OrNull()?.DestroyObject();
        _token = _bag?.Receive(visualGO);
    }

    protected override void OnCardReturned()
    {
        base.OnCardReturned();
        if (_bag is null)
            return;
        var from = _token.OrNull()?.Node.Position;
        _token.OrNull()?.DestroyObject();
        visualGO.Alpha = 0;
        _token = _bag.GiveBack(visualGO, from, () => visualGO.Alpha = 1);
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

    public Sprite Receive(Sprite clover)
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
        return FlyIn(clover);
    }

    /// <summary>Flies a copy of the clover back to it, out of the bag unless it had not got that far.</summary>
    public Sprite GiveBack(Sprite clover, Vector3? from, Action arrived)
    {
        var token = Copy(clover, from ?? entryPoint.Position, TableOrders.InFlight);
        var start = token.Node.Position;
        // Its card is flying home too, so the goal moves.
        new Tween(
            token,
            FlightSeconds * 2 / 3,
            () => new(t => token.Node.Position = Vector3.Lerp(start, clover.Node.Position, t))
        )
            .Eased(Ease.InOutSine)
            .OnComplete(arrived)
            .OnComplete(() => token.DestroyObject());
        return token;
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
