namespace Cardmeadow.Engine;

/// <summary>An endless little motion. Unlike a tween it rests while its object is inactive.</summary>
/// <param name="period">Seconds for one round.</param>
/// <param name="apply">Given the node and how far the round has come, from 0 to 1.</param>
public sealed class Ambient(float period, Action<Node, float> apply) : Component
{
    float _phase;

    /// <summary>Turns clockwise.</summary>
    public static Ambient Spin(float period = 14) => new(period, static (node, t) => node.Angle = -360 * t);

    public static Ambient Sway(float degrees = 5, float period = 2) =>
        new(period, (node, t) => node.Angle = degrees * float.SinPi(2 * t));

    public static Ambient Pulse(float amount = 0.05f, float period = 1.2f) =>
        new(period, (node, t) => node.Emphasis = 1 + amount * float.SinPi(2 * t));

    /// <summary>Floats up and down around wherever the node is.</summary>
    public static Ambient Bob(float height = 8, float period = 1.6f)
    {
        var lifted = 0f;
        return new(
            period,
            (node, t) =>
            {
                var lift = height * float.SinPi(2 * t);
                node.Offset += new Vector3(0, lift - lifted, 0);
                lifted = lift;
            }
        );
    }

    protected internal override void OnFrame() => apply(Node, _phase = (_phase + Time.Delta / period) % 1);
}
