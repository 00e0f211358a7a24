using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quelvaris.Desktop.OpenGl;
using SkiaSharp;

namespace Quelvaris.Desktop.Baking;

/// <summary>
/// A bitmap in a fraction of its size, which unpacks about as fast as memory is copied. Vector art mostly repeats the pixel
/// above or the one before, so each row is a list of runs: a word with the kind and the length, then any new pixels.
/// </summary>
internal sealed class PackedBitmap
{
    private const int KindBits = 2;
    private const int ShortestRepeat = 3;
    private const int BandPixels = 1 << 16;

    private readonly uint[] words;

    public PackedBitmap(SKBitmap bitmap)
    {
        (Width, Height) = (bitmap.Width, bitmap.Height);
        ReadOnlySpan<uint> pixels = bitmap.Words();

        // No row grows by more than one word, and the pages of this buffer that stay unused cost nothing.
        using var buffer = SKData.Create((long)(Width + 1) * Height * sizeof(uint));
        Span<uint> packed = MemoryMarshal.Cast<byte, uint>(buffer.Span);
        int length = 0;
        for (int y = 0; y < Height; y++)
            length += Pack(pixels.Slice(y * Width, Width), y == 0 ? [] : pixels.Slice((y - 1) * Width, Width), packed[length..]);
        words = [.. packed[..length]];
    }

    private enum Kind
    {
        New,
        LikeAbove,
        LikeBefore,
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Hands out the pixels a band of whole rows at a time, with the number of the band's first row.</summary>
    public void Unpack(Action<ReadOnlySpan<uint>, int> take)
    {
        uint[] band = ArrayPool<uint>.Shared.Rent(BandPixels);
        int bandRows = BandPixels / Width;
        Span<uint> above = [];
        for (int top = 0, position = 0; top < Height; top += bandRows)
        {
            int rows = Math.Min(bandRows, Height - top);
            for (int y = 0; y < rows; y++)
            {
                Span<uint> row = band.AsSpan(y * Width, Width);
                UnpackRow(ref position, above, row);
                above = row;
            }

            take(band.AsSpan(0, rows * Width), top);
        }

        ArrayPool<uint>.Shared.Return(band);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void UnpackRow(ref int position, ReadOnlySpan<uint> above, Span<uint> row)
    {
        for (int x = 0, length; x < Width; x += length)
        {
            uint run = words[position++];
            length = (int)(run >> KindBits);
            switch ((Kind)(run & ((1 << KindBits) - 1)))
            {
                case Kind.LikeAbove:
                    above.Slice(x, length).CopyTo(row[x..]);
                    break;
                case Kind.LikeBefore:
                    row.Slice(x, length).Fill(row[x - 1]);
                    break;
                default:
                    words.AsSpan(position, length).CopyTo(row[x..]);
                    position += length;
                    break;
            }
        }
    }

    private static uint Run(Kind kind, int length) => (uint)(length << KindBits) | (uint)kind;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Pack(ReadOnlySpan<uint> row, ReadOnlySpan<uint> above, Span<uint> packed)
    {
        int written = 0;
        int newPixels = 0;
        for (int x = 0; x < row.Length;)
        {
            int likeAbove = above.IsEmpty || row[x] != above[x] ? 0 : row[x..].CommonPrefixLength(above[x..]);
            int likeBefore = x == 0 || row[x] != row[x - 1] ? 0 : row[x..].CommonPrefixLength(row[(x - 1)..]);
            if (Math.Max(likeAbove, likeBefore) is >= ShortestRepeat and int length)
            {
                packed[written++] = Run(length == likeAbove ? Kind.LikeAbove : Kind.LikeBefore, length);
                (x, newPixels) = (x + length, 0);
                continue;
            }

            if (newPixels++ == 0)
                written++;
            packed[written - newPixels] = Run(Kind.New, newPixels);
            packed[written++] = row[x++];
        }

        return written;
    }
}
