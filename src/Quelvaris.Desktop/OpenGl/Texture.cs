using SkiaSharp;

namespace Quelvaris.Desktop.OpenGl;

/// <summary>Pixels on the graphics device, sampled bilinearly and clamped at their edges.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public const int ShortestSide = 2;

    private readonly int name;

    public Texture(int width, int height)
    {
        (Width, Height) = (width, height);
        UsedShare = new Vector2(width, height) / new Vector2(Padded(width), Padded(height));
        fixed (int* created = &name)
            Gl.GenTextures(1, created);
        Bind();
        Gl.TexParameteri(Gl.Texture2D, Gl.MinifyingFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapAcross, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapDown, Gl.ClampToEdge);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba, Padded(width), Padded(height), 0, Gl.Bgra, Gl.Bytes, 0);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The texture coordinates of the pixels' far corner, beyond which lies only padding.</summary>
    public Vector2 UsedShare { get; }

    public void Bind() => Gl.BindTexture(Gl.Texture2D, name);

    /// <summary>Copies a bitmap in, with its top left corner at the given texel.</summary>
    public void Write(SKBitmap bitmap, int x, int y) => Write(bitmap.Words(), bitmap.Width, x, y);

    /// <summary>Copies rows of pixels in, with the top left one at the given texel.</summary>
    public void Write(ReadOnlySpan<uint> pixels, int width, int x, int y) =>
        Write(pixels, width, x, y, width, pixels.Length / width);

    /// <summary>Copies whole rows in. The padding repeats the last column and the last row, as clamping would.</summary>
    public void WriteRows(ReadOnlySpan<uint> pixels, int top)
    {
        int rows = pixels.Length / Width;
        Write(pixels, Width, 0, top, Width, rows);
        Write(pixels[(Width - 1)..], Width, Width, top, Padded(Width) - Width, rows);
        if (top + rows == Height && Padded(Height) > Height)
            WriteRows(pixels[^Width..], Height);
    }

    /// <summary>Makes the texture stand in for the window while something is drawn, with its rows from the foot up.</summary>
    public void DrawInto(Action draw)
    {
        int framebuffer;
        Gl.GenFramebuffers(1, &framebuffer);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.FirstAttachment, Gl.Texture2D, name, 0);
        draw();
        Gl.DeleteFramebuffers(1, &framebuffer);
    }

    public SKBitmap Read()
    {
        using SKBitmap padded = Pixels.Blank(Padded(Width), Padded(Height));
        Bind();
        Gl.GetTexImage(Gl.Texture2D, 0, Gl.Bgra, Gl.Bytes, padded.GetPixels());
        var used = new SKBitmap();
        padded.ExtractSubset(used, SKRectI.Create(Width, Height));
        return used;
    }

    public void Dispose()
    {
        fixed (int* deleted = &name)
            Gl.DeleteTextures(1, deleted);
    }

    /// <summary>A software driver compiles its shaders anew for sides that are powers of two, so no side is left one.</summary>
    private static int Padded(int side) => int.IsPow2(side) ? side + 1 : side;

    private void Write(ReadOnlySpan<uint> pixels, int rowLength, int x, int y, int width, int height)
    {
        Bind();
        Gl.PixelStorei(Gl.UnpackRowLength, rowLength);
        fixed (uint* first = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, width, height, Gl.Bgra, Gl.Bytes, (nint)first);
    }
}
