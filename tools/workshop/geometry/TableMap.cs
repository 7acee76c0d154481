namespace Cardmeadow.Workshop;

/// <summary>What lies on what in a level, by the cards' indices. It knows places, and nothing of the rules of play.</summary>
public sealed class TableMap
{
    /// <summary>A player cannot tell whether cards touch when they overlap by less than this.</summary>
    const float ClearOverlap = 0.25f;
    const float ClearGap = 0.04f;

    static readonly Vector2 CornerIndexSize = new(0.75f, 1);

    public TableMap(LevelConstructSet level)
    {
        Level = level;
        Boxes = [.. Cards.Select(Box.Of)];
        Front =
        [
            .. Indices.Select(i => Indices.Where(j => Order(j) > Order(i) && Boxes[i].Overlap(Boxes[j]) > 0).ToArray()),
        ];
        Above = new HashSet<int>[Cards.Count];
        foreach (var i in Indices.OrderByDescending(Order))
            Above[i] = [.. Front[i], .. Front[i].SelectMany(j => Above[j])];
    }

    public LevelConstructSet Level { get; }
    public List<CardData> Cards => Level.cardData;
    public IEnumerable<int> Indices => Enumerable.Range(0, Cards.Count);
    public Box[] Boxes { get; }

    /// <summary>For each card, those that lie directly on it.</summary>
    public int[][] Front { get; }

    /// <summary>For each card, all those that have to go before it is uncovered.</summary>
    public HashSet<int>[] Above { get; }

    public IEnumerable<(int A, int B)> Pairs => from a in Indices from b in Indices where a < b select (a, b);

    public List<SpecialGameObject> Objects(int id) => Level.specialGameObjectData.FindAll(thing => thing.id == id);

    public bool CoversAnother(int card) => Front.Any(front => front.Contains(card));

    public bool AreStacked(int a, int b) => Above[a].Contains(b) || Above[b].Contains(a);

    /// <summary>Whether the box lies on the card, or on one that has to go before it.</summary>
    public bool IsHeldBy(int card, Box cover) => Above[card].Append(card).Any(i => Boxes[i].Overlap(cover) > 0);

    public IEnumerable<SpecialGameObject> BagsOver(int card) =>
        Objects(SpecialGameObject.CloverBag).Where(bag => IsHeldBy(card, Box.Of(bag)));

    public IEnumerable<SpecialGameObject> LockersOver(int card) =>
        Objects(SpecialGameObject.CodeLocker).Where(locker => IsHeldBy(card, Box.OverlayOf(locker)));

    public int RungOf(int card) =>
        (int)MathF.Round((Cards[card].position.Y - Shape.TableCentre.Y) / TableMetrics.RungHeight);

    /// <summary>Whether the card keeps between the HUD and the pile once its rung is on screen.</summary>
    public bool FitsHeight(int card)
    {
        var lift = RungOf(card) * TableMetrics.RungHeight;
        return Boxes[card].Min.Y - lift >= TableMetrics.Bottom - 0.01f
            && Boxes[card].Max.Y - lift <= TableMetrics.Top + 0.01f;
    }

    public bool FitsWidth(int card) =>
        Math.Max(-Boxes[card].Min.X, Boxes[card].Max.X) <= TableMetrics.HalfWidth + 0.01f;

    /// <summary>Whether its top left corner, where the index is printed, shows.</summary>
    public bool IsReadable(int card)
    {
        var box = Boxes[card];
        var offset = (box.Size - CornerIndexSize) / 2;
        var index = new Box(box.Centre - box.Right * offset.X + box.Up * offset.Y, CornerIndexSize, box.Angle);
        return Front[card].All(i => Boxes[i].Overlap(index) <= 0);
    }

    /// <summary>Pairs that overlap although neither is in front.</summary>
    public IEnumerable<(int A, int B)> Ties() =>
        Pairs.Where(pair => Order(pair.A) == Order(pair.B) && Boxes[pair.A].Overlap(Boxes[pair.B]) > -ClearGap);

    /// <summary>Pairs that barely touch or barely miss, where that decides when a card turns over.</summary>
    public IEnumerable<(int A, int B)> Slivers() =>
        Pairs.Where(pair =>
            Order(pair.A) != Order(pair.B)
            && Boxes[pair.A].Overlap(Boxes[pair.B]) is > -ClearGap and < ClearOverlap
            && !Front[pair.A].Any(between => Above[between].Contains(pair.B))
            && !Front[pair.B].Any(between => Above[between].Contains(pair.A))
        );

    /// <summary>
    /// An order in which the cards can leave, numbers aside. It falls short when some never can. A locker counts as
    /// open once the cards outside it have gone.
    /// </summary>
    /// <param name="choose">Picks from the cards that can go now, given those that have gone.</param>
    public List<int> ClearingOrder(Func<List<int>, List<int>, int> choose)
    {
        var gone = new List<int>();
        var waitsFor = Indices.Select(Prerequisites).ToArray();
        while (Indices.Where(CanGo).ToList() is { Count: > 0 } ready)
        {
            var card = choose(ready, gone);
            gone.Add(card);
            gone.AddRange(TiedTo(card));
        }
        return gone;

        bool CanGo(int card) =>
            !gone.Contains(card) && TiedTo(card).Append(card).All(i => waitsFor[i].All(gone.Contains));
    }

    /// <summary>The cards that can never leave, whatever their numbers.</summary>
    public List<int> Stranded() => [.. Indices.Except(ClearingOrder((ready, _) => ready[0]))];

    public IEnumerable<int> TiedTo(int card) =>
        Cards[card].whichRopeClip == WhichRopeClip.None
            ? []
            : Indices.Where(i => i != card && Cards[i].whichRopeClip == Cards[card].whichRopeClip);

    int[] Prerequisites(int card)
    {
        var bags = BagsOver(card).Select(bag => bag.whichClover).ToList();
        var isLocked = LockersOver(card).Any();
        return
        [
            .. Indices.Where(i =>
                Front[card].Contains(i)
                || RungOf(i) < RungOf(card)
                || bags.Contains(Cards[i].cardSideFeatureInfo.whichClover)
                || isLocked && !LockersOver(i).Any()
            ),
        ];
    }

    int Order(int card) => Cards[card].sortingOrder;
}
