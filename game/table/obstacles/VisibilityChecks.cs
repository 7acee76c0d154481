namespace Utilities;

/// <summary>Sits beside a picture, to be told when that comes into view and when it leaves.</summary>
public abstract class SpriteRendererVisibilityCheck : Component
{
    protected abstract void Report(bool isVisible);

    protected override void OnVisible() => Report(true);

    protected override void OnInvisible() => Report(false);
}

public sealed class BombVisibilityCheck(BombBehaviour bomb) : SpriteRendererVisibilityCheck
{
    protected override void Report(bool isVisible) => bomb.isVisible = isVisible;
}

public sealed class RopeVisibilityCheck(RopeClip ropeClip) : SpriteRendererVisibilityCheck
{
    protected override void Report(bool isVisible) => ropeClip.SetVisible(isVisible);
}

/// <summary>The table scrolls no further once the finish line is in view.</summary>
public sealed class FinishLineVisibleChecker : SpriteRendererVisibilityCheck
{
    public bool isVisible;

    protected override void OnStart()
    {
        if (!LevelSaveLoadManager.Instance.levelEditorOn)
            GameManager.Instance.finishLineVisibleChecker = this;
    }

    protected override void Report(bool visible) => isVisible = visible;
}
