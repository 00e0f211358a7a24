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

    public Texture(SKBitmap bitmap)
        : this(bitmap.Width, bitmap.Height)
    {
        Write(bitmap, 0, 0);

        // The padding repeats the last column and row, as clamping would.
        (int right, int foot) = (Padded(Width) - Width, Padded(Height) - Height);
        Write(bitmap, SKRectI.Create(Width - 1, 0, right, Height), Width, 0);
        Write(bitmap, SKRectI.Create(0, Height - 1, Width, foot), 0, Height);
        Write(bitmap, SKRectI.Create(Width - 1, Height - 1, right, foot), Width, Height);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The texture coordinates of the pixels' far corner, beyond which lies only padding.</summary>
    public Vector2 UsedShare { get; }

    public void Bind() => Gl.BindTexture(Gl.Texture2D, name);

    /// <summary>Copies a bitmap in, with its top left corner at the given texel.</summary>
    public void Write(SKBitmap bitmap, int x, int y) => Write(bitmap, bitmap.Info.Rect, x, y);

    /// <summary>A copy at half the width and height.</summary>
    public Texture Halved()
    {
        using SKBitmap padded = Pixels.Blank(Padded(Width), Padded(Height));
        Bind();
        Gl.GetTexImage(Gl.Texture2D, 0, Gl.Bgra, Gl.Bytes, padded.GetPixels());
        using var used = new SKPixmap(padded.Info.WithSize(Width, Height), padded.GetPixels(), padded.RowBytes);
        using SKBitmap half = Pixels.Blank(Math.Max(ShortestSide, Width / 2), Math.Max(ShortestSide, Height / 2));
        using SKPixmap target = half.PeekPixels();
        used.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear));
        return new Texture(half);
    }

    public void Dispose()
    {
        fixed (int* deleted = &name)
            Gl.DeleteTextures(1, deleted);
    }

    /// <summary>A software driver compiles its shaders anew for sides that are powers of two, so no side is left one.</summary>
    private static int Padded(int side) => int.IsPow2(side) ? side + 1 : side;

    private void Write(SKBitmap bitmap, SKRectI part, int x, int y)
    {
        Bind();
        Gl.PixelStorei(Gl.UnpackRowLength, bitmap.Width);
        Gl.TexSubImage2D(
            Gl.Texture2D, 0, x, y, part.Width, part.Height, Gl.Bgra, Gl.Bytes, bitmap.GetAddress(part.Left, part.Top));
    }
}
