namespace Game;

/// <summary>Sorting orders on the table, whose cards lie from 0 up. The HUD lies between the pile and what is in flight.</summary>
public static class TableOrders
{
    public const int Felt = -10;
    public const int BoosterCard = 1;
    public const int Rope = 75;
    public const int Bag = 80;
    public const int Locker = 90;
    public const int Pile = 100;
    public const int InFlight = 999;
    public const int FirstPlayed = 1001;
}

/// <summary>The layers of the table's colliders.</summary>
public static class TableLayers
{
    public const int Cards = 1;
    public const int Blockers = 2;
    public const int Fixtures = 4;
}
