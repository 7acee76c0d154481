namespace Cardmeadow.Workshop;

public enum LayoutKind
{
    /// <summary>One screen of cards.</summary>
    Field,

    /// <summary>Cards behind code lockers.</summary>
    Vault,

    /// <summary>A table that scrolls to a finish line.</summary>
    Track,
    Ladder,
}

/// <summary>A named design: where the cards and the fixed objects of a level lie, before any card has a value.</summary>
public sealed class Layout(string name, LayoutKind kind, Func<(Shape Cards, SpecialGameObject[] Objects)> draw)
{
    const float StopZoneX = -12.2f;
    const float LockedWidth = 9.7f;

    readonly Lazy<(Shape Cards, SpecialGameObject[] Objects)> _drawn = new(draw);

    public static IReadOnlyList<Layout> All { get; } = [.. Mosaics.All, .. Curves.All, .. Journeys.All];

    public string Name => name;
    public LayoutKind Kind => kind;
    public int CardCount => _drawn.Value.Cards.Slots.Count;

    public static Layout Named(string name) => All.Single(layout => layout.Name == name);

    public static Layout Field(string name, Shape shape) =>
        new(name, LayoutKind.Field, () => (shape.Settled(name), []));

    public static Layout Field(string name, string mosaic) => Field(name, Shape.Mosaic(mosaic));

    /// <summary>Free cards on one side of a locker, and locked ones on the other.</summary>
    public static Layout Vault(string name, Shape free, CodeLockerDirection side, Shape locked) =>
        new(
            name,
            LayoutKind.Vault,
            () =>
            {
                var sign = side == CodeLockerDirection.RIGHT ? 1 : -1;
                var cards =
                    free.Settled(name, 13).Move(-sign * 6.2f) + locked.Settled(name, LockedWidth).Move(sign * 7.5f);
                return (cards, [Locker(sign * 1.5f, side)]);
            }
        );

    /// <summary>Free cards in the middle, with a locker to either side.</summary>
    public static Layout DoubleVault(string name, Shape free, Shape locked) =>
        new(
            name,
            LayoutKind.Vault,
            () =>
                (
                    free.Settled(name, 7.2f) + locked.Settled(name, 7.2f).Move(9.4f).Mirrored(),
                    [Locker(-4.6f, CodeLockerDirection.LEFT), Locker(4.6f, CodeLockerDirection.RIGHT)]
                )
        );

    /// <summary>Shapes one after the other. The first reaches into the stop zone, so the table starts at rest.</summary>
    public static Layout Track(string name, params Shape[] stretches) =>
        new(
            name,
            LayoutKind.Track,
            () =>
            {
                var cards = new Shape([]);
                var edge = StopZoneX + 0.6f;
                foreach (var stretch in stretches.Select(shape => shape.Settled(name, float.MaxValue)))
                {
                    cards += stretch.Move(edge + stretch.Bounds.Size.X / 2);
                    edge += stretch.Bounds.Size.X + 1;
                }
                return (
                    cards,
                    [Place(SpecialGameObject.FinishLine, edge + 1.5f), Place(SpecialGameObject.StopZone, StopZoneX)]
                );
            }
        );

    /// <summary>Shapes one above the other, from the first rung up.</summary>
    public static Layout Ladder(string name, params Shape[] rungs) =>
        new(
            name,
            LayoutKind.Ladder,
            () =>
                (
                    rungs
                        .Select((rung, i) => rung.Settled(name, 21).Move(0, i * TableMetrics.RungHeight))
                        .Aggregate((a, b) => a + b),
                    []
                )
        );

    /// <summary>A new level of blank cards, with no pile.</summary>
    public LevelConstructSet Blank() =>
        new()
        {
            name = name,
            cardData = _drawn.Value.Cards.ToCards(),
            specialGameObjectData = [.. _drawn.Value.Objects.Select(thing => thing with { })],
        };

    static SpecialGameObject Place(int id, float x) => new() { id = id, position = new(x, Shape.TableCentre.Y, 0) };

    static SpecialGameObject Locker(float x, CodeLockerDirection side) =>
        Place(SpecialGameObject.CodeLocker, x) with
        {
            codeLockerDirection = side,
            codeLockerInfos = [],
        };
}
