namespace Behaviours;

/// <summary>
/// A cloud or a butterfly that crosses the screen for ever: what leaves on one side comes back on the other, so a
/// handful enliven the whole map.
/// </summary>
/// <param name="map">The scrolling map behind it.</param>
/// <param name="speed">Canvas units a second, to the right.</param>
/// <param name="parallax">How much of the map's scrolling it follows: more than all of it looks nearer than the land.</param>
/// <param name="wander">How far it strays up and down.</param>
public sealed class MapDrifter(ScrollView map, float speed, float parallax, float wander = 0) : Component
{
    /// <summary>Wider than the screen, so that the jump from one end to the other is never seen.</summary>
    const double Round = 2800;

    Vector3 _home;

    protected override void OnCreate() => _home = Node.Offset;

    protected override void OnLateFrame()
    {
        var travelled = _home.X + speed * Time.Now;
        var stray = Math.Sin(travelled / 130) + 0.3 * Math.Sin(travelled / 23);
        Node.Offset = new(
            (float)Math.IEEERemainder(travelled - map.Distance * parallax, Round),
            _home.Y + wander * (float)stray,
            0
        );
    }
}
