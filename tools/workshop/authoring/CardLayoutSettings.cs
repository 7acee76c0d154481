namespace Cardmeadow.Workshop;

/// <summary>Arranges the cards under it in a row, a zigzag, an arch or a fan.</summary>
public sealed class CardLayoutSettings : Component
{
    const int UnsortedOrder = -999;

    public int initialSortingOrder;
    public int sortingOrderAdder;
    public bool sameSortingOrder;
    public bool alternateSortingOrder;
    public bool isCenter;

    public bool setInitialRotation;
    public float initialRotation;

    /// <summary>Spread the angles evenly from <see cref="startRotation"/> to <see cref="endRotation"/>.</summary>
    public bool setStartEndRotation;
    public float startRotation;
    public float endRotation;

    /// <summary>The turn from one card to the next, which itself grows by <see cref="exponentialRotation"/>.</summary>
    public float rotation;
    public float exponentialRotation;
    public bool alternateRotation;
    public float constantRotation;

    public bool setInitialPosition;
    public Vector3 initialPosition;

    /// <summary>The step from one card to the next, which itself grows by <see cref="exponentialPosition"/>.</summary>
    public Vector3 position;
    public Vector3 exponentialPosition;
    public bool alternatePositionX;
    public bool alternatePositionY;

    /// <summary>How far alternating cards lie to either side.</summary>
    public Vector3 constantPosition;

    /// <summary>The steps turn back after the middle card.</summary>
    public bool centerPositionX;
    public bool centerPositionY;
    public bool reverse;

    List<Node> _cards => [.. reverse ? Node.Children.Reverse() : Node.Children];

    public void SetPositions()
    {
        if (_cards is not [var first, ..] cards)
            return;
        var start = setInitialPosition ? initialPosition : first.Position;
        var xs = Offsets(
            cards.Count,
            position.X,
            exponentialPosition.X,
            constantPosition.X,
            alternatePositionX,
            centerPositionX
        );
        var ys = Offsets(
            cards.Count,
            position.Y,
            exponentialPosition.Y,
            constantPosition.Y,
            alternatePositionY,
            centerPositionY
        );
        foreach (var (card, x, y) in cards.Zip(xs, ys))
            card.Position = start + new Vector3(x, y, 0);
        SetPositionCenter();
    }

    public void SetRotations()
    {
        var cards = _cards;
        foreach (var (i, card) in cards.Index())
        {
            var angle = setStartEndRotation
                ? startRotation + (endRotation - startRotation) / Math.Max(1, cards.Count - 1) * i
                : (setInitialRotation ? initialRotation : 0)
                    + (alternateRotation ? constantRotation : 0)
                    + (rotation + exponentialRotation * i) * i;
            card.Rotation = LevelFile.Turn(alternateRotation && i % 2 == 1 ? -angle : angle);
        }
    }

    public void SetSortingOrders()
    {
        foreach (var card in _cards)
            card.Get<DraftCard>()?.SetSortingOrders(UnsortedOrder);
        SetPositionCenter();
    }

    /// <summary>Moves the cards together until their middle is where their parent is.</summary>
    public void SetPositionCenter()
    {
        if (Node.Children.Count == 0)
            return;
        var home = Node.Position;
        CenteredPositionSetter.MoveAlone(Node, CenteredPositionSetter.MeanOfChildren(Node) with { Z = 0 });
        Node.Position = home;
    }

    public void Flip() => Node.LocalScale = new(-Node.LocalScale.X, 1, 1);

    public void ShowSetSortingOrder() => SetSortingOrders();

    public void ShowSetPositionCenter() => SetPositionCenter();

    public void ShowSetPositions() => SetPositions();

    public void ShowSetRotations() => SetRotations();

    static IEnumerable<float> Offsets(
        int count,
        float step,
        float growth,
        float constant,
        bool alternates,
        bool turnsBack
    )
    {
        var grown = 0f;
        for (var i = 0; i < count; i++)
        {
            var steps = turnsBack && i > count / 2 ? count - 1 - i : i;
            var sign = alternates && i % 2 == 0 ? -1 : 1;
            yield return ((grown + step) * steps + (alternates ? constant : 0)) * sign;
            grown += turnsBack && i >= count / 2 ? -growth : growth;
        }
    }
}
