namespace Behaviours;

/// <summary>Dresses the lose screen for the kind of level. The win screen looks the same for both.</summary>
public sealed class LosePopUpInterfaceBehaviour(Image basicPanel, Image ribbon, Image stats, Image close) : Component
{
    public void SetSprites(GameType gameType)
    {
        var art = PlayGamePopUpAssets.Instance;
        (basicPanel.Picture, ribbon.Picture, stats.Picture, close.Picture) =
            gameType == GameType.Challenge
                ? (art.challengeBasicPanel, art.challengeRibbon, art.challengeStats, art.challengeClose)
                : (art.defaultBasicPanel, art.defaultRibbon, art.defaultStats, art.defaultClose);
        ribbon.Caption.Outline = Palette.EdgeOf(gameType == GameType.Challenge ? Tone.Violet : Tone.Red);
    }
}
