/*
 * Looks for faults in each level that would spoil play, and names the field of the level file
 * where each one shows. EveryLevel takes the levels that could be read and passes them to TrapsOf,
 * which builds one TableMap and hands it to each check in the list. The checks only read that map
 * and do not depend on each other, so their order just sets the order of the reports. The search
 * for stranded cards is the exception, as it runs only when the checks have found nothing.
 */
using CardBehaviours;

namespace Cardmeadow.Workshop;

/// <summary>A fault in a level, and the field of its file to look at.</summary>
public readonly record struct Trap(string Field, string Message)
{
    public static Trap At(int card, string field, string message) => new($"cards[{card}].{field}", message);

    /// <summary>
    /// The index is the place in the level's whole list of objects, not among those of one kind.
    /// The thing must come from that list, or the index would be -1.
    /// </summary>
    public static Trap At(TableMap map, SpecialGameObject thing, string field, string message) =>
        new($"objects[{map.Level.specialGameObjectData.IndexOf(thing)}].{field}", message);
}

/// <summary>The ways in which a table can be unfair, unreadable or impossible.</summary>
public static class LevelChecks
{
    /// <summary>From this order on, a card would lie in front of an adder that is dealing.</summary>
    const int HighestOrder = 98;

    static readonly Func<TableMap, IEnumerable<Trap>>[] Checks =
    [
        Pile,
        Kinds,
        Repeats,
        Places,
        Overlaps,
        Ropes,
        Ladder,
        FinishLine,
        Clovers,
        LockerChecks.Lockers,
    ];

    public static void EveryLevel(Inspection inspection)
    {
        // A null level was reported when it was read. Files are numbered from 1 and the list from
        // 0, hence index + 1.
        foreach (var type in Enum.GetValues<GameType>())
        foreach (var (index, level) in inspection.Levels(type).Index())
        foreach (var trap in level is null ? [] : TrapsOf(level))
            inspection.Report(GameConstructSet.FileOf(type, index + 1), trap.Field, trap.Message);
    }

    public static List<Trap> TrapsOf(LevelConstructSet level)
    {
        var map = new TableMap(level);
        var traps = Checks.SelectMany(check => check(map)).ToList();
        // Looked for last, since most of the traps above strand cards too, and say better why.
        if (traps.Count == 0 && map.Stranded() is [var card, ..])
            traps.Add(new($"cards[{card}]", "it can never be played: its ropes, bags and lockers wait for each other"));
        return traps;
    }

    static IEnumerable<Trap> Pile(TableMap map)
    {
        if (map.Cards.Count == 0)
            yield return new("cards", "the table is empty");
        if (map.Level.closedCardData.Count == 0)
            yield return new("pile", "the pile is empty");
        // The kind's name is looked up by the enum's value, so LevelFile.Kinds must keep the same
        // order as CardType.
        foreach (var (index, card) in map.Level.closedCardData.Index())
            if (card.cardType is CardType.BigCard or CardType.AddClosedCard or CardType.ClearPlayablesCard)
                yield return new(
                    $"pile[{index}]",
                    $"a {LevelFile.Kinds[(int)card.cardType]} card cannot lie in the pile"
                );
    }

    static IEnumerable<Trap> Kinds(TableMap map)
    {
        foreach (var (i, card) in map.Cards.Index())
        {
            var isCovered = map.Front[i].Length > 0 || map.BagsOver(i).Any();
            var isAdder = card.cardType == CardType.AddClosedCard;
            // A wild card needs a card or a bag in front of it. For an adder a locker will do as
            // well.
            if (!isCovered && (card.cardType == CardType.WildCard || isAdder && !map.LockersOver(i).Any()))
                yield return Trap.At(i, "kind", "it has nothing in front of it, so it would never act");
            if (isAdder && card.addCardCount < 1)
                yield return Trap.At(i, "adds", "an adder adds at least one card");
            if (card.cardType == CardType.ClearPlayablesCard)
                yield return Trap.At(i, "kind", "only a power-up deals this card");
            // The two halves differ: the first may be Random, but the second may be neither Random
            // nor Playable.
            if (
                card.cardType == CardType.BigCard
                && (card.symbol == CardSymbol.Playable || card.secondSymbol is CardSymbol.Random or CardSymbol.Playable)
            )
                yield return Trap.At(i, "second", "a big card needs two numbers");
            if (card.cardSideFeatureInfo is { cardSideFeatureType: CardSideFeatureType.Bomb, upperBombLimit: < 1 })
                yield return Trap.At(i, "bomb", "a bomb starts with at least one move");
            if (card.sortingOrder > HighestOrder)
                yield return Trap.At(i, "order", $"must be at most {HighestOrder}");
        }
    }

