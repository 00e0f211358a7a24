using System.Runtime.CompilerServices;
using Quelvaris.Desktop.OpenGl;
using Quelvaris.Engine.Drawing;
using SkiaSharp;

namespace Quelvaris.Desktop.Baking;

/// <summary>The <see cref="Ink"/> of a baked picture, block by block.</summary>
internal sealed class InkMap
{
    private const int BlockSide = 8;
    private const uint FullAlpha = 0xFF000000;

    /// <summary>Clear and solid, one bit each of <see cref="Ink"/>.</summary>
    private const int Kinds = 2;

    private readonly Vector2 size;
    private readonly int columns;
    private readonly int[][] sums;

    /// <summary>Surveys the picture where it is baked, so that no frame waits for it.</summary>
    public InkMap(SKBitmap bitmap)
    {
        (int width, int height) = (bitmap.Width, bitmap.Height);
        size = new Vector2(width, height);
        columns = ((width - 1) / BlockSide) + 1;
        var blocks = new Ink[columns * (((height - 1) / BlockSide) + 1)];
        ReadOnlySpan<uint> pixels = bitmap.Words();
        for (int y = 0; y < height; y++)
            Survey(pixels.Slice(y * width, width), blocks.AsSpan(y / BlockSide * columns, columns));
        sums = Sums(blocks);
    }

    /// <summary>The ink of all texels that are sampled to draw a part of the picture, given in fractions.</summary>
    public Ink Within(Rect part)
    {
        Vector2 last = size - Vector2.One;
        Vector2 min = Vector2.ClampNative((part.Min * size) - Vector2.One, Vector2.Zero, last) / BlockSide;
        Vector2 max = Vector2.ClampNative((part.Max * size) + Vector2.One, Vector2.Zero, last) / BlockSide;
        (int left, int top, int right, int bottom) = ((int)min.X, (int)min.Y, (int)max.X + 1, (int)max.Y + 1);
        Ink ink = default;
        for (int kind = 0; kind < Kinds; kind++)
        {
            int[] counts = sums[kind];
            int count = counts[At(bottom, right)] - counts[At(top, right)] - counts[At(bottom, left)] + counts[At(top, left)];
            if (count > 0)
                ink |= (Ink)(1 << kind);
        }

        return ink;
    }

    /// <summary>
    /// For each kind of ink, how many blocks above and to the left of each corner have it, so that a part of any size
    /// costs four lookups; the trimmer asks this of every cell of every large picture in every frame.
    /// </summary>
    private int[][] Sums(Ink[] blocks)
    {
        int rows = blocks.Length / columns;
        int[][] counts = [.. Enumerable.Range(0, Kinds).Select(_ => new int[(rows + 1) * (columns + 1)])];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                for (int kind = 0; kind < Kinds; kind++)
                {
                    int has = ((int)blocks[(row * columns) + column] >> kind) & 1;
                    counts[kind][At(row + 1, column + 1)] = has + counts[kind][At(row, column + 1)]
                        + counts[kind][At(row + 1, column)] - counts[kind][At(row, column)];
                }
            }
        }

        return counts;
    }

    private int At(int row, int column) => (row * (columns + 1)) + column;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Survey(ReadOnlySpan<uint> row, Span<Ink> blocks)
    {
        for (int column = 0; column < blocks.Length; column++)
        {
            uint any = 0;
            uint all = FullAlpha;
            foreach (uint pixel in row[(column * BlockSide)..Math.Min(row.Length, (column + 1) * BlockSide)])
                (any, all) = (any | pixel, all & pixel);
            blocks[column] |= any == 0 ? Ink.Clear : all == FullAlpha ? Ink.Solid : Ink.Mixed;
        }
    }
}
