/*
 * Turns a level's JSON text into a LevelConstructSet. Parse opens the document and hands its root
 * to a Reader, where Fields walks an object and Items an array, and each passes what it finds to a
 * method that reads one field or item. These reads run inside Guard, which turns a failure into a
 * path and a message for onError. If that callback returns, reading goes on and the bad field
 * keeps its default, so a level that comes back may be incomplete.
 */
using System.Globalization;
using System.Text.Json;

namespace Game;

/// <summary>Reads a level from its JSON file, whose fields docs/content.md describes.</summary>
/// <remarks>
/// It walks the document by hand: a level is read while a scene opens, and the serializer's first use of a type
/// costs several frames.
/// </remarks>
public static class LevelFile
{
    /// <summary>The words for <see cref="CardType"/>, in its order.</summary>
    public static IReadOnlyList<string> Kinds { get; } = ["plain", "up", "down", "adder", "wild", "clear", "big"];

    /// <summary>The words for <see cref="SpecialGameObject.id"/>, in its order.</summary>
    public static IReadOnlyList<string> Objects { get; } = ["finishLine", "stopZone", "locker", "bag"];

    /// <summary>The words for <see cref="CodeLockerDirection"/>, in its order.</summary>
    public static IReadOnlyList<string> Sides { get; } = ["left", "right"];

    /// <param name="json">The file's text.</param>
    /// <param name="onError">Hears of each bad field and what is wrong with it. Without it, the first one throws.</param>
    public static LevelConstructSet Parse(string json, Action<string, string>? onError = null)
    {
        // The default handler throws from within Guard's catch block, so each enclosing Guard
        // catches the exception again and puts its own path in front. A bad x in the third card
        // leaves Parse as "$: cards: cards[2]: cards[2].x: ...".
        var reader = new Reader(onError ?? ((field, problem) => throw new FormatException($"{field}: {problem}")));
        var level = new LevelConstructSet();
        // This outermost Guard hears of what no field can be blamed for: text that is not JSON, or
        // a root that is not an object.
        reader.Guard(
            "$",
            () =>
            {
                // The elements die with the document, so the readers must copy values out and keep
                // no JsonElement.
                using var document = JsonDocument.Parse(json);
                reader.Fields(document.RootElement, "", level, reader.ReadLevelField);
            }
        );
        return level;
    }

