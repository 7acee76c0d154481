namespace Cardmeadow.Workshop;

/// <summary>
/// Gives a level's cards their values. It walks through one way of clearing the table and lays runs along it, so that
/// a careful player finds long chains. Most of the pile is left to chance, which makes each attempt a different game.
/// </summary>
sealed class Dealer(LevelConstructSet level, Recipe recipe, Random random)
{
    readonly TableMap _map = new(level);
    readonly List<(CardSymbol Suit, int Number)> _dealt = [];

    /// <summary>The runs that were laid, each in the order of play.</summary>
    public List<CardData[]> Runs { get; } = [];

    /// <summary>The number that many steps further round the circle from ace to king.</summary>
    public static int Step(int number, int steps) => ((number - 1 + steps) % 13 + 13) % 13 + 1;

    public void Deal(int pileSize)
    {
        var pile = recipe.Pile.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList();
        if (recipe.Values is { } values)
            foreach (var (card, value) in level.cardData.Zip(values.Split(' ')))
                (card.symbol, card.number) = CardCode.Parse(value);
        else
        {
            LayRuns();
            SetCodes();
            // The first card drawn starts the first run, and every third one after it a later run.
            foreach (var run in Runs)
                pile.AddRange(
                    CardCode.Format(CardSymbol.RandomSign, Step(run[0].number, random.Next(2) * 2 - 1)),
                    CardCode.Any,
                    CardCode.Any
                );
        }
        level.closedCardData =
        [
            .. pile.Concat(Enumerable.Repeat(CardCode.Any, pileSize)).Take(pileSize).Select(LevelFile.ParsePileCard),
        ];
    }

    void LayRuns()
    {
        var order = new Queue<CardData>(
            _map.ClearingOrder(ChooseNext)
                .Select(card => level.cardData[card])
                .Where(card => card.cardType is not (CardType.WildCard or CardType.AddClosedCard))
        );
        while (order.Count > 0)
        {
            var shortest = recipe.LongestRun / 2;
            var length = random.Next(shortest, recipe.LongestRun + 1);
            // A stray last card would have the player turn the pile for luck alone.
            if (order.Count - length < shortest)
                length = order.Count;
            // Of a few tries, the run that repeats the fewest numbers keeps the table as varied as a deck.
            var numbers = Enumerable.Range(0, 12).Select(_ => Walk(length)).MinBy(Repeats)!;
            var colour = (CardColor)random.Next(2);
            Runs.Add([.. numbers.Select(number => Assign(order.Dequeue(), number, ref colour))]);
        }
    }

    /// <summary>Often follows on to a card that was just uncovered; on a scrolling table, keeps to the left.</summary>
    int ChooseNext(List<int> ready, List<int> gone)
    {
        if (recipe.Layout.Kind == LayoutKind.Track)
            ready = ready.FindAll(card =>
                _map.Boxes[card].Centre.X < ready.Min(other => _map.Boxes[other].Centre.X) + 13
            );
        var uncovered = gone.Count > 0 ? ready.FindAll(card => _map.Front[card].Contains(gone[^1])) : [];
        var choices = uncovered.Count > 0 && random.NextDouble() < 0.6 ? uncovered : ready;
        return choices[random.Next(choices.Count)];
    }

    int[] Walk(int length)
    {
        var numbers = new int[length];
        var direction = random.Next(2) * 2 - 1;
        numbers[0] = random.Next(1, 14);
        for (var i = 1; i < length; i++)
        {
            if (random.NextDouble() < 0.25)
                direction = -direction;
            numbers[i] = Step(numbers[i - 1], direction);
        }
        return numbers;
    }

    double Repeats(int[] numbers) =>
        _dealt
            .Select(value => value.Number)
            .Concat(numbers)
            .CountBy(number => number)
            .Sum(tally => Math.Pow(tally.Value, tally.Value > 4 ? 4 : 2));

    /// <summary>Colours tend to stay the same along a run, which makes double streaks worth looking for.</summary>
    CardData Assign(CardData card, int number, ref CardColor colour)
    {
        if (random.NextDouble() < 0.35)
            colour = colour == CardColor.Red ? CardColor.Black : CardColor.Red;
        (card.symbol, card.number) = Take(number, colour);
        if (card.cardType == CardType.BigCard)
            (card.secondSymbol, card.secondNumber) = Take(
                Step(number, random.Next(4, 10)),
                colour == CardColor.Red ? CardColor.Black : CardColor.Red
            );
        return card;
    }

    (CardSymbol, int) Take(int number, CardColor colour)
    {
        var suit = Enum.GetValues<CardSymbol>()
            .Where(CardSymbols.IsSuit)
            .MinBy(suit =>
                4 * _dealt.Count(value => value == (suit, number))
                + (suit.ToColor() == colour ? 0 : 2)
                + random.NextDouble()
            );
        _dealt.Add((suit, number));
        return (suit, number);
    }

    /// <summary>Takes each code from a free card, until the free cards open them all in whatever order they are played.</summary>
    void SetCodes()
    {
        var lockers = _map.Objects(SpecialGameObject.CodeLocker);
        var keys = LockerChecks.Keys(_map);
        var count =
            lockers.Count > 1 ? 2
            : recipe.IsIntroduction ? 3
            : random.Next(3, 5);
        do foreach (var locker in lockers)
            locker.codeLockerInfos =
            [
                .. Enumerable.Range(0, count).Select(i => CodeOf(keys[random.Next(keys.Count)], i)).OrderBy(Breadth),
            ];
        while (LockerChecks.DoubtfulCodes(_map).Any());

        // The narrowest code is on top, where it is offered each card first.
        static int Breadth(CodeLockerInfo code) =>
            code.codeType == CodeType.NUMBER ? 0
            : code.codeType == CodeType.CARD_SYMBOL ? 1
            : 2;
    }

    CodeLockerInfo CodeOf(CardData key, int nth) =>
        (recipe.IsIntroduction ? nth : random.Next(3)) switch
        {
            0 => new() { codeType = CodeType.NUMBER, number = key.number },
            1 => new() { codeType = CodeType.CARD_SYMBOL, cardSymbol = key.symbol },
            _ => new() { codeType = CodeType.COLOR, cardColor = key.symbol.ToColor() },
        };
}
