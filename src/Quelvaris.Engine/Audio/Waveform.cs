using System.Runtime.InteropServices;

namespace Quelvaris.Engine.Audio;

/// <summary>A synthesized sound: 16-bit stereo samples, left and right in turn.</summary>
public sealed class Waveform(int frames)
{
    public const int SampleRate = 32000;
    public const int Sides = 2;

    public byte[] Bytes { get; } = new byte[frames * Sides * sizeof(short)];

    public Span<short> Samples => MemoryMarshal.Cast<byte, short>(Bytes.AsSpan());

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);
}
