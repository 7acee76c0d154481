namespace Game;

/// <summary>A stack of codes with an overlay to one side, under which nothing plays until played cards have opened them all.</summary>
public sealed class CodeLockerManager : Component
{
    const float _codeHeight = 1.4f;

    public CodeLockerDirection codeLockerDirection;
    public List<CodeLockerInfo> codeLockerInfos = [];

    /// <summary>The codes still closed, from the top.</summary>
    public List<Code> codeLockerValues = [];
    public Sprite codeLockHeadGO = null!;
    public BoxCollider leftOverlay = null!;
    public BoxCollider rightOverlay = null!;
    public BoxCollider stackCollider = null!;
    public GroupAlpha fade = null!;

    readonly List<Card> _cardsUnlockingCodesForLevelEditor = [];

    /// <summary>It has opened. The adder cards under the overlay listen.</summary>
    public event Action? BackCardsEvent;
    public event Action? BackCardsUndoEvent;

    /// <summary>Whether any closed code is in view.</summary>
    public bool isVisible => codeLockerValues.Exists(static code => code.codeSR.IsOnScreen);

    /// <summary>For authoring: the codes that no card has been chosen for.</summary>
    public int AvailableCodeCount => codeLockerInfos.Count - _cardsUnlockingCodesForLevelEditor.Count;

    static InGameConfig Pace => InGameConfig.Instance;

    public void SetCodeLockerDirection(CodeLockerDirection direction)
    {
        codeLockerDirection = direction;
        leftOverlay.SetActive(direction == CodeLockerDirection.LEFT);
        rightOverlay.SetActive(direction == CodeLockerDirection.RIGHT);
    }

    public void SetCodeValues(List<CodeLockerInfo> infos)
    {
        codeLockerInfos = infos.ConvertAll(info => info with { });
        codeLockerValues.ForEach(code => code.DestroyObject());
        codeLockerValues.Clear();
        foreach (var info in infos)
        {
            var code = ObstacleTemplates.Code.Instantiate(this);
            (code.codeType, code.cardSymbol, code.cardColor, code.number) = info.GetValues();
            code.Set(this, codeLockerValues.Count);
            codeLockerValues.Add(code);
        }
        SetCodePositions();
    }

    /// <summary>Slides the head and the closed codes into one stack, centred on the locker.</summary>
    public void SetCodePositions()
    {
        var top = codeLockerValues.Count * _codeHeight / 2;
        Slide(codeLockHeadGO.Node, top);
        foreach (var (index, code) in codeLockerValues.Index())
            Slide(code.Node, top - (index + 1) * _codeHeight);

        static void Slide(Node node, float y)
        {
            node.KillTweens();
            node.LocalMoveYTo(y, Pace.undoMoveSpeed);
        }
    }

    /// <summary>Keeps the uncovered adder cards under the overlay from dealing until it opens.</summary>
    public void CheckOverlaps()
    {
        var under = codeLockerDirection == CodeLockerDirection.LEFT ? GetLeftCardsCollided() : GetRightCardsCollided();
        foreach (var card in under.Where(card => card is ClosedCardAdderCard { isOnTable: true, frontCards.Count: 0 }))
        {
            card.totalFrontCards++;
            card.isPlayable = false;
            BackCardsEvent += card.FrontCardRemoved;
            BackCardsUndoEvent += card.FrontCardUndo;
        }
    }

    /// <summary>Whether another locker's overlay lies over it.</summary>
    public bool HasCodeLockerInFront() => ClickBlocker.Covers(stackCollider, owner: Node);

    /// <summary>Takes a played card into the topmost code that it opens, if there is one.</summary>
    public bool CheckCodesWithCurrentValue(Card card)
    {
        if (
            card.disabledCode is not null
            || HasCodeLockerInFront()
            || codeLockerValues.FindIndex(card.Opens) is not (>= 0 and var position)
        )
            return false;
        RemoveCode(card, position);
        return true;
    }

