namespace IDs;

/// <summary>Player-data flags that the pre-level popup sets and the level's start consumes.</summary>
public static class PowerUpEquipIds
{
    public const string PowerUpRemoveCards = "PowerUp_RemoveCards";
    public const string PowerUpClearPlayables = "PowerUp_ClearPlayables";
    public const string PowerUpWildDrop = "PowerUp_WildDrop";
    public const string PowerUpRemoveValueChanger = "PowerUp_RemoveValueChanger";
    public const string PowerUpRemoveCodeBreaker = "PowerUp_RemoveCodeBreaker";
    public const string PowerUpRemoveBombs = "PowerUp_RemoveBombs";
}

/// <summary>Player-data keys of the three power-up slots: whether each is filled, and with what.</summary>
public static class PowerUpEquippedIndexIds
{
    public const string PowerUpEquippedIndex1 = "PowerUpEquippedIndex1";
    public const string PowerUpEquippedIndex2 = "PowerUpEquippedIndex2";
    public const string PowerUpEquippedIndex3 = "PowerUpEquippedIndex3";
    public const string PowerUpEquippedIndex1Id = "PowerUpEquippedIndex1Id";
    public const string PowerUpEquippedIndex2Id = "PowerUpEquippedIndex2Id";
    public const string PowerUpEquippedIndex3Id = "PowerUpEquippedIndex3Id";
}
