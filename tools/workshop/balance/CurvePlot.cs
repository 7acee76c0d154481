/*
 * Turns measures into the text of one SVG picture, with a chart for each game type. Of groups the
 * measures by type and frames the charts, Chart works out the scales and yields grid, labels and
 * three curves, and Label writes each piece of text. Coordinates are formatted invariantly
 * wherever they are written, since the inner strings are finished before the outer Invariant sees
 * them.
 */
using static System.FormattableString;

namespace Cardmeadow.Workshop;

/// <summary>Draws the measured win rates as the SVG picture that the docs show.</summary>
static class CurvePlot
{
    public const string File = "docs/balance.svg";

    const float Left = 56;
    const float Width = 820;
    const float Height = 200;
    const float Pitch = 280;

    public static string Of(IEnumerable<Measure> measures) =>
        Invariant(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 900 {2
                * Pitch}" font-family="sans-serif" font-size="13" fill="#2B2633">
            <rect width="900" height="{2 * Pitch}" fill="#FFFDF6"/>
            {string.Join(
                '\n',
                measures.GroupBy(measure => measure.Stage.Type).SelectMany(set => Chart(set.Key, [.. set]))
            )}
            </svg>

            """
        );

    static IEnumerable<string> Chart(GameType type, List<Measure> set)
    {
        // Type 0 starts at 44 and type 1 at 324. The picture is two pitches high, so a third type
        // would fall outside it.
        var top = 44 + (int)type * Pitch;
        var (title, tick) =
            type == GameType.Regular ? ("Levels", 20) : ("Challenges", ChallengePyramidConfig.LevelsPerPyramid);
        yield return Label(Left, top - 16, "start", $"{title} won by the bot without boosters");
        yield return Label(Left + Width, top - 16, "end", "green: Easy, red: Hard, dashed: the least allowed");
        foreach (var rate in (double[])[0, 0.25, 0.5, 0.75, 1])
        {
            yield return Invariant($"""<path d="M{Left} {Y(rate):0}h{Width}" stroke="#E3DCC8"/>""");
            yield return Label(Left - 8, Y(rate) + 4, "end", Invariant($"{rate:P0}"));
        }
        for (var number = tick; number <= set.Count; number += tick)
            yield return Label(X(number), Y(0) + 18, "middle", Invariant($"{number}"));
        yield return Line(measure => Curve.Floor(measure.Stage), """stroke="#2B2633" stroke-dasharray="4 4" """);
        yield return Line(measure => measure.Easy, """stroke="#5FB04A" """);
        yield return Line(measure => measure.Hard, """stroke="#D8383F" """);

        // Number 1 lands on 56 and the last on 876. This needs at least two measures, with numbers
        // that run from 1 to their count.
        double X(int number) => Left + Width * (number - 1) / (set.Count - 1);
        // In SVG y grows downwards, so a rate of 1 lies at the top and 0.25 lies 150 below it.
        double Y(double rate) => top + Height * (1 - rate);
        // The points attribute follows the style directly, so each style has to end in a space.
        string Line(Func<Measure, double> rate, string style) =>
            $"""<polyline fill="none" stroke-width="1.3" stroke-linejoin="round" {style}points="{string.Join(' ', set.Select(measure => Invariant($"{X(measure.Stage.Number):0},{Y(rate(measure)):0}")))}"/>""";
    }

    static string Label(double x, double y, string anchor, string words) =>
        Invariant($"""<text x="{x:0}" y="{y:0}" text-anchor="{anchor}">{words}</text>""");
}
