namespace Game;

/// <summary>Something on the table that is not a card.</summary>
public sealed record SpecialGameObject
{
    public const int FinishLine = 0;

    /// <summary>The fixed zone at which the table of a finish-line level stops scrolling.</summary>
    public const int StopZone = 1;
    public const int CodeLocker = 2;
    public const int CloverBag = 3;

    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    /// <summary>One of the constants above; it indexes the special-object templates.</summary>
    public int id;
    public CodeLockerDirection codeLockerDirection;

    /// <summary>A locker's codes from the top down; null on anything else.</summary>
    public List<CodeLockerInfo>? codeLockerInfos;
    public WhichClover whichClover;
}

/// <summary>One code of a locker. Only the field that <see cref="codeType"/> names matters.</summary>
public sealed record CodeLockerInfo
{
    public CodeType codeType;
    public CardSymbol cardSymbol;
    public CardColor cardColor;
    public int number;

    public (CodeType codeType, CardSymbol cardSymbol, CardColor cardColor, int number) GetValues() =>
        (codeType, cardSymbol, cardColor, number);
}
