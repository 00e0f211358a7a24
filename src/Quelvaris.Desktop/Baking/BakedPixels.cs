/*
 * Turns a picture's SVG markup into pixels and keeps them as a packed copy with an ink map. Of
 * picks the size, has Paint draw a temporary bitmap, and condenses that. Each Paint makes its own
 * document and canvas.
 */
using System.Xml;
using Quelvaris.Desktop.OpenGl;
using Quelvaris.Engine.Assets;
using SkiaSharp;

namespace Quelvaris.Desktop.Baking;

/// <summary>A picture turned into pixels, which any thread can do.</summary>
internal sealed record BakedPixels(PackedBitmap Bitmap, InkMap Ink)
{
    private const int LongestSide = 8192;

    /// <summary>Bakes a picture for a window with this many pixels to the design pixel.</summary>
    public static BakedPixels Of(Picture picture, float scale)
    {
        // Bounds of 100 by 50 at detail 1 and scale 1.5 give 150 by 75. Each side is clamped
        // alone, so a clamped picture changes its proportions.
        var size = Vector2.Clamp(
            Vector2.Round(picture.Bounds.Size * picture.Detail * scale),
            new Vector2(Texture.ShortestSide),
            new Vector2(LongestSide));
        using SKBitmap bitmap = Paint(picture, (int)size.X, (int)size.Y);
        return new BakedPixels(new PackedBitmap(bitmap), new InkMap(bitmap));
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose of it.
    /// </summary>
    public static SKBitmap Paint(Picture picture, int width, int height)
    {
        SKBitmap bitmap = Pixels.Blank(width, height);
        using var canvas = new SKCanvas(bitmap);
        // Points are moved first and scaled after, so Bounds.Min lands on pixel (0, 0).
        canvas.Scale(width / picture.Bounds.Width, height / picture.Bounds.Height);
        canvas.Translate(-picture.Bounds.Min);
        try
        {
            using var document = new SvgDocument(picture.Markup());
            new SvgPainter(document, canvas).Paint(document.Root, new SvgStyle());
            return bitmap;
        }
        catch (Exception error) when (error is XmlException or FormatException or InvalidDataException)
        {
            throw new ContentException($"art/{picture.Key}.svg", error.Message, error);
        }
    }
}
