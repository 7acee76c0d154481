namespace CardSideFeatureBehaviours;

/// <summary>One end of a rope. Neither card plays until both are face up, and then playing one plays the other.</summary>
public sealed class RopeClip : Component
{
    const float Dimmed = 0.6f;

    public Sprite circleSR = null!;
    public SortingGroup sortingGroup = null!;

    BasicCard _attachedBasicCard = null!;
    RopeClip? _otherRopeClip;
    RopeBridge? _ropeBridge;
    Tween? _alphaTween;
    bool _isVisible;

    /// <summary>It has been played out, or cut.</summary>
    bool _isRopeGone;

    /// <summary>False once a power-up has swept either card away: the other is then a card like any.</summary>
    public bool IsTied => _otherRopeClip is not null && !_attachedBasicCard.IsRemoved && !_otherBasicCard.IsRemoved;

    BasicCard _otherBasicCard => _otherRopeClip!._attachedBasicCard;

    public static RopeClip AttachTo(Card card) =>
        PrefabResources
            .Instance.ropeClip.Instantiate(card.body)
            .At(0, card.boxCollider2D.Size.Y / 2)
            .Set(clip => clip._attachedBasicCard = (BasicCard)card);

    public void Connect(RopeClip ropeClip, int ropeLength)
    {
        (_otherRopeClip, ropeClip._otherRopeClip) = (ropeClip, this);
        _ropeBridge = ropeClip._ropeBridge = PrefabResources.Instance.ropeBridge.Instantiate(
            CardCreatorManager.Instance.gameParent
        );
        _ropeBridge.CreateRopeBridge(Node, ropeClip.Node, ropeLength);
        ShowRope();
        SetAvailability();
    }

    public bool IsAvailable() =>
        _attachedBasicCard.isPlayable && _otherBasicCard is { isPlayable: true, isUsed: false };

    /// <summary>Shows on both cards whether they can be played.</summary>
    public void SetAvailability()
    {
        if (_otherRopeClip is null)
            return;
        var bothUp = _attachedBasicCard.isPlayable && _otherBasicCard.isPlayable;
        Show(bothUp);
        _otherRopeClip.Show(bothUp);
    }

    /// <summary>Its card has landed, and pulls the partner after it.</summary>
    public void SelectCard()
    {
        UndoManager.Instance.CatchUp();
        _otherBasicCard.SelectCardFromOnTable();
        FadeCircle(0);
    }

    public void DisableRope()
    {
        SetRopeGone(true);
        FadeCircle(0);
    }

    public void Cut()
    {
        DisableRope();
        _otherRopeClip?.FadeCircle(0);
        SetAvailability();
    }

    public void UndoRopeClip()
    {
        if (!IsTied)
            return;
        SetRopeGone(false);
        FadeCircle(1);
        _otherRopeClip!.FadeCircle(1);
        SetAvailability();
    }

    public void SetVisible(bool isVisible)
    {
        _isVisible = isVisible;
        ShowRope();
    }

    /// <summary>It lies over the rope, which lies over the table, and over its own card even in flight.</summary>
    protected override void OnLateFrame() =>
        sortingGroup.SortingOrder = Math.Max(TableOrders.Rope, _attachedBasicCard.sortingOrder) + 1;

    void SetRopeGone(bool gone)
    {
        _isRopeGone = gone;
        _otherRopeClip?._isRopeGone = gone;
        ShowRope();
    }

    void ShowRope() => _ropeBridge?.SetActive(!_isRopeGone && (_isVisible || _otherRopeClip!._isVisible));

    void Show(bool bothUp)
    {
        var (art, fade) = (AssetResources.Instance, _attachedBasicCard.nestedFadeGroup);
        circleSR.Picture = bothUp ? art.greenRopeCircle : art.redRopeCircle;
        _alphaTween?.Kill();
        var waits = IsTied && _attachedBasicCard.isPlayable && !bothUp;
        _alphaTween = Tween.Value(
            fade,
            () => fade.AlphaSelf,
            alpha => fade.AlphaSelf = alpha,
            waits ? Dimmed : 1,
            0.5f
        );
    }

    void FadeCircle(float alpha)
    {
        Tween.KillAll(circleSR);
        circleSR.FadeTo(alpha, 0.3f);
    }
}
