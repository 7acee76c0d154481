/*
 * Shows one level's number, stars and look, and turns a tap into a choice of level or the opening
 * of its popup. Build makes the object, SetLevel numbers it while the map is laid out, and
 * SetLevelAndStars later adds the player's progress. SetLevel has to come first, because it picks
 * the set of looks from which both take their picture.
 */
using System.Globalization;

namespace Behaviours;

/// <summary>A level's button on the map.</summary>
public sealed class MapLevelBehaviour : Component
{
    public int level;
    public int starCount;
    public bool playable;

    /// <summary>Which of <see cref="MapAssets.mapLevelSprites"/> it uses.</summary>
    public int levelSpriteVersion;
    public IElement starsGO = null!;
    public List<Image> starImages = [];
    public Text levelText = null!;
    public Button playButton = null!;
    public Image mapLevelImage = null!;

    List<Picture> Looks => MapAssets.Instance.mapLevelSprites[levelSpriteVersion].sprites;

    public static MapLevelBehaviour Build()
    {
        var button = Make.Object<MapLevelBehaviour>().Sized(112).With(new Culling(margin: 30));
        button.mapLevelImage = button.Object.Add<Image>();
        button.playButton = Make.Button(button.mapLevelImage);
        button.playButton.DimsWhenOff = false;
        button.starImages = [Star(-36, -48, -14), Star(0, -58, 0), Star(36, -48, 14)];
        return button.Holding(
            button.levelText = Kit.Label(size: 40).Sized(68, 56).At(0, 6),
            button.starsGO = Make.Object("Stars", button.starImages)
        );

        static Image Star(float x, float y, float lean) => Kit.Icon("icons/star_empty", 44).At(x, y).Turned(lean);
    }

    /// <summary>Gives it its place in the order, and the look of a level not yet reached.</summary>
    public void SetLevel(int level, int spriteVersion)
    {
        // Looks is chosen by this version, so it is set before the picture is taken.
        levelSpriteVersion = spriteVersion;
        mapLevelImage.Picture = Looks[0];
        ShowNumber(level);
        this.Named($"Level {levelText.Value}");
    }

    public void SetLevelAndStars(int level)
    {
        ShowNumber(level);
        playable = GlobalValuesManager.MaxReachedLevel >= level;
        // Clamped to 0 to 3, because the count goes on to index both the stars and the looks.
        starCount = Math.Clamp(PlayerDataManager.Get(CoffrelIds.LevelStarOf(level), 0), 0, starImages.Count);
        starsGO.SetActive(playable);
        playButton.Interactable = playable;
        for (var i = 0; i < starCount; i++)
            starImages[i].Picture = AssetResources.Instance.activeStar;
        // Look 0 means not reached, so a playable level with 0 stars takes look 1 and one with 3
        // stars look 3. A level neither playable nor starred keeps the look it has from SetLevel.
        if (playable || starCount > 0)
            mapLevelImage.Picture = Looks[Math.Max(starCount, 1)];
    }

    protected override void OnCreate() => playButton.OnClick(Play);

    void Play()
    {
        // Compared before the choice is stored: a tap on another level selects it and calls on the
        // pin, and only a tap on the level already chosen opens the popup.
        var wasCurrent = GlobalValuesManager.CurrentLevel == level;
        PlayerDataManager.Set(CoffrelIds.CurrentLevel, level);
        if (!wasCurrent)
            MenuUIManager.Instance.mapController.currentLevelPinBehaviour.SetCurrentLevelPositionAnimated();
        else
            MenuUIManager.Instance.OpenRegularPlayGamePopUp();
    }

    void ShowNumber(int number) => (level, levelText.Value) = (number, number.ToString(CultureInfo.InvariantCulture));
}
