/*
 * Swaps the pictures of the pre-level popup between the regular and the challenge look. The
 * template fills the image fields while it builds the popup, and the controller calls SetSprites
 * whenever the game type is set. Dress then takes each picture from one of the two sets in
 * PlayGamePopUpAssets and shows the matching header.
 */
namespace Behaviours;

/// <summary>Dresses the pre-level popup for a regular level or for a challenge.</summary>
public sealed class PlayGamePopUpInterfaceBehaviour : Component
{
    public Image basicPanel = null!;
    public Image boosterPanel = null!;
    public Image betPanel = null!;
    public Image ribbon = null!;
    public Image close = null!;
    public Image decrease = null!;
    public Image increase = null!;
    /// <summary>
    /// The info buttons and the power-up slots are kept apart here but get the same circle picture
    /// from Dress.
    /// </summary>
    public List<Image> infos = [];
    public List<Image> circles = [];
    public IElement regularGameGO = null!;
    public IElement challengeGameGO = null!;

    /// <summary>
    /// Starts as the enum's zero value, so a first request for that type changes nothing and the
    /// look from the template stays.
    /// </summary>
    GameType currentGameType;

    static PlayGamePopUpAssets Assets => PlayGamePopUpAssets.Instance;

    /// <summary>
    /// Gives out the asset's own list, not a copy, so a caller must not change it. Being static, it
    /// can be used by the template without an instance.
    /// </summary>
    public static List<Picture> GetBetRewardImages(GameType gameType) =>
        gameType == GameType.Challenge ? Assets.challengeBetRewardSprites : Assets.defaultBetRewardSprites;

    public void SetSprites(GameType gameType)
    {
        if (gameType == currentGameType)
            return;
        if (gameType == GameType.Challenge)
            ChangeToChallenge();
        else
            ChangeToDefault();
        // The type is recorded here and not in Dress, so a change of look should go through
        // SetSprites for the comparison above to hold.
        currentGameType = gameType;
    }

    public void ChangeToDefault() => Dress(challenge: false);

    public void ChangeToChallenge() => Dress(challenge: true);

    void Dress(bool challenge)
    {
        // The two headers share one place in the panel, so one is hidden as the other is shown.
        regularGameGO.SetActive(!challenge);
        challengeGameGO.SetActive(challenge);
        basicPanel.Picture = challenge ? Assets.challengeBasicPanel : Assets.defaultBasicPanel;
        boosterPanel.Picture = challenge ? Assets.challengeBoosterPanel : Assets.defaultBoosterPanel;
        betPanel.Picture = challenge ? Assets.challengeBetPanel : Assets.defaultBetPanel;
        ribbon.Picture = challenge ? Assets.challengeRibbon : Assets.defaultRibbon;
        close.Picture = challenge ? Assets.challengeClose : Assets.defaultClose;
        decrease.Picture = challenge ? Assets.challengeDecrease : Assets.defaultDecrease;
        increase.Picture = challenge ? Assets.challengeIncrease : Assets.defaultIncrease;
        foreach (var image in infos.Concat(circles))
            image.Picture = challenge ? Assets.challengeCircle : Assets.defaultCircle;
    }
}
