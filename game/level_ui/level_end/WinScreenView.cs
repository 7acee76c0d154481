/*
 * Binds the win screen's sums, title picture and streak tile to the model that the controller's
 * Settle fills.
 */
namespace UI.Views;

public sealed class WinScreenView : EmptyView<WinScreenModel>
{
    public LevelEndSums sums = null!;
    public Text winStreakText = null!;
    public IElement winStreakGO = null!;
    public Image winTextImage = null!;
    public Button replayButton = null!;
    public Button nextButton = null!;
    public Button closeButton = null!;

    protected override void AddHandlers()
    {
        foreach (var (sum, show) in sums.BindingsOf(Model))
            Bind(sum, show);
        Bind(Model.starCount, stars => winTextImage.Picture = AssetResources.Instance.winTextSprites[stars - 1]);
        Bind(
            Model.winStreak,
            multiplier =>
            {
                // A multiplier of 1 changes nothing, so the tile is hidden. The invariant format
                // keeps the point in "x1.5" in every language.
                winStreakGO.SetActive(multiplier > 1);
                winStreakText.Value = FormattableString.Invariant($"x{multiplier}");
            }
        );
    }
}
