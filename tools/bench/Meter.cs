using System.Diagnostics;
using System.Text.Json;

namespace Cardmeadow.Bench;

/// <summary>Takes the figures of one run, without allocating while it does.</summary>
/// <param name="launched">When the process was started, by the system-wide <see cref="Stopwatch"/>.</param>
sealed class Meter(long launched)
{
    const int WarmUpFrames = 600;
    const int MeasuredFrames = 400;

    readonly List<double> _frames = new(MeasuredFrames);
    readonly List<double> _ownCode = new(MeasuredFrames);
    double? _firstFrame;
    double _own;
    long _lastPresent;
    long _frameBegan;
    long _allocatedBefore;
    long _allocated;
    int _warmedUp;

    public bool IsDone => _frames.Count == MeasuredFrames;

    public void BeginOwnCode() => _frameBegan = Stopwatch.GetTimestamp();

    public void EndOwnCode() => _own = MillisecondsSince(_frameBegan);

    /// <param name="isReady">False while the scenario is still on its way to what it wants measured.</param>
    public void Presented(bool isReady = true)
    {
        _firstFrame ??= MillisecondsSince(launched);
        if (!isReady || _warmedUp++ < WarmUpFrames)
            _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        else if (!IsDone)
        {
            _frames.Add(MillisecondsSince(_lastPresent));
            _ownCode.Add(_own);
            _allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
        }
        _lastPresent = Stopwatch.GetTimestamp();
    }

    /// <summary>One line of JSON: times in milliseconds, memory in megabytes, allocation in bytes a frame.</summary>
    public string Report() =>
        JsonSerializer.Serialize(
            new
            {
                FirstFrame = _firstFrame,
                Frame = Percentile(_frames, 50),
                LongestFrame = _frames.Max(),
                OwnCode = Percentile(_ownCode, 99),
                PeakMemory = Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0,
                Allocation = (double)_allocated / MeasuredFrames,
            }
        );

    static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    static double Percentile(List<double> values, int percent) =>
        values.Order().ElementAt((values.Count - 1) * percent / 100);
}
