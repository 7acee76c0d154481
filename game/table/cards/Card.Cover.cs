namespace CardBehaviours;

public partial class Card
{
    public ContactFilter contactFilter2D = new(TableLayers.Cards);

    /// <summary>How many table cards still lie in front of it.</summary>
    public int totalFrontCards;

    // What the cover pass found. Only the count and the events drive play.
    public readonly List<Card> dependentCards = [];
    public readonly List<Card> backCards = [];
    public readonly List<Card> frontCards = [];

    /// <summary>The side that it shows, or is turning to.</summary>
    bool _facesUp;
    float _turn;
    Tween? _flip;

    /// <summary>The cards behind it listen for its leaving, and for its return.</summary>
    public event Action? BackCardsEvent;
    public event Action? BackCardsUndoEvent;

    /// <summary>Its face is up, or on its way up, or shows through whatever covers it.</summary>
    public bool ShowsFace => _facesUp || isForceToFrontCard;

    public void InvokeBackCardEvent() => BackCardsEvent?.Invoke();

    public void InvokeUndoBackCardEvent() => BackCardsUndoEvent?.Invoke();

    /// <summary>Finds what lies in front of it and behind it, and turns it up if it is uncovered, which it answers.</summary>
    public bool CheckOverlaps()
    {
        List<BoxCollider> overlapping = [];
        boxCollider2D.FindOverlaps(contactFilter2D, overlapping);
        foreach (var collider in overlapping)
        {
            if (collider.Get<Card>() is not { isOnTable: true } other)
                continue;
            dependentCards.Add(other);
            var lead = (other.sortingOrder, Node.Position.Z).CompareTo((sortingOrder, other.Node.Position.Z));
            if (lead > 0)
            {
                totalFrontCards++;
                frontCards.Add(other);
            }
            else if (lead < 0)
                Cover(other);
        }
        return HasFlippedToFrontCard();
    }

    /// <summary>Lets a card behind it know when it leaves and when it returns.</summary>
    public void Cover(Card behind)
    {
        BackCardsEvent += behind.FrontCardRemoved;
        BackCardsUndoEvent += behind.FrontCardUndo;
        backCards.Add(behind);
    }

    public void FrontCardRemoved()
    {
        if (--totalFrontCards != 0)
            return;
        SetAvailable();
        SetRopeAvailability();
    }

    public void FrontCardUndo()
    {
        if (totalFrontCards++ == 0)
            Flip(isUndo: true, changeState: true);
    }

    /// <summary>
    /// Turns it over, or without <paramref name="changeState"/> to the side that <see cref="isPlayable"/> asks for. It
    /// is playable from part-way through turning up, and not for a moment of turning down.
    /// </summary>
    public void Flip(bool isUndo, bool changeState)
    {
        if (!hasTwoSide)
            return;
        _facesUp = changeState ? !_facesUp : isPlayable;
        // A card that an undo turns up showed its face before, and keeps what it showed.
        if (_facesUp && !isUndo)
            SettleSuit();
        if (isForceToFrontCard)
        {
            isPlayable = _facesUp;
            SetRopeAvailability();
            return;
        }

        var (seconds, ease) = isUndo
            ? (Pace.undoFlipSpeed, Pace.undoFlipEaseType)
            : (Pace.flipSpeed, Pace.flipEaseType);
        GameManager.Instance.KeepRestless(seconds * 2);
        _flip?.Kill();
        ShowFace(false);
        _flip = _facesUp
            ? Tween.Sequence(
                TurnTo(150, 0.9f * seconds).Eased(ease).OnComplete(() => ShowFace(true)),
                TurnTo(0, seconds)
            )
            : Tween.Sequence(TurnTo(90, seconds).Eased(ease), TurnTo(180, seconds));
    }

    public void SetFrontBack()
    {
        if (!hasTwoSide)
            return;
        if (isPlayable || isForceToFrontCard)
            OpenCard();
        else
            CloseCard();
    }

    public void OpenCard() => Lay(faceUp: true);

    public void CloseCard() => Lay(faceUp: false);

    bool HasFlippedToFrontCard()
    {
        var uncovered = totalFrontCards == 0 && (isOnTable || isForceToFrontCard);
        isPlayable = isFrontCard = uncovered;
        if (uncovered || isForceToFrontCard)
            Flip(isUndo: false, changeState: false);
        return uncovered;
    }

    void ShowFace(bool shown)
    {
        isPlayable = isFrontCard = shown;
        if (shown)
            _cardSideFeature?.EnableFeature();
        else
            _cardSideFeature?.DisableFeature();
        SetRopeAvailability();
    }

    void Lay(bool faceUp)
    {
        _flip?.Kill();
        _facesUp = faceUp;
        if (faceUp)
            SettleSuit();
        SetTurn(faceUp ? 1 : 180);
    }

    Tween TurnTo(float degrees, float seconds) => Tween.Value(flipParent, () => _turn, SetTurn, degrees, seconds);

    void SetTurn(float degrees) => flipParent.LocalRotation = Euler.Turn(0, _turn = degrees, 0);
}
