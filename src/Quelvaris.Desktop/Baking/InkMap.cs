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

    private readonly Vector2 size;
    private readonly int columns;
    private readonly Ink[] blocks;

    public InkMap(SKBitmap bitmap)
    {
        (int width, int height) = (bitmap.Width, bitmap.Height);
        size = new Vector2(width, height);
        columns = ((width - 1) / BlockSide) + 1;
        blocks = new Ink[columns * (((height - 1) / BlockSide) + 1)];
        ReadOnlySpan<uint> pixels = bitmap.Words();
        for (int y = 0; y < height; y++)
            Survey(pixels.Slice(y * width, width), blocks.AsSpan(y / BlockSide * columns, columns));
    }

    /// <summary>The ink of all texels that are sampled to draw a part of the picture, given in fractions.</summary>
    public Ink Within(Rect part)
    {
        Vector2 last = size - Vector2.One;
        Vector2 min = Vector2.ClampNative((part.Min * size) - Vector2.One, Vector2.Zero, last) / BlockSide;
        Vector2 max = Vector2.ClampNative((part.Max * size) + Vector2.One, Vector2.Zero, last) / BlockSide;
        Ink ink = default;
        for (int row = (int)min.Y; row <= (int)max.Y && ink != Ink.Mixed; row++)
        {
            for (int column = (int)min.X; column <= (int)max.X; column++)
                ink |= blocks[(row * columns) + column];
        }

        return ink;
    }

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
