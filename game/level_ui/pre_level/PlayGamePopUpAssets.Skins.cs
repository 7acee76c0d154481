/*
 * Keeps the pictures of the pre-level popup in two parallel sets, one for regular levels and one
 * for challenges, plus those for the first power-up slot. PlayGamePopUpInterfaceBehaviour picks
 * from the sets by game type, and FirstSlotSprite finds a slot picture by its equip key.
 */
namespace Config;

public sealed partial class PlayGamePopUpAssets
{
    public Picture defaultBasicPanel = null!;
    public Picture defaultBoosterPanel = null!;
    public Picture defaultBetPanel = null!;
    public Picture defaultRibbon = null!;
    public Picture defaultClose = null!;
    public Picture defaultDecrease = null!;
    public Picture defaultIncrease = null!;
    public Picture defaultCircle = null!;
    public Picture defaultStats = null!;
    public List<Picture> defaultBetRewardSprites = [];

    /// <summary>
    /// Each field here has a counterpart in the default set. A new skinned part needs both, since
    /// the dressing code chooses between the two with one flag.
    /// </summary>
    public Picture challengeBasicPanel = null!;
    public Picture challengeBoosterPanel = null!;
    public Picture challengeBetPanel = null!;
    public Picture challengeRibbon = null!;
    public Picture challengeClose = null!;
    public Picture challengeDecrease = null!;
    public Picture challengeIncrease = null!;
    public Picture challengeCircle = null!;
    public Picture challengeStats = null!;
    public List<Picture> challengeBetRewardSprites = [];

    /// <summary>
    /// A further offer for the first slot needs a picture here and an arm in FirstSlotSprite, or
    /// the lookup gives null.
    /// </summary>
    public Picture powerUpRemoveCardsSprite = null!;
    public Picture powerUpValueChangerSprite = null!;
    public Picture powerUpCodeBreakerSprite = null!;
    public Picture powerUpRemoveBombsSprite = null!;

    /// <summary>The first slot's picture; null for a key that the slot never offers.</summary>
    public Picture? FirstSlotSprite(string equipId) =>
        equipId switch
        {
            PowerUpEquipIds.PowerUpRemoveCards => powerUpRemoveCardsSprite,
            PowerUpEquipIds.PowerUpRemoveValueChanger => powerUpValueChangerSprite,
            PowerUpEquipIds.PowerUpRemoveCodeBreaker => powerUpCodeBreakerSprite,
            PowerUpEquipIds.PowerUpRemoveBombs => powerUpRemoveBombsSprite,
            _ => null,
        };
}
