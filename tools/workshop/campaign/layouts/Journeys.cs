/*
 * Puts together the layouts with lockers, scrolling tables or rungs from motifs, mosaics and one
 * wave. The factories in Layout settle the parts separately and then move them into place, so a
 * part must fit its own room, such as a width of 9.7 behind a single locker. Syllabus reads the
 * resulting kinds to space these levels out.
 */
using static Cardmeadow.Workshop.Layout;
using static Cardmeadow.Workshop.Motifs;
using static Cardmeadow.Workshop.Shape;
using static Cardmeadow.Workshop.Stacking;
using static Game.CodeLockerDirection;

namespace Cardmeadow.Workshop;

/// <summary>Layouts that open up as they are played: vaults, tracks and ladders.</summary>
static class Journeys
{
    /// <summary>
    /// The direction given to Vault is the side of the last, locked shape. DoubleVault repeats its
    /// locked shape on both sides, so Twin cellars has 12 + 2 × 6 = 24 cards. Track places its
    /// shapes from left to right and Ladder from the bottom up.
    /// </summary>
    public static readonly Layout[] All =
    [
        Vault("Garden gate", Peak, RIGHT, Hill),
        Vault("Tool shed", Quilt, LEFT, Gem),
        Vault("Walled garden", Hand.Move(0, 2.45f) + Hand.Move(0, -2.45f), RIGHT, Rosette),
        Vault("Granary", Mosaic("..1.1.1..\n.2.2.2.2.\n3.3.3.3.3"), LEFT, Sheaf),
        Vault("Treasury", Mosaic("3.3.3.3.3\n.2.2.2.2.\n..1.1.1..\n.2.2.2.2."), RIGHT, Peak),
        Vault("Greenhouse", Mosaic("...1.1...\n..2.2.2..\n.3.3.3.3.\n4.4...4.4"), LEFT, Tulip),
        DoubleVault("Twin cellars", Quilt, Hill),
        DoubleVault("Gatehouse", Quilt, Cross),
        Track("Country lane", Hill, Hand, Hill, Hand),
        Track("Hill run", Hill, Peak, Hill, Peak),
        Track("Flower walk", Daisy, Tulip, Daisy, Tulip, Daisy),
        Track("Long river", Curves.Wave(29, 44, 2.4f, 3, Woven)),
        Track("Forest road", Fir, Hand, Fir, Hand, Fir),
        Track("Market street", Cross, Hill, Rosette, Hill, Cross),
        Ladder("Hayloft", Hill, Hill.Times(2, 9)),
        Ladder("Beanstalk", Tulip, Hand.Times(2, 10.6f), Daisy),
        Ladder("Bell tower", Hill.Times(2, 9), Cup, Peak),
        Ladder("Apple tree", Hand.Times(2, 10.6f), Shell, Rosette),
        Ladder("Mill stairs", Cross.Times(2, 10), Pinwheel.Times(2, 11)),
        Ladder("Lookout", Peak, Cross, Hill.Times(2, 9)),
        Ladder("Cloud castle", Shell.Times(2, 10.6f), Hill, Cup.Times(2, 9)),
        Ladder("Rope bridge", Hand.Times(2, 10.6f), Hill.Times(2, 8)),
    ];
}
