namespace Cardmeadow.Engine;

/// <summary>Everything the engine needs from the world outside: a window's worth, or a test's.</summary>
public interface IHost
{
    IDisplay Display { get; }
    IInputSource Input { get; }
    IAudioOut Audio { get; }
    IStorage Storage { get; }
    IContent Content { get; }
    TimeProvider Clock { get; }
    IRandomSource Random { get; }

    /// <summary>Whether the system has a network connection. Cheap to ask every frame.</summary>
    bool IsOnline { get; }

    /// <summary>Whether the player asked for the developers' console.</summary>
    bool WantsDebugConsole { get; }

    /// <summary>Asks the host to end the run after this frame, through <c>GameLoop.Quit</c>.</summary>
    void RequestQuit();
}

public interface IDisplay
{
    /// <summary>The height in pixels of the 16:9 view, which decides the size at which glyphs are picked.</summary>
    int ViewHeight { get; }
    int RefreshRate { get; }
    int TargetFrameRate { get; set; }
    bool KeepAwake { get; set; }

    /// <summary>Puts a text on the system's clipboard.</summary>
    string Clipboard { set; }

    /// <summary>Says that a page is about to be drawn, so that the host can start to load it.</summary>
    void Prefetch(Page page);
}

public enum InputKind
{
    Move,
    Press,
    Release,
    Wheel,

    /// <summary>A key went down. <see cref="InputEvent.Key"/> is its character, '\b', '\n', or 0 for any other.</summary>
    Key,
}

/// <param name="Kind">What happened.</param>
/// <param name="Position">Where, in the viewport: (0, 0) is the bottom left of the view, (1, 1) its top right.</param>
/// <param name="Notches">How far the wheel turned; positive is away from the player.</param>
/// <param name="Key">The character typed.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position, float Notches = 0, char Key = '\0');

/// <summary>A queue rather than a state, so that no click is lost between two frames.</summary>
public interface IInputSource
{
    bool TryRead(out InputEvent input);
}

public interface IAudioOut
{
    /// <summary>Hands the device the stream to pull its samples from, on any thread it likes.</summary>
    void Start(IAudioStream stream);
}

public interface IAudioStream
{
    const int SampleRate = 44100;

    /// <summary>Fills the buffer with the next interleaved stereo samples.</summary>
    void Read(Span<short> samples);
}

/// <summary>The files of the data folder, by plain name. Any call may throw an <see cref="IOException"/>.</summary>
public interface IStorage
{
    /// <summary>Where the files are, in words for a player.</summary>
    string Location { get; }

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Writes the whole file and flushes it to the disk.</summary>
    void Write(string name, byte[] bytes);
    void Append(string name, byte[] bytes);

    /// <summary>Renames a file in one step, over any that has the new name.</summary>
    void Move(string from, string to);
    void Delete(string name);

    /// <summary>The file's length, or null when there is no such file.</summary>
    long? Length(string name);
}

/// <summary>The baked content, by paths such as "art/index.json". Safe on any thread.</summary>
public interface IContent
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>The same, for a file that is too large to be worth holding whole. The stream can seek.</summary>
    Stream? Open(string path) => Read(path) is { } bytes ? new MemoryStream(bytes) : null;
}

public interface IRandomSource
{
    /// <summary>Rolls the game's dice.</summary>
    Random Dice { get; }
    void FillSecurely(Span<byte> bytes);
}
