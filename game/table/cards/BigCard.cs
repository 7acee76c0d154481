/*
 * Lets one card stand for two values by overriding the tests and the artwork of a plain card.
 * SetCard fills both halves and copies the first into the inherited symbol and number, which code
 * unaware of big cards reads.
 */
namespace CardBehaviours;

/// <summary>
/// A card of two values, either of which plays. For the streak, the goals and the codes it counts as its first.
/// </summary>
public sealed class BigCard : BasicCard
{
    public CardSymbol firstSymbol;
    public CardSymbol secondSymbol;
    public int firstNumber = 1;
    public int secondNumber = 1;
    public Sprite firstSignSR = null!;
    public Sprite secondSignSR = null!;
    public Sprite firstBigNumberSR = null!;
    public Sprite secondBigNumberSR = null!;

    public void SetCard(CardSymbol symbol1, int number1, CardSymbol symbol2, int number2)
    {
        (firstSymbol, firstNumber) = (symbol, number) = (SuitFor(symbol1), number1);
        (secondSymbol, secondNumber) = (SuitFor(symbol2), number2);
        cardColor = symbol.ToColor();
        SetCard();

        // A symbol that is no suit is replaced by a drawn one; the drawn number is dropped and the
        // given number kept.
        static CardSymbol SuitFor(CardSymbol wanted) =>
            wanted.IsSuit() ? wanted : CardManager.GetAvailableDeckValue().Symbol;
    }

    public override void SetFrontSprite()
    {
        var art = AssetResources.Instance;
        (firstSignSR.Picture, firstBigNumberSR.Picture) = (
            art.SignOf(firstSymbol),
            art.RankOf(firstSymbol, firstNumber)
        );
        (secondSignSR.Picture, secondBigNumberSR.Picture) = (
            art.SignOf(secondSymbol),
            art.RankOf(secondSymbol, secondNumber)
        );
        ShowBetEdge();
    }

    /// <summary>
    /// Suit and number must match within one half; the suit of one with the number of the other
    /// does not count.
    /// </summary>
    public override bool Shows(SimpleCardData value) =>
        value == new SimpleCardData(firstSymbol, firstNumber)
        || value == new SimpleCardData(secondSymbol, secondNumber);

    public override void MoveToCurrentCard(Node target)
    {
        // Goes first because it kills the node's tweens, which would include the scaling.
        base.MoveToCurrentCard(target);
        Node.ScaleTo(1 / TableMetrics.BigCardScale, Pace.cardMoveSpeed);
    }

    public override void UndoSelf() => Node.ScaleTo(1, Pace.undoMoveSpeed);

    /// <summary>
    /// With 5 and 9, a current 10 is accepted through the 9.
    /// </summary>
    protected override bool PlaysOn(int currentNumber) =>
        AreNeighbours(firstNumber, currentNumber) || AreNeighbours(secondNumber, currentNumber);
}
