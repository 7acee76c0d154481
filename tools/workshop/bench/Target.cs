namespace Cardmeadow.Workshop;

/// <summary>What the bench measures of a take, which is a named stretch of one of its scenarios.</summary>
enum Figure
{
    /// <summary>Milliseconds from starting the process to its first picture.</summary>
    FirstFrame,

    /// <summary>The median, in milliseconds, without any wait for the display.</summary>
    Frame,
    LongestFrame,

    /// <summary>Milliseconds of a frame before the renderer has the draw list, at the 99th percentile.</summary>
    OwnCode,

    /// <summary>Resident megabytes, at their highest since the process started.</summary>
    PeakMemory,
    Memory,

    /// <summary>Bytes a frame on the main thread.</summary>
    Allocation,

    /// <summary>Frames that touched a file, or waited for a picture that was being read.</summary>
    DiskWaits,

    /// <summary>Per cent of one core.</summary>
    Processor,
}

/// <summary>A limit on a take's figure: outright, or as a multiple of the same figure of a baseline.</summary>
/// <param name="Take">As tools/bench names it.</param>
/// <param name="Figure">What is limited.</param>
/// <param name="AtMost">Null for a figure that is only shown.</param>
/// <param name="Baseline">The take that it is compared with, if any.</param>
sealed record Target(string Take, Figure Figure, double? AtMost, string? Baseline = null)
{
    const double TwoFrames = 2 * 1000 / 60.0;

    public static readonly Target[] All =
    [
        new("engine", Figure.Frame, 1.25, "bare loop"),
        new("engine", Figure.Allocation, 0),
        new("engine start", Figure.FirstFrame, 1.3, "bare start"),
        new("fullest level", Figure.Frame, 1.5, "bare loop"),
        new("hardest level", Figure.Frame, 1.5, "bare loop"),
        new("map", Figure.Frame, 1.5, "bare loop"),
        new("fullest level", Figure.OwnCode, 1),
        new("hardest level", Figure.OwnCode, 1),
        new("map", Figure.OwnCode, 1),
        new("level and popups", Figure.LongestFrame, TwoFrames),
        new("flung map", Figure.LongestFrame, null),
        new("opening a level", Figure.LongestFrame, null),
        new("level and popups", Figure.DiskWaits, 0),
        new("flung map", Figure.DiskWaits, 0),
        new("first start", Figure.FirstFrame, 1.3, "bare start"),
        new("later start", Figure.FirstFrame, 1.3, "bare start"),
        new("level and popups", Figure.PeakMemory, 2, "bare window"),
        new("200 scenes", Figure.Memory, 1.05, "10 scenes"),
        new("fullest level, idle", Figure.Allocation, 0),
        new("hardest level, idle", Figure.Allocation, 0),
        new("minimised", Figure.Processor, 2),
    ];

    public string Unit =>
        Figure switch
        {
            Figure.PeakMemory or Figure.Memory => "MB",
            Figure.Allocation => "bytes",
            Figure.DiskWaits => "frames",
            Figure.Processor => "%",
            _ => "ms",
        };
}
