using Cardmeadow.Engine.Headless;

namespace Cardmeadow.Driving;

/// <summary>
/// One made-up player's saved game in a monkey's hands, over several launches. The seed decides everything, and a longer
/// run begins exactly as a shorter one does. Its state is in the runtime's own types, which all launches share.
/// </summary>
public sealed class MonkeyRun(int seed)
{
    const int TrailLength = 30;

    readonly Queue<string> _trail = [];

    /// <summary>How often each thing was done.</summary>
    public Dictionary<string, int> Totals { get; } = [];

    /// <summary>The screens that were seen open.</summary>
    public HashSet<string> Screens { get; } = [];

    /// <summary>The first lines of the errors logged. A cancelled purchase is one, so they fail nothing.</summary>
    public HashSet<string> Errors { get; } = [];

    /// <summary>Every text that was seen.</summary>
    public HashSet<string> Texts { get; } = [];

    /// <summary>The preferences file as it is now.</summary>
    public byte[] Save => Device.Files.GetValueOrDefault(PreferenceFile.Name, []);
    public int Taps => Totals.GetValueOrDefault("taps");

    internal Device Device { get; } = new(seed);

    // Seeds that are neighbours would otherwise start with nearly the same rolls.
    internal Random Dice { get; } = new(unchecked(seed * seed * 1_000_003 + seed));

    /// <summary>The progress that the next launch must find.</summary>
    internal Dictionary<string, int> Saved { get; } = [];

    /// <summary>Returns what went wrong and what led to it, or null if all went well.</summary>
    /// <param name="taps">When to stop.</param>
    /// <param name="pictureOfFailure">A PNG file for what the screen showed when something went wrong.</param>
    public string? Play(int taps, string? pictureOfFailure = null)
    {
        try
        {
            while (Taps < taps)
                Fresh.Run(() => new Monkey(this).Play(taps, pictureOfFailure));
            return null;
        }
        catch (Exception failure)
        {
            // By name, because each launch has a type of its own.
            var what = failure.GetType().Name == nameof(DrivingException) ? failure.Message : failure.ToString();
            return $"{what}\nWhat led to it: {string.Join(", ", _trail)}";
        }
    }

    internal void Count(string what) => Totals[what] = Totals.GetValueOrDefault(what) + 1;

    internal void Note(string step)
    {
        if (_trail.Count == TrailLength)
            _trail.Dequeue();
        _trail.Enqueue(step);
    }
}
