using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Cardmeadow.Bench;

/// <summary>
/// Takes the figures of one run, without allocating in a frame. They are named as the workshop's targets name them:
/// times in milliseconds, memory in megabytes, allocation in bytes a frame.
/// </summary>
/// <param name="launched">When the process was started, by the system-wide <see cref="Stopwatch"/>.</param>
sealed class Meter(long launched)
{
    const int MostFrames = 8192;

    readonly List<(string Take, string Figure, double Value)> _figures = [];
    readonly double[] _frames = new double[MostFrames];
    readonly double[] _ownCode = new double[MostFrames];
    int _count;
    int _framesThatWaited;
    long _allocated;
    long _frameBegan;
    long _ownCodeBegan;
    long _allocatedBefore;

    public double? FirstFrame { get; private set; }

    /// <summary>Set when the frame under way has had to wait for a file or a picture.</summary>
    public bool HasWaited { get; set; }

    public static double Memory => StatusOf("VmRSS");

    public void BeginFrame() =>
        (HasWaited, _allocatedBefore, _frameBegan) = (
            false,
            GC.GetAllocatedBytesForCurrentThread(),
            Stopwatch.GetTimestamp()
        );

    public void BeginOwnCode() => _ownCodeBegan = Stopwatch.GetTimestamp();

    public void EndOwnCode() => _ownCode[_count] = MillisecondsSince(_ownCodeBegan);

    public void EndFrame()
    {
        FirstFrame ??= MillisecondsSince(launched);
        _frames[_count] = MillisecondsSince(_frameBegan);
        _count = Math.Min(_count + 1, MostFrames - 1);
        _allocated += GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
        _framesThatWaited += HasWaited ? 1 : 0;
    }

    /// <summary>Forgets the frames so far.</summary>
    public void BeginTake() => (_count, _framesThatWaited, _allocated) = (0, 0, 0);

    /// <summary>Keeps the figures of the frames since the take began, and begins the next.</summary>
    public void EndTake(string take)
    {
        Note(take, "PeakMemory", StatusOf("VmHWM"));
        Note(take, "FirstFrame", FirstFrame!.Value);
        Note(take, "Frame", Percentile(_frames, 50));
        Note(take, "LongestFrame", Percentile(_frames, 100));
        Note(take, "OwnCode", Percentile(_ownCode, 99));
        Note(take, "Allocation", (double)_allocated / _count);
        Note(take, "DiskWaits", _framesThatWaited);
        BeginTake();
    }

    public void Note(string take, string figure, double value) => _figures.Add((take, figure, value));

    /// <summary>One line of JSON, by take and then by figure.</summary>
    public string Report() =>
        JsonSerializer.Serialize(
            _figures
                .GroupBy(entry => entry.Take)
                .ToDictionary(take => take.Key, take => take.ToDictionary(entry => entry.Figure, entry => entry.Value))
        );

    static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    // Not through Process, whose libraries would add megabytes to the bare window.
    static double StatusOf(string field)
    {
        var status = File.ReadAllText("/proc/self/status");
        var start = status.IndexOf(field, StringComparison.Ordinal) + field.Length + 1;
        return int.Parse(status[start..status.IndexOf('k', start)], CultureInfo.InvariantCulture) / 1024.0;
    }

    double Percentile(double[] values, int percent)
    {
        Array.Sort(values, 0, _count);
        return values[(_count - 1) * percent / 100];
    }
}
