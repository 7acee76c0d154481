using Cardmeadow.Desktop;
using Microsoft.Xna.Framework;

namespace Cardmeadow.Bench;

/// <summary>The game's own window, running a scenario as fast as it can.</summary>
sealed class MeasuredWindow : MainWindow
{
    static readonly GameTime Step = new(TimeSpan.Zero, TimeSpan.FromSeconds(1 / 60.0));

    readonly Scenario _scenario;
    readonly Meter _meter;
    readonly IEnumerator<object?> _approach;
    bool _isReady;

    MeasuredWindow(DesktopHost host, Task starting, Scenario scenario, Meter meter)
        : base(host, starting)
    {
        _scenario = scenario;
        _meter = meter;
        _approach = scenario.Approach.GetEnumerator();
        Graphics.SynchronizeWithVerticalRetrace = false;
    }

    /// <summary>Starts up in the same steps as the game, on an empty data folder.</summary>
    public static void Measure(Scenario scenario, Meter meter)
    {
        var folder = Directory.CreateTempSubdirectory("cardmeadow-bench-");
        Launcher.Play(
            folder.FullName,
            wantsDebugConsole: false,
            scenario.Game,
            (host, starting) => new MeasuredWindow(host, starting, scenario, meter)
        );
        folder.Delete(recursive: true);
    }

    protected override void Update(GameTime time)
    {
        _meter.BeginOwnCode();
        if (_isReady)
            _scenario.EachFrame?.Invoke();
        base.Update(Step);
    }

    protected override DrawList ListFrame()
    {
        var list = base.ListFrame();
        _meter.EndOwnCode();
        return list;
    }

    protected override void Presented()
    {
        _meter.Presented(_isReady);
        _isReady = _isReady || !_approach.MoveNext();
        if (_meter.IsDone)
            Exit();
    }
}
