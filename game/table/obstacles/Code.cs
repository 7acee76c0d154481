namespace Game;

/// <summary>One code of a locker: a number, a suit or a colour.</summary>
public sealed class Code : Component
{
    public CodeLockerManager codeLockerManager = null!;

    /// <summary>Its place in the stack; once opened, the place that an undo puts it back in.</summary>
    public int index;
    public CodeType codeType;
    public Sprite codeSR = null!;
    public CardColor cardColor;
    public CardSymbol cardSymbol;
    public int number;

    public void Set(CodeLockerManager locker, int place)
    {
        (codeLockerManager, index) = (locker, place);
        Draw();
    }

    public void Set(CodeType type, CardSymbol symbol, int value)
    {
        codeType = type;
        if (type == CodeType.NUMBER)
            number = value;
        else
            cardSymbol = symbol;
        Draw();
    }

    public bool Equal(int value) => codeType == CodeType.NUMBER && value == number;

    public bool Equal(CardSymbol value) => codeType == CodeType.CARD_SYMBOL && value == cardSymbol;

    public bool Equal(CardColor value) => codeType == CodeType.COLOR && value == cardColor;

    /// <summary>Closes it again.</summary>
    public void Enable() => codeLockerManager.AddCode(this);

    void Draw()
    {
        var art = AssetResources.Instance;
        codeSR.Picture = codeType switch
        {
            CodeType.NUMBER => art.cardNumberSprites[number],
            CodeType.COLOR => art.cardColorSprites[(int)cardColor],
            _ => art.cardSymbolSprites[(int)cardSymbol],
        };
    }
}
