// Measures one scenario in a process of its own. `./tool.sh bench` runs them all in turn and compares them.
using System.Globalization;
using Cardmeadow.Bench;

if (args is not [var name, var launched])
{
    Console.Error.WriteLine("Usage: SCENARIO LAUNCH_TIMESTAMP");
    return 2;
}

var meter = new Meter(long.Parse(launched, CultureInfo.InvariantCulture));
if (name is "bare window" or "bare loop")
{
    using var window = name == "bare loop" ? new BareLoop(meter) : new BareWindow(meter);
    window.Run();
}
else
    MeasuredWindow.Measure(Scenario.All.Single(scenario => scenario.Name == name), meter);
Console.WriteLine(meter.Report());
return 0;
