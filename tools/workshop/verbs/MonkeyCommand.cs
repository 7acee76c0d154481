/*
 * Plays the game at random in separate processes and sums up what they met. The verb has two
 * roles: without --in-worker, Oversee splits the taps into runs and Hire starts this program again
 * for each; with it, Work does a single MonkeyRun and prints a Report as JSON, which Hire reads
 * from the worker's output. Failures travel as the Report's Failure text, so a worker that crashes
 * or hangs is counted like a run that failed.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;

namespace Cardmeadow.Workshop;

/// <summary>Shares the taps out among runs of successive seeds, each in a process that gives its memory back.</summary>
public static class MonkeyCommand
{
    const int TapsPerRun = 10_000;
    /// <summary>
    /// How long Hire waits for a worker before it reports that the run hangs.
    /// </summary>
    static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(15);

    /// <summary>What a worker tells of its <see cref="MonkeyRun"/>.</summary>
    public sealed record Report(string? Failure)
    {
        /// <summary>
        /// Counts by name. HireAndTell looks up "taps" to say how far a failed run came.
        /// </summary>
        public Dictionary<string, int> Totals { get; init; } = [];
        public HashSet<string> Screens { get; init; } = [];
        public HashSet<string> Errors { get; init; } = [];
        public HashSet<string> Texts { get; init; } = [];
        public byte[] Save { get; init; } = [];

        /// <summary>The worker's culture and its distance from UTC, which show that its environment took.</summary>
        public string Culture { get; init; } = "";
        /// <summary>
        /// Work fills this with the zone's base offset, which leaves daylight saving time out.
        /// </summary>
        public TimeSpan UtcOffset { get; init; }
    }

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first run's seed.", DefaultValueFactory = _ => 1 };
        var taps = new Option<int>("--taps") { Description = "How many in all.", DefaultValueFactory = _ => 40_000 };
        var workers = Workers.Option();
        // Kept out of the help, since it is meant for the command line that Hire puts together.
        var inWorker = new Option<bool>("--in-worker") { Hidden = true };
        var command = new Command("monkey", "Handles the game at random, and fails if anything breaks.")
        {
            seed,
            taps,
            workers,
            inWorker,
        };
        command.SetAction(given =>
            given.GetValue(inWorker)
                ? Work(given.GetValue(seed), given.GetValue(taps))
                : Oversee(given.GetValue(seed), given.GetValue(taps), given.GetValue(workers))
        );
        return command;
    }

    /// <summary>Has a worker do one run. Each setting is a variable of its environment, as in "TZ=UTC".</summary>
    public static Report Hire(int seed, int taps, params string[] settings)
    {
        // With settings the line begins with env, which sets the variables and then runs the rest,
        // as in "env TZ=UTC dotnet ... monkey --in-worker". Without them env is left out.
        using var worker = new Subprocess(
            null,
            [
                .. settings is [] ? [] : (string[])["env", .. settings],
                .. Workers.ThisProgram,
                "monkey",
                "--in-worker",
                "--seed",
                $"{seed}",
                "--taps",
                $"{taps}",
            ]
        );
        try
        {
            // The code is checked before the output is parsed, since a crashed worker may not have
            // printed a whole report. A run that found a failure still exits with 0 and tells of
            // it in the report.
            var (code, output, errors) = worker.WaitForExit(LongestRun);
            return code == 0 ? JsonSerializer.Deserialize<Report>(output)! : new($"It crashed: {errors}");
        }
        catch (TimeoutException)
        {
            return new("It hangs.");
        }
    }

    /// <summary>
    /// Built from the seed alone, so worker and overseer get the same path without passing it on,
    /// and runs of different seeds don't share a picture.
    /// </summary>
    static string PictureOf(int seed) => Path.Combine(Checkout.Root, "artifacts", $"monkey-{seed}.png");

    /// <summary>
    /// Returns 0 even if the run failed, because Hire takes any other code for a crash and would
    /// drop the report.
    /// </summary>
    static int Work(int seed, int taps)
    {
        var run = new MonkeyRun(seed);
        // Play is an argument of the constructor, so it has finished before the initializer reads
        // the run's totals, screens and save.
        var report = new Report(run.Play(taps, PictureOf(seed)))
        {
            Totals = run.Totals,
            Screens = run.Screens,
            Errors = run.Errors,
            Texts = run.Texts,
            Save = run.Save,
            Culture = CultureInfo.CurrentCulture.Name,
            UtcOffset = TimeZoneInfo.Local.BaseUtcOffset,
        };
        // Hire parses the output as one JSON document, so nothing else may be printed to standard
        // output in a worker.
        Console.WriteLine(JsonSerializer.Serialize(report));
        return 0;
    }

    static int Oversee(int firstSeed, int taps, int workers)
    {
        // Rounded up, with the remainder in the last run: 25,000 taps from seed 1 make three runs,
        // with seeds 1, 2 and 3 and 10,000, 10,000 and 5,000 taps.
        var reports = Workers.Share(
            (taps + TapsPerRun - 1) / TapsPerRun,
            workers,
            index => HireAndTell(firstSeed + index, Math.Min(TapsPerRun, taps - index * TapsPerRun))
        );
        var screens = reports.SelectMany(report => report.Screens).Distinct().Order().ToArray();
        // Adds up equal names over all runs, failed ones too. A worker that crashed or hung adds
        // nothing, as its report keeps its empty collections.
        var totals = reports.SelectMany(report => report.Totals).AggregateBy(t => t.Key, 0, (sum, t) => sum + t.Value);
        var failed = reports.Count(report => report.Failure is not null);
        foreach (var error in reports.SelectMany(report => report.Errors).Distinct().Order())
            Console.WriteLine($"Logged: {error}");
        Console.WriteLine($"Reached {screens.Length} screens: {string.Join(", ", screens)}.");
        Console.WriteLine(string.Join(", ", totals.OrderByDescending(t => t.Value).Select(t => $"{t.Value} {t.Key}")));
        Console.WriteLine($"{failed} of {reports.Length} runs failed.");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Prints as soon as its own run ends, so with several workers the lines may not follow the
    /// order of the seeds. For a crash or a hang it tells of 0 taps, since no totals came back.
    /// </summary>
    static Report HireAndTell(int seed, int taps)
    {
        var report = Hire(seed, taps);
        Console.WriteLine(
            report.Failure is null
                ? $"Seed {seed} passed."
                : $"Seed {seed} FAILED after {report.Totals.GetValueOrDefault("taps")} taps: {report.Failure}\n"
                    + $"See {PictureOf(seed)}, or replay it: ./tool.sh monkey --seed {seed} --taps {taps}"
        );
        return report;
    }
}
