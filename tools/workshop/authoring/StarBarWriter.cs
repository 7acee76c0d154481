using System.Globalization;

namespace Cardmeadow.Workshop;

/// <summary>Imports the star limits from the tuning table.</summary>
public static class StarBarWriter
{
    /// <summary>The three segments, headed by the share of the bar that each takes.</summary>
    public static IReadOnlyList<string> Columns { get; } = ["37%", "33%", "30%"];

    /// <summary>A row whose first limit has neither two nor three digits, such as a challenge's, adds no entry.</summary>
    public static void WriteStarBar(StarBarConfig config)
    {
        config.starBarInfos = [new([50, 30, 20])];
        foreach (var (index, row) in CSVReader.Read("starbar").Index())
        {
            var texts = Columns.Select(column => Convert.ToString(row[column], CultureInfo.InvariantCulture)!).ToList();
            if (texts[0].Length is not (2 or 3))
                continue;
            Log.Info($"Level {index}: {string.Join(' ', texts)}");
            config.starBarInfos.Add(new(texts.Select(text => int.Parse(text, CultureInfo.InvariantCulture))));
        }
    }
}
