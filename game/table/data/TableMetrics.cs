namespace Game;

/// <summary>The sizes, in world units, that the table's templates and the level data agree on.</summary>
public static class TableMetrics
{
    /// <summary>A card's collider, and a clover bag's.</summary>
    public static readonly Vector2 CardSize = new(2.2f, 3.1f);

    /// <summary>A big card is this many times the size of a plain one; it shrinks to plain size once played.</summary>
    public const float BigCardScale = 1 / 0.79f;

    /// <summary>Table cards keep wholly between these lines, clear of the HUD and the pile.</summary>
    public const float Top = 6.4f,
        Bottom = -3.4f,
        HalfWidth = 13;

    public const float RungHeight = 15;
    public const float RopeSegment = 0.25f;

    public static readonly Vector2 StopZoneSize = new(3, 10);

    public const float CodeStackWidth = 1.6f;
    public const int MaxCodes = 5;
    public static readonly Vector2 LockerOverlaySize = new(10, 9.8f);

    /// <summary>From a locker's position to the near edge of its overlay.</summary>
    public const float LockerOverlayGap = 1;
}
