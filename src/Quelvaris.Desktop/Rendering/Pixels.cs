using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Quelvaris.Desktop.Rendering;

/// <summary>The one pixel format that Skia and the graphics device share: RGBA with premultiplied alpha.</summary>
internal static class Pixels
{
    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>The next smaller mipmap level.</summary>
    public static SKBitmap Halved(this SKBitmap bitmap) => bitmap.Resize(
        bitmap.Info.WithSize(Math.Max(1, bitmap.Width / 2), Math.Max(1, bitmap.Height / 2)),
        new SKSamplingOptions(SKFilterMode.Linear));

    /// <summary>Copies a bitmap into a texture, with its top left corner at the given texel.</summary>
    public static void Write(this Texture2D texture, SKBitmap bitmap, int level = 0, int x = 0, int y = 0)
    {
        // Bands keep the managed copy small however large the picture is.
        const int BandBytes = 1 << 18;
        int bandRows = Math.Max(1, BandBytes / bitmap.RowBytes);
        byte[] band = ArrayPool<byte>.Shared.Rent(BandBytes);
        for (int top = 0; top < bitmap.Height; top += bandRows)
        {
            int rows = Math.Min(bandRows, bitmap.Height - top);
            int length = rows * bitmap.RowBytes;
            bitmap.GetPixelSpan().Slice(top * bitmap.RowBytes, length).CopyTo(band);
            texture.SetData(level, new Xna.Rectangle(x, y + top, bitmap.Width, rows), band, 0, length);
        }

        ArrayPool<byte>.Shared.Return(band);
    }
}
