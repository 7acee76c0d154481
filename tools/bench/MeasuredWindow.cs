using Cardmeadow.Desktop;
using Microsoft.Xna.Framework;

namespace Cardmeadow.Bench;

/// <summary>The game's own window, running a scenario: as fast as it can, unless it is paced like a player's.</summary>
sealed class MeasuredWindow : MainWindow
{
    const int FrameRate = 60;
    static readonly GameTime Step = new(TimeSpan.Zero, TimeSpan.FromSeconds(1.0 / FrameRate));

    readonly Meter _meter;
    readonly Textures _textures;
    readonly FramePacer? _pacer;
    readonly Script _script;
    int _stalls;

    MeasuredWindow(DesktopHost host, Task<DrawList> starting, Meter meter, Func<Player, Steps> scenario, bool isPaced)
        : base(host, starting)
    {
        (_meter, _textures, _pacer) = (meter, host.Textures, isPaced ? new() : null);
        _script = new(Begin());
        Graphics.SynchronizeWithVerticalRetrace = false;

        // Only after the first frame, which is not to wait for the scenario's code.
        Steps Begin()
        {
            foreach (var step in scenario(new Player(host.Events, Window.Handle)))
                yield return step;
        }
    }

    /// <summary>Starts up in the same steps as the game, with a sound device that plays to nobody.</summary>
    public static int Measure(
        Func<GameDefinition> game,
        string dataFolder,
        Meter meter,
        Func<Player, Steps> scenario,
        bool isPaced = false
    )
    {
        Sdl.SetHint("SDL_AUDIODRIVER", "dummy");
        return Launcher.Play(
            dataFolder,
            wantsDebugConsole: false,
            game,
            (host, starting) => new MeasuredWindow(host, starting, meter, scenario, isPaced),
            host => new WatchedHost(host, meter)
        );
    }

    protected override void Update(GameTime time)
    {
        _meter.BeginOwnCode();
        base.Update(Step);
        if (App.IsPaused)
            Advance();
    }

    protected override DrawList ListFrame()
    {
        var list = base.ListFrame();
        _meter.EndOwnCode();
        return list;
    }

    protected override void Presented()
    {
        _meter.HasWaited |= _textures.Stalls != _stalls;
        _stalls = _textures.Stalls;
        _meter.EndFrame();
        Advance();
        _pacer?.Wait(FrameRate);
        _meter.BeginFrame();
    }

    void Advance()
    {
        if (!_script.Advance())
            Exit();
    }
}
