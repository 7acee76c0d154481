namespace CardBehaviours;

/// <summary>A value of the deck.</summary>
public readonly record struct SimpleCardData(CardSymbol Symbol, int Number);

/// <summary>Where an undo puts a card back, and the gold that it takes back with it.</summary>
public sealed record CardStackInfo(
    Card Card,
    int sortingOrder,
    Vector3 position,
    Quaternion rotation,
    int streakCountRewardGold,
    WhereCardCameFrom whereCardCameFrom
);

/// <summary>A state of the colour streak and, for a full one, what it paid.</summary>
public sealed record StreakStackInfo(
    List<CardColor> streakColors,
    StreakItemInfo itemReward,
    StreakItemInfo upcomingItemReward,
    int totalStreakCountNeed,
    int currentStreakItemIndex,
    bool hasCard,
    bool hasGold,
    bool isDouble
);
