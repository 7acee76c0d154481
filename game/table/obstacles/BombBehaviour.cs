namespace CardSideFeatureBehaviours;

/// <summary>Counts the moves down while its card lies face up in view, and opens the out-of-moves popups at 0.</summary>
public sealed class BombBehaviour() : CardSideFeature(CardSideFeatureType.Bomb)
{
    const int Warning = 3;

    public int upperBombLimit;
    public Text bombCountText = null!;
    public bool isVisible;

    bool _activeBomb;
    bool _isDefused;

    public int Count { get; private set; }

    public void Initialize(Card card, int upperLimit)
    {
        SetCount(upperBombLimit = upperLimit);
        AssignToCard(card);
        GameManager.Live?.ForwardActionEvent += Decrease;
    }

    public override void EnableFeature() => visualGO.SetActive(_activeBomb = !_isDefused);

    public override void DisableFeature() => visualGO.SetActive(_activeBomb = false);

    /// <summary>Defuses it for the rest of the level.</summary>
    public void TerminateBomb()
    {
        (_isDefused, _activeBomb) = (true, false);
        visualGO.Node.ScaleTo(0, 0.3f).Eased(Ease.InBack).OnComplete(DisableFeature);
    }

    void Decrease()
    {
        // Playing the bomb's own card with the last move is just in time.
        if (!_activeBomb || !isVisible || Card.isUsed || Count == 0)
            return;
        SetCount(Count - 1);
        UndoManager.Instance.OnUndo(Increase);
        visualGO.Node.Pop(Count <= Warning ? 1.45f : 1.2f);
        if (Count == 0)
            GameManager.Instance.Run(GoOff());
    }

    void Increase() => SetCount(Count + 1);

    IEnumerator<Wait> GoOff()
    {
        // The rest of the move may yet take the card away: by its rope, say.
        yield return Wait.While(() => GameManager.Instance.IsResolving && !Card.isUsed);
        if (Count > 0 || Card.isUsed)
            yield break;
        ObstacleTemplates.BlastAt(Node.Position);
        WinLostManager.Instance.OpenFailPopUps(Setback.Bomb);
    }

    void SetCount(int count)
    {
        (Count, bombCountText.Value) = (count, $"{count}");
        var art = AssetResources.Instance;
        visualGO.Picture = count <= Warning && upperBombLimit >= Warning ? art.redBombSprite : art.blackBombSprite;
    }
}
