namespace Game;

public enum CardType
{
    NormalCard,
    UpCard,
    DownCard,
    AddClosedCard,
    WildCard,
    ClearPlayablesCard,
    BigCard,
}

/// <summary>The four suits, and three instructions for choosing a card's value when it is dealt.</summary>
public enum CardSymbol
{
    /// <summary>Any value from the level's pool of undealt values.</summary>
    Random,
    Hearts,
    Diamonds,
    Clubs,
    Spades,

    /// <summary>The authored number in any suit.</summary>
    RandomSign,

    /// <summary>One above or below an uncovered table card.</summary>
    Playable,
}

public enum Numbers
{
    A = 1,
    _2,
    _3,
    _4,
    _5,
    _6,
    _7,
    _8,
    _9,
    _10,
    J,
    Q,
    K,
}

public enum CardColor
{
    Red,
    Black,

    /// <summary>The colour of a wild card.</summary>
    White,
}

public enum CardSideFeatureType
{
    None,
    Bomb,
    Clover,
    Diamond,
}

/// <summary>Two cards with the same clip are tied by a rope.</summary>
public enum WhichRopeClip
{
    None,
    Rope1,
    Rope2,
    Rope3,
    Rope4,
    Rope5,
    Rope6,
    Rope7,
    Rope8,
    Rope9,
    Rope10,
}

public enum WhichClover
{
    None,
    CloverBag1,
    CloverBag2,
    CloverBag3,
    CloverBag4,
    CloverBag5,
    CloverBag6,
    CloverBag7,
    CloverBag8,
    CloverBag9,
    CloverBag10,
}

public enum WhereCardCameFrom
{
    Table,
    Deck,
    Streak,
    WildCard,
    FiveCards,
}

public static class CardSymbols
{
    public static bool IsSuit(this CardSymbol symbol) => symbol is >= CardSymbol.Hearts and <= CardSymbol.Spades;

    /// <summary>The colour of a suit.</summary>
    public static CardColor ToColor(this CardSymbol suit) =>
        suit is CardSymbol.Clubs or CardSymbol.Spades ? CardColor.Black : CardColor.Red;

    /// <summary>The other suit of the same colour. The suits are two reds and then two blacks.</summary>
    public static CardSymbol Twin(this CardSymbol suit) => CardSymbol.Hearts + ((suit - CardSymbol.Hearts) ^ 1);
}
