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

    readonly void* _memory = SystemMemory.Take((nuint)width * (nuint)height * sizeof(uint));

    public int Width => width;
    public int Height => height;
    public Span<uint> Pixels => new(_memory, width * height);

    /// <summary>Reads a page at a part of its size, from a half to the whole.</summary>
    public static Bitmap Load(IContent content, Page page, float scale)
    {
        using var file =
            content.Open(page.Path) ?? throw new FileNotFoundException($"The picture {page.Path} is missing.");
        using var png = new PngRows(file);
        var bitmap = new Bitmap((int)(png.Width * scale + 0.5f), (int)(png.Height * scale + 0.5f));
        var (upper, lower) = (new uint[png.Width], new uint[png.Width]);
        for (int y = 0, rowsRead = 0; y < bitmap.Height; y++)
        {
            if (scale == 1)
            {
                Premultiply(png.Next(), bitmap.Row(y));
                continue;
            }
            var place = PlaceOf(y, png.Height, bitmap.Height);
            for (; rowsRead < (place >> 16) + 2; rowsRead++)
            {
                (upper, lower) = (lower, upper);
                Premultiply(png.Next(), lower);
            }
            Shrink(upper, lower, (uint)place >> 8 & 0xFF, bitmap.Row(y));
        }
        return bitmap;
    }

    public Span<uint> Row(int y) => Pixels.Slice(y * Width, Width);

    public void Dispose() => SystemMemory.Give(_memory, (nuint)width * (nuint)height * sizeof(uint));

    public Bitmap Halved()
    {
        var half = new Bitmap(Width / 2, Height / 2);
        for (var y = 0; y < half.Height; y++)
            Shrink(Row(2 * y), Row(2 * y + 1), 128, half.Row(y));
        return half;
    }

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

    /// <summary>Where the middle of a pixel lies among more pixels, in 65536ths of one.</summary>
    static int PlaceOf(int index, int from, int to) => (int)(((2L * index + 1) * from - to) * 32768 / to);

    static void Shrink(ReadOnlySpan<uint> upper, ReadOnlySpan<uint> lower, uint down, Span<uint> result)
    {
        var (place, step) = (PlaceOf(0, upper.Length, result.Length), (upper.Length << 16) / result.Length);
        for (var x = 0; x < result.Length; x++, place += step)
        {
            var (left, across) = (place >> 16, (uint)place >> 8 & 0xFF);
            result[x] = Mix(Mix(upper[left], upper[left + 1], across), Mix(lower[left], lower[left + 1], across), down);
        }
    }

    /// <summary>So many 256ths of the way from one colour to another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Mix(uint from, uint to, uint part)
    {
        const uint Rounding = 0x00800080;
        var redBlue = (from & Pair) * (256 - part) + (to & Pair) * part + Rounding;
        var greenAlpha = (from >> 8 & Pair) * (256 - part) + (to >> 8 & Pair) * part + Rounding;
        return redBlue >> 8 & Pair | greenAlpha & ~Pair;
    }
}
