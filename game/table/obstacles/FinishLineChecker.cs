namespace Game;

/// <summary>
/// The fixed zone of a race. The table scrolls left until a card touches the zone or the finish line is in view, and back
/// when an undo has returned a card to a place that has gone by.
/// </summary>
public sealed class FinishLineChecker : Component
{
    public bool isMoving;
    public bool isReverse;

    /// <summary>A fifth of the distance scrolled in a frame.</summary>
    public float speed = 0.1f;
    public BoxCollider zone = null!;

    /// <summary>Whether the table scrolls, or will in the next frame because a card has just left it.</summary>
    public bool IsScrolling => isMoving || CanAdvance;

    bool CanAdvance => Gap > 0 && GameManager.Instance.finishLineVisibleChecker is { isVisible: false };

    /// <summary>Measured from where the cards rest, so that no flight across the zone can start or stop the table.</summary>
    float Gap =>
        CardCreatorManager.Instance.cardsOnTableTransform.Position.X
        + LeftmostCard()
        - (Node.Position.X + zone.Size.X / 2);

    protected override void OnStart()
    {
        if (LevelSaveLoadManager.Instance.levelEditorOn)
            this.SetActive(false);
        else
            GameManager.Instance.finishLineChecker = this;
    }

    protected override void OnFrame()
    {
        if (LevelSaveLoadManager.Instance.lockOverlay.IsActiveSelf)
            return;
        var (table, step) = (CardCreatorManager.Instance.cardsOnTableTransform, speed * 5);
        var gap = Gap;
        var wasAdvancing = isMoving && !isReverse;
        isReverse = UndoManager.Instance.lastActionIsUndo && gap + step <= 0 && table.Position.X < -step / 2;
        var advances = CanAdvance;
        isMoving = advances || isReverse;

        if (advances && !wasAdvancing)
            SoundManager.Instance.PlayRaceFinishLine();
        else if (wasAdvancing && gap <= 0)
            SoundManager.Instance.PlayRaceFinishLineHit();
        if (isMoving)
            table.LocalPosition += new Vector3(isReverse ? step : -step, 0, 0);
    }

    static float LeftmostCard()
    {
        var left = float.MaxValue;
        foreach (var card in CardManager.Instance.cardsOnTable)
            left = MathF.Min(left, card.RestingLeft);
        return left;
    }
}
