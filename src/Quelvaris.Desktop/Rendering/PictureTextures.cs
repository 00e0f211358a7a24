using System.Buffers;
using System.Runtime.InteropServices;
using Quelvaris.Desktop.Baking;
using Quelvaris.Desktop.OpenGl;
using Quelvaris.Engine.Drawing;
using SkiaSharp;

namespace Quelvaris.Desktop.Rendering;

/// <summary>
/// A baked picture on the graphics device. A large one has a texture of its own; a small one lies on the shared pages, so
/// that it is drawn together with the letters and small pictures around it. Mipmaps are slow to sample, soften the look and
/// cost a third more memory, so a small picture is halved only once it is really shown much smaller, and one size serves a
/// whole run of triangles.
/// </summary>
internal sealed class PictureTextures : IDisposable
{
    /// <summary>Larger pictures are small only for the moment in which they pop up, and halving them would stall it.</summary>
    public const int MostTexelsToHalve = 320 * 320;

    /// <summary>Up to this many texels to the pixel, plain bilinear sampling does not shimmer.</summary>
    private const float MostTexelsPerPixel = 3;

    /// <summary>A picture that dwindles to less is not worth another size.</summary>
    private const int FewestTexels = 16 * 16;

    /// <summary>
    /// A shared picture's edge is repeated around it, so that sampling at its rim finds what clamping would give, and never
    /// a neighbour.
    /// </summary>
    private const int Rim = 1;

    private readonly List<Size> sizes;
    private readonly BakedPixels pixels;
    private readonly SharedPages pages;
    private int bandsWritten;

    /// <summary>The next smaller size, while it is being made.</summary>
    private Task<RimmedPixels>? nextSize;

    private PictureTextures(BakedPixels pixels, SharedPages pages, Size full) =>
        (this.pixels, this.pages, sizes) = (pixels, pages, [full]);

    /// <summary>A small picture on the shared pages, or null while they are full, until the next frame.</summary>
    public static PictureTextures? OnPages(BakedPixels pixels, SharedPages pages)
    {
        using SKBitmap whole = Unpacked(pixels);
        return Share(whole, pages) is { } full
            ? new PictureTextures(pixels, pages, full) { bandsWritten = pixels.Bitmap.Bands }
            : null;
    }

    /// <summary>A large picture on a texture of its own, which may be written over several frames when it is not whole at once.</summary>
    /// <param name="spare">A texture of the same size to write over, instead of making one.</param>
    public static PictureTextures OnOwnTexture(BakedPixels pixels, SharedPages pages, bool isWhole = true, Texture? spare = null)
    {
        Texture texture = spare ?? new Texture(pixels.Bitmap.Width, pixels.Bitmap.Height);
        var textures = new PictureTextures(pixels, pages, new Size(texture, Rect.Unit, null));
        if (isWhole)
            textures.WriteMore(int.MaxValue);
        return textures;
    }

    /// <summary>How many texels the full size has.</summary>
    public int Texels => pixels.Bitmap.Width * pixels.Bitmap.Height;

    /// <summary>Whether all of the picture is on the device, so that it may be drawn.</summary>
    public bool IsWhole => bandsWritten == pixels.Bitmap.Bands;

    /// <summary>False once a shared page that holds a size of the picture has been cleared for other things.</summary>
    public bool IsCurrent => sizes.TrueForAll(size => size.Slot?.IsCurrent ?? true);

    /// <summary>Whether the picture lies on the shared pages, rather than on textures of its own.</summary>
    public bool IsShared => LiesOnPages(pixels);

    /// <summary>This picture's own texture, if it has one of the size that the other pixels need.</summary>
    public Texture? TextureFitting(BakedPixels other) =>
        !IsShared && (other.Bitmap.Width, other.Bitmap.Height) == (pixels.Bitmap.Width, pixels.Bitmap.Height)
            ? sizes[0].Texture
            : null;

    /// <summary>Whether pixels of this size go on the shared pages.</summary>
    public static bool LiesOnPages(BakedPixels pixels) =>
        pixels.Bitmap.Width * pixels.Bitmap.Height <= MostTexelsToHalve
        && Math.Max(pixels.Bitmap.Width, pixels.Bitmap.Height) <= SharedPages.PageSide - (2 * Rim);

    /// <summary>The brush for showing the whole picture on an area of this many pixels, and where on its texture it lies.</summary>
    /// <param name="mayWait">Whether a smaller size may be made in the background, the larger one standing in meanwhile.</param>
    public Brush BrushFor(float shownArea, Rect clip, bool mayWait, out Rect source)
    {
        float mostTexels = MathF.Max(shownArea * MostTexelsPerPixel, FewestTexels);
        int size = 0;
        while (IsShared && Halved(pixels.Bitmap.Width, size) * Halved(pixels.Bitmap.Height, size) > mostTexels)
        {
            if (size + 1 == sizes.Count && !TryAddSize(mayWait))
                break;
            size++;
        }

        (Texture texture, source, SharedSlot? slot) = sizes[size];
        if (slot is { } shared)
            pages.Touch(shared);

        // A shared page holds many pictures, so what the trimmer knows of one picture's ink cannot go with the page.
        return new Brush(texture, clip) { Ink = slot is null ? pixels.Ink : null };
    }

