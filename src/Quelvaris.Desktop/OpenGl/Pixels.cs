using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quelvaris.Desktop.OpenGl;

/// <summary>The one pixel format that Skia and the graphics device share: BGRA with premultiplied alpha.</summary>
internal static class Pixels
{
    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        bitmap.GetPixelSpan().Clear();
        return bitmap;
    }

    /// <summary>The pixels row after row, each with its alpha in the highest byte.</summary>
    public static ReadOnlySpan<uint> Words(this SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
}
