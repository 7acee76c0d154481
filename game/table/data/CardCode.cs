using System.Globalization;

namespace Game;

/// <summary>
/// Card values as text: a rank and a suit letter ("10s", "Qh"), a rank in any suit ("7?"), any card ("?"), or
/// "playable".
/// </summary>
public static class CardCode
{
    public const string Any = "?";
    const string Playable = "playable";
    const string SuitLetters = " hdcs?";

    static readonly string[] Ranks = ["", "A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    public static IReadOnlyList<int> AllNumbers { get; } = [.. Enumerable.Range(1, 13)];

    /// <summary>The 68 ways to spell one exact card.</summary>
    public static IReadOnlyList<string> EncodedValues { get; } =
    [
        .. from suit in "dhcs"
        from rank in AllNumbers.Select(n => n.ToString(CultureInfo.InvariantCulture)).Concat(["A", "J", "Q", "K"])
        select rank + suit,
    ];

    /// <summary>What a card shows for its number: "A", "2" … "K".</summary>
    public static string Rank(int number) => Ranks[number];

    public static string Format(CardSymbol symbol, int number) =>
        symbol switch
        {
            CardSymbol.Random => Any,
            CardSymbol.Playable => Playable,
            _ => Ranks[number] + SuitLetters[(int)symbol],
        };

    /// <exception cref="FormatException">The text is no card value.</exception>
    public static (CardSymbol Symbol, int Number) Parse(string code)
    {
        if (code is Any or Playable)
            return (code == Any ? CardSymbol.Random : CardSymbol.Playable, 1);
        if (
            code.Length > 1
            && SuitLetters.IndexOf(code[^1]) is > 0 and var suit
            && TryParseRank(code[..^1], out var number)
        )
            return ((CardSymbol)suit, number);
        throw new FormatException($"\"{code}\" is no card value");
    }

    public static bool TryParseRank(string rank, out int number)
    {
        if (!int.TryParse(rank, NumberStyles.None, CultureInfo.InvariantCulture, out number))
            number = Array.IndexOf(Ranks, rank);
        return number is >= 1 and <= 13;
    }

    /// <summary>Clears a code that is not one of <see cref="EncodedValues"/>; answers green if it was, else orange.</summary>
    public static Vector4 Check(ref string code)
    {
        if (EncodedValues.Contains(code))
            return new(0, 1, 0, 1);
        code = "";
        return new(1, 0.6f, 0, 1);
    }
}
