/*
 * Sets the backdrop picture when the component is created: the challenge picture outside regular
 * levels, otherwise the one whose interval contains the current level.
 */
namespace Managers;

/// <summary>Shows the backdrop of the level's range.</summary>
public sealed class BackgroundManager : Component
{
    public Image backdrop = null!;
    /// <summary>
    /// Parallel to levelIntervals: the index found there is used here, so both need the same length
    /// and order.
    /// </summary>
    public List<Picture> sprites = [];
    public List<Pair> levelIntervals = [];
    public Picture challengeSprite = null!;

    /// <summary>
    /// If intervals overlap, the last match wins. If none matches, the picture stays as it was.
    /// </summary>
    public void SetBackground()
    {
        if (!GlobalValuesManager.IsRegularLevel)
            backdrop.Picture = challengeSprite;
        else if (
            levelIntervals.FindLastIndex(range => range.Contains(GlobalValuesManager.CurrentLevel)) is >= 0 and var at
        )
            backdrop.Picture = sprites[at];
    }

    protected override void OnCreate() => SetBackground();
}
