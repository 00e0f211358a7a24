/*
 * Renders draw lists into textures and writes them as PNG files, flipping each one upright on the
 * way. The constructor makes the proofreader listen to the renderer's lettering, so the texts are
 * checked as a side effect of rendering. Develop empties the shared fault set, renders, saves and
 * hands back that same set. A caller must therefore read the faults before the next Develop, which
 * clears them.
 */
using Quelvaris.Desktop.Baking;
using Quelvaris.Desktop.OpenGl;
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

        // As the game's window does, so that the pictures show what a player sees.
        renderer.WarmUp(new Letterbox(Screen.Size * scale, Screen.Size));
    }

    /// <summary>Saves the picture and tells what is wrong with its texts.</summary>
    public IEnumerable<string> Develop(DrawList list, Vector2 size, string path)
    {
        // At a scale of 1.5, a size of 300 × 230 gives a texture of 450 × 345 pixels, while the
        // letterbox still takes the unscaled size as its second measure.
        var surface = Vector2.Round(size * scale);
        using var target = new Texture((int)surface.X, (int)surface.Y);
        proofreader.Faults.Clear();
        target.DrawInto(() => renderer.Render(list, new Letterbox(surface, size)));
        renderer.Baker.ReleaseUnused();
        Save(target, path);
        return proofreader.Faults;
    }

    public void Dispose()
    {
        // Goes in the reverse of the order of creation: the display exists before the
        // constructor's body makes the renderer.
        renderer.Dispose();
        display.Dispose();
    }

    private static void Save(Texture texture, string path)
    {
        using SKBitmap upsideDown = texture.Read();
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(bitmap);
        // Maps y to height - y, so in a texture 100 high, 10 lands on 90 and the bottom-up rows
        // come out upright.
        canvas.Scale(1, -1, 0, texture.Height / 2f);
        using var drawn = SKImage.FromBitmap(upsideDown);
        canvas.DrawImage(drawn, 0, 0, SKSamplingOptions.Default);

        // Names such as "looks/x" lead into subfolders, and File.Create makes no folders.
        new FileInfo(path).Directory?.Create();
        using FileStream file = File.Create(path);
        using SKPixmap pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression));
    }
}
