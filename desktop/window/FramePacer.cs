using System.Diagnostics;

namespace Cardmeadow.Desktop;

/// <summary>Sleeps off the rest of a frame, where waiting for the display has not done so already.</summary>
sealed class FramePacer
{
    // A little faster than asked, so that it never makes a frame late for a display of the same rate.
    const double Haste = 0.98;

    long _due;

    public void Wait(int framesPerSecond)
    {
        var now = Stopwatch.GetTimestamp();
        _due = Math.Max(now, _due + (long)(Stopwatch.Frequency * Haste / framesPerSecond));
        // SDL's sleep is good to a millisecond on every system; .NET's is not on Windows.
        Sdl.Delay((uint)Stopwatch.GetElapsedTime(now, _due).TotalMilliseconds);
    }
}
