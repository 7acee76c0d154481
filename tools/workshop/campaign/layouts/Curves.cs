/*
 * Builds the single-screen layouts whose cards mostly follow arcs, circles and waves. Layout.All
 * joins them to the mosaics and journeys, and Syllabus picks from that list by name, or by kind
 * and card count. The shapes are put together when the array is initialised, but Settled runs only
 * on the first CardCount or Blank, so a design that no stretch of up to 12 percent can make fit
 * throws then. Ring stops one step short of a full turn: 10 cards run from 0 to 324 degrees, and
 * the even count puts the last card on a lower layer than the first. Journeys also uses Wave, for
 * a scrolling table.
 */
using static Cardmeadow.Workshop.Layout;
using static Cardmeadow.Workshop.Motifs;
using static Cardmeadow.Workshop.Shape;
using static Cardmeadow.Workshop.Stacking;

namespace Cardmeadow.Workshop;

/// <summary>Layouts of fans, arches and rings.</summary>
static class Curves
{
    /// <summary>
    /// Names must be unique across Layout.All, because Named uses Single, and a name that Syllabus
    /// uses must be changed there too. Order counts as well: ChooseLayout draws a random number per
    /// candidate in list order, so inserting or moving an entry can change the levels a seed gives.
    /// Parts on the centre line are added after Mirrored, which would otherwise double their cards
    /// on one layer and make Settled throw. Raise decides which part is in front: in Butterfly the
    /// wings take layers 1 to 7, and the body, raised by 8, takes 8 to 10.
    /// </summary>
    public static readonly Layout[] All =
    [
        Field("Four fans", Hand.Times(2, 11).Move(0, 2.45f) + Hand.Times(2, 11).Move(0, -2.45f)),
        Field("Three fans", Hand.Move(7.6f, -2.4f).Mirrored() + Hand.Move(0, 2.4f)),
        Field(
            "Footbridge",
            Fan(11, 15, -33, 33, Tucked).Move(0, -12) + Line(2, (9, -1.8f, 0), (10.2f, -2.2f, 0)).Raise(1).Mirrored()
        ),
        Field("Rainbow", Fan(13, 13, -47, 47, Woven) + Fan(9, 9.6f, -42, 42, Woven)),
        Field(
            "Sunrise",
            Fan(7, 6.2f, -84, 84, Flat).Raise(2)
                + Fan(5, 4, -70, 70, Woven)
                + Card(0, 1.4f, 0, 2)
                + Line(2, (10.6f, 3, 0), (10.6f, 1, 0)).Mirrored()
        ),
        Field(
            "Peacock",
            Fan(13, 7.2f, -78, 78, Woven).Raise(2)
                + Fan(7, 4.9f, -66, 66, Tucked)
                + Line(2, (0, 2.6f, 0), (0, 1, 0)).Raise(2)
        ),
        Field("Daisy chain", Daisy.Times(3, 8.7f)),
        Field("Rose garden", Rosette.Times(2, 13.5f) + Line(3, (0, -2.4f, 0), (0, 2.4f, 0), Trough)),
        Field("Windmills", Pinwheel.Move(6).Mirrored()),
        Field(
            "Windmill",
            Line(2, (0, 2.75f, 0), (0, 4, 0)).Raise(1).Turn(45).Around(4)
                + Card(0, 0)
                + Hill.Move(8.9f, -1.5f).Mirrored()
        ),
        Field("Tulips", Tulip.Times(3, 8.6f)),
        Field("Seashells", Shell.Turn(-12).Move(6).Mirrored()),
        Field("Wheat sheaves", Sheaf.Times(2, 11)),
        Field("Fir wood", Fir.Times(3, 8.6f)),
        Field(
            "Butterfly",
            (
                Fan(3, 6.6f, 60, 92, Woven).Raise(3)
                + Line(2, (2.1f, 0.6f, -76), (4.3f, 1.1f, -76)).Raise(1)
                + Line(3, (1.9f, -1.6f, 55), (4.2f, -3, 55)).Raise(5)
            ).Mirrored() + Line(3, (0, -1.6f, 0), (0, 2.2f, 0)).Raise(8)
        ),
        Field(
            "Crown",
            Line(9, (-6, -3, 0), (6, -3, 0), Woven)
                + Line(4, (0, -1.2f, 0), (0, 3.2f, 0)).Raise(2)
                + Line(3, (3.1f, -1.1f, -4), (3.8f, 1.6f, -10)).Raise(2).Mirrored()
                + Line(4, (6.3f, -1.2f, -12), (8.2f, 2.8f, -26)).Raise(2).Mirrored()
        ),
        Field(
            "Wreath",
            Fan(9, 20, -19, 19, Woven).Move(0, -16.7f).Around(2)
                + Line(2, (8, 0, 0), (9.4f, 0, 0)).Raise(2).Mirrored()
                + Line(3, (-1.8f, 0, 90), (1.8f, 0, 90), Woven)
        ),
        Field("Wedding rings", Ring(10, 3.25f).Times(2, 11)),
        Field("River", Wave(15, 22, 1.1f, 1.5f, Woven).Move(0, 2) + Wave(15, 22, 1.1f, 1.5f, Tucked).Move(0, -2)),
        Field("Caterpillar", Wave(17, 23, 2, 2, Woven)),
        Field(
            "Swallow",
            (
                Trail(7, Woven, t => (2 + 9 * t, 0.4f + 2.6f * Sin(150 * t), 30 - 65 * t))
                + Line(2, (1.75f, -2, 24), (3.3f, -2.9f, 40)).Raise(2)
            ).Mirrored() + Line(3, (0, -1, 0), (0, 2.2f, 0)).Raise(4)
        ),
        Field("Laurels", Fan(7, 9, 112, 168, Woven).Mirrored() + Mosaic(".1.\n2.2\n.3.").Move(0, -4)),
        Field(
            "Dominoes",
            Line(6, (-10.4f, 2.4f, 0), (-2.2f, 2.2f, -42), Falling).Mirrored()
                + Line(6, (-10.4f, -2.2f, 42), (-2.2f, -2.4f, 0)).Mirrored()
        ),
        Field(
            "Bunting",
            Fan(7, 8, 148, 212, Woven).Move(6.4f, 9.6f).Mirrored() + Fan(9, 14, 152, 208, Woven).Move(0, 10.9f)
        ),
        Field(
            "Fountain",
            (
                Fan(6, 4.6f, -38, 62, Rising).Move(6.2f, -1.4f) + Line(4, (2.4f, -3.2f, 0), (6.9f, -3.2f, 0), Tucked)
            ).Mirrored() + Line(4, (0, -3.2f, 0), (0, 3.2f, 0))
        ),
        Field(
            "Bandstand",
            Fan(13, 17, -36, 36, Woven).Move(0, -13.7f)
                + Mosaic("..1.1.1.1..\n.2.2.2.2.2.\n3.3.3.3.3.3").Move(0, -1.7f).Raise(2)
        ),
        Field("Maypole", Daisy.Move(9).Mirrored() + Mosaic("4...4\n.3.3.\n2.1.2\n.3.3.\n4.4.4")),
        Field("Harvest fair", Rosette + Cross.Move(9.3f).Mirrored()),
        Field("Royal garden", Rosette + Quilt.Move(9.3f).Mirrored()),
    ];

    /// <summary>An even number of cards round a circle, pointing outwards, every other one on top.</summary>
    static Shape Ring(int count, float radius) => Fan(count, radius, 0, 360f * (count - 1) / count, Woven);

    /// <summary>Cards riding a wave, each leaning with the slope.</summary>
    public static Shape Wave(int count, float length, float height, float crests, Stacking stacking) =>
        Trail(
            count,
            stacking,
            t =>
                (
                    length * (t - 0.5f),
                    height * Cos(360 * crests * (t - 0.5f)),
                    -9 * height * Sin(360 * crests * (t - 0.5f))
                )
        );
}
