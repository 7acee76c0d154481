/*
 * Keeps colours as unclamped floats with straight alpha; only packing for a vertex clamps and
 * premultiplies them.
 */
namespace Cardmeadow.Engine;

public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Packed as <see cref="Vertex.Color"/> wants it.</summary>
    internal uint Premultiplied
    {
        get
        {
            // A channel above 1 could otherwise overflow its byte into the next channel's bits.
            var clamped = Vector4.Clamp(new(R, G, B, A), Vector4.Zero, Vector4.One);
            // W becomes 1 so that alpha is not multiplied by itself. The half makes the truncating
            // casts round: white at alpha 0.5 gives 128 in all four bytes.
            var bytes = (clamped with { W = 1 }) * clamped.W * 255 + new Vector4(0.5f);
            return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }
}
