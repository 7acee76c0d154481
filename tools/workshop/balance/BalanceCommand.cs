/*
 * Builds the balance command, which has a bot play chosen levels and either reports how often it
 * wins or tunes their piles, deals and star limits. The action turns the two range options into an
 * array of stages and hands it to Report or Tune. Both spread the stages over several games
 * through TestTable.Share, whose results come back in the order of the stages and can be zipped
 * with them. Report's exit code is 1 if a level is out of bounds, while Tune stores what it found
 * and leaves measuring to another run.
 */
using System.CommandLine;
using static System.FormattableString;

namespace Cardmeadow.Workshop;

static class BalanceCommand
{
    public static Command Create()
    {
        // With --tune this is the number of trial plays for each deal, tripled where the aimed win
        // rate is above 90 %. Half as many plays then set a regular level's star limit.
        var plays = new Option<int>("--plays")
        {
            Description = "For each level and difficulty.",
            DefaultValueFactory = _ => 100,
        };
        var levels = new Option<string>("--levels") { Description = "Only these regular levels, such as 1-10,56." };
        var challenges = new Option<string>("--challenges")
        {
            Description = "Only these challenges, counted from 1 through all pyramids.",
        };
        var tune = new Option<bool>("--tune")
        {
            Description =
                "Measures nothing: finds piles, deals and star limits, stores them and writes the levels anew.",
        };
        var command = new Command("balance", "Has the bot play every level without boosters, and prints how it fares.")
        {
            plays,
            levels,
            challenges,
            tune,
        };
        command.SetAction(given =>
        {
            var (regular, extra) = (given.GetValue(levels), given.GetValue(challenges));
            // Giving one option alone leaves out the other kind, since Numbers yields nothing for
            // null: --levels 56 plays one level and no challenge.
            var isWhole = regular is null && extra is null;
            var lastChallenge = given.GetValue(tune)
                ? Syllabus.Challenges.Count
                : Syllabus.Pyramids * ChallengePyramidConfig.LevelsPerPyramid;
            Stage[] chosen =
            [
                .. Numbers(isWhole ? $"1-{Syllabus.LastLevel}" : regular, Syllabus.LastLevel)
                    .Select(number => new Stage(GameType.Regular, number)),
                .. Numbers(isWhole ? $"1-{lastChallenge}" : extra, lastChallenge)
                    .Select(number => new Stage(GameType.Challenge, number)),
            ];
            return given.GetValue(tune)
                ? Tune(chosen, given.GetValue(plays))
                : Report(chosen, given.GetValue(plays), isWhole);
        });
        return command;
    }

    static int Report(Stage[] levels, int plays, bool isWhole)
    {
        var results = TestTable.Share(
            "Playing",
            levels.Length,
            (table, job) =>
            {
                var stage = levels[job];
                // Games take stages as they come free, so the dice are set for each stage. Hard
                // goes on with the dice that Easy leaves, so swapping the two or changing the
                // number of plays changes the results.
                table.Seed(SeedOf(stage));
                var (easy, hard) = (
                    table.PlayMany(stage, Difficulty.Easy, plays),
                    table.PlayMany(stage, Difficulty.Hard, plays)
                );
                // Losses have no stars and fall out, so the three counts add up to the wins on
                // both difficulties: 80 on Easy and 55 on Hard make 135.
                int[] stars =
                [
                    .. Enumerable.Range(1, 3).Select(count => easy.Concat(hard).Count(play => play.Stars == count)),
                ];
                return (
                    Easy: easy.Average(play => play.IsWin ? 1.0 : 0),
                    Hard: hard.Average(play => play.IsWin ? 1.0 : 0),
                    stars
                );
            }
        );
        Measure[] measures =
        [
            .. levels.Zip(results, (level, result) => new Measure(level, result.Easy, result.Hard, result.stars)),
        ];

        Console.WriteLine(Measure.Heading);
        foreach (var measure in measures)
            Console.WriteLine(measure);
        Console.WriteLine();
        foreach (var set in measures.GroupBy(measure => measure.Stage.Type))
            Console.WriteLine(
                Invariant(
                    $"{set.Key}: {set.Average(each => each.Easy):P0} won on Easy, {set.Average(each => each.Hard):P0} on Hard, where the worst is {set.Min(each => each.Hard):P0}."
                )
            );
        // The picture takes the numbers of each type to run from 1 to their count, which a partial
        // choice need not do.
        if (isWhole)
            File.WriteAllText(Path.Combine(Checkout.Root, CurvePlot.File), CurvePlot.Of(measures));
        var faults = measures.Count(measure => measure.Fault is not null);
        Console.WriteLine($"{faults} of {measures.Length} levels are out of bounds.");
        return faults == 0 ? 0 : 1;
    }

    static int Tune(Stage[] levels, int plays)
    {
        var content = ContentFolder.Open();
        var csv = content.ReadText(Tuning.File) ?? "";
        var results = TestTable.Share(
            "Tuning",
            levels.Length,
            (table, job) =>
            {
                var stage = levels[job];
                // Other dice than the report's, which would otherwise only find what was tuned to.
                table.Seed(~SeedOf(stage));
                // Each stage gets a Tuning of its own from the same text, because the Tuner writes
                // its trials into it while other stages are being tuned.
                var tuned = new Tuner(table, new(csv), stage, plays).Tune();
                return (tuned.Pile, tuned.Deal, tuned.StarPoints);
            }
        );
        // Starts again from the stored text, so that levels which were not chosen keep their
        // entries.
        var tuning = new Tuning(csv);
        foreach (var ((type, number), (pile, deal, points)) in levels.Zip(results))
            tuning[type, number] = new(pile, deal, points);
        new Campaign(Campaign.DefaultSeed, tuning).WriteTo(content);
        Console.WriteLine($"Tuned {levels.Length} levels in content/{Tuning.File}. Run balance again to measure them.");
        return 0;
    }

    static int SeedOf(Stage stage) => 2 * stage.Number + (int)stage.Type;

    /// <summary>
    /// Reads ranges with both ends included, in the order given and with repeats kept: 1-3,2 gives
    /// 1, 2, 3, 2. A lone number is its own first and last end. A range that runs backwards or
    /// leaves 1 to last throws, and does so before any game starts, because the caller collects all
    /// numbers first.
    /// </summary>
    static IEnumerable<int> Numbers(string? ranges, int last) =>
        from range in ranges?.Split(',') ?? []
        let ends = Array.ConvertAll(range.Split('-'), int.Parse)
        from number in 1 <= ends[0] && ends[0] <= ends[^1] && ends[^1] <= last
            ? Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)
            : throw new FormatException($"{range} is not within 1-{last}.")
        select number;
}
