namespace Cardmeadow.Workshop;

/// <summary>What is measured, in the units given. All but the last come from the bench's own process.</summary>
enum Figure
{
    /// <summary>Milliseconds from starting the process to its first picture.</summary>
    FirstFrame,

    /// <summary>The median, in milliseconds.</summary>
    Frame,
    LongestFrame,

    /// <summary>Milliseconds of a frame before the renderer has the draw list, at the 99th percentile.</summary>
    OwnCode,

    /// <summary>Megabytes.</summary>
    PeakMemory,

    /// <summary>Bytes a frame on the main thread.</summary>
    Allocation,

    /// <summary>Per cent of one core.</summary>
    Processor,
}

/// <summary>A limit on a scenario's figure: outright, or as a multiple of the same figure of a baseline.</summary>
sealed record Target(string Scenario, Figure Figure, double AtMost, string? Baseline = null)
{
    public const string Minimized = "minimised";
    const string BareWindow = "bare window";
    const string BareLoop = "bare loop";

    /// <summary>The scenarios that are named here are the ones that are run.</summary>
    public static readonly Target[] All =
    [
        new("engine", Figure.Frame, 1.25, BareLoop),
        new("engine", Figure.FirstFrame, 1.3, BareWindow),
        new("engine", Figure.OwnCode, 1),
        new("engine", Figure.Allocation, 0),
        new("game", Figure.FirstFrame, 1.3, BareWindow),
        new("game", Figure.PeakMemory, 2, BareWindow),
        new("map", Figure.OwnCode, 1),
        new("level", Figure.OwnCode, 1),
        new(Minimized, Figure.Processor, 2),
    ];

    public string Unit =>
        Figure switch
        {
            Figure.PeakMemory => "MB",
            Figure.Allocation => "bytes",
            Figure.Processor => "%",
            _ => "ms",
        };
}
