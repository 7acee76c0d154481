// Measures one scenario in a process of its own. `./tool.sh bench` runs them all in turn and compares them.
using System.Globalization;
using Cardmeadow.Bench;
using Startup;

// Usage goes to the error stream, which leaves standard output to the report.
if (args is not [var name, var dataFolder, var launched])
{
    Console.Error.WriteLine("Usage: SCENARIO DATA_FOLDER LAUNCH_TIMESTAMP");
    return 2;
}

var meter = new Meter(long.Parse(launched, CultureInfo.InvariantCulture));
// Either call returns only when its window has closed, so the meter is complete when it is
// reported.
var exitCode = name.StartsWith("bare", StringComparison.Ordinal) ? MeasureBare() : MeasureOurs();
Console.WriteLine(meter.Report());
return exitCode;

int MeasureBare()
{
    // Any bare name other than "bare start" is measured as a still picture.
    var script = new Script(name == "bare start" ? Scenario.Start(meter, name) : Scenario.Still(meter, name));
    using var window = name == "bare loop" ? new BareLoop(meter, script) : new BareWindow(meter, script);
    window.Run();
    return 0;
}

// The scenario is chosen inside a function that the window calls later, so an unknown name throws
// only once the script is under way. Names that start with "engine" show the sample scene, the
// others the game.
int MeasureOurs() =>
    MeasuredWindow.Measure(
        () => name.StartsWith("engine", StringComparison.Ordinal) ? SampleScene.Definition : CardmeadowGame.Definition,
        dataFolder,
        meter,
        player =>
            name switch
            {
                "engine start" or "first start" or "later start" => Scenario.Start(meter, name),
                "engine" => Scenario.Still(meter, name),
                "map" => Scenario.Map(meter, player),
                "fullest level" => Scenario.Level(meter, player, name, Player.FullestLevel),
                "hardest level" => Scenario.Level(meter, player, name, Player.HardestLevel),
                "sitting" => Scenario.Sitting(meter, player),
                "scene changes" => Scenario.SceneChanges(meter, player),
                _ => throw new ArgumentException($"There is no scenario \"{name}\"."),
            },
        isPaced: name == "sitting"
    );
