using static BrindlecoveGames.BrambletModule.BrambletItemIds;
using static IDs.PowerUpEquipIds;

namespace UI.Models;

/// <summary>A power-up as the menu offers it.</summary>
/// <param name="Index">Of its picture and its price.</param>
/// <param name="Slot">The slot of the pre-level popup in which it appears, from 0.</param>
/// <param name="EquipId">The player-data flag that equips it.</param>
/// <param name="ItemId">Its inventory item.</param>
/// <param name="Info">What it does.</param>
public sealed record PowerUpOffer(int Index, int Slot, string EquipId, string ItemId, string Info)
{
    public static readonly PowerUpOffer RemoveCards = new(
        0,
        0,
        PowerUpRemoveCards,
        Remove_Cards,
        "Sweeps three open cards off the table as the level begins."
    );
    public static readonly PowerUpOffer ClearPlayables = new(
        1,
        1,
        PowerUpClearPlayables,
        Clear_Playables,
        "Hides a card in your pile. Draw it, and every open card flies away."
    );
    public static readonly PowerUpOffer WildDrop = new(
        2,
        2,
        PowerUpWildDrop,
        Wild_Drop,
        "Tucks three wild cards under the table's cards. Uncover them for your pile."
    );
    public static readonly PowerUpOffer RemoveValueChanger = new(
        3,
        0,
        PowerUpRemoveValueChanger,
        Remove_Value_Changer,
        "Stops every up and down card from changing its number."
    );
    public static readonly PowerUpOffer RemoveCodeBreaker = new(
        4,
        0,
        PowerUpRemoveCodeBreaker,
        Remove_Code_Breaker,
        "Opens every code locker as the level begins."
    );
    public static readonly PowerUpOffer RemoveBombs = new(
        5,
        0,
        PowerUpRemoveBombs,
        Remove_Bombs,
        "Takes every bomb off the table as the level begins."
    );

    /// <summary>By <see cref="Index"/>.</summary>
    public static readonly IReadOnlyList<PowerUpOffer> All =
    [
        RemoveCards,
        ClearPlayables,
        WildDrop,
        RemoveValueChanger,
        RemoveCodeBreaker,
        RemoveBombs,
    ];

    /// <summary>The level from which each slot can be used.</summary>
    public static readonly IReadOnlyList<int> SlotLevels = [21, 30, 41];

    /// <summary>The first slot follows the current regular level, before a challenge too.</summary>
    public static LevelConstructSet FirstSlotLevel =>
        GameConstructSet.Regular.GetLevelConstructSet(GlobalValuesManager.CurrentLevel);

    public string Headline => Kit.NameOf(ItemId);
    public Picture Picture => AssetResources.Instance.powerUpSprites[Index];

    /// <summary>What the first slot offers on that level: the cure for its worst obstacle.</summary>
    public static PowerUpOffer ForFirstSlot(LevelConstructSet level) =>
        CheckBombs(level) ? RemoveBombs
        : CheckCodeLocker(level) ? RemoveCodeBreaker
        : CheckValueChangeCard(level) ? RemoveValueChanger
        : RemoveCards;

    public static PowerUpOffer ForFirstSlot() => ForFirstSlot(FirstSlotLevel);

    public static bool CheckBombs(LevelConstructSet level) =>
        level.cardData.Exists(card => card.cardSideFeatureInfo.cardSideFeatureType == CardSideFeatureType.Bomb);

    public static bool CheckCodeLocker(LevelConstructSet level) =>
        level.specialGameObjectData.Exists(special => special.codeLockerInfos is { Count: > 0 });

    public static bool CheckValueChangeCard(LevelConstructSet level) =>
        level.cardData.Exists(card => card.cardType is CardType.UpCard or CardType.DownCard);
}
