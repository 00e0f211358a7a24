using System.Buffers.Binary;
using Quelvaris.Engine.Audio;

namespace Quelvaris.Workbench.Sounds;

/// <summary>Writes a synthesized sound as a plain 16-bit PCM WAV file, for measuring and hearing it outside the game.</summary>
internal static class WaveFile
{
    private const int HeaderBytes = 44;
    private const int FormatChunkBytes = 16;
    private const short Pcm = 1;
    private const short BitsPerSample = 16;

    public static void Write(Waveform waveform, Stream output)
    {
        int dataBytes = waveform.Bytes.Length;
        const int bytesPerFrame = Waveform.Sides * (BitsPerSample / 8);
        Span<byte> header = stackalloc byte[HeaderBytes];
        "RIFF"u8.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], HeaderBytes - 8 + dataBytes);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], FormatChunkBytes);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], Pcm);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], Waveform.Sides);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], Waveform.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], Waveform.SampleRate * bytesPerFrame);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], bytesPerFrame);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], BitsPerSample);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
        output.Write(header);

        // The samples lie in the machine's order, which on every machine that the game runs on is the file's little-endian one.
        output.Write(waveform.Bytes);
    }
}