    /// <summary>Writes more of a picture that is not whole yet: at least one band, and no more bands than these texels fill.</summary>
    /// <returns>How many texels were written.</returns>
    public int WriteMore(int mostTexels)
    {
        PackedBitmap bitmap = pixels.Bitmap;
        int bands = Math.Clamp(mostTexels / (bitmap.BandRows * bitmap.Width), 1, bitmap.Bands - bandsWritten);
        bitmap.Unpack(sizes[0].Texture.WriteRows, bandsWritten, bands);
        bandsWritten += bands;
        return bands * bitmap.BandRows * bitmap.Width;
    }

    public void Dispose()
    {
        foreach (Size size in sizes)
        {
            if (size.Slot is null)
                size.Texture.Dispose();
        }
    }

    private static int Halved(int side, int times) => Math.Max(Texture.ShortestSide, side >> times);

    private static Span<uint> Words(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    private static SKBitmap Unpacked(BakedPixels pixels)
    {
        SKBitmap bitmap = Pixels.Blank(pixels.Bitmap.Width, pixels.Bitmap.Height);
        int width = bitmap.Width;
        pixels.Bitmap.Unpack((rows, top) => rows.CopyTo(Words(bitmap)[(top * width)..]));
        return bitmap;
    }

    /// <summary>
    /// Puts the next smaller size on the pages once it is made. Made on the spot, halving a few pictures that a screen shows
    /// small for the first time would cost its frame milliseconds. False while it is not ready, or while the pages are full
    /// until the next frame: the larger size stands in meanwhile.
    /// </summary>
    private bool TryAddSize(bool mayWait)
    {
        nextSize ??= StartHalving(pixels, sizes.Count, mayWait);
        if (!nextSize.IsCompleted || Put(nextSize.Result, pages) is not { } smaller)
            return false;
        nextSize.Result.Return();
        sizes.Add(smaller);
        nextSize = null;
        return true;
    }

    private static Task<RimmedPixels> StartHalving(BakedPixels pixels, int size, bool inBackground) =>
        inBackground ? FrameThreads.Run(() => Halve(pixels, size)) : Task.FromResult(Halve(pixels, size));

    /// <summary>Each size is made from the one before, since halving once at a time keeps the most detail.</summary>
    private static RimmedPixels Halve(BakedPixels pixels, int size)
    {
        using SKBitmap whole = Unpacked(pixels);
        SKBitmap larger = whole;
        for (int times = 1; times <= size; times++)
        {
            SKBitmap smaller = Pixels.Blank(Halved(whole.Width, times), Halved(whole.Height, times));
            larger.ScalePixels(smaller, new SKSamplingOptions(SKFilterMode.Linear));
            if (larger != whole)
                larger.Dispose();
            larger = smaller;
        }

        using (larger)
            return RimmedPixels.Of(larger);
    }

    private static Size? Share(SKBitmap bitmap, SharedPages pages)
    {
        var rimmed = RimmedPixels.Of(bitmap);
        Size? shared = Put(rimmed, pages);
        rimmed.Return();
        return shared;
    }

    private static Size? Put(RimmedPixels rimmed, SharedPages pages)
    {
        if (pages.Reserve(rimmed.Width, rimmed.Height) is not { } slot)
            return null;
        SharedPages.Write(slot, rimmed.Words.AsSpan(0, rimmed.Width * rimmed.Height), rimmed.Width);
        return new Size(slot.Page.Texture, slot.Source(new Rect(Rim, Rim, rimmed.Width - (2 * Rim), rimmed.Height - (2 * Rim))), slot);
    }

    /// <summary>One size of the picture: its texture, its part of that texture in fractions, and its slot if shared.</summary>
    private readonly record struct Size(Texture Texture, Rect Source, SharedSlot? Slot);

    /// <summary>
    /// A picture's pixels with their edge repeated around them, ready for a shared page, in a pooled buffer that goes back
    /// once they are on the page. One that is never put there is left to the collector.
    /// </summary>
    private sealed record RimmedPixels(uint[] Words, int Width, int Height)
    {
        public static RimmedPixels Of(SKBitmap bitmap)
        {
            (int width, int height) = (bitmap.Width, bitmap.Height);
            var rimmed = new RimmedPixels(
                ArrayPool<uint>.Shared.Rent((width + (2 * Rim)) * (height + (2 * Rim))), width + (2 * Rim), height + (2 * Rim));
            ReadOnlySpan<uint> from = bitmap.Words();
            for (int y = 0; y < rimmed.Height; y++)
            {
                ReadOnlySpan<uint> row = from.Slice(Math.Clamp(y - Rim, 0, height - 1) * width, width);
                Span<uint> rimmedRow = rimmed.Words.AsSpan(y * rimmed.Width, rimmed.Width);
                row.CopyTo(rimmedRow[Rim..]);
                rimmedRow[..Rim].Fill(row[0]);
                rimmedRow[(Rim + width)..].Fill(row[^1]);
            }

            return rimmed;
        }

        public void Return() => ArrayPool<uint>.Shared.Return(Words);
    }
}