    /// <summary>What the code breaker does, once for each code.</summary>
    public void BreakFirstCode()
    {
        SoundManager.Instance.PlayLockCardHit();
        Shatter(codeLockerValues[0]);
        codeLockerValues.RemoveAt(0);
        SetCodePositions();
    }

    /// <summary>Opens, if no code is left.</summary>
    public void TryToDisable()
    {
        if (codeLockerValues.Count > 0)
            return;
        SetLocked(false).OnComplete(() => this.SetActive(false));
        BackCardsEvent?.Invoke();
    }

    public void AddCode(Code code)
    {
        if (codeLockerValues.Count == 0)
        {
            BackCardsUndoEvent?.Invoke();
            this.SetActive(true);
            SetLocked(true);
        }
        codeLockerValues.Insert(code.index, code);
        code.SetActive(true);
        SetCodePositions();
    }

    /// <summary>Lets a card that has been taken back open a code again.</summary>
    public static void ClearPreviousCard(Card card) => card.disabledCode = null;

    public List<Card> GetLeftCardsCollided() => CardsUnder(leftOverlay);

    public List<Card> GetRightCardsCollided() => CardsUnder(rightOverlay);

    /// <summary>For authoring: chooses the card to open a code, if it can.</summary>
    public void AddCardUnlockingLock(Card card)
    {
        if (
            codeLockerInfos.Exists(info =>
                info.number == card.number || info.cardSymbol == card.symbol || info.cardColor == card.cardColor
            )
        )
            _cardsUnlockingCodesForLevelEditor.Add(card);
    }

    /// <summary>For authoring: changes the next code so that the card opens it.</summary>
    public void ForcedAddCardUnlockingLock(Card card)
    {
        var next = _cardsUnlockingCodesForLevelEditor.Count;
        var info = codeLockerInfos[next];
        codeLockerInfos[next] = info.codeType switch
        {
            CodeType.CARD_SYMBOL => info with { cardSymbol = card.symbol },
            CodeType.NUMBER => info with { number = card.number },
            CodeType.COLOR => info with { cardColor = card.cardColor },
            _ => throw new ArgumentOutOfRangeException(nameof(card), info.codeType, "The code is of no known type."),
        };
        _cardsUnlockingCodesForLevelEditor.Add(card);
    }

    public void RemoveCardUnlockingLock(Card card) => _cardsUnlockingCodesForLevelEditor.Remove(card);

    public void ClearCardsUnlockingCodes() => _cardsUnlockingCodesForLevelEditor.Clear();

    static List<Card> CardsUnder(BoxCollider overlay)
    {
        List<BoxCollider> found = [];
        overlay.FindOverlaps(new(TableLayers.Cards), found);
        return [.. found.Select(collider => collider.Get<Card>()).OfType<Card>()];
    }

    void RemoveCode(Card card, int position)
    {
        var (game, code) = (GameManager.Instance, codeLockerValues[position]);
        (card.disabledCode, code.index) = (code, position);
        codeLockerValues.RemoveAt(position);
        game.lockOverlay.SetActive(true);
        game.HoldTurn();
        SoundManager.Instance.PlayLockCardHit();

        card.StopMoving();
        card.SetSortingOrders(TableOrders.InFlight);
        card.Node.SpinTo(new(90, 720, 0), Pace.cardMoveSpeed).Eased(Ease.InQuad);
        card.Node.MoveTo(code.Node.Position, Pace.cardMoveSpeed)
            .OnComplete(() =>
            {
                Shatter(code);
                SetCodePositions();
                card.Node.Rotation = Quaternion.Identity;
                UndoManager.Instance.CatchUp();
                card.SelectCard();
                TryToDisable();
                game.lockOverlay.SetActive(false);
                game.busyCardMoveCount--;
                game.ReleaseTurn();
            });
    }

    static void Shatter(Code code)
    {
        ObstacleTemplates.BurstAt(code.Node.Position);
        code.SetActive(false);
    }

    Tween SetLocked(bool locked)
    {
        leftOverlay.Enabled = rightOverlay.Enabled = locked;
        Tween.KillAll(fade);
        return fade.FadeTo(locked ? 1 : 0, Pace.fadeSpeed);
    }
}
