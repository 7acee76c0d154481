namespace Managers;

/// <summary>Shows the stars that the chosen level has earned so far.</summary>
public sealed class ThreeStarManager : Component
{
    public Image[] starImages = [];

    /// <summary>A row of three stars of that size.</summary>
    public static ThreeStarManager Build(float side)
    {
        Image[] stars = [.. Enumerable.Range(-1, 3).Select(place => Make.Image(null, side, side).At(place * side, 0))];
        return Make.Object(new ThreeStarManager { starImages = stars }).Sized(3 * side, side).Holding(stars);
    }

    public void SetStars() =>
        SetStarSprites(
            GlobalValuesManager.IsRegularLevel ? GlobalValuesManager.LevelStar : GlobalValuesManager.ChallengeLevelStar
        );

    public void SetStarSprites(int amount)
    {
        foreach (var (index, star) in starImages.Index())
            star.Picture =
                index < amount ? AssetResources.Instance.largeActiveStar : AssetResources.Instance.largePassiveStar;
    }

    protected override void OnEnable() => SetStars();
}
