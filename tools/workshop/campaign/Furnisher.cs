/*
 * Turns a recipe's layout into a level whose cards have their kinds and side features but not yet
 * their values, which the Dealer fills in. Furnish runs the steps in a set order: for most twists
 * Place picks a card, a test such as IsBare or CanGrow accepts it, and an action changes it. They
 * share _level, which is changed in place, and _map, a survey of it that must be made anew once
 * cards change or go. As the level is built up in a field, one Furnisher serves for one call of
 * Furnish.
 */
namespace Cardmeadow.Workshop;

/// <summary>Puts a recipe's special cards, bombs, clovers, tickets and ropes where they work and look balanced.</summary>
sealed class Furnisher(Recipe recipe, Random random)
{
    /// <summary>
    /// A bag may replace a free card only if more than three are free, so at least three are left
    /// to start play with.
    /// </summary>
    const int FewestFreeCards = 3;
    /// <summary>
    /// CanBecomeBag wants more than 4 * 3 = 12 bare cards outside the bag's reach, so
    /// ScatterClovers has a real choice.
    /// </summary>
    const int CloversPerBag = 3;
    const int FewestTickets = 3;

    readonly LevelConstructSet _level = recipe.Layout.Blank();
    /// <summary>
    /// Cards are known by their index in the list, so a survey from before a removal points at the
    /// wrong cards. It is null until Furnish makes the first one.
    /// </summary>
    TableMap _map = null!;
    bool _wasShortOfRoom;

    List<CardData> Cards => _level.cardData;

    /// <summary>
    /// Finds out by furnishing a throwaway level. The fixed seed makes the answer the same for the
    /// same layout and twist.
    /// </summary>
    public static bool HasRoom(Layout layout, Twist twist)
    {
        var trial = new Furnisher(new(layout, twist), new Random(0));
        trial.Furnish();
        return !trial._wasShortOfRoom;
    }

    /// <summary>The level with everything on it but the cards' values.</summary>
    public LevelConstructSet Furnish()
    {
        Survey();
        // Tickets go first: a card with one is no longer bare, so the later twists pass it over.
        if (recipe.Layout.Kind == LayoutKind.Ladder)
            HandOutTickets();
        // Big cards change what covers what, and bags take cards away, so both come before the
        // twists that depend on how the cards lie.
        Place(Twist.Big, CanGrow, (card, _) => Cards[card].cardType = CardType.BigCard);
        Place(Twist.Clover, CanBecomeBag, ReplaceWithBag);
        // Done while the bare cards that CanBecomeBag counted have not been used up by other
        // twists.
        ScatterClovers();
        Place(Twist.Wild, CanActAlone, (card, _) => Cards[card].cardType = CardType.WildCard);
        Place(
            Twist.Adder,
            CanActAlone,
            (card, _) => (Cards[card].cardType, Cards[card].addCardCount) = (CardType.AddClosedCard, random.Next(2, 4))
        );
        Place(Twist.Rope, card => PartnersOf(card).Any(), Tie);
        Place(
            Twist.UpDown,
            IsBare,
            (card, nth) => Cards[card].cardType = nth % 2 == 0 ? CardType.UpCard : CardType.DownCard
        );
        Place(Twist.Bomb, IsBare, (card, _) => Cards[card].cardSideFeatureInfo = new(FuseLength));
        if (recipe.Twists.Contains(Twist.FaceUp))
            TurnFacesUp();
        NumberLayers();
        return _level;
    }

    /// <summary>
    /// More bombs get longer fuses, as they must be dealt with side by side: two bombs give 12 + 6
    /// = 18 or 19. It is rolled anew for each bomb.
    /// </summary>
    int FuseLength => recipe.IsIntroduction ? 20 : 12 + 3 * Count(Twist.Bomb) + random.Next(2);

    int Count(Twist twist) => recipe.Twists.Count(other => other == twist);

    void Survey() => _map = new(_level);

