using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Quelvaris.Desktop.Rendering;
using Quelvaris.Desktop.Windowing;
using Quelvaris.Engine.Drawing;
using SkiaSharp;

namespace Quelvaris.Workbench.Shots;

/// <summary>Turns draw lists into PNG files, with the game's renderer behind a window that is never shown.</summary>
internal sealed class Darkroom : IDisposable
{
    private const int QuickCompression = 3;

    private readonly Display display = Display.Open(() => new Display(waitsForMonitor: false));
    private readonly Proofreader proofreader = new();
    private readonly Renderer renderer;
    private readonly float scale;

    public Darkroom(float scale)
    {
        this.scale = scale;
        renderer = new Renderer(Repository.Content, new ArtBaker());
        renderer.Letterer.TextSet += proofreader.Check;
    }

    /// <summary>Saves the picture and tells what is wrong with its texts.</summary>
    public IEnumerable<string> Develop(DrawList list, Vector2 size, string path)
    {
        var surface = Vector2.Round(size * scale);
        using var target = new RenderTarget2D(display.GraphicsDevice, (int)surface.X, (int)surface.Y);
        proofreader.Faults.Clear();
        display.GraphicsDevice.SetRenderTarget(target);
        renderer.Render(list, new Letterbox(surface, size));
        display.GraphicsDevice.SetRenderTarget(null);
        renderer.Baker.ReleaseUnused();
        Save(target, path);
        return proofreader.Faults;
    }

    public void Dispose()
    {
        renderer.Dispose();
        display.Dispose();
    }

    private static void Save(Texture2D texture, string path)
    {
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        byte[] bytes = new byte[bitmap.ByteCount];
        texture.GetData(bytes);

        // OpenGL counts rows from the foot.
        for (int row = 0; row < bitmap.Height; row++)
            Marshal.Copy(bytes, row * bitmap.RowBytes, bitmap.GetAddress(0, bitmap.Height - 1 - row), bitmap.RowBytes);

        new FileInfo(path).Directory?.Create();
        using FileStream file = File.Create(path);
        using SKPixmap pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression));
    }
}
