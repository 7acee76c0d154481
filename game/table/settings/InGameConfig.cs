namespace Config;

/// <summary>The pace of the game. Despite their names, speeds are durations in seconds unless they say otherwise.</summary>
public sealed class InGameConfig : SingletonConfigAsset<InGameConfig>
{
    /// <summary>In segments of the star bar a second.</summary>
    public float barFillSpeed = 0.3f;
    public float cardMoveSpeed = 0.5f;
    public float slowCardMoveSpeed = 0.9f;
    public float closedCardMoveSpeed = 0.5f;
    public float harvestTextSpeed = 0.9f;
    public float stageTransitionSpeed = 0.5f;
    public float flipSpeed = 0.1f;
    public float rotateSpeed = 0.1f;
    public float undoMoveSpeed = 0.1f;
    public float undoFlipSpeed = 0.1f;
    public float cardDistributeSpeed = 1;
    public float scaleSpeed = 0.1f;
    public float harvestItemScaleSpeed = 0.5f;
    public float harvestItemMoveSpeed = 1;
    public float luckyWheelTurnDuration = 4;

    /// <summary>In units a second: a card that a power-up removes.</summary>
    public float speedBasedCardMoveSpeed = 5;
    public float fadeSpeed = 0.5f;

    /// <summary>How far a flying card lifts towards the viewer.</summary>
    public float zValueChangeAmount = 4;
    public float zValueFlipChangeAmount = 4;
    public float undoZValueChangeAmount = 3;
    public float distanceBetweenClosedCards = 1;
    public float smallZValue = 0.0001f;

    public Ease moveEaseType = Ease.OutQuad;
    public Ease undoMoveEaseType = Ease.OutQuad;
    public Ease flipEaseType = Ease.OutQuad;
    public Ease undoFlipEaseType = Ease.OutQuad;
    public Ease rotateEaseType = Ease.OutQuad;
}