    /// <summary>
    /// Two cards of one number and suit read as a mistake. A card's colour is part of the play, so a repeat can only
    /// go where its number has no card of the other suit of that colour.
    /// </summary>
    static IEnumerable<Trap> Repeats(TableMap map)
    {
        // Gathers every value that the level fixes: table cards, the second halves of big cards,
        // then the pile. In that order, the later of two equal cards is the one that gets
        // reported.
        List<(string Field, SimpleCardData Value)> dealt = [];
        foreach (var (i, card) in map.Cards.Index())
        {
            dealt.Add(($"cards[{i}].value", new(card.symbol, card.number)));
            if (card.cardType == CardType.BigCard)
                dealt.Add(($"cards[{i}].second", new(card.secondSymbol, card.secondNumber)));
        }
        foreach (var (i, card) in map.Level.closedCardData.Index())
            dealt.Add(($"pile[{i}]", new(card.symbol, card.number)));
        // A symbol that is not a suit leaves the card's value open, so it cannot count as a
        // repeat.
        dealt.RemoveAll(card => !card.Value.Symbol.IsSuit());

        // Has to be complete before the loop, since the twin may be dealt after the repeat.
        var values = dealt.Select(card => card.Value).ToHashSet();
        HashSet<SimpleCardData> seen = [];
        // Add returns false from the second copy on. A second 7 of hearts is a fault if there is
        // no 7 of diamonds, and a third copy would be reported as well. The pattern with var
        // always matches and only gives the twin a name.
        foreach (var (field, value) in dealt)
            if (!seen.Add(value) && value with { Symbol = value.Symbol.Twin() } is var twin && !values.Contains(twin))
                yield return new(field, $"{Code(value)} comes twice, though no card is the {Code(twin)}");

        static string Code(SimpleCardData value) => CardCode.Format(value.Symbol, value.Number);
    }

    static IEnumerable<Trap> Places(TableMap map)
    {
        // The table scrolls left until the finish line shows, so all that lies before the line comes by.
        var finish = map.Objects(SpecialGameObject.FinishLine).FirstOrDefault();
        foreach (var card in map.Indices)
        {
            var box = map.Boxes[card];
            // Without a finish line the table stays put, so the card must fit the width as it
            // lies. With one, a card that starts left of the screen only moves further away, and
            // its right edge must end at least 1 before the line: with the line at 20, at 19 or
            // less.
            var isReached = finish is null
                ? map.FitsWidth(card)
                : box.Min.X >= -TableMetrics.HalfWidth && box.Max.X <= finish.position.X - 1;
            if (!isReached)
                yield return Trap.At(card, "x", "it never comes wholly on screen");
            // A level without a ladder counts as having one rung, 0, while three ladder counts
            // allow rungs 0 to 2. The height is only tested for a card whose rung exists.
            if (map.RungOf(card) < 0 || map.RungOf(card) >= Math.Max(1, map.Level.ladderCounts.Count))
                yield return Trap.At(card, "y", "it never comes on screen");
            else if (!map.FitsHeight(card))
                yield return Trap.At(card, "y", "it lies under the HUD or the pile");
        }
    }

    /// <summary>
    /// A fault between two cards is reported at the first of the pair, and the message names the
    /// other. What the code calls isForcedToFront is the field faceUp in the level file.
    /// </summary>
    static IEnumerable<Trap> Overlaps(TableMap map) =>
        [
            .. map.Ties()
                .Select(pair => Trap.At(pair.A, "order", $"it touches cards[{pair.B}], and neither is in front")),
            .. map.Slivers()
                .Select(pair => Trap.At(pair.A, "x", $"a player cannot tell whether it overlaps cards[{pair.B}]")),
            .. map
                .Indices.Where(card => map.Cards[card].isForcedToFront && !map.IsReadable(card))
                .Select(card => Trap.At(card, "faceUp", "its corner index is covered")),
        ];

