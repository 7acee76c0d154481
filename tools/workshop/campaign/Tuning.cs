using static System.FormattableString;

namespace Cardmeadow.Workshop;

/// <summary>One level's adjustable figures.</summary>
/// <param name="Pile">The cards in its pile, counting the one that is drawn at the start.</param>
/// <param name="Deal">Any other number gives the same layout other twists' places and other values.</param>
/// <param name="StarPoints">The points for three stars; 0 on a challenge, which uses the limits of the current regular level.</param>
public sealed record LevelTuning(int Pile, int Deal, int StarPoints)
{
    /// <summary>A first guess for a level that has not been measured.</summary>
    public static LevelTuning Estimate(GameType type, int cards) =>
        new(6 + cards * 2 / 5, 0, type == GameType.Regular ? 40 + 5 * cards : 0);
}

/// <summary>The figures that balancing adjusts and that regenerating the levels keeps. They live in one CSV file.</summary>
public sealed class Tuning
{
    public const string File = "config/starbar.csv";

    readonly SortedDictionary<(GameType Type, int Level), LevelTuning> _rows = [];

    public Tuning(string csv)
    {
        foreach (var row in CSVReader.Parse(csv))
            _rows[(Enum.Parse<GameType>((string)row["set"]), (int)row["level"])] = new(
                (int)row["pile"],
                (int)row["deal"],
                StarBarWriter.Columns.Sum(column => (int)row[column])
            );
    }

    public LevelTuning? this[GameType type, int level]
    {
        get => _rows.GetValueOrDefault((type, level));
        set => _rows[(type, level)] = value ?? throw new ArgumentNullException(nameof(value));
    }

    public string ToCsv() =>
        string.Concat(
            _rows
                .Select(row => Line(row.Key.Type, row.Key.Level, row.Value))
                .Prepend($"set,level,pile,deal,{string.Join(',', StarBarWriter.Columns)}\n")
        );

    static string Line(GameType type, int level, LevelTuning tuning)
    {
        var (first, second) = ((int)Math.Round(tuning.StarPoints * 0.37), (int)Math.Round(tuning.StarPoints * 0.33));
        return Invariant(
            $"{type},{level},{tuning.Pile},{tuning.Deal},{first},{second},{tuning.StarPoints - first - second}\n"
        );
    }
}
