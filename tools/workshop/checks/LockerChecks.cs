namespace Cardmeadow.Workshop;

/// <summary>That the cards outside the lockers open them, in whatever order they are played.</summary>
static class LockerChecks
{
    public static IEnumerable<Trap> Lockers(TableMap map)
    {
        foreach (var locker in map.Objects(SpecialGameObject.CodeLocker))
        {
            if (locker.codeLockerInfos is not { Count: >= 1 and <= TableMetrics.MaxCodes })
                yield return Trap.At(map, locker, "codes", $"a locker has from 1 to {TableMetrics.MaxCodes} codes");
            foreach (var card in map.Indices.Where(card => map.Boxes[card].Overlap(Box.Of(locker)) > 0))
                yield return Trap.At(card, "x", "it lies under a locker's codes");
        }
        foreach (var (locker, index) in DoubtfulCodes(map))
            yield return Trap.At(map, locker, $"codes[{index}]", "the free cards may leave this code closed");
    }

    /// <summary>The free cards whose values can be counted on.</summary>
    public static List<CardData> Keys(TableMap map) =>
        [
            .. map
                .Indices.Where(card => !map.LockersOver(card).Any())
                .Select(card => map.Cards[card])
                .Where(card => card.cardType == CardType.NormalCard),
        ];

    /// <summary>A card opens only the first code that it fits, so a code needs more keys than the codes before it can use up.</summary>
    public static IEnumerable<(SpecialGameObject Locker, int Index)> DoubtfulCodes(TableMap map)
    {
        var keys = Keys(map);
        var before = new List<CodeLockerInfo>();
        foreach (var locker in map.Objects(SpecialGameObject.CodeLocker))
        foreach (var (index, code) in (locker.codeLockerInfos ?? []).Index())
        {
            var fitting = keys.FindAll(key => Fits(key, code) == true);
            if (fitting.Count <= before.Count(rival => fitting.Any(key => Fits(key, rival) != false)))
                yield return (locker, index);
            before.Add(code);
        }
    }

    /// <summary>Null when chance decides.</summary>
    static bool? Fits(CardData card, CodeLockerInfo code) =>
        code.codeType switch
        {
            CodeType.NUMBER => card.symbol is CardSymbol.Random or CardSymbol.Playable
                ? null
                : card.number == code.number,
            _ when !card.symbol.IsSuit() => null,
            CodeType.COLOR => card.symbol.ToColor() == code.cardColor,
            _ => card.symbol == code.cardSymbol,
        };
}
