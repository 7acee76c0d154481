using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cardmeadow.Desktop;

/// <summary>
/// Premultiplied pixels, row by row from the top, with red in the lowest byte. They are in native memory, which is
/// freed on disposal: arrays of this size would pile up until a full collection, which also costs a frame.
/// </summary>
sealed unsafe class Bitmap(int width, int height) : IDisposable
{
    /// <summary>Every other byte, which leaves room to calculate with two channels at once.</summary>
    const uint Pair = 0x00FF00FF;

    readonly void* _memory = NativeMemory.Alloc((nuint)(width * height), sizeof(uint));

    public int Width => width;
    public int Height => height;
    public Span<uint> Pixels => new(_memory, width * height);

    public static Bitmap Load(IContent content, Page page, bool halve)
    {
        var file = content.Read(page.Path) ?? throw new FileNotFoundException($"The picture {page.Path} is missing.");
        using var png = new PngRows(file);
        var bitmap = halve ? new Bitmap(png.Width / 2, png.Height / 2) : new Bitmap(png.Width, png.Height);
        var (upper, lower) = (new uint[png.Width], new uint[png.Width]);
        for (var y = 0; y < bitmap.Height; y++)
        {
            Premultiply(png.Next(), halve ? upper : bitmap.Row(y));
            if (!halve)
                continue;
            Premultiply(png.Next(), lower);
            Average(upper, lower, bitmap.Row(y));
        }
        return bitmap;
    }

    public Span<uint> Row(int y) => Pixels.Slice(y * Width, Width);

    public void Dispose() => NativeMemory.Free(_memory);

    public Bitmap Halved()
    {
        var half = new Bitmap(Width / 2, Height / 2);
        for (var y = 0; y < half.Height; y++)
            Average(Row(2 * y), Row(2 * y + 1), half.Row(y));
        return half;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Premultiply(ReadOnlySpan<uint> straight, Span<uint> result)
    {
        for (var x = 0; x < straight.Length; x++)
        {
            var pixel = straight[x];
            var alpha = pixel >> 24;
            var scale = alpha + (alpha >> 7);
            result[x] = (pixel & Pair) * scale >> 8 & Pair | (pixel & 0xFF00) * scale >> 8 & 0xFF00 | alpha << 24;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Average(ReadOnlySpan<uint> upper, ReadOnlySpan<uint> lower, Span<uint> result)
    {
        const uint Rounding = 0x00020002;
        for (var x = 0; x < result.Length; x++)
        {
            var (a, b, c, d) = (upper[2 * x], upper[2 * x + 1], lower[2 * x], lower[2 * x + 1]);
            var redBlue = (a & Pair) + (b & Pair) + (c & Pair) + (d & Pair) + Rounding;
            var greenAlpha = (a >> 8 & Pair) + (b >> 8 & Pair) + (c >> 8 & Pair) + (d >> 8 & Pair) + Rounding;
            result[x] = redBlue >> 2 & Pair | (greenAlpha >> 2 & Pair) << 8;
        }
    }
}
