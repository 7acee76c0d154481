/*
 * Draws one challenge of a pyramid as a button and opens its play popup on a click. Build makes
 * the widgets once, and SetLevel fills them from the stored star count, which alone decides
 * whether the challenge counts as completed. The pyramid calls SetLevel on its stones first and
 * locks the upper rows afterwards, because a completed stone unlocks itself on the way.
 */
namespace Behaviours;

/// <summary>A stone of a pyramid: the button of one challenge.</summary>
public sealed class ChallengeLevelBehaviour : Component
{
    public const float Width = 276;
    public const float Height = 134;
    static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Counted from 0, while levelNumber counts from 1. SetLevel sets both, so it must run before
    /// Play or SetStarCountFull3.
    /// </summary>
    public int pyramidNumber;
    public int levelNumber;
    public Text challengeText = null!;
    public Button playButton = null!;
    public Image challengeButtonImage = null!;
    Image[] starImages = [];
    Image energyImage = null!;
    IElement starsGO = null!;
    IElement unlockedGO = null!;
    IElement LockedGO = null!;

    static AssetResources Assets => AssetResources.Instance;

    public static ChallengeLevelBehaviour Build()
    {
        var face = Make.Image("meta/challenge_button", Width, Height);
        var stone = face.Object.Add<ChallengeLevelBehaviour>();
        stone.challengeButtonImage = face;
        stone.playButton = Make.Button(face).Set(button => button.DimsWhenOff = false);
        // The range yields -1, 0 and 1, so the stars lie at x = -52, 0 and 52 and the array runs
        // from left to right.
        stone.starImages = [.. Enumerable.Range(-1, 3).Select(i => Kit.Icon("icons/star_empty", 48).At(i * 52, 0))];
        return stone.Holding(
            stone.challengeText = Kit.Label(size: 28, outline: Palette.EdgeOf(Tone.Violet)).At(0, 29),
            stone.unlockedGO = Make.Object(
                    "Unlocked",
                    stone.starsGO = Make.Object("Stars", stone.starImages),
                    stone.energyImage = Make.Image(null, 116, 52)
                )
                .At(0, -14),
            stone.LockedGO = Kit.Icon("ui/padlock", 54).At(0, -14).Inactive()
        );
    }

    /// <returns>Whether the challenge has been completed.</returns>
    public bool SetLevel(int pyramid, int level, int energyCount)
    {
        (pyramidNumber, levelNumber) = (pyramid, level);
        var stars = PlayerDataManager.Get(CoffrelIds.ChallengeLevelStarOf(pyramid, level), 0);
        var isCompleted = stars > 0;
        challengeText.Value = isCompleted ? "COMPLETED" : $"CHALLENGE {level}";
        // A count of 1 takes the first picture. A count of 0, or one above the list's size, throws
        // here, even for a completed challenge whose energy is then hidden.
        energyImage.Picture = Assets.energySprites[energyCount - 1];
        energyImage.SetActive(!isCompleted);
        starsGO.SetActive(isCompleted);
        if (!isCompleted)
            return false;

        challengeButtonImage.Picture =
            level == ChallengePyramidConfig.LevelsPerPyramid
                ? Assets.challengeLargeButtonSprite
                : Assets.challengeButtonSprite;
        (challengeText.Color, challengeText.Outline) = (Palette.Gold, Palette.Ink);
        // Fills from the left: 2 stars light the first two and leave the third empty. A count
        // above three lights just the three.
        foreach (var star in starImages.Take(stars))
            star.Picture = Assets.largeActiveStar;
        // An uncompleted stone has returned by now and keeps the lock state it had.
        Unlock();
        return true;
    }

    /// <summary>
    /// The 3 is passed as the energy count, so this picks energySprites[2]; the stars still come
    /// from the stored progress.
    /// </summary>
    public void SetStarCountFull3() => SetLevel(pyramidNumber, levelNumber, 3);

    public void Lock() => SetOpen(false);

    public void Unlock() => SetOpen(true);

    public void Play()
    {
        PlayerDataManager.Set(CoffrelIds.CurrentChallengePyramidNumber, pyramidNumber);
        PlayerDataManager.Set(CoffrelIds.CurrentChallengePyramidLevel, levelNumber);
        MenuUIManager.Instance.OpenChallengePlayGamePopUp();
    }

    protected override void OnCreate() => playButton.OnClick(Play);

    void SetOpen(bool open)
    {
        challengeButtonImage.Color = open ? Color.White : LockedTint;
        challengeText.Alpha = open ? 1 : 0.6f;
        playButton.Interactable = open;
        unlockedGO.SetActive(open);
        LockedGO.SetActive(!open);
    }
}
