using System.Runtime.CompilerServices;

namespace Cardmeadow.Engine.Headless;

/// <summary>
/// What outlasts a run on the headless host: the files, the clock and the network. All of it is held in the runtime's
/// own types, so that a copy made for another load context shares it.
/// </summary>
public sealed class Device(int seed = 1) : TimeProvider
{
    readonly StrongBox<DateTime> _now = new(new DateTime(2027, 3, 1, 10, 0, 0, DateTimeKind.Utc));
    readonly StrongBox<bool> _online = new(true);

    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Seeds each run in turn.</summary>
    public Random Seeds { get; } = new(seed);
    public bool WantsDebugConsole { get; set; }

    /// <summary>Moves on with the frames, and can be set to anything.</summary>
    public DateTime UtcNow
    {
        get => _now.Value;
        set => _now.Value = value;
    }

    public bool IsOnline
    {
        get => _online.Value;
        set => _online.Value = value;
    }

    public override DateTimeOffset GetUtcNow() => new(UtcNow, TimeSpan.Zero);
}
