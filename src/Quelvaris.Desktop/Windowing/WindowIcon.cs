/*
 * Painting starts on a pool thread as soon as the object is made, so PutOn waits only for what is
 * left of it before it converts the pixels and hands them to SDL.
 */
using Quelvaris.Desktop.Baking;
using Quelvaris.Desktop.Devices;
using Quelvaris.Engine.Assets;
using SkiaSharp;

namespace Quelvaris.Desktop.Windowing;

/// <summary>The window's icon, which is painted in the background while the window opens.</summary>
internal sealed class WindowIcon(ContentFolder content)
{
    private const int Side = 128;
    private const int BitsPerPixel = 32;

    private readonly Task<SKBitmap> painting =
        Task.Run(() => BakedPixels.Paint(new ArtLibrary(content, null).Get("ui/app-icon"), Side, Side));

    /// <summary>
    /// Call this once: it disposes the bitmap that the finished task holds. A failure of the
    /// background painting is thrown here.
    /// </summary>
    public void PutOn(nint window)
    {
        using SKBitmap painted = painting.GetAwaiter().GetResult();
        using SKPixmap premultiplied = painted.PeekPixels();
        using var straight = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        premultiplied.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        // The surface gets a pointer into straight, which is disposed only after the surface is
        // freed.
        nint surface = Sdl.CreateSurface(straight.GetPixels(), Side, Side, BitsPerPixel, straight.RowBytes, Sdl.Rgba32);
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}
