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
    static readonly string Bench = Path.Combine(
        Checkout.Root,
        "artifacts/publish/Cardmeadow.Bench/release/Cardmeadow.Bench"
    );

    public static Command Create()
    {
        var rounds = new Option<uint>("--rounds")
        {
            Description = "How often to run each scenario.",
            DefaultValueFactory = _ => 5,
        };
        var command = new Command("bench", "Measures speed and memory beside a bare window and a bare drawing loop.")
        {
            rounds,
        };
        command.SetAction(given => Run(Math.Max(1, (int)given.GetValue(rounds))));
        return command;
    }

    static int Run(int roundCount)
    {
        Dotnet("build", "desktop");
        Dotnet("publish", "tools/bench");
        var scenarios = Target.All.SelectMany(target => new[] { target.Baseline, target.Scenario }).OfType<string>();
        using var screen = new VirtualScreen();
        // Round by round rather than scenario by scenario, so that whatever else the machine does slows all alike.
        List<Dictionary<string, Figures>> rounds = [];
        while (rounds.Count < roundCount)
        {
            Console.Error.WriteLine($"Round {rounds.Count + 1} of {roundCount}");
            rounds.Add(scenarios.Distinct().ToDictionary(name => name, name => Measure(screen, name)));
        }
        return Report(rounds) ? 0 : 1;
    }

    static void Dotnet(string verb, string project)
    {
        var folder = Path.Combine(Checkout.Root, project);
        using var dotnet = Process.Start(
            "dotnet",
            [verb, folder, "-c", "Release", "-v", "quiet", "--nologo", "-clp:NoSummary"]
        );
        dotnet.WaitForExit();
        if (dotnet.ExitCode != 0)
            throw new InvalidOperationException($"{project} could not be built.");
    }

    static Figures Measure(VirtualScreen screen, string scenario) =>
        scenario == Target.Minimized
            ? MeasureMinimized(screen)
            : JsonSerializer.Deserialize<Figures>(
                Subprocess.Run(screen.Display, Bench, scenario, $"{Stopwatch.GetTimestamp()}")
            )!;

    static Figures MeasureMinimized(VirtualScreen screen)
    {
        var period = TimeSpan.FromSeconds(3);
        var folder = Directory.CreateTempSubdirectory("cardmeadow-bench-");
        try
        {
            using var window = new RealWindow(screen, folder.FullName);
            window.SetMinimized(true);
            window.WaitForLog("The window is minimised.");
            // The runtime goes on compiling for a moment after the last frame.
            Thread.Sleep(period);
            var before = window.Game.Process.TotalProcessorTime;
            Thread.Sleep(period);
            window.Game.Process.Refresh();
            return new() { [Figure.Processor] = (window.Game.Process.TotalProcessorTime - before) / period * 100 };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static bool Report(List<Dictionary<string, Figures>> rounds)
    {
        var table = new Table().AddColumns("scenario", "figure", "median", "compared", "at most", "");
        var allMet = true;
        foreach (var target in Target.All)
        {
            var (scenario, figure, atMost, baseline) = target;
            var value = Median(round => round[scenario][figure]);
            var judged = baseline is null ? value : Median(round => round[scenario][figure] / round[baseline][figure]);
            allMet &= judged <= atMost;
            table.AddRow(
                scenario,
                $"{figure}",
                $"{value:0.##} {target.Unit}",
                baseline is null ? "" : $"{judged:0.00} x {baseline} ({Median(round => round[baseline][figure]):0.#})",
                $"{atMost} {(baseline is null ? target.Unit : "x")}",
                judged <= atMost ? "[green]met[/]" : "[red]missed[/]"
            );
        }
        AnsiConsole.Profile.Width = Math.Max(AnsiConsole.Profile.Width, 100);
        AnsiConsole.Write(table);
        return allMet;

        double Median(Func<Dictionary<string, Figures>, double> read) =>
            rounds.Select(read).Order().ElementAt(rounds.Count / 2);
    }
}
