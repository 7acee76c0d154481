namespace Behaviours;

/// <summary>The win screen's skin. A win looks the same on both kinds of level, so it only notes the kind.</summary>
public sealed class WinPopUpInterfaceBehaviour : Component
{
    public GameType currentGameType;

    public void SetSprites(GameType gameType) => currentGameType = gameType;

    public void ChangeToDefault() { }

    public void ChangeToChallenge() { }
}
