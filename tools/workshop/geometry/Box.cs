/*
 * Measures how far two rectangles overlap when either may be turned. The Of methods and OverlayOf
 * build boxes from cards and objects. Overlap tries the side directions of both boxes and takes
 * the smallest result of OverlapAlong, since a gap along any one of them means that the boxes are
 * apart.
 */
namespace Cardmeadow.Workshop;

/// <summary>A turned rectangle on the table.</summary>
/// <param name="Centre">Where it lies.</param>
/// <param name="Size">Its width and height.</param>
/// <param name="Angle">Degrees, anticlockwise.</param>
public readonly record struct Box(Vector2 Centre, Vector2 Size, float Angle = 0)
{
    public Vector2 Right => new(MathF.Cos(float.DegreesToRadians(Angle)), MathF.Sin(float.DegreesToRadians(Angle)));
    public Vector2 Up => new(-Right.Y, Right.X);
    public Vector2 Min => Centre - Extent;
    public Vector2 Max => Centre + Extent;
    /// <summary>
    /// Half the size of the upright box that encloses the turned one, whose corners are Min and
    /// Max. A box of 4 by 2 turned by 90 degrees has an extent of 1 by 2.
    /// </summary>
    Vector2 Extent => new(Reach(Vector2.UnitX), Reach(Vector2.UnitY));

    public static Box Of(CardData card) =>
        new(
            card.position.AsVector2(),
            TableMetrics.CardSize * (card.cardType == CardType.BigCard ? TableMetrics.BigCardScale : 1),
            LevelFile.Degrees(card.rotation)
        );

    public static Box Of(SpecialGameObject thing) =>
        new(
            thing.position.AsVector2(),
            thing.id switch
            {
                SpecialGameObject.CloverBag => TableMetrics.CardSize,
                SpecialGameObject.StopZone => TableMetrics.StopZoneSize,
                _ => TableMetrics.LockerOverlaySize with { X = TableMetrics.CodeStackWidth },
            },
            LevelFile.Degrees(thing.rotation)
        );

    /// <summary>
    /// The overlay stays upright even when the locker is turned.
    /// </summary>
    public static Box OverlayOf(SpecialGameObject locker)
    {
        var side = locker.codeLockerDirection == CodeLockerDirection.RIGHT ? 1 : -1;
        var offset = side * (TableMetrics.LockerOverlayGap + TableMetrics.LockerOverlaySize.X / 2);
        return new(locker.position.AsVector2() + new Vector2(offset, 0), TableMetrics.LockerOverlaySize);
    }

    /// <summary>How far the two reach into each other; negative when there is a gap between them.</summary>
    public float Overlap(Box other) =>
        MathF.Min(
            MathF.Min(OverlapAlong(Right, other), OverlapAlong(Up, other)),
            MathF.Min(OverlapAlong(other.Right, other), OverlapAlong(other.Up, other))
        );

    /// <summary>
    /// Two upright unit squares 0.75 apart along X give 0.5 + 0.5 - 0.75 = 0.25 on that axis.
    /// </summary>
    float OverlapAlong(Vector2 axis, Box other) =>
        Reach(axis) + other.Reach(axis) - MathF.Abs(Vector2.Dot(axis, other.Centre - Centre));

    /// <summary>
    /// Half the length of the box's shadow on the axis, which must have length 1.
    /// </summary>
    float Reach(Vector2 axis) =>
        (MathF.Abs(Vector2.Dot(axis, Right)) * Size.X + MathF.Abs(Vector2.Dot(axis, Up)) * Size.Y) / 2;
}
