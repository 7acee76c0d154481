namespace Game;

/// <summary>
/// The fixed zone of a race. The table scrolls left until a card touches the zone or the finish line is in view. An
/// undo takes it back to where it was going when the move began, and it goes on only if it was on its way then.
/// </summary>
public sealed class FinishLineChecker : Component
{
    public bool isMoving;
    public bool isReverse;

    /// <summary>A fifth of the distance scrolled in a frame.</summary>
    public float speed = 0.1f;
    public BoxCollider zone = null!;

    /// <summary>How near a card must come to the zone to stop the table, which lands it there less rounding.</summary>
    const float Touching = 1e-3f;

    /// <summary>Where an undo is taking the table back to.</summary>
    float? _returnTo;

    /// <summary>False after an undo that took back a move begun at rest, until the next move.</summary>
    bool _mayAdvance = true;

    /// <summary>Whether the table scrolls, or will in the next frame because a card has just left it.</summary>
    public bool IsScrolling => isMoving || _returnTo is not null || CanAdvance;

    bool CanAdvance =>
        _mayAdvance
        && _returnTo is null
        && Gap > Touching
        && GameManager.Instance.finishLineVisibleChecker is { isVisible: false };

    /// <summary>Measured from where the cards rest, so that no flight across the zone can start or stop the table.</summary>
    float Gap => Table.Position.X + LeftmostCard() - (Node.Position.X + zone.Size.X / 2);

    static Node Table => CardCreatorManager.Instance.cardsOnTableTransform;

    protected override void OnStart()
    {
        if (LevelSaveLoadManager.Instance.levelEditorOn)
            this.SetActive(false);
        else
        {
            GameManager.Instance.finishLineChecker = this;
            UndoManager.Instance.MoveBegun += NoteStart;
        }
    }

    /// <summary>
    /// A tap may come while the table is still scrolling for the move before, or for an undo: the way back leads to
    /// where it was going then, not to where it happened to be.
    /// </summary>
    void NoteStart()
    {
        var (x, wasAdvancing) = Heading();
        _mayAdvance = true;
        UndoManager.Instance.OnUndo(() =>
        {
            // Short of that place it goes on there, as it would have without the move; beyond it, it comes back.
            _returnTo = wasAdvancing && Table.LocalPosition.X >= x - Touching ? null : x;
            _mayAdvance = wasAdvancing;
        });
    }

    /// <summary>Where the table will stop, for all that it knows now, and whether it scrolls on to get there.</summary>
    (float X, bool Advancing) Heading()
    {
        var here = Table.LocalPosition.X;
        var (x, advancing) = _returnTo is { } back ? (back, _mayAdvance) : (here, isMoving && !isReverse || CanAdvance);
        var gapThere = Gap + x - here;
        return (advancing && gapThere > Touching ? x - gapThere : x, advancing);
    }

    protected override void OnFrame()
    {
        if (LevelSaveLoadManager.Instance.lockOverlay.IsActiveSelf)
            return;
        var (table, step) = (Table, speed * 5);
        var gap = Gap;
        var wasAdvancing = isMoving && !isReverse;
        var advances = CanAdvance;
        isReverse = _returnTo is not null;
        isMoving = advances || isReverse;

        if (advances && !wasAdvancing)
            SoundManager.Instance.PlayRaceFinishLine();
        else if (wasAdvancing && gap <= Touching)
            SoundManager.Instance.PlayRaceFinishLineHit();
        if (_returnTo is { } target)
        {
            var position = table.LocalPosition;
            var left = target - position.X;
            if (MathF.Abs(left) <= step)
                _returnTo = null;
            table.LocalPosition = position with
            {
                X = _returnTo is null ? target : position.X + MathF.CopySign(step, left),
            };
        }
        else if (advances)
            table.LocalPosition += new Vector3(-MathF.Min(step, gap), 0, 0);
    }

    static float LeftmostCard()
    {
        var left = float.MaxValue;
        foreach (var card in CardManager.Instance.cardsOnTable)
            left = MathF.Min(left, card.RestingLeft);
        return left;
    }
}
