/*
 * Runs the published bench program once for each scenario in each round, reads the figures that
 * come back as JSON, and judges their medians by the limits in Target.All. Run gathers the takes
 * in memory, each under its own name, and Report looks them up by the names that the targets use.
 * Nothing here builds the bench program, so it has to be published beforehand. The exit code is 0
 * only if no limit is missed.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Cardmeadow.Driving;
using Spectre.Console;
using Figures = System.Collections.Generic.Dictionary<Cardmeadow.Workshop.Figure, double>;

namespace Cardmeadow.Workshop;

/// <summary>Runs the scenarios of tools/bench on a virtual screen and holds their figures against our targets.</summary>
static class BenchCommand
{
    /// <summary>A start is short and varies much, so each round has several.</summary>
    const int StartsPerRound = 5;

    /// <summary>
    /// A scenario's takes show up in the report only where a target names them, as its subject or
    /// its baseline.
    /// </summary>
    static readonly string[] Scenarios =
    [
        "bare window",
        "engine",
        "map",
        "bare loop",
        "fullest level",
        "hardest level",
        "scene changes",
    ];
    static readonly string[] Starts = ["bare start", "engine start", "first start"];
    static readonly string Bench = Path.Combine(
        Checkout.Root,
        "artifacts/publish/Cardmeadow.Bench/release/Cardmeadow.Bench"
    );

    public static Command Create()
    {
        var rounds = new Option<uint>("--rounds")
        {
            Description = "How often to run each scenario.",
            DefaultValueFactory = _ => 3,
        };
        var command = new Command("bench", "Measures speed and memory beside a bare window and a bare drawing loop.")
        {
            rounds,
        };
        // Zero rounds would leave nothing to take a median of, so at least one is run.
        command.SetAction(given => Run(Math.Max(1, (int)given.GetValue(rounds))));
        return command;
    }

    static int Run(int rounds)
    {
        using var screen = new VirtualScreen();
        var scratch = Directory.CreateTempSubdirectory("cardmeadow-bench-");
        List<KeyValuePair<string, Figures>> takes = [];
        try
        {
            // Round by round rather than scenario by scenario, so that whatever else the machine does slows all alike.
            for (var round = 1; round <= rounds; round++)
            {
                Console.Error.WriteLine($"Round {round} of {rounds}");
                Array.ForEach(Scenarios, scenario => Measure(scenario));
                // This run leaves a used data folder behind, which the later starts open again, so
                // it has to come before them.
                var played = Measure("sitting");
                for (var i = 0; i < StartsPerRound; i++)
                {
                    Array.ForEach(Starts, scenario => Measure(scenario));
                    Measure("later start", played);
                }
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
        return Report(takes.ToLookup(take => take.Key, take => take.Value)) ? 0 : 1;

        // Returns the data folder, which is an empty one unless given.
        string Measure(string scenario, string? folder = null)
        {
            // The number of takes so far names the folder, which is a new one as long as each run
            // adds at least one take.
            folder ??= Path.Combine(scratch.FullName, $"{takes.Count}");
            // The time is read right before the process starts, which is where FirstFrame counts
            // from.
            var line = Subprocess.Run(screen.Display, Bench, scenario, folder, $"{Stopwatch.GetTimestamp()}");
            takes.AddRange(JsonSerializer.Deserialize<Dictionary<string, Figures>>(line)!);
            return folder;
        }
    }

    static bool Report(ILookup<string, Figures> takes)
    {
        var table = new Table().AddColumns("take", "figure", "median", "compared", "at most", "");
        var allMet = true;
        foreach (var target in Target.All)
        {
            var (take, figure, atMost, baseline) = target;
            var value = Median(take);
            // Medians are divided, not single runs: 3 ms beside a bare loop's 2 ms is judged 1.5,
            // which still meets a limit of 1.5.
            var judged = baseline is null ? value : value / Median(baseline);
            // Comparing with a null limit gives false, so a figure that is only shown cannot fail
            // the bench.
            var isMissed = judged > atMost;
            allMet &= !isMissed;
            table.AddRow(
                take,
                $"{figure}",
                $"{value:0.##} {target.Unit}",
                baseline is null ? "" : $"{judged:0.00} x {baseline} ({Median(baseline):0.#})",
                atMost is null ? "" : $"{atMost:0.##} {(baseline is null ? target.Unit : "x")}",
                atMost is null ? ""
                    : isMissed ? "[red]missed[/]"
                    : "[green]met[/]"
            );

            // Picks the second of 3 sorted values and the third of 4. It throws if no scenario
            // delivered the take or if a run of it lacks the figure, so a target's names must
            // match what the bench program reports.
            double Median(string of) => takes[of].Select(run => run[figure]).Order().ElementAt(takes[of].Count() / 2);
        }
        AnsiConsole.Profile.Width = Math.Max(AnsiConsole.Profile.Width, 110);
        AnsiConsole.Write(table);
        return allMet;
    }
}
