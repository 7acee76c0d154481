using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Cardmeadow.Engine;

/// <summary>A WAV file as the bake writes it: a plain header, then 16-bit stereo. It is played in place.</summary>
public sealed class Wave(byte[] file)
{
    const int HeaderLength = 44;
    const int SampleRateOffset = 24;

    internal static readonly Wave Empty = new(new byte[HeaderLength]);

    public int SampleRate { get; } = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(SampleRateOffset));

    /// <summary>Left and right by turns.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderLength));
    public int Frames => Samples.Length / 2;
    public float Seconds => Frames == 0 ? 0 : (float)Frames / SampleRate;

    /// <summary>Null unless the bytes are such a file.</summary>
    public static Wave? Parse(byte[]? file) =>
        file is { Length: >= HeaderLength }
        && file.AsSpan().StartsWith("RIFF"u8)
        && new Wave(file) is { SampleRate: > 0 } wave
            ? wave
            : null;
}
