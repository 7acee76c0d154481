namespace Game;

/// <summary>One table card of a level. <c>with { }</c> copies it; the copy shares the side feature.</summary>
public sealed record CardData
{
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    /// <summary>A higher order lies in front.</summary>
    public int sortingOrder;

    /// <summary>The card shows its face even while it is covered.</summary>
    public bool isForcedToFront;
    public CardSymbol symbol;
    public CardType cardType;
    public int number = 1;

    /// <summary>How many cards an adder deals onto the pile.</summary>
    public int addCardCount;

    /// <summary>The card carries a ladder ticket.</summary>
    public bool hasLadderCount;
    public WhichRopeClip whichRopeClip;

    /// <summary>The number of points in the rope, which lie <see cref="TableMetrics.RopeSegment"/> apart.</summary>
    public int ropeLength;
    public CardSymbol secondSymbol;
    public int secondNumber = 1;

    /// <summary>Of type <see cref="CardSideFeatureType.None"/> on a card that carries nothing.</summary>
    public CardSideFeatureInfo cardSideFeatureInfo = new();
}

/// <summary>The bomb or clover on a card. Diamonds are not authored: the level builder places them.</summary>
public sealed record CardSideFeatureInfo
{
    public CardSideFeatureType cardSideFeatureType;

    /// <summary>The moves that a bomb starts with.</summary>
    public int upperBombLimit;
    public WhichClover whichClover;

    public CardSideFeatureInfo() { }

    public CardSideFeatureInfo(int upperBombLimit) =>
        (cardSideFeatureType, this.upperBombLimit) = (CardSideFeatureType.Bomb, upperBombLimit);

    public CardSideFeatureInfo(WhichClover whichClover) =>
        (cardSideFeatureType, this.whichClover) = (CardSideFeatureType.Clover, whichClover);
}
