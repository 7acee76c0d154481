using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Cardmeadow.Desktop;

/// <summary>
/// Reads the bake's PNGs, which are 8-bit RGBA, a row at a time. An image library holds a page in memory several times
/// over at its full size, when most windows only need a quarter of it.
/// </summary>
sealed unsafe class PngRows : IDisposable
{
    const int PixelBytes = 4;

    /// <summary>Native, for the same reason as a <see cref="Bitmap"/>.</summary>
    readonly byte* _file;
    readonly nuint _fileSize;
    readonly ZLibStream _data;

    // Each starts with a pixel of zeros, which is what the filters expect to the left of the picture.
    byte[] _row;
    byte[] _above;

    public PngRows(Stream stream)
    {
        _fileSize = (nuint)stream.Length;
        _file = (byte*)SystemMemory.Take(_fileSize);
        try
        {
            var file = new Span<byte>(_file, (int)stream.Length);
            stream.ReadExactly(file);
            if (file.Length < 33 || !file[12..].StartsWith("IHDR"u8) || file[24..29] is not [8, 6, 0, 0, 0])
                throw new InvalidDataException("A page must be a PNG of 8-bit RGBA that is not interlaced.");
            Width = BinaryPrimitives.ReadInt32BigEndian(file[16..]);
            Height = BinaryPrimitives.ReadInt32BigEndian(file[20..]);
            _row = new byte[(Width + 1) * PixelBytes];
            _above = new byte[_row.Length];
            _data = new ZLibStream(new UnmanagedMemoryStream(_file, GatherData(file)), CompressionMode.Decompress);
        }
        catch
        {
            // Nobody will dispose of what was never made.
            SystemMemory.Give(_file, _fileSize);
            throw;
        }
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The next row, with straight alpha. It is good until the next call.</summary>
    public ReadOnlySpan<uint> Next()
    {
        (_row, _above) = (_above, _row);
        _data.ReadExactly(_row.AsSpan(PixelBytes - 1));
        var filter = _row[PixelBytes - 1];
        _row[PixelBytes - 1] = 0;
        var pixels = MemoryMarshal.Cast<byte, uint>(_row.AsSpan(PixelBytes));
        if (filter == 1)
            AddLeft(pixels);
        else if (filter != 0)
            AddPrediction(filter, _row, _above);
        return pixels;
    }

    public void Dispose()
    {
        _data.Dispose();
        SystemMemory.Give(_file, _fileSize);
    }

    /// <summary>Moves the contents of the data chunks together to the front, and returns their length.</summary>
    static int GatherData(Span<byte> file)
    {
        var gathered = 0;
        for (var at = 8; at < file.Length; )
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file[at..]);
            if (file[(at + 4)..].StartsWith("IDAT"u8))
            {
                file.Slice(at + 8, length).CopyTo(file[gathered..]);
                gathered += length;
            }
            at += length + 12;
        }
        return gathered;
    }

    /// <summary>The filter that the bake asks for, on four channels at once without carries between them.</summary>
    static void AddLeft(Span<uint> pixels)
    {
        const uint TopBits = 0x80808080;
        var left = 0u;
        foreach (ref var pixel in pixels)
            pixel = left = ((pixel & ~TopBits) + (left & ~TopBits)) ^ ((pixel ^ left) & TopBits);
    }

    static void AddPrediction(byte filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        for (var i = PixelBytes; i < row.Length; i++)
        {
            var (left, up, corner) = (row[i - PixelBytes], above[i], above[i - PixelBytes]);
            row[i] += filter switch
            {
                2 => up,
                3 => (byte)((left + up) / 2),
                _ => Paeth(left, up, corner),
            };
        }
    }

    static byte Paeth(byte left, byte up, byte corner)
    {
        var (toLeft, toUp, toCorner) = (
            Math.Abs(up - corner),
            Math.Abs(left - corner),
            Math.Abs(left + up - 2 * corner)
        );
        return toLeft <= toUp && toLeft <= toCorner ? left
            : toUp <= toCorner ? up
            : corner;
    }
}
