/*
 * Runs a window that only clears itself, timed by a meter until its script ends. EndDraw closes
 * the figures of one frame, advances the script and opens the next frame, so the script's own work
 * is not timed.
 */
using Cardmeadow.Desktop;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cardmeadow.Bench;

/// <summary>What MonoGame costs by itself: a window that is only cleared.</summary>
class BareWindow : Microsoft.Xna.Framework.Game
{
    readonly Meter _meter;
    readonly Script _script;

    public BareWindow(Meter meter, Script script)
    {
        (_meter, _script) = (meter, script);
        _ = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = Screen.FirstWidth,
            PreferredBackBufferHeight = Screen.FirstHeight,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        // A fixed step would hold frames back to a set rate, and the figures would then show the
        // waiting.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void Draw(GameTime time) => GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);

    protected override void EndDraw()
    {
        // The base presents the picture, so this must come before the frame is closed if its cost
        // is to count.
        base.EndDraw();
        _meter.EndFrame();
        if (!_script.Advance())
            Exit();
        _meter.BeginFrame();
    }
}
