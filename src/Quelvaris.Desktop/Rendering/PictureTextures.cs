using Quelvaris.Desktop.Baking;
using Quelvaris.Desktop.OpenGl;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Desktop.Rendering;

/// <summary>
/// A baked picture on the graphics device. Mipmaps are slow to sample, soften the look and cost a third more memory, so
/// a picture is halved only once it is really shown much smaller, and one size serves a whole run of triangles.
/// </summary>
internal sealed class PictureTextures : IDisposable
{
    /// <summary>Up to this many texels to the pixel, plain bilinear sampling does not shimmer.</summary>
    private const float MostTexelsPerPixel = 3;

    /// <summary>A picture that dwindles to less is not worth another size.</summary>
    private const int FewestTexels = 16 * 16;

    /// <summary>Larger pictures are small only for the moment in which they pop up, and halving them would stall it.</summary>
    private const int MostTexelsToHalve = 320 * 320;

    private readonly List<Texture> sizes;
    private readonly InkMap ink;

    public PictureTextures(BakedPixels pixels)
    {
        sizes = [new Texture(pixels.Bitmap.Width, pixels.Bitmap.Height)];
        pixels.Bitmap.Unpack(sizes[0].WriteRows);
        ink = pixels.Ink;
    }

    /// <summary>How many texels the full size has.</summary>
    public int Texels => sizes[0].Width * sizes[0].Height;

    /// <summary>The brush for showing the whole picture on an area of this many pixels.</summary>
    public Brush BrushFor(float shownArea, Rect clip)
    {
        float mostTexels = MathF.Max(shownArea * MostTexelsPerPixel, FewestTexels);
        int size = 0;
        while (Texels <= MostTexelsToHalve && sizes[size].Width * sizes[size].Height > mostTexels)
        {
            if (++size == sizes.Count)
                sizes.Add(sizes[^1].Halved());
        }

        return new Brush(sizes[size], clip) { Ink = size == 0 ? ink : null };
    }

    public void Dispose() => sizes.ForEach(texture => texture.Dispose());
}
