using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quelvaris.Desktop.OpenGl;
using SkiaSharp;

namespace Quelvaris.Desktop.Baking;

/// <summary>
/// A bitmap in a fraction of its size, which unpacks in a moment. Vector art mostly repeats the pixel above or the one
/// before, or differs from it by a shade, so each row is a list of one-byte steps: a <see cref="Step"/> and six bits for it.
/// </summary>
internal sealed class PackedBitmap
{
    private const int DetailBits = 6;
    private const int DetailMask = (1 << DetailBits) - 1;
    private const int BandPixels = 1 << 16;

    /// <summary>Added to the difference of two pixels, this leaves a shade in the two lowest bits of each colour.</summary>
    private const uint ShadeBias = 0x020202;
    private const uint ShadeBits = 0x030303;

    /// <summary>This many pixels are unpacked a band on each spare core, as a whole screen's backdrop takes milliseconds.</summary>
    private const int MostPixelsUnpackedAlone = 1 << 18;

    private readonly byte[] steps;

    /// <summary>Where each band's steps start. A band's first row refers to no row above, so that bands unpack apart.</summary>
    private readonly int[] bandStarts;

    public PackedBitmap(SKBitmap bitmap)
    {
        (Width, Height) = (bitmap.Width, bitmap.Height);
        ReadOnlySpan<uint> pixels = bitmap.Words();
        BandRows = Math.Max(1, BandPixels / Width);
        bandStarts = new int[(Height + BandRows - 1) / BandRows];

        // This is room for the worst case, but the pages that stay unused cost nothing.
        using var buffer = SKData.Create((long)pixels.Length * (1 + sizeof(uint)));
        Span<byte> packed = buffer.Span;
        int length = 0;
        for (int y = 0; y < Height; y++)
        {
            bool startsBand = y % BandRows == 0;
            if (startsBand)
                bandStarts[y / BandRows] = length;
            length += Pack(pixels.Slice(y * Width, Width), startsBand ? [] : pixels.Slice((y - 1) * Width, Width), packed[length..]);
        }

        steps = [.. packed[..length]];
    }

    private enum Step
    {
        /// <summary>A number of pixels like those above them.</summary>
        LikeAbove,

        /// <summary>A number of pixels like the one before them.</summary>
        LikeBefore,

        /// <summary>One pixel that differs from the one before by a shade.</summary>
        Shaded,

        /// <summary>One pixel, which follows in full.</summary>
        New,
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>How many rows a band has; the last one may have fewer.</summary>
    public int BandRows { get; }

    /// <summary>The bands, each of which unpacks on its own.</summary>
    public int Bands => bandStarts.Length;

    /// <summary>Hands out all the pixels, in bands of whole rows, as <see cref="Unpack(Action{ReadOnlySpan{uint}, int}, int, int)"/>.</summary>
    public void Unpack(Action<ReadOnlySpan<uint>, int> take) => Unpack(take, 0, Bands);

    /// <summary>
    /// Hands out the pixels of some bands, with the number of each handful's first row: many pixels all at once, unpacked a
    /// band on each spare core, and a few a band at a time.
    /// </summary>
    public unsafe void Unpack(Action<ReadOnlySpan<uint>, int> take, int firstBand, int bands)
    {
        int top = firstBand * BandRows;
        int pixels = (Math.Min(Height, (firstBand + bands) * BandRows) - top) * Width;
        if (pixels <= MostPixelsUnpackedAlone)
        {
            uint[] band = ArrayPool<uint>.Shared.Rent(BandRows * Width);
            for (int index = firstBand; index < firstBand + bands; index++)
                take(band.AsSpan(0, UnpackBand(index, band)), index * BandRows);
            ArrayPool<uint>.Shared.Return(band);
            return;
        }

        // A pool would keep a buffer of every large size for good, some tens of megabytes.
        nint whole = (nint)NativeMemory.Alloc((nuint)pixels, sizeof(uint));
        try
        {
            Parallel.For(firstBand, firstBand + bands, FrameThreads.Options, index =>
            {
                int offset = (index * BandRows) - top;
                UnpackBand(index, new Span<uint>((uint*)whole + (offset * Width), Math.Min(BandRows, Height - offset - top) * Width));
            });
            take(new ReadOnlySpan<uint>((void*)whole, pixels), top);
        }
        finally
        {
            NativeMemory.Free((void*)whole);
        }
    }

    /// <summary>Unpacks a band into the start of a buffer, and tells how many pixels it has.</summary>
    private int UnpackBand(int band, Span<uint> into)
    {
        int rows = Math.Min(BandRows, Height - (band * BandRows));
        int position = bandStarts[band];
        Span<uint> above = [];
        for (int y = 0; y < rows; y++)
        {
            Span<uint> row = into.Slice(y * Width, Width);
            position = UnpackRow(position, above, row);
            above = row;
        }

        return rows * Width;
    }

    private static byte Code(Step step, int detail = 0) => (byte)(((int)step << DetailBits) | detail);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Pack(ReadOnlySpan<uint> row, ReadOnlySpan<uint> above, Span<byte> packed)
    {
        int written = 0;
        for (int x = 0, length; x < row.Length; x += Math.Max(1, length))
        {
            ReadOnlySpan<uint> ahead = row.Slice(x, Math.Min(DetailMask, row.Length - x));
            uint before = x == 0 ? 0 : row[x - 1];
            int likeAbove = above.IsEmpty || ahead[0] != above[x] ? 0 : ahead.CommonPrefixLength(above[x..]);
            int likeBefore = x == 0 || ahead[0] != before ? 0 : ahead.CommonPrefixLength(row[(x - 1)..]);
            uint shade = ahead[0] - before + ShadeBias;
            length = Math.Max(likeAbove, likeBefore);
            if (length > 0)
            {
                packed[written++] = Code(length == likeAbove ? Step.LikeAbove : Step.LikeBefore, length);
            }
            else if ((shade & ~ShadeBits) == 0)
            {
                packed[written++] = Code(Step.Shaded, (int)(shade | (shade >> 6) | (shade >> 12)) & DetailMask);
            }
            else
            {
                packed[written++] = Code(Step.New);
                MemoryMarshal.Write(packed[written..], ahead[0]);
                written += sizeof(uint);
            }
        }

        return written;
    }

    /// <summary>Unpacks the row whose steps start at a position, and tells where those of the next row start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int UnpackRow(int position, ReadOnlySpan<uint> above, Span<uint> row)
    {
        for (int x = 0; x < row.Length;)
        {
            int detail = steps[position] & DetailMask;
            uint before = x == 0 ? 0 : row[x - 1];
            switch ((Step)(steps[position++] >> DetailBits))
            {
                case Step.LikeAbove:
                    above.Slice(x, detail).CopyTo(row[x..]);
                    x += detail;
                    break;
                case Step.LikeBefore:
                    row.Slice(x, detail).Fill(before);
                    x += detail;
                    break;
                case Step.Shaded:
                    row[x++] = before + ((uint)(detail | (detail << 6) | (detail << 12)) & ShadeBits) - ShadeBias;
                    break;
                default:
                    row[x++] = MemoryMarshal.Read<uint>(steps.AsSpan(position));
                    position += sizeof(uint);
                    break;
            }
        }

        return position;
    }
}