    /// <summary>Places each second one opposite the first where it can, since the layouts are mostly symmetrical.</summary>
    void Place(Twist twist, Func<int, bool> suits, Action<int, int> apply)
    {
        var previous = Vector3.Zero;
        for (var nth = 0; nth < Count(twist); nth++)
        {
            var opposite = previous with { X = -previous.X };
            var pairsUp = nth % 2 == 1 && twist != Twist.Rope;
            // True for the last of an odd number, which has no partner to mirror.
            var comesAlone = nth % 2 == 0 && nth == Count(twist) - 1;
            // The sorts are stable, so the shuffle decides between equals. A mirrored card comes
            // first; then an introduction prefers the rung that matches nth and few cards on top;
            // then a lone bag or big card prefers the middle column, and a paired one avoids it.
            // The fallback is -1 because 0 is a real card.
            var card = Shuffled(_map.Indices)
                .OrderBy(i => pairsUp && Vector3.Distance(Cards[i].position, opposite) > 0.1f)
                .ThenBy(i => recipe.IsIntroduction ? _map.Above[i].Count + 100 * Math.Abs(_map.RungOf(i) - nth) : 0)
                .ThenBy(i => twist is Twist.Clover or Twist.Big && comesAlone != MathF.Abs(Cards[i].position.X) < 0.1f)
                .FirstOrDefault(suits, -1);
            // An introduction is pointless without its twist, so it fails loudly; other levels
            // make do with fewer.
            if (card < 0 && recipe.IsIntroduction)
                throw new InvalidDataException($"{recipe.Layout.Name} has no room for a {twist}.");
            if (card < 0)
            {
                _wasShortOfRoom = true;
                return;
            }
            // Must be read before the change, since a new bag removes its card and the index then
            // means another one.
            previous = Cards[card].position;
            apply(card, nth);
            Survey();
        }
    }

    int[] Shuffled(IEnumerable<int> cards)
    {
        var shuffled = cards.ToArray();
        random.Shuffle(shuffled);
        return shuffled;
    }

    bool IsFree(int card) => _map.Front[card].Length == 0 && !_map.BagsOver(card).Any();

    /// <summary>
    /// True for a card that carries nothing special and lies under no locker. Testing this before
    /// each change keeps two twists off one card.
    /// </summary>
    bool IsBare(int card) =>
        Cards[card]
            is {
                cardType: CardType.NormalCard,
                hasLadderCount: false,
                whichRopeClip: WhichRopeClip.None,
                cardSideFeatureInfo.cardSideFeatureType: CardSideFeatureType.None
            }
        && !_map.LockersOver(card).Any();

    bool CanGrow(int card)
    {
        if (!IsBare(card))
            return false;
        // Tries the size on a copy of the card in a map of its own, so a refusal leaves the level
        // untouched.
        var grown = new TableMap(
            new()
            {
                cardData = [.. Cards.Select((data, i) => i == card ? data with { cardType = CardType.BigCard } : data)],
            }
        );
        return grown.FitsHeight(card) && grown.FitsWidth(card) && !grown.Ties().Any() && !grown.Slivers().Any();
    }

    /// <summary>Wild cards and adders act when uncovered, so two must never be uncovered by one move.</summary>
    bool CanActAlone(int card) =>
        IsBare(card)
        && _map.Front[card].Length > 0
        && (_map.CoversAnother(card) || recipe.IsIntroduction)
        && !_map.BagsOver(card).Any()
        && !_map.Indices.Any(other =>
            Cards[other].cardType is CardType.WildCard or CardType.AddClosedCard
            && _map.Front[other].Append(other).Intersect(_map.Front[card].Append(card)).Any()
        );

    /// <summary>A bag takes the place of an upright top card, so it covers just what that card did.</summary>
    bool CanBecomeBag(int card) =>
        IsBare(card)
        && IsFree(card)
        && Cards[card].rotation.IsIdentity
        && _map.Above.Count(above => above.Contains(card)) >= 2
        && _map.Indices.Count(IsFree) > FewestFreeCards
        && _map.Indices.Count(i => IsBare(i) && !_map.Above[i].Contains(card) && !_map.BagsOver(i).Any())
            > 4 * CloversPerBag;

    void ReplaceWithBag(int card, int nth)
    {
        _level.specialGameObjectData.Add(
            new()
            {
                id = SpecialGameObject.CloverBag,
                position = Cards[card].position,
                whichClover = WhichClover.CloverBag1 + nth,
            }
        );
        Cards.RemoveAt(card);
    }

    void ScatterClovers()
    {
        foreach (var bag in _map.Objects(SpecialGameObject.CloverBag))
        {
            // Worked out again for each bag, so cards that got a clover from an earlier one drop
            // out.
            var reachable = Shuffled(_map.Indices.Where(card => IsBare(card) && !_map.BagsOver(card).Any()));
            // One clover shows from the start, so that the bag explains itself.
            var first = reachable.OrderBy(card => _map.Above[card].Count).First();
            foreach (var card in reachable.OrderBy(card => card != first).Take(CloversPerBag))
                Cards[card].cardSideFeatureInfo = new(bag.whichClover);
        }
    }

