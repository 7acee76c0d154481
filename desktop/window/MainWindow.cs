using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cardmeadow.Desktop;

/// <summary>The window, which drives the engine: one frame and one picture each time round.</summary>
class MainWindow : Microsoft.Xna.Framework.Game
{
    public const string Title = "Cardmeadow";
    const int UnfocusedFrameRate = 20;
    const int MinimizedChecksPerSecond = 8;

    readonly DesktopHost _host;
    readonly Task<DrawList> _starting;
    readonly FramePacer _pacer = new();
    Renderer _renderer = null!;
    WindowIcon? _icon;
    bool _isOpen;
    bool _isFocused = true;
    bool _isMinimized;
    bool _hasNewScene;
    bool _hasQuit;

    /// <param name="host">What the engine runs on.</param>
    /// <param name="starting">The start of the engine, which is left alone until this is done, and its first picture.</param>
    public MainWindow(DesktopHost host, Task<DrawList> starting)
    {
        _host = host;
        _starting = starting;
        Graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = Screen.FirstWidth,
            PreferredBackBufferHeight = Screen.FirstHeight,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = Title;
        Window.AllowUserResizing = true;
        Scenes.ActiveChanged += (_, _) => _hasNewScene = true;
        host.Events.SessionEnds += () =>
        {
            Log.Info("The session ends.");
            Quit();
            host.RequestQuit();
        };
    }

    protected GraphicsDeviceManager Graphics { get; }

    /// <summary>Returns when the game has quit.</summary>
    public void Play()
    {
        try
        {
            Run();
        }
        catch (Exception problem) when (_renderer is null)
        {
            var reason = problem.GetBaseException().Message.ReplaceLineEndings(" ");
            throw new CannotStartException($"it needs OpenGL to draw (on Linux, the package libgl1). {reason}");
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        Sdl.SetWindowMinimumSize(Window.Handle, Screen.FirstWidth / 2, Screen.FirstHeight / 2);
        KeepOnScreen();
        _renderer = new Renderer(GraphicsDevice, _host.Textures);
        _renderer.WarmUp();
        // Pages are uploaded only while the engine is still starting: after that, the first picture waits for its own
        // pages alone, and the rest follow it.
        while (!_starting.Wait(millisecondsTimeout: 2))
            _host.Textures.UploadDecoded(GraphicsDevice);
    }

    protected override void Update(GameTime time)
    {
        // Only a window that has been shown has a frame, which may take it partly off the screen.
        if (!_isOpen)
            KeepOnScreen();
        if (_host.ShouldQuit)
            Exit();
        if (_isOpen)
            FollowWindowState();
        _host.Screen.ApplyKeepAwake();
        if (_isMinimized)
            return;
        var window = GraphicsDevice.PresentationParameters;
        _host.Screen.Fit(window.BackBufferWidth, window.BackBufferHeight);
        // The first picture is of the frame that ran while the window was opening.
        if (_isOpen)
            GameLoop.Frame((float)time.ElapsedGameTime.TotalSeconds);
        // Not before the first picture, which would wait for it while the engine's threads are still starting.
        if (_hasNewScene && _isOpen)
            CollectGarbage();
    }

    protected override bool BeginDraw()
    {
        if (_isMinimized)
            _pacer.Wait(MinimizedChecksPerSecond);
        return !_isMinimized;
    }

    protected sealed override void Draw(GameTime time) => _renderer.Draw(ListFrame(), _host.Screen.View);

    /// <summary>Until the window is open, the engine's first picture: no frame has run since.</summary>
    protected virtual DrawList ListFrame() => _isOpen ? GameLoop.Draw() : _starting.Result;

    protected override void EndDraw()
    {
        base.EndDraw();
        Presented();
        if (!_isOpen)
            FinishOpening();
        if (_icon?.TryApply(Window.Handle) == true)
            _icon = null;
    }

    protected virtual void Presented()
    {
        var screen = _host.Screen;
        var rate = screen.TargetFrameRate > 0 ? screen.TargetFrameRate : screen.RefreshRate;
        _pacer.Wait(_isFocused ? rate : Math.Min(rate, UnfocusedFrameRate));
    }

    protected override void EndRun()
    {
        Quit();
        // Before MonoGame shuts SDL down.
        _host.Dispose();
    }

    /// <summary>Between frames, and once.</summary>
    void Quit()
    {
        if (_hasQuit)
            return;
        _hasQuit = true;
        _host.Speakers.SetPaused(true);
        Log.Info("Quitting.");
        GameLoop.Quit();
    }

    /// <summary>
    /// Once a new scene has made its objects, the heap holds the most garbage and the most newcomers it will have. They
    /// are dealt with now, while the screen changes anyway, or play would later stop for as long as it takes.
    /// </summary>
    void CollectGarbage()
    {
        _hasNewScene = false;
        GC.Collect();
    }

    /// <summary>Whatever the first picture did not have to wait for.</summary>
    void FinishOpening()
    {
        _isOpen = true;
        NativeHeap.ReturnLargeBlocks();
        // The runtime's work at each method's first call, done while the menu loads rather than in the first moves.
        new Thread(() => Log.Guard(() => GameLoop.PrepareCode())) { IsBackground = true, Name = "Code" }.Start();
        _host.Textures.KeepLoaded(Art.Pages);
        _host.Speakers.Open();
        _icon = new WindowIcon(_host.Content, "title/icon");
        Log.Info("The window is open.");
    }

    void KeepOnScreen()
    {
        if (Screen.PlaceOnScreen(Window.Handle, Window.ClientBounds) is not { } place)
            return;
        // The system would otherwise hold the window at a size that the screen has no room for.
        Sdl.SetWindowMinimumSize(
            Window.Handle,
            Math.Min(Screen.FirstWidth / 2, place.Width),
            Math.Min(Screen.FirstHeight / 2, place.Height)
        );
        Graphics.PreferredBackBufferWidth = place.Width;
        Graphics.PreferredBackBufferHeight = place.Height;
        Graphics.ApplyChanges();
        Window.Position = place.Location;
    }

    void FollowWindowState()
    {
        var state = Sdl.GetWindowFlags(Window.Handle);
        var isMinimized = (state & (Sdl.WindowState.Minimized | Sdl.WindowState.Hidden)) != 0;
        var isFocused = !isMinimized && (state & Sdl.WindowState.Focused) != 0;
        if (isFocused != _isFocused)
        {
            GameLoop.SetFocus(_isFocused = isFocused);
            _host.Screen.Follow(Window.Handle);
        }
        if (isMinimized != _isMinimized)
        {
            Log.Info(isMinimized ? "The window is minimised." : "The window is back.");
            GameLoop.SetPaused(_isMinimized = isMinimized);
            _host.Speakers.SetPaused(isMinimized);
        }
    }
}
