/*
 * Turns a level into the JSON text of a level file. ToJson, Card and Thing each list their fields
 * as a name, a value and whether to write it; Fields drops the unwanted ones and keeps the rest in
 * the order given, and JsonText lays out the result. The names and the conditions for leaving a
 * field out must agree with what LevelFile assumes, or a level would change when it is written and
 * read back.
 */
using System.Text.Json.Nodes;

namespace Cardmeadow.Workshop;

/// <summary>Writes what <see cref="LevelFile"/> reads, leaving out whatever has its default value.</summary>
public static class LevelWriter
{
    /// <summary>
    /// Cards and pile are written even when they are empty; the name, the objects and the ladder
    /// are then left out.
    /// </summary>
    public static string ToJson(LevelConstructSet level) =>
        JsonText.Format(
            Fields(
                ("name", level.name, level.name != ""),
                ("cards", List(level.cardData.Select(Card)), true),
                ("objects", List(level.specialGameObjectData.Select(Thing)), level.specialGameObjectData.Count > 0),
                ("ladder", List(level.ladderCounts.Select(count => (JsonNode)count)), level.ladderCounts.Count > 0),
                ("pile", List(level.closedCardData.Select(card => (JsonNode)PileCard(card))), true)
            )
        );

    /// <summary>
    /// Values are worked out before Fields filters them, so even a field that is left out needs a
    /// value that can be computed. LevelFile.Kinds is indexed by the number of the card type, so
    /// its order must follow that enum.
    /// </summary>
    static JsonObject Card(CardData card)
    {
        // Bomb and clover share this one side feature, and its type decides which of the two is
        // written.
        var feature = card.cardSideFeatureInfo;
        return Fields([
            .. Pose(card.position, card.rotation),
            ("order", card.sortingOrder, card.sortingOrder != 0),
            ("kind", LevelFile.Kinds[(int)card.cardType], card.cardType != CardType.NormalCard),
            ("value", CardCode.Format(card.symbol, card.number), card.symbol != CardSymbol.Random),
            ("second", CardCode.Format(card.secondSymbol, card.secondNumber), card.secondSymbol != CardSymbol.Random),
            ("adds", card.addCardCount, card.addCardCount != 0),
            ("faceUp", true, card.isForcedToFront),
            ("ticket", true, card.hasLadderCount),
            ("rope", (int)card.whichRopeClip, card.whichRopeClip != WhichRopeClip.None),
            ("ropeLength", card.ropeLength, card.ropeLength != 0),
            ("bomb", feature.upperBombLimit, feature.cardSideFeatureType == CardSideFeatureType.Bomb),
            ("clover", (int)feature.whichClover, feature.cardSideFeatureType == CardSideFeatureType.Clover),
        ]);
    }

    /// <summary>
    /// Null codes leave the field out, while an empty list is written as []. The fallback to an
    /// empty list is needed because the value is built in either case.
    /// </summary>
    static JsonObject Thing(SpecialGameObject thing) =>
        Fields([
            ("kind", LevelFile.Objects[thing.id], true),
            .. Pose(thing.position, thing.rotation),
            ("side", LevelFile.Sides[(int)thing.codeLockerDirection], thing.id == SpecialGameObject.CodeLocker),
            ("codes", List((thing.codeLockerInfos ?? []).Select(code => (JsonNode)Code(code))), thing.codeLockerInfos is not null),
            ("clover", (int)thing.whichClover, thing.whichClover != WhichClover.None),
        ]);

    static string Code(CodeLockerInfo code) =>
        code.codeType switch
        {
            CodeType.NUMBER => CardCode.Rank(code.number),
            CodeType.COLOR => code.cardColor.ToString().ToLowerInvariant(),
            _ => code.cardSymbol.ToString().ToLowerInvariant(),
        };

    /// <summary>
    /// A normal card is written as its value alone. Another kind is written as its kind, followed
    /// by the value unless that is CardCode.Any.
    /// </summary>
    static string PileCard(ClosedCardData card)
    {
        var (kind, value) = (LevelFile.Kinds[(int)card.cardType], CardCode.Format(card.symbol, card.number));
        return card.cardType == CardType.NormalCard ? value
            : value == CardCode.Any ? kind
            : $"{kind} {value}";
    }

    static (string, JsonNode, bool)[] Pose(Vector3 position, Quaternion rotation)
    {
        // Rounding comes before the comparison with 0, so a tilt of 0.004 degrees counts as none
        // and is left out.
        var angle = Round(LevelFile.Degrees(rotation));
        return [("x", Round(position.X), true), ("y", Round(position.Y), true), ("angle", angle, angle != 0)];
    }

    // Adding zero turns a negative zero into a plain one.
    static double Round(float value) => Math.Round(value, 2) + 0.0;

    static JsonArray List(IEnumerable<JsonNode> items) => [.. items];

    static JsonObject Fields(params (string Name, JsonNode Value, bool IsWritten)[] fields) =>
        new(fields.Where(field => field.IsWritten).Select(field => KeyValuePair.Create(field.Name, (JsonNode?)field.Value)));
}
