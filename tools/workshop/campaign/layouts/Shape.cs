namespace Cardmeadow.Workshop;

/// <summary>A card's place in a shape. Of two that overlap, the higher layer is in front.</summary>
public readonly record struct Slot(Vector2 At, float Angle, int Layer);

/// <summary>Which cards of a line lie on top.</summary>
public enum Stacking
{
    /// <summary>Each lies on the one before.</summary>
    Rising,
    Falling,

    /// <summary>The middle is on top. Needs an odd count.</summary>
    Crest,

    /// <summary>Both ends are on top. Needs an odd count.</summary>
    Trough,

    /// <summary>Every other card is on top, starting with the first.</summary>
    Woven,

    /// <summary>Every other card is on top, starting with the second.</summary>
    Tucked,
    Flat,
}

/// <summary>An arrangement of cards, and the small vocabulary in which the layouts are drawn.</summary>
public sealed class Shape(IEnumerable<Slot> slots)
{
    public static readonly Vector2 TableCentre = new(0, (TableMetrics.Top + TableMetrics.Bottom) / 2);

    /// <summary>A little over half a card, so that cards two cells apart leave a gap.</summary>
    static readonly Vector2 Cell = new(1.2f, 1.62f);

    public IReadOnlyList<Slot> Slots { get; } = [.. slots];

    /// <summary>The upright box around all its cards.</summary>
    public Box Bounds
    {
        get
        {
            var boxes = Slots.Select(slot => new Box(slot.At, TableMetrics.CardSize, slot.Angle)).ToList();
            var min = boxes.Select(box => box.Min).Aggregate(Vector2.Min);
            var max = boxes.Select(box => box.Max).Aggregate(Vector2.Max);
            return new((min + max) / 2, max - min);
        }
    }

    public static Shape operator +(Shape a, Shape b) => new([.. a.Slots, .. b.Slots]);

    public static Shape Card(float x, float y, float angle = 0, int layer = 0) => new([new(new(x, y), angle, layer)]);

    /// <summary>Upright cards drawn as text, half a card to a character. A digit is a card on that layer.</summary>
    public static Shape Mosaic(string picture) =>
        new Shape(
            from row in picture.Split('\n').Index()
            from cell in row.Item.Index()
            where char.IsDigit(cell.Item)
            select new Slot(new Vector2(cell.Index, -row.Index) * Cell, 0, cell.Item - '0')
        ).Centred();

    /// <summary>Cards along any curve, which is asked for x, y and angle at steps from 0 to 1.</summary>
    public static Shape Trail(int count, Stacking stacking, Func<float, (float X, float Y, float Angle)> curve) =>
        new(
            from i in Enumerable.Range(0, count)
            let pose = curve(i / (count - 1f))
            select new Slot(new(pose.X, pose.Y), pose.Angle, LayerOf(i, count, stacking))
        );

    /// <summary>Cards in a straight line between two poses.</summary>
    public static Shape Line(
        int count,
        (float X, float Y, float Angle) from,
        (float X, float Y, float Angle) to,
        Stacking stacking = Stacking.Rising
    ) =>
        Trail(
            count,
            stacking,
            t => (float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t), float.Lerp(from.Angle, to.Angle, t))
        );

    /// <summary>Cards pointing away from the origin, between two bearings in degrees clockwise from straight up.</summary>
    public static Shape Fan(int count, float radius, float from, float to, Stacking stacking) =>
        Trail(
            count,
            stacking,
            t =>
            {
                var bearing = float.Lerp(from, to, t);
                return (radius * Sin(bearing), radius * Cos(bearing), -bearing);
            }
        );

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    public Shape Move(float x, float y = 0) => Each(slot => slot with { At = slot.At + new Vector2(x, y) });

    public Shape Raise(int layers) => Each(slot => slot with { Layer = slot.Layer + layers });

    /// <summary>Turned anticlockwise about the origin.</summary>
    public Shape Turn(float degrees) =>
        Each(slot =>
            slot with
            {
                At = Vector2.Transform(slot.At, LevelFile.Turn(degrees)),
                Angle = slot.Angle + degrees,
            }
        );

    /// <summary>Its mirror image, left for right.</summary>
    public Shape Flip() => Each(slot => slot with { At = slot.At * new Vector2(-1, 1), Angle = -slot.Angle });

    /// <summary>Itself and its mirror image.</summary>
    public Shape Mirrored() => this + Flip();

    /// <summary>Copies of it all the way round the origin.</summary>
    public Shape Around(int copies) => new(Enumerable.Range(0, copies).SelectMany(i => Turn(360f * i / copies).Slots));

    /// <summary>Copies of it side by side.</summary>
    public Shape Times(int copies, float step) =>
        new(Enumerable.Range(0, copies).SelectMany(i => Move((i - (copies - 1) / 2f) * step).Slots));

    public Shape Centred() => Move(-Bounds.Centre.X, -Bounds.Centre.Y);

    /// <summary>
    /// Centred, and stretched as little as it takes to fit the room with no cards that barely touch. This spares the
    /// designer from tuning every curve to a hundredth.
    /// </summary>
    /// <exception cref="InvalidDataException">No small stretch is enough.</exception>
    public Shape Settled(string name, float width = 2 * TableMetrics.HalfWidth)
    {
        var steps = Enumerable.Range(-12, 25).Select(step => step / 100f).ToList();
        var stretches = from x in steps from y in steps orderby x * x + y * y select new Vector2(1 + x, 1 + y);
        return stretches
                .Select(stretch => Each(slot => slot with { At = slot.At * stretch }).Centred().Rounded())
                .FirstOrDefault(IsTidy)
            ?? throw new InvalidDataException(
                $"{name} ({Bounds.Size.X:0.0} by {Bounds.Size.Y:0.0}) is too large, or has cards that barely touch or overlap on one layer"
            );

        bool IsTidy(Shape shape)
        {
            var size = shape.Bounds.Size;
            if (size.X > width - 0.02f || size.Y > TableMetrics.Top - TableMetrics.Bottom - 0.02f)
                return false;
            var map = new TableMap(new() { cardData = shape.ToCards() });
            return !map.Ties().Any() && !map.Slivers().Any();
        }
    }

    /// <summary>Blank cards in its places on the table, none of them standing on its head.</summary>
    public List<CardData> ToCards() =>
        [
            .. Rounded()
                .Slots.Select(slot => new CardData
                {
                    position = new(slot.At + TableCentre, 0),
                    rotation = LevelFile.Turn(MathF.IEEERemainder(slot.Angle, 180)),
                    sortingOrder = slot.Layer,
                }),
        ];

    /// <summary>To the precision of a level's file, so that what is checked here is what is played.</summary>
    Shape Rounded() =>
        Each(slot => slot with { At = Vector2.Round(slot.At * 100) / 100, Angle = MathF.Round(slot.Angle) });

    Shape Each(Func<Slot, Slot> change) => new(Slots.Select(change));

    static int LayerOf(int index, int count, Stacking stacking) =>
        stacking switch
        {
            Stacking.Rising => index,
            Stacking.Falling => count - 1 - index,
            Stacking.Crest => count / 2 - Math.Abs(index - count / 2),
            Stacking.Trough => Math.Abs(index - count / 2),
            Stacking.Woven => 1 - index % 2,
            Stacking.Tucked => index % 2,
            _ => 0,
        };
}
