using Quelvaris.Desktop.OpenGl;

namespace Quelvaris.Desktop.Rendering;

/// <summary>Sends a frame's mesh to the graphics device.</summary>
internal sealed unsafe class MeshPainter : IDisposable
{
    private const string Texel = "texture2D(picture, source)";

    private readonly Shader tinted = new($"{Texel} * tint");
    private readonly Shader untinted = new(Texel);
    private readonly Shader plain = new("tint");

    // The needless "min" keeps this one off the fast path of Mesa 22's software driver, which spreads the alpha wrongly.
    private readonly Shader silhouette = new($"min({Texel}.a, 1.0) * tint");

    public void Paint(FrameMesh mesh, Letterbox box)
    {
        // MonoGame switches these two on whenever it clears.
        Gl.Disable(Gl.Culling);
        Gl.Disable(Gl.DepthTest);
        Gl.Viewport(0, 0, (int)box.Surface.X, (int)box.Surface.Y);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(Gl.ColourBuffer);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.Enable(Gl.ScissorTest);
        fixed (MeshVertex* vertices = mesh.Vertices)
        {
            Shader.Feed(vertices);
            PaintRuns(mesh.Runs, box);
        }

        // The driver starts filling now, while the frame goes on with its sound and whatever it puts on the device ahead.
        Gl.Flush();
        Gl.Disable(Gl.ScissorTest);
    }

    public void Dispose()
    {
        tinted.Dispose();
        untinted.Dispose();
        silhouette.Dispose();
        plain.Dispose();
    }

    /// <summary>
    /// Hands the whole frame over at once. A software driver fills what it is given with all its threads together, which
    /// wait for the slowest at the end of each part; a frame handed over in parts took half as long again, and up to three
    /// times as long while other work kept some of the cores busy.
    /// </summary>
    private void PaintRuns(ReadOnlySpan<FrameMesh.Run> runs, Letterbox box)
    {
        Shading? shading = null;
        foreach ((Brush brush, int start, int count) in runs)
        {
            if (brush.Shading != shading)
                Use(brush.Shading, box);
            shading = brush.Shading;
            brush.Texture?.Bind();
            Xna.Rectangle clip = box.PixelsOf(brush.Clip);
            Gl.Scissor(clip.X, (int)box.Surface.Y - clip.Bottom, clip.Width, clip.Height);
            Gl.DrawArrays(Gl.Triangles, start, count);
        }
    }

    private void Use(Shading shading, Letterbox box)
    {
        Shader shader = shading switch
        {
            Shading.Tinted => tinted,
            Shading.Silhouette => silhouette,
            Shading.Plain => plain,
            _ => untinted,
        };
        shader.Use(box.ToPixels * Matrix3x2.CreateScale(new Vector2(2, -2) / box.Surface) * Matrix3x2.CreateTranslation(-1, 1));
        if (shading == Shading.Opaque)
            Gl.Disable(Gl.Blending);
        else
            Gl.Enable(Gl.Blending);
    }
}
