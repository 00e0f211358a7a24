using SkiaSharp;

namespace Quelvaris.Desktop.OpenGl;

/// <summary>The one pixel format that Skia and the graphics device share: BGRA with premultiplied alpha.</summary>
internal static class Pixels
{
    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
