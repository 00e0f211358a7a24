using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Quelvaris.Desktop.Rendering;

/// <summary>
/// A baked picture on the graphics device. Mipmaps are slow to sample and soften the look, so they are kept apart from
/// the full size and used only when the picture is shown much smaller.
/// </summary>
internal sealed class PictureTextures : IDisposable
{
    /// <summary>Up to this many texels to the pixel, plain bilinear sampling does not shimmer.</summary>
    private const float MostTexelsPerPixel = 3;

    private readonly Texture2D full;
    private readonly Texture2D reduced;

    public PictureTextures(GraphicsDevice device, BakedPixels pixels)
    {
        IReadOnlyList<SKBitmap> levels = pixels.Levels;
        IsOpaque = pixels.IsOpaque;
        full = new Texture2D(device, levels[0].Width, levels[0].Height);
        full.Write(levels[0]);
        reduced = new Texture2D(device, levels[1].Width, levels[1].Height, mipmap: true, SurfaceFormat.Color);
        for (int level = 1; level < levels.Count; level++)
            reduced.Write(levels[level], level - 1);
    }

    public bool IsOpaque { get; }

    /// <summary>The texture for showing the whole picture on an area of this many pixels.</summary>
    public Texture2D For(float shownArea) => full.Width * full.Height > shownArea * MostTexelsPerPixel ? reduced : full;

    public void Dispose()
    {
        full.Dispose();
        reduced.Dispose();
    }
}
