namespace Cardmeadow.Engine.Headless;

/// <summary>Runs the game with no window, as fast as it is stepped, with seeded dice and a scripted pointer.</summary>
public sealed class HeadlessHost(IContent content, Device device)
    : IHost,
        IDisplay,
        IInputSource,
        IAudioOut,
        IRandomSource
{
    readonly Queue<InputEvent> _input = new();
    Random _secure = new(device.Seeds.Next());

    public Device Device => device;
    public MemoryStorage Storage { get; } = new(device.Files);
    public Random Dice { get; private set; } = new(device.Seeds.Next());

    /// <summary>What would be heard, for whoever cares to pull it.</summary>
    public IAudioStream? Sound { get; private set; }
    public bool WasAskedToQuit { get; private set; }

    public IContent Content => content;
    public TimeProvider Clock => device;
    public bool IsOnline => device.IsOnline;
    public bool WantsDebugConsole => device.WantsDebugConsole;
    public int ViewHeight { get; set; } = 720;
    public int RefreshRate => 60;
    public int TargetFrameRate { get; set; }
    public bool KeepAwake { get; set; }
    public string Clipboard { get; set; } = "";

    IDisplay IHost.Display => this;
    IInputSource IHost.Input => this;
    IAudioOut IHost.Audio => this;
    IStorage IHost.Storage => Storage;
    IRandomSource IHost.Random => this;

    /// <summary>Queues input for the next frame.</summary>
    public void Send(InputEvent input) => _input.Enqueue(input);

    /// <summary>Starts the dice afresh, so that what follows does not depend on what has been played before.</summary>
    public void Reseed(int seed) => (Dice, _secure) = (new(seed), new(~seed));

    /// <summary>Runs one frame of that length, and moves the clock with it.</summary>
    public void Step(float seconds)
    {
        device.UtcNow += TimeSpan.FromSeconds(seconds);
        GameLoop.Frame(seconds);
    }

    void IHost.RequestQuit() => WasAskedToQuit = true;

    void IDisplay.Prefetch(Page page) { }

    bool IInputSource.TryRead(out InputEvent input) => _input.TryDequeue(out input);

    void IAudioOut.Start(IAudioStream stream) => Sound = stream;

    void IRandomSource.FillSecurely(Span<byte> bytes) => _secure.NextBytes(bytes);
}
