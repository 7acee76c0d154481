using System.Globalization;
using Game;

namespace Cardmeadow.Driving;

/// <summary>
/// A level in a line. Commas part the heaps, which lie side by side, and "over" the cards of a heap, from the top:
/// "5h over 9c, up 7d, big 3s 8h over adder:2, 4c bomb:3 ticket rope:1 clover:1 faceUp, wild". An "x:" or "y:" moves a
/// card, and the cards under it.
/// </summary>
public static class Sketch
{
    const float HeapPitch = 3.1f;
    const float Overlap = 1;

    public static LevelConstructSet Level(string table, string pile)
    {
        var level = new LevelConstructSet { closedCardData = [.. pile.Split(' ').Select(LevelFile.ParsePileCard)] };
        var heaps = table.Split(", ");
        foreach (var (column, heap) in heaps.Index())
        {
            var place = new Vector3((column - (heaps.Length - 1) / 2f) * HeapPitch, 0, 0);
            var cards = heap.Split(" over ");
            foreach (var (depth, words) in cards.Index())
            {
                var card = new CardData { position = place, sortingOrder = cards.Length - depth };
                foreach (var word in words.Split(' '))
                    Apply(card, word);
                level.cardData.Add(card);
                place = card.position + new Vector3(0, Overlap, 0);
            }
        }
        return level;
    }

    extension(LevelConstructSet level)
    {
        public LevelConstructSet WithLadder(params int[] counts)
        {
            level.AddLadderCounts(counts);
            return level;
        }

        /// <summary>A locker with codes such as "7 red clubs".</summary>
        public LevelConstructSet WithLocker(float x, CodeLockerDirection side, string codes) =>
            level.With(
                new()
                {
                    id = SpecialGameObject.CodeLocker,
                    position = new(x, 1.5f, 0),
                    codeLockerDirection = side,
                    codeLockerInfos = [.. codes.Split(' ').Select(LevelFile.ParseCode)],
                }
            );

        public LevelConstructSet WithBag(float x, float y, int clover = 1) =>
            level.With(
                new()
                {
                    id = SpecialGameObject.CloverBag,
                    position = new(x, y, 0),
                    whichClover = (WhichClover)clover,
                }
            );

        /// <summary>A finish line, and a stop zone whose near edge is at x = -10.5.</summary>
        public LevelConstructSet WithFinishLine(float x) =>
            level
                .With(new() { id = SpecialGameObject.FinishLine, position = new(x, 1.5f, 0) })
                .With(new() { id = SpecialGameObject.StopZone, position = new(-12, 1.5f, 0) });

        LevelConstructSet With(SpecialGameObject thing)
        {
            level.specialGameObjectData.Add(thing);
            return level;
        }
    }

    static void Apply(CardData card, string word)
    {
        var parts = word.Split(':');
        var amount = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 0;
        _ = parts[0] switch
        {
            "x" => card.position.X = amount,
            "y" => card.position.Y = amount,
            "faceUp" => card.isForcedToFront = true,
            "ticket" => card.hasLadderCount = true,
            "bomb" => card.cardSideFeatureInfo = new((int)amount),
            "clover" => card.cardSideFeatureInfo = new((WhichClover)amount),
            "rope" => (card.whichRopeClip, card.ropeLength) = ((WhichRopeClip)amount, 30),
            "adder" => (card.cardType, card.addCardCount) = (CardType.AddClosedCard, (int)amount),
            _ when LevelFile.Kinds.ToList().IndexOf(word) is >= 0 and var kind => card.cardType = (CardType)kind,
            _ when card.symbol.IsSuit() => (card.secondSymbol, card.secondNumber) = CardCode.Parse(word),
            _ => (object)((card.symbol, card.number) = CardCode.Parse(word)),
        };
    }
}
