/*
 * Supplies the small figures that Curves and Journeys move, repeat and join into layouts. They sit
 * around the origin because Turn, Around and Flip work about that point. A property builds a new
 * Shape at each read, and digits in a mosaic are layers, higher ones in front.
 */
using static Cardmeadow.Workshop.Shape;
using static Cardmeadow.Workshop.Stacking;

namespace Cardmeadow.Workshop;

/// <summary>Small figures, centred on the origin, from which the larger layouts are put together.</summary>
static class Motifs
{
    public static Shape Hill => Mosaic("..1..\n.2.2.\n3.3.3");
    public static Shape Peak => Mosaic("...1...\n..2.2..\n.3.3.3.\n4.4.4.4");
    public static Shape Gem => Mosaic("..1..\n.2.2.\n3.3.3\n.4.4.\n..5..");
    public static Shape Cross => Mosaic("3...3\n.2.2.\n..1..\n.2.2.\n3...3");
    public static Shape Quilt => Mosaic(".2.2.\n1.1.1\n.2.2.\n1.1.1\n.2.2.");
    public static Shape Cup => Mosaic("3.3.3\n.2.2.\n..1..\n..2..\n.3.3.");
    /// <summary>
    /// The arc lies about 4.4 above the origin until Centred brings it down. Trough gives layers 2,
    /// 1, 0, 1, 2.
    /// </summary>
    public static Shape Hand => Fan(5, 4.4f, -45, 45, Trough).Centred();
    /// <summary>
    /// The second trio starts at the bottom, so petals 60 degrees apart alternate between layers 1
    /// and 2, above the middle card on 0.
    /// </summary>
    public static Shape Daisy => Card(0, 2.75f, 0, 1).Around(3) + Card(0, -2.75f).Around(3).Raise(2) + Card(0, 0);
    public static Shape Rosette => Card(0, 3.1f, 0, 2).Around(4) + Card(0, 2.9f, 0, 1).Turn(45).Around(4) + Card(0, 0);
    public static Shape Pinwheel => Line(2, (0.9f, 2.1f, 0), (1.7f, 3, -18)).Raise(1).Around(4) + Card(0, 0);
    public static Shape Sheaf =>
        Line(3, (1.4f, -2.6f, -4), (2.9f, 2.4f, -26)).Raise(1).Mirrored() + Card(0, -3.1f, 90) + Card(0, 2.6f, 0, 1);
    public static Shape Tulip =>
        Card(0, 3.1f, 0, 2)
        + Card(1.7f, 2.5f, -20, 3).Mirrored()
        + Line(2, (0, -2.2f, 0), (0, 0.2f, 0))
        + Card(2.1f, -2.5f, -50, 2).Mirrored();
    public static Shape Shell =>
        (Fan(5, 4.7f, -43, 43, Woven).Raise(2) + Fan(2, 3, -42, 42, Flat).Raise(1) + Card(0, 0.9f)).Centred();
    public static Shape Fir =>
        Line(3, (1.7f, 2.1f, 22), (2.2f, -1.5f, 36)).Raise(2).Mirrored() + Card(0, 3.2f, 0, 1) + Card(0, -2.6f, 0, 1);
}
