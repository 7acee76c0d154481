/*
 * Gathers the computer's display, input, sound, storage, content, clock and randomness in the one
 * object that the engine is given. The constructor builds the drawing side in order: textures read
 * from the content folder, the screen takes the textures, and the window events take the screen.
 */
using System.Security.Cryptography;

namespace Cardmeadow.Desktop;

/// <summary>The world outside the engine, on a real computer.</summary>
sealed class DesktopHost : IHost, IRandomSource, IDisposable
{
    readonly QuitSignals _signals;
    readonly Reachability _reachability = new();
    bool _quitRequested;

    public DesktopHost(IStorage storage, QuitSignals signals, bool wantsDebugConsole)
    {
        _signals = signals;
        Storage = storage;
        WantsDebugConsole = wantsDebugConsole;
        // Content is already set here, because property initializers run before the constructor's
        // body.
        Textures = new Textures(Content);
        Screen = new Screen(Textures);
        Events = new WindowEvents(Screen);
    }

    public Textures Textures { get; }
    public Screen Screen { get; }
    public WindowEvents Events { get; }
    public Speakers Speakers { get; } = new();
    /// <summary>
    /// A request is never taken back: once made, this stays true.
    /// </summary>
    public bool ShouldQuit => _quitRequested || _signals.Received;

    public IDisplay Display => Screen;
    public IInputSource Input => Events;
    public IAudioOut Audio => Speakers;
    public IStorage Storage { get; }
    public IContent Content { get; } = new FolderContent(Path.Combine(AppContext.BaseDirectory, "content"));
    public TimeProvider Clock => TimeProvider.System;
    public IRandomSource Random => this;
    public Random Dice { get; } = new();
    public bool IsOnline => _reachability.IsOnline;
    public bool WantsDebugConsole { get; }

    public void FillSecurely(Span<byte> bytes) => RandomNumberGenerator.Fill(bytes);

    public void RequestQuit() => _quitRequested = true;

    /// <summary>
    /// Storage and signals were passed in, so ending them is left to the caller.
    /// </summary>
    public void Dispose()
    {
        Speakers.Dispose();
        Events.Dispose();
        Textures.Dispose();
    }
}
