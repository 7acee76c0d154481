namespace Behaviours;

/// <summary>Dresses the lose screen for the kind of level. The win screen looks the same for both.</summary>
public sealed class LosePopUpInterfaceBehaviour(Image basicPanel, Image stats, Image close) : Component
{
    public void SetSprites(GameType gameType)
    {
        var art = PlayGamePopUpAssets.Instance;
        (basicPanel.Picture, stats.Picture, close.Picture) =
            gameType == GameType.Challenge
                ? (art.challengeBasicPanel, art.challengeStats, art.challengeClose)
                : (art.defaultBasicPanel, art.defaultStats, art.defaultClose);
    }
}
