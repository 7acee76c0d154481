namespace Game;

/// <summary>One card of a level's closed pile. <c>with { }</c> copies it.</summary>
public sealed record ClosedCardData
{
    public CardType cardType;
    public CardSymbol symbol;
    public int number = 1;

    /// <summary>The value as its author typed it, such as "10s". The game reads only the other fields.</summary>
    public string encodedValue = "";

    /// <summary>Clears a mistyped code, and answers with the tint (RGBA) for its field: green, or orange.</summary>
    public Vector4 CheckEncodedValue() => CardCode.Check(ref encodedValue);
}
