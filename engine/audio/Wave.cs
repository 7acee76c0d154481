using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Cardmeadow.Engine;

/// <summary>
/// A WAV file as the bake writes it: a plain header, then 16-bit stereo. Only the stretch that is being played is in
/// memory, so it is for one thread at a time.
/// </summary>
public sealed class Wave
{
    const int HeaderLength = 44;
    const int SampleRateOffset = 24;
    const int FrameBytes = 2 * sizeof(short);
    const int StretchFrames = 4096;

    /// <summary>Interpolation goes back a few frames at every step.</summary>
    const int LookBack = 4;

    internal static readonly Wave Empty = new(new MemoryStream(new byte[HeaderLength]), 0);

    readonly Stream _file;
    readonly short[] _stretch = new short[2 * StretchFrames];
    int _first = -StretchFrames;

    Wave(Stream file, int sampleRate) =>
        (_file, SampleRate, Frames) = (file, sampleRate, (int)(file.Length - HeaderLength) / FrameBytes);

    public int SampleRate { get; }
    public int Frames { get; }
    public float Seconds => Frames == 0 ? 0 : (float)Frames / SampleRate;

    /// <summary>The left and the right sample.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            if ((uint)(frame - _first) >= StretchFrames)
                ReadFrom(Math.Max(0, frame - LookBack));
            var at = 2 * (frame - _first);
            return new(_stretch[at], _stretch[at + 1]);
        }
    }

    /// <summary>Null unless it is such a file. The wave keeps the stream.</summary>
    public static Wave? Open(Stream? file)
    {
        Span<byte> header = stackalloc byte[HeaderLength];
        if (
            file?.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) == HeaderLength
            && header.StartsWith("RIFF"u8)
            && BinaryPrimitives.ReadInt32LittleEndian(header[SampleRateOffset..]) is > 0 and var sampleRate
        )
        {
            // Once through, so that the system has it at hand and the mixer does not wait for the disk.
            file.CopyTo(Stream.Null);
            return new(file, sampleRate);
        }
        file?.Dispose();
        return null;
    }

    void ReadFrom(int first)
    {
        _first = first;
        var bytes = MemoryMarshal.AsBytes(_stretch.AsSpan());
        try
        {
            _file.Position = HeaderLength + first * FrameBytes;
            _file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        }
        catch (IOException)
        {
            // A drive that has gone away is no reason to end the game from the sound device's thread.
            bytes.Clear();
        }
    }
}
