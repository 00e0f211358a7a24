/*
 * Rasterises a picture's SVG markup and derives the ink map from the resulting pixels. Of chooses
 * the size, and Paint parses the markup and stretches the drawing to fill it. The record owns its
 * bitmap, so its holder must dispose it.
 */
using System.Xml;
using Quelvaris.Desktop.OpenGl;
using Quelvaris.Engine.Assets;
using SkiaSharp;
using Svg.Skia;

namespace Quelvaris.Desktop.Rendering;

/// <summary>A picture turned into pixels, which any thread can do.</summary>
internal sealed record BakedPixels(SKBitmap Bitmap, InkMap Ink) : IDisposable
{
    private const int LongestSide = 8192;

    /// <summary>Bakes a picture for a window with this many pixels to the design pixel.</summary>
    public static BakedPixels Of(Picture picture, float scale)
    {
        // A side of 300 at detail 1 and scale 1.5 becomes 450 pixels. The sides are clamped
        // separately, so 10000 by 5000 becomes 8192 by 5000.
        Vector2 size = Vector2.Clamp(
            Vector2.Round(picture.Bounds.Size * picture.Detail * scale), new Vector2(Texture.ShortestSide), new Vector2(LongestSide));
        SKBitmap bitmap = Paint(picture, (int)size.X, (int)size.Y);
        return new BakedPixels(bitmap, new InkMap(bitmap));
    }

    public static SKBitmap Paint(Picture picture, int width, int height)
    {
        using var svg = new SKSvg();
        // The drawing belongs to svg, which must stay undisposed until DrawPicture is done.
        SKPicture drawing = Parse(svg, picture);
        SKBitmap bitmap = Pixels.Blank(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    public void Dispose() => Bitmap.Dispose();

    private static SKPicture Parse(SKSvg svg, Picture picture)
    {
        string file = $"art/{picture.Key}.svg";
        try
        {
            return svg.FromSvg(picture.Markup()) ?? throw new ContentException(file, "It draws nothing.");
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new ContentException(file, error.Message, error);
        }
    }
}