    /// <summary>
    /// Turns anticlockwise about the Z axis; Degrees undoes it, but folds the angle, so 270 comes
    /// back as -90.
    /// </summary>
    public static Quaternion Turn(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    /// <summary>The angle of a turn in the table's plane, anticlockwise, from -180 to 180.</summary>
    public static float Degrees(Quaternion turn) =>
        MathF.IEEERemainder(float.RadiansToDegrees(2 * MathF.Atan2(turn.Z, turn.W)), 360);

    /// <summary>A locker's code from a rank, a suit or a colour: "Q", "hearts", "red".</summary>
    public static CodeLockerInfo ParseCode(string word) =>
        word switch
        {
            "red" or "black" => new() { codeType = CodeType.COLOR, cardColor = Enum.Parse<CardColor>(word, true) },
            "hearts" or "diamonds" or "clubs" or "spades" => new()
            {
                codeType = CodeType.CARD_SYMBOL,
                cardSymbol = Enum.Parse<CardSymbol>(word, true),
            },
            _ when CardCode.TryParseRank(word, out var number) => new() { codeType = CodeType.NUMBER, number = number },
            _ => throw new FormatException($"\"{word}\" is no rank, suit or colour"),
        };

    /// <summary>A pile card from a value, a kind, or both: "5h", "wild", "up 5h".</summary>
    public static ClosedCardData ParsePileCard(string text)
    {
        // "up 5h" splits into "up" and "5h", giving the second kind and the code "5h". "wild"
        // alone has no second word and takes CardCode.Any. In "5h" the first word is no kind, so
        // the whole text is the code and the card is a normal one.
        var words = text.Split(' ', 2);
        var hasKind = Kinds.Contains(words[0]);
        var code = hasKind ? words.ElementAtOrDefault(1) ?? CardCode.Any : text;
        var card = new ClosedCardData { cardType = hasKind ? (CardType)IndexIn(Kinds, words[0]) : CardType.NormalCard };
        (card.symbol, card.number) = CardCode.Parse(code);
        // Holds the code without its kind word, and only when the parsed symbol is a suit.
        card.encodedValue = card.symbol.IsSuit() ? code : "";
        return card;
    }

    /// <summary>
    /// Callers cast the result to an enum or store it as an id, so an unknown word must throw: a
    /// cast would let -1 through unnoticed. The match is case-sensitive.
    /// </summary>
    static int IndexIn(IReadOnlyList<string> words, string word)
    {
        for (var i = 0; i < words.Count; i++)
            if (words[i] == word)
                return i;
        throw new FormatException($"\"{word}\" is not one of {string.Join(", ", words)}");
    }

    static string Text(JsonElement value) => value.GetString() ?? throw new FormatException("null is no text");

    /// <summary>
    /// The range is checked here because a cast from int to an enum accepts any number: 0 and 11
    /// are refused, 1 and 10 pass.
    /// </summary>
    static int OneToTen(JsonElement value) =>
        value.GetInt32() is >= 1 and <= 10 and var number ? number : throw new FormatException("must be from 1 to 10");

    static FormatException UnknownField() => new("unknown field");

    sealed class Reader(Action<string, string> onError)
    {
        /// <summary>
        /// Catches what bad content raises: FormatException for a number such as 1.5 read as an
        /// int, InvalidOperationException for a value of the wrong JSON kind, JsonException for
        /// broken syntax. Any other exception passes through.
        /// </summary>
        public void Guard(string path, Action read)
        {
            try
            {
                read();
            }
            catch (Exception e) when (e is FormatException or InvalidOperationException or JsonException)
            {
                onError(path, e.Message);
            }
        }

        /// <summary>
        /// Fields are read in file order, so a repeated name overwrites the earlier value. One bad
        /// field does not stop the rest, but an element that is no object throws before any is
        /// read, and the caller's Guard reports it.
        /// </summary>
        public T Fields<T>(JsonElement element, string prefix, T target, Action<T, string, JsonElement> read)
        {
            foreach (var field in element.EnumerateObject())
                Guard(prefix + field.Name, () => read(target, field.Name, field.Value));
            return target;
        }

        public void ReadLevelField(LevelConstructSet level, string field, JsonElement value)
        {
            switch (field)
            {
                case "name":
                    level.name = Text(value);
                    break;
                case "cards":
                    level.cardData = Items(
                        value,
                        field,
                        (item, path) => Fields(item, path + ".", new CardData(), ReadCardField)
                    );
                    break;
                case "objects":
                    level.specialGameObjectData = Items(
                        value,
                        field,
                        (item, path) => Fields(item, path + ".", new SpecialGameObject(), ReadObjectField)
                    );
                    break;
                case "pile":
                    level.closedCardData = Items(value, field, (item, _) => ParsePileCard(Text(item)));
                    break;
                case "ladder":
                    level.ladderCounts = Items(value, field, (item, _) => item.GetInt32());
                    break;
                default:
                    throw UnknownField();
            }
        }

        /// <summary>
        /// An item whose read throws is left out of the list. A card with one bad field is still
        /// added, since Fields has already dealt with that error, while a card that is no object is
        /// dropped.
        /// </summary>
        List<T> Items<T>(JsonElement array, string field, Func<JsonElement, string, T> read)
        {
            var items = new List<T>();
            var index = 0;
            foreach (var item in array.EnumerateArray())
            {
                // The index moves on before the read, so a dropped item still counts and later
                // paths match the places in the file.
                var path = string.Create(CultureInfo.InvariantCulture, $"{field}[{index++}]");
                Guard(path, () => items.Add(read(item, path)));
            }
            return items;
        }

        /// <summary>
        /// The arms assign values of different types; the cast to object in one of them gives the
        /// switch a common type, and the result is discarded. "bomb" and "clover" write the same
        /// field, so the later one in the file wins.
        /// </summary>
        static void ReadCardField(CardData card, string field, JsonElement value) =>
            _ = field switch
            {
                "x" => card.position.X = value.GetSingle(),
                "y" => card.position.Y = value.GetSingle(),
                "angle" => card.rotation = Turn(value.GetSingle()),
                "order" => card.sortingOrder = value.GetInt32(),
                "kind" => card.cardType = (CardType)IndexIn(Kinds, Text(value)),
                "value" => (card.symbol, card.number) = CardCode.Parse(Text(value)),
                "second" => (card.secondSymbol, card.secondNumber) = CardCode.Parse(Text(value)),
                "adds" => card.addCardCount = value.GetInt32(),
                "faceUp" => card.isForcedToFront = value.GetBoolean(),
                "ticket" => card.hasLadderCount = value.GetBoolean(),
                "rope" => card.whichRopeClip = (WhichRopeClip)OneToTen(value),
                "ropeLength" => card.ropeLength = value.GetInt32(),
                "bomb" => card.cardSideFeatureInfo = new(value.GetInt32()),
                "clover" => (object)(card.cardSideFeatureInfo = new((WhichClover)OneToTen(value))),
                _ => throw UnknownField(),
            };

        /// <summary>
        /// The codes are read as one value: a single bad word fails the whole field and leaves
        /// codeLockerInfos null, whereas a bad pile card costs only itself.
        /// </summary>
        static void ReadObjectField(SpecialGameObject thing, string field, JsonElement value) =>
            _ = field switch
            {
                "kind" => thing.id = IndexIn(Objects, Text(value)),
                "x" => thing.position.X = value.GetSingle(),
                "y" => thing.position.Y = value.GetSingle(),
                "angle" => thing.rotation = Turn(value.GetSingle()),
                "side" => thing.codeLockerDirection = (CodeLockerDirection)IndexIn(Sides, Text(value)),
                "codes" => thing.codeLockerInfos = [.. value.EnumerateArray().Select(code => ParseCode(Text(code)))],
                "clover" => (object)(thing.whichClover = (WhichClover)OneToTen(value)),
                _ => throw UnknownField(),
            };
    }
}