    static IEnumerable<Trap> Ropes(TableMap map)
    {
        foreach (var card in map.Indices.Where(card => map.Cards[card].whichRopeClip != WhichRopeClip.None))
        {
            if (map.Level.ladderCounts.Count == 0)
                yield return Trap.At(card, "rope", "ropes are only made on a level with a ladder");
            if (map.Cards[card].ropeLength < 2)
                yield return Trap.At(card, "ropeLength", "a rope has at least two points");
            if (map.Cards[card].cardType is CardType.WildCard or CardType.AddClosedCard)
                yield return Trap.At(card, "rope", "a card that acts by itself cannot be tied");
            // The partner is only known when there is exactly one, so the tests that need it
            // follow as else branches. Of two cards on different rungs only the lower one is
            // reported, which keeps one rope from giving the same trap at both ends.
            if (map.TiedTo(card).ToList() is not [var partner])
                yield return Trap.At(card, "rope", "a rope ties exactly two cards");
            else if (map.Above[card].Contains(partner))
                yield return Trap.At(card, "rope", $"it is tied to cards[{partner}], which covers it");
            else if (map.RungOf(card) < map.RungOf(partner))
                yield return Trap.At(card, "rope", $"it is tied to cards[{partner}] on another rung");
        }
    }

    static IEnumerable<Trap> Ladder(TableMap map)
    {
        var counts = map.Level.ladderCounts;
        // A lookup gives an empty group for a rung without tickets, so tickets[rung] needs no test
        // below.
        var tickets = map.Indices.Where(card => map.Cards[card].hasLadderCount).ToLookup(map.RungOf);
        if (counts.Count == 0 && tickets.Count > 0)
            yield return new("ladder", "there are tickets but no rungs");
        foreach (var (rung, count) in counts.Index())
        {
            // A count of 0 is a fault even when the rung holds no tickets, so the two numbers in
            // the message can be equal.
            if (count < 1 || count != tickets[rung].Count())
                yield return new(
                    $"ladder[{rung}]",
                    $"the rung asks for {count} tickets and holds {tickets[rung].Count()}"
                );
            // Each card without a ticket must lie in front of at least one ticket of its rung. One
            // is enough, because all the rung's tickets have to be played, and that one cannot be
            // until the card is gone.
            foreach (var card in map.Indices.Where(card => map.RungOf(card) == rung).Except(tickets[rung]))
                if (!tickets[rung].Any(ticket => map.Above[ticket].Contains(card)))
                    yield return Trap.At(
                        card,
                        "ticket",
                        "the rung's last ticket can be played while this card remains"
                    );
        }
    }

    static IEnumerable<Trap> FinishLine(TableMap map)
    {
        var (lines, zones) = (map.Objects(SpecialGameObject.FinishLine), map.Objects(SpecialGameObject.StopZone));
        // None of either is fine, as is one of each. Two of each match in number but are still a
        // fault.
        if (lines.Count != zones.Count || lines.Count > 1)
            yield return new("objects", "a scrolling level has one finish line and one stop zone");
        if (zones is not [var zone])
            yield break;
        // The table waits while a card is in the zone, so whatever covers that card must be on screen by then.
        var inView = TableMetrics.HalfWidth - Box.Of(zone).Max.X;
        // A card enters the zone when its left edge meets the zone's right edge, and inView is how
        // much of the table shows beyond that point. If inView is 8 and the card's left edge is at
        // 30, each card that covers it must end at 38 or less.
        foreach (
            var card in map.Indices.Where(card =>
                map.Above[card].Any(cover => map.Boxes[cover].Max.X > map.Boxes[card].Min.X + inView)
            )
        )
            yield return Trap.At(card, "x", "it stops the table while a card that covers it can never come on screen");
    }

    static IEnumerable<Trap> Clovers(TableMap map)
    {
        var bags = map.Objects(SpecialGameObject.CloverBag);
        foreach (var (i, card) in map.Cards.Index())
        {
            if (
                card.cardSideFeatureInfo
                is not { cardSideFeatureType: CardSideFeatureType.Clover, whichClover: var number }
            )
                continue;
            // No bag and two bags of the number are both faults. With exactly one, the clover must
            // not lie under it, since the bag would wait for a clover that nobody can reach.
            if (bags.Count(bag => bag.whichClover == number) != 1)
                yield return Trap.At(i, "clover", "a clover needs exactly one bag of its number");
            else if (map.BagsOver(i).Any(bag => bag.whichClover == number))
                yield return Trap.At(i, "clover", "it lies under its own bag");
        }
        // A bag without a number is tested by itself, because a card without a clover may hold
        // None too and would then seem to match it.
        foreach (
            var bag in bags.Where(bag =>
                bag.whichClover == WhichClover.None
                || !map.Cards.Any(card => card.cardSideFeatureInfo.whichClover == bag.whichClover)
            )
        )
            yield return Trap.At(map, bag, "clover", "no clover ever opens this bag");
    }
}
