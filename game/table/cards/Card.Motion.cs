namespace CardBehaviours;

public partial class Card
{
    /// <summary>The sorting order of a card that is on show above the whole table.</summary>
    protected const int OnShow = 99;

    static readonly float[] Wiggle = [10, -20, 15, -10, 5];

    // Its resting pose, local to its parent, which an undo returns it to.
    Vector3 _firstPosition;
    Quaternion _firstQuaternion = Quaternion.Identity;
    int _firstSortingOrder;

    Routine? _flight;
    Tween? _swell;
    Tween? _homing;

    public Vector3 GetFirstPosition() => _firstPosition;

    /// <summary>An undo is flying it back to its place. It takes taps on the way, which wait until it is there.</summary>
    public bool IsFlyingBack => _homing is { IsPlaying: true };

    /// <summary>The x of its left edge when it is at rest, local to the table.</summary>
    public float RestingLeft
    {
        get
        {
            var across = Vector2.Abs(Vector2.Transform(Vector2.UnitX, _firstQuaternion));
            return _firstPosition.X - Vector2.Dot(across, boxCollider2D.Size) / 2;
        }
    }

    public void SetUndoInfos() => SetUndoInfosWithParameters(Node.LocalPosition, Node.LocalRotation, sortingOrder);

    public void SetUndoInfosWithParameters(Vector3 position, Quaternion rotation, int order) =>
        (_firstPosition, _firstQuaternion, _firstSortingOrder) = (position, rotation, order);

    /// <summary>Stops whatever carries it, so that the next move starts from where it is.</summary>
    public void StopMoving()
    {
        _flight?.Stop();
        Node.KillTweens();
    }

    public void SetPositionRotation(Vector3 position, Quaternion rotation) =>
        (Node.Position, Node.Rotation) = (position, rotation);

    /// <summary>To a pose local to its parent.</summary>
    public Tween SetPositionRotationAnimated(Vector3 position, Quaternion rotation)
    {
        Rotate(rotation);
        return Node.LocalMoveTo(position, Pace.cardMoveSpeed);
    }

    public void DistributeAnimated(Vector3 position, int order, Quaternion rotation)
    {
        SetUndoInfosWithParameters(position, rotation, order);
        Node.LocalMoveTo(position, Pace.cardDistributeSpeed);
        Node.LocalRotateTo(rotation, Pace.cardDistributeSpeed).OnComplete(() => FinishDeal(order));
    }

    public void DistributeNotAnimated(Vector3 position, int order, Quaternion rotation)
    {
        SetUndoInfosWithParameters(position, rotation, order);
        (Node.LocalPosition, Node.LocalRotation) = (position, rotation);
        FinishDeal(order);
    }

    public void DistributeDeckAnimated(Vector3 position, int order, Quaternion rotation)
    {
        Node.MoveTo(position, Pace.cardDistributeSpeed);
        Node.RotateTo(rotation, Pace.cardDistributeSpeed);
        SetSortingOrders(order);
    }

    public void Rotate(Quaternion rotation) => Node.LocalRotateTo(rotation, Pace.rotateSpeed);

    /// <summary>A pop towards the viewer and back, over the cards around it on the way out.</summary>
    public void MoveZ(float value, float duration)
    {
        var order = sortingOrder;
        SetSortingOrders(OnShow);
        Node.Timer(duration / 2).OnComplete(() => SetSortingOrders(order));
        body.LocalMoveBy(new(0, 0, -value), duration / 2).Eased(Pace.moveEaseType).Repeated(2, yoyo: true);
    }

    /// <summary>The hint that it could have been played.</summary>
    public void Shake() => Tween.Sequence([.. Wiggle.Select(degrees => body.RotateBy(new(0, 0, degrees), 0.1f))]);

    /// <summary>The answer to a wrong tap.</summary>
    public void ShakeFalse() => Shake();

    /// <summary>Flies to the current-card spot.</summary>
    public virtual void MoveToCurrentCard(Node target)
    {
        CardManager.Instance.cardsOnTable.Remove(this);
        StopMoving();
        Node.SetParent(target);

        var (isPulled, pullsPartner) = (IsSecondRopeClipDone(), IsOtherRopeClipAvailable());
        if (isPulled)
            SwingAfterPartner(target);
        if (isOnTable && !isPulled)
            Somersault(target);
        else if (this is WildCard { paidWildCard: true })
            Tumble();
        else
            Slide();

        var game = GameManager.Instance;
        if (pullsPartner)
            game.HoldTurn();
        Node.Timer(Pace.cardMoveSpeed)
            .OnComplete(() =>
            {
                // The spot has a shadow of its own; those of a whole heap would add up to black.
                shadow.Enabled = false;
                ForwardRope(pullsPartner);
                game.busyCardMoveCount--;
                if (pullsPartner)
                    game.ReleaseTurn();
            });
    }

    /// <summary>Flies back to a local position, and takes its old sorting order when it is there.</summary>
    public void UndoMove(float x, float y, float z, int order)
    {
        var (seconds, ease) = (Pace.undoMoveSpeed, Pace.undoMoveEaseType);
        Hop(z - Pace.undoZValueChangeAmount, z, seconds, ease);
        Node.LocalMoveXTo(x, seconds).Eased(ease);
        _homing = Node.LocalMoveYTo(y, seconds).Eased(ease).OnComplete(() => SetSortingOrders(order));
    }

