/*
 * Simulates particles in the node's local space and turns each into a spun quad when drawn, so
 * those in flight follow the node as it moves. Burst puts them in the list, called on enabling, by
 * OnFrame at the set rate, or from outside. OnFrame then ages, moves and removes them, and
 * disabling drops them all.
 */
using System.Runtime.InteropServices;

namespace Cardmeadow.Engine;

/// <summary>Small pictures born within the node's rectangle, which fly, spin and fade. Lengths are in local units.</summary>
public sealed class Particles : Graphic
{
    record struct Particle(Picture Picture, Color Color, Vector2 Position, Vector2 Velocity, float Size, float Life)
    {
        public float Age;
        public float Angle;
        public float Spin;
    }

    readonly List<Particle> _alive = [];
    /// <summary>
    /// The fraction of a birth carried from frame to frame: at a Rate of 30 and frames of 0.02 s it
    /// goes 0.6, then 1.2, which births one and leaves 0.2.
    /// </summary>
    float _due;

    /// <summary>Each particle takes one at random; so too with the colours.</summary>
    public List<Picture> Pictures { get; init; } = [];
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Births a second.</summary>
    public float Rate { get; set; }

    /// <summary>Births each time it is enabled.</summary>
    public int BurstOnEnable { get; set; }
    /// <summary>
    /// Life, Speed, Size and Direction are rolled at birth, so a change reaches only later
    /// particles, while Gravity and Drag act on those in flight too.
    /// </summary>
    public (float Min, float Max) Life { get; set; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; set; } = (150, 400);
    public (float Min, float Max) Size { get; set; } = (24, 48);

    /// <summary>In degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>The most degrees a second, either way.</summary>
    public float Spin { get; set; } = 180;
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    public override Rect Bounds
    {
        get
        {
            var bounds = Node.Rect;
            foreach (var particle in _alive)
                bounds = bounds.Including(particle.Position);
            // Positions are centres, so the edges are padded by the largest size; a spun square
            // reaches about 0.71 of its size from its centre.
            return new(bounds.Min - new Vector2(Size.Max), bounds.Max + new Vector2(Size.Max));
        }
    }

    public void Burst(int count)
    {
        // Without pictures nothing is born, as there would be none to pick.
        for (var i = 0; i < count && Pictures.Count > 0; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(Direction)));
            var particle = new Particle(
                Pictures[Chance.Cosmetic.Range(0, Pictures.Count)],
                Colors[Chance.Cosmetic.Range(0, Colors.Length)],
                Node.Rect.At(new(Roll((0, 1)), Roll((0, 1)))),
                new Vector2(cos, sin) * Roll(Speed),
                Roll(Size),
                Roll(Life)
            );
            _alive.Add(particle with { Spin = float.DegreesToRadians(Roll((-Spin, Spin))) });
        }
    }

    protected internal override void OnEnable() => Burst(BurstOnEnable);

    protected internal override void OnDisable() => _alive.Clear();

    protected internal override void OnFrame()
    {
        for (_due += Rate * Time.Delta; _due >= 1; _due--)
            Burst(1);
        // By reference, so that the structs in the list change in place. The list must not grow or
        // shrink meanwhile: births come before this loop and removals after it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_alive))
        {
            particle.Age += Time.Delta;
            particle.Angle += particle.Spin * Time.Delta;
            // Positive Gravity pulls down the local y axis. With Drag 0.5, a speed of 200 loses 2
            // in a frame of 0.02 s.
            particle.Velocity -= (particle.Velocity * Drag + new Vector2(0, Gravity)) * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta;
        }
        _alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    internal override void Draw(DrawList list, Color color)
    {
        foreach (var particle in _alive)
        {
            var (picture, lived) = (particle.Picture, particle.Age / particle.Life);
            // Opaque for the first two thirds of its life, then fading evenly: at 0.8 of it the
            // alpha factor is 0.6.
            var packed = (color * particle.Color * new Color(1, 1, 1, MathF.Min(1, (1 - lived) * 3))).Premultiplied;
            var (sin, cos) = MathF.SinCos(particle.Angle);
            // Grows from nothing to full size in its first 0.1 s.
            var half = particle.Size / 2 * MathF.Min(1, particle.Age * 10);
            // Size is the width, and the height follows the picture's shape: at size 40, a picture
            // of 100 x 50 is 20 high.
            var (x, y) = (
                new Vector3(cos, sin, 0) * half,
                new Vector3(-sin, cos, 0) * half * picture.Size.Y / picture.Size.X
            );
            var at = new Vector3(particle.Position, 0);
            list.Add(
                picture.Page,
                new(Node.ToWorld(at - x + y), packed, picture.Uv.Min),
                new(Node.ToWorld(at + x + y), packed, picture.Uv.At(Vector2.UnitX)),
                new(Node.ToWorld(at + x - y), packed, picture.Uv.Max),
                new(Node.ToWorld(at - x - y), packed, picture.Uv.At(Vector2.UnitY))
            );
        }
    }

    static float Roll((float Min, float Max) range) => Chance.Cosmetic.Range(range.Min, range.Max);
}
