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
            for (int first = 0, end; first < mesh.Runs.Length; first = end)
            {
                end = PassDivider.EndOfPass(mesh, first);
                PaintPass(mesh.Runs[first..end], box);
            }
        }

        Gl.Disable(Gl.ScissorTest);
    }

    public void Dispose()
    {
        tinted.Dispose();
        untinted.Dispose();
        silhouette.Dispose();
        plain.Dispose();
    }

    private void PaintPass(ReadOnlySpan<FrameMesh.Run> runs, Letterbox box)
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

        Gl.Flush();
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