    /// <summary>A power-up sweeps it off the table, to a world point.</summary>
    public Tween RemoveTo(Vector3 point)
    {
        IsRemoved = isUsed = true;
        SetInPlay(false);
        StopMoving();
        SetSortingOrders(OnShow);
        _ropeClip?.Cut();
        if (hasLadderTicket)
            DecreaseLadder();
        AnnounceLeaving();
        Node.LocalMoveZTo(-Pace.zValueChangeAmount, 0.3f);
        return Node.MoveTo(point, Pace.speedBasedCardMoveSpeed)
            .AtSpeed()
            .Eased(Ease.InQuad)
            .Delayed(0.3f)
            .OnComplete(() =>
            {
                this.SetActive(false);
                CardManager.Instance.cardsOnTable.Remove(this);
                WinLostManager.Instance.CheckWin();
            });
    }

    /// <summary>Takes <see cref="RemoveTo"/> back.</summary>
    public void UndoSelfWithInfos()
    {
        IsRemoved = isUsed = false;
        this.SetActive(true);
        SetInPlay(true);
        AnnounceReturn();
        UndoRope();
        Node.SetParent(CardCreatorManager.Instance.cardsOnTableTransform);
        Node.LocalMoveTo(_firstPosition, Pace.cardMoveSpeed).Eased(Pace.undoMoveEaseType);
        Node.LocalRotateTo(_firstQuaternion, Pace.cardMoveSpeed).Eased(Pace.undoMoveEaseType);
        SetSortingOrders(_firstSortingOrder);
    }

    /// <summary>A card left in the pile of a won level hops up and drops out of view.</summary>
    public void DisappearSlowly()
    {
        SoundManager.Instance.PlayEndingCardCoin();
        StopMoving();
        Node.RotateBy(new(0, 0, -15), 0.3f);
        Node.MoveBy(-Vector3.UnitX, 0.6f);
        Tween
            .Sequence(Node.MoveBy(new(0, 1.5f, 0), 0.3f), Node.MoveBy(new(-1, -4.5f, 0), 0.3f).Eased(Ease.InQuad))
            .OnComplete(() => this.SetActive(false));
    }

    /// <summary>Sends its ticket to the ladder.</summary>
    public void DecreaseLadder()
    {
        ticket.SetActive(false);
        GameUIManager.Instance.ladderController?.Receive(Node.Position);
    }

    void FinishDeal(int order)
    {
        SetSortingOrders(order);
        LevelSaveLoadManager.Instance.loadingCardAnimation--;
    }

    void Somersault(Node target)
    {
        var x = Node.Position.X;
        Lift();
        Node.LocalSpinTo(new(0, 0, x < 0 ? -360 : 360), 0.7f * Pace.cardMoveSpeed).Eased(Pace.flipEaseType);
        _flight = this.DOBezierCurve(
            new(x * 12 / -20, 12, 0),
            target.Position,
            0.8f * Pace.cardMoveSpeed,
            onComplete: () => target.Pop(1.06f, 0.14f)
        );
    }

    void Tumble()
    {
        var from = Node.LocalPosition;
        Lift();
        Node.LocalSpinTo(new(360, 360, 0), 0.9f).Delayed(0.1f);
        _flight = this.DOLocalBezierCurve(from / 6 + new Vector3(0, 15, 0), Vector3.Zero, 1, smoothLerp: true);
    }

    void Slide()
    {
        ClosedCardsManager.Instance.RemoveClosedCard(this);
        Node.ScaleTo(1, Pace.scaleSpeed);
        Node.RotateTo(Quaternion.Identity, 2 * Pace.rotateSpeed).Eased(Ease.InQuart);
        Node.LocalMoveXTo(0, Pace.closedCardMoveSpeed);
        Node.LocalMoveYTo(0, Pace.closedCardMoveSpeed).Eased(Ease.InQuad);
        Node.LocalMoveZTo(0, Pace.closedCardMoveSpeed).Eased(Ease.InQuad);
    }

    void SwingAfterPartner(Node target)
    {
        var away = Node.Position - target.Position;
        var fromUp =
            away == default ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(away), target.Up), -1, 1));
        var swing = (away.X < 0 ? -1 : 1) * (90 - float.RadiansToDegrees(fromUp)) / 4;
        Tween.Sequence(
            body.RotateBy(new(0, 0, -swing), Pace.cardMoveSpeed / 3).Eased(Ease.OutExpo),
            body.RotateBy(new(0, 0, swing), 2 * Pace.cardMoveSpeed / 3)
        );
    }

    void Lift() => Hop(-Pace.zValueChangeAmount / (hasTwoSide ? 1 : 3), 0, Pace.cardMoveSpeed, Pace.moveEaseType);

    void Hop(float peakZ, float endZ, float seconds, Ease ease) =>
        Tween.Sequence(
            Node.LocalMoveZTo(peakZ, seconds / 2).Eased(ease),
            Node.LocalMoveZTo(endZ, seconds / 2).Eased(ease)
        );

    void Swell(float size)
    {
        if (_swell is null && size == 1)
            return;
        _swell?.Kill();
        _swell = Tween.Value(this, () => body.Emphasis, value => body.Emphasis = value, size, 0.08f);
    }
}
