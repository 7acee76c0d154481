using Cardmeadow.Desktop;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cardmeadow.Bench;

/// <summary>What MonoGame costs by itself: a window that is only cleared.</summary>
class BareWindow : Microsoft.Xna.Framework.Game
{
    readonly Meter _meter;

    public BareWindow(Meter meter)
    {
        _meter = meter;
        _ = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = Screen.FirstWidth,
            PreferredBackBufferHeight = Screen.FirstHeight,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void Draw(GameTime time) => GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);

    protected override void EndDraw()
    {
        base.EndDraw();
        _meter.Presented();
        if (_meter.IsDone)
            Exit();
    }
}
