using System.CommandLine;
using System.Text.Json;

namespace Cardmeadow.Workshop;

/// <summary>Shares the taps out among runs of successive seeds, each in a process that gives its memory back.</summary>
static class MonkeyCommand
{
    const int TapsPerRun = 10_000;
    static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(15);

    sealed record Report(Dictionary<string, int> Totals, HashSet<string> Screens, string? Failure);

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first run's seed.", DefaultValueFactory = _ => 1 };
        var taps = new Option<int>("--taps") { Description = "How many in all.", DefaultValueFactory = _ => 40_000 };
        var workers = Workers.Option();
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

    static string PictureOf(int seed) => Path.Combine(Checkout.Root, "artifacts", $"monkey-{seed}.png");

    static int Work(int seed, int taps)
    {
        var run = new MonkeyRun(seed);
        var failure = run.Play(taps, PictureOf(seed));
        Console.WriteLine(JsonSerializer.Serialize(new Report(run.Totals, run.Screens, failure)));
        return 0;
    }

    static int Oversee(int firstSeed, int taps, int workers)
    {
        var reports = Workers.Share(
            (taps + TapsPerRun - 1) / TapsPerRun,
            workers,
            index => Hire(firstSeed + index, Math.Min(TapsPerRun, taps - index * TapsPerRun))
        );
        var screens = reports.SelectMany(report => report.Screens).Distinct().Order().ToArray();
        var totals = reports.SelectMany(report => report.Totals).AggregateBy(t => t.Key, 0, (sum, t) => sum + t.Value);
        var failed = reports.Count(report => report.Failure is not null);
        Console.WriteLine($"Reached {screens.Length} screens: {string.Join(", ", screens)}.");
        Console.WriteLine(string.Join(", ", totals.OrderByDescending(t => t.Value).Select(t => $"{t.Value} {t.Key}")));
        Console.WriteLine($"{failed} of {reports.Length} runs failed.");
        return failed == 0 ? 0 : 1;
    }

    static Report Hire(int seed, int taps)
    {
        using var worker = new Subprocess(
            null,
            [.. Workers.ThisProgram, "monkey", "--in-worker", "--seed", $"{seed}", "--taps", $"{taps}"]
        );
        Report report;
        try
        {
            var (code, output, errors) = worker.WaitForExit(LongestRun);
            report = code == 0 ? JsonSerializer.Deserialize<Report>(output)! : new([], [], $"It crashed: {errors}");
        }
        catch (TimeoutException)
        {
            report = new([], [], "It hangs.");
        }
        Console.WriteLine(
            report.Failure is null
                ? $"Seed {seed} passed."
                : $"Seed {seed} FAILED after {report.Totals.GetValueOrDefault("taps")} taps: {report.Failure}\n"
                    + $"See {PictureOf(seed)}, or replay it: ./tool.sh monkey --seed {seed} --taps {taps}"
        );
        return report;
    }
}
