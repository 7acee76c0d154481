/*
 * Covers level data away from a running game: finding and inserting levels in a set, loading them
 * on demand, checking typed card codes, and reading and writing a level file. The small helpers
 * turn a text such as "abc" into a set of three levels and back, so that an expected order can be
 * read at a glance.
 */
using Cardmeadow.Workshop;

namespace Cardmeadow.Tests.Table;

public class LevelDataTests
{
    static GameConstructSet Set(string names) => new(names.Select(name => Level(name.ToString())));

    static LevelConstructSet Level(string name) => new() { name = name };

    static string Names(GameConstructSet set) => string.Concat(set.levelSets.Select(level => level.name));

    /// <summary>
    /// Indexes count from 0, so 1 gives "b" and 3 is the first one past the end of "abc". A
    /// negative index also leads to the last level and not to the first.
    /// </summary>
    [Theory]
    [InlineData(1, "b")]
    [InlineData(3, "c")]
    [InlineData(-1, "c")]
    public void An_index_outside_the_set_reads_the_last_level(int index, string name) =>
        Assert.Equal(name, Set("abc").GetLevelConstructSet(index).name);

    [Theory]
    [InlineData(0, "abcX")]
    [InlineData(1, "abXc")]
    [InlineData(2, "abcX")]
    public void Inserting_after_index_0_or_the_last_appends(int index, string names)
    {
        var set = Set("abc");
        set.InsertAfterLevel(index, Level("X"));
        Assert.Equal(names, Names(set));
    }

    [Fact]
    public void A_level_is_read_once_and_only_when_asked_for_and_cleaning_drops_the_missing()
    {
        // Records the file names asked for, in order, which shows both when a level is read and
        // that it is read once.
        var read = new List<string>();
        var set = GameConstructSet.Load(
            GameType.Regular,
            file =>
            {
                read.Add(file);
                // The index promises three levels, but 002.json is missing. The sixth character
                // from the end is the last digit of the number, so 003.json gives a level named
                // "3".
                return file == GameConstructSet.IndexFile ? """{ "regular": 3 }"""u8.ToArray()
                    : file.EndsWith("002.json") ? null
                    : System.Text.Encoding.UTF8.GetBytes($$"""{ "name": "{{file[^6]}}" }""");
            }
        );
        Assert.Same(set.GetLevelConstructSet(3), set.GetLevelConstructSet(208));
        // This has to come before Clean, which needs to know which levels are missing.
        Assert.Equal([GameConstructSet.IndexFile, "levels/regular/003.json"], read);
        set.Clean();
        Assert.Equal("113", Names(set));
    }

    [Theory]
    [InlineData("10s", true)]
    [InlineData("1d", true)]
    [InlineData("Kh", true)]
    [InlineData("10S", false)]
    [InlineData("14s", false)]
    public void A_mistyped_code_is_cleared(string code, bool isValid)
    {
        // A good code is kept and gives green; a bad one is emptied and gives orange. The suit has
        // to be a small letter, and 14 lies above the king's 13.
        var card = new ClosedCardData { encodedValue = code };
        Assert.Equal(isValid ? new Vector4(0, 1, 0, 1) : new(1, 0.6f, 0, 1), card.CheckEncodedValue());
        Assert.Equal(isValid ? code : "", card.encodedValue);
    }

    [Fact]
    public void Every_field_of_a_file_survives_reading_and_writing()
    {
        // The text must match the writer's output to the character, with its order of fields, its
        // spacing and the final line break. The first card names only its position, which shows
        // that the writer leaves out what a card does not set.
        const string json = """
            {
              "name": "All of it",
              "cards": [
                { "x": 0, "y": 1.5 },
                { "x": -3.25, "y": 2, "angle": -40, "order": 2, "kind": "big", "value": "10s", "second": "Q?", "faceUp": true, "bomb": 9 },
                { "x": 4, "y": 2, "kind": "adder", "value": "playable", "adds": 3, "ticket": true, "rope": 10, "ropeLength": 20, "clover": 2 }
              ],
              "objects": [
                { "kind": "locker", "x": 1, "y": 1.5, "side": "right", "codes": ["A", "spades", "black"] },
                { "kind": "bag", "x": 7, "y": 0, "angle": 90, "clover": 2 }
              ],
              "ladder": [1, 2],
              "pile": ["Kd", "?", "wild", "down 7?"]
            }

            """;
        var level = LevelFile.Parse(json);
        Assert.Equal(json, LevelWriter.ToJson(level));
        // "10s" splits into spades and 10, and "Q?" into 12 with a suit still to be chosen at
        // random.
        Assert.Equal(
            (CardType.BigCard, CardSymbol.Spades, 10, CardSymbol.RandomSign, 12),
            (
                level.cardData[1].cardType,
                level.cardData[1].symbol,
                level.cardData[1].number,
                level.cardData[1].secondSymbol,
                level.cardData[1].secondNumber
            )
        );
        // The angle is stored as a rotation, and the way there and back is not exact, hence the
        // tolerance.
        Assert.Equal(-40, Euler.Of(level.cardData[1].rotation).Z, 0.01);
    }
}