    /// <summary>Only where nearly all covered cards can be read: a few scattered faces look like a mistake.</summary>
    void TurnFacesUp()
    {
        var covered = _map
            .Indices.Where(card =>
                _map.Front[card].Length > 0 && !_map.BagsOver(card).Any() && !_map.LockersOver(card).Any()
            )
            .ToList();
        var readable = covered.FindAll(_map.IsReadable);
        // Of 20 covered cards, 16 readable ones are too few and 18 are enough. Wild cards and
        // adders count towards the share, though they are not turned.
        if (readable.Count < 0.85 * covered.Count)
            _wasShortOfRoom = true;
        else
            foreach (
                var card in readable.Where(card =>
                    Cards[card].cardType is not (CardType.WildCard or CardType.AddClosedCard)
                )
            )
                Cards[card].isForcedToFront = true;
    }

    /// <summary>Every card that covers nothing gets a ticket, so a rung's last card always has one.</summary>
    void HandOutTickets()
    {
        foreach (var rung in _map.Indices.GroupBy(_map.RungOf))
        {
            // The rung's count is at least three, and more if more cards cover nothing.
            var count = Math.Max(FewestTickets, rung.Count(card => !_map.CoversAnother(card)));
            // Cards that cover nothing come first; any tickets left over go rather to cards that
            // are not free at the start.
            foreach (var card in Shuffled(rung).OrderBy(_map.CoversAnother).ThenBy(IsFree).Take(count))
                Cards[card].hasLadderCount = true;
            _level.ladderCounts.Add(count);
        }
    }

    /// <summary>
    /// Ropes need ends well apart sideways but not too far. The clearing test comes last because it
    /// surveys a whole new table for each pair.
    /// </summary>
    IEnumerable<int> PartnersOf(int card) =>
        _map.Indices.Where(other =>
            IsBare(card)
            && IsBare(other)
            && Vector3.Distance(Cards[card].position, Cards[other].position) is > 3.5f and < 9
            && MathF.Abs(Cards[card].position.X - Cards[other].position.X) > 2.5f
            && !_map.AreStacked(card, other)
            && StaysClearableIfTied(card, other)
        );

    bool StaysClearableIfTied(int a, int b)
    {
        // Real ropes are numbered from Rope1 upwards, so the trial borrows a high number to keep
        // clear of them.
        var tied = Cards.Select(
            (data, i) => i == a || i == b ? data with { whichRopeClip = WhichRopeClip.Rope10 } : data
        );
        return new TableMap(new() { cardData = [.. tied] }).Stranded().Count == 0;
    }

    void Tie(int card, int nth)
    {
        const float slack = 1.06f;
        // An introduction ties its first rope to a card with as little as possible on top, and
        // aims for two more with each further rope. Otherwise all score 0 and the shuffle decides.
        // Place has already made sure that there is a partner.
        var partner = Shuffled(PartnersOf(card))
            .MinBy(other => recipe.IsIntroduction ? Math.Abs(_map.Above[other].Count - 2 * nth) : 0);
        // Counted in segments, with 6% slack and two to spare: cards five segments apart get 2 +
        // (int)5.3 = 7.
        var length =
            2
            + (int)(slack * Vector3.Distance(Cards[card].position, Cards[partner].position) / TableMetrics.RopeSegment);
        foreach (var end in (int[])[card, partner])
            (Cards[end].whichRopeClip, Cards[end].ropeLength) = (WhichRopeClip.Rope1 + nth, length);
    }

    /// <summary>Gives each card the lowest sorting order that keeps it above all it lies on.</summary>
    void NumberLayers()
    {
        var orders = new int[Cards.Count];
        // Going from the bottom up, a card's order is final before it is passed on to those in
        // front. If B lies on A, and C on both, they get 0, 1 and 2, saved as 1, 2 and 3.
        foreach (var card in _map.Indices.OrderBy(card => Cards[card].sortingOrder))
        foreach (var front in _map.Front[card])
            orders[front] = Math.Max(orders[front], orders[card] + 1);
        foreach (var card in _map.Indices)
            Cards[card].sortingOrder = orders[card] + 1;
    }
}
