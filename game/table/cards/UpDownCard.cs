namespace CardBehaviours;

/// <summary>A card whose number steps up, or down, with every move that it lies uncovered for.</summary>
public sealed class UpDownCard : BasicCard
{
    public bool isLocked;

    /// <summary>The frame and the arrows.</summary>
    public GroupAlpha marks = null!;
    public List<Sprite> arrowSprites = [];

    GameManager? _game;

    public override void SetFrontSprite()
    {
        base.SetFrontSprite();
        var art = AssetResources.Instance;
        foreach (var arrow in arrowSprites)
        {
            arrow.Picture = cardColor == CardColor.Black ? art.blackArrowSprite : art.redArrowSprite;
            arrow.Node.Angle = cardType == CardType.UpCard ? 180 : 0;
        }
    }

    /// <summary>Freezes the number for the rest of the level.</summary>
    public void LockNumber()
    {
        isLocked = true;
        ShowMarks(false);
    }

    protected override void OnCreate()
    {
        // The frame would stick out from under every card played after it.
        SelectedCardActionEvent += () => ShowMarks(false);
        UndoSelectedCardActionEvent += () => ShowMarks(!isLocked);
    }

    protected override void OnEnable() => (_game = GameManager.Live)?.ForwardActionEvent += Advance;

    protected override void OnDisable()
    {
        base.OnDisable();
        _game?.ForwardActionEvent -= Advance;
    }

    /// <summary>
    /// Also the number that the next move steps it to. A drawn card settles its suit before its move steps this card,
    /// and would otherwise take the very value that this one comes to show beside it.
    /// </summary>
    public override bool Shows(SimpleCardData value) =>
        base.Shows(value) || (Advances && value == new SimpleCardData(symbol, Stepped(number, Direction)));

    bool Advances => isPlayable && !isUsed && !isLocked;

    int Direction => cardType == CardType.UpCard ? 1 : -1;

    void Advance()
    {
        if (!Advances)
            return;
        var step = Direction;
        Step(step);
        UndoManager.Instance.OnUndo(() => Step(-step));
    }

    void Step(int by)
    {
        number = Stepped(number, by);
        SetFrontSprite();
        flipParent.Pop(1.12f);
    }

    void ShowMarks(bool shown)
    {
        Tween.KillAll(marks);
        marks.FadeTo(shown ? 1 : 0, Pace.fadeSpeed);
    }
}
