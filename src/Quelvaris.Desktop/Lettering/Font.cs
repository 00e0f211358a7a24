using Quelvaris.Desktop.OpenGl;
using Quelvaris.Engine.Drawing;
using SkiaSharp;

namespace Quelvaris.Desktop.Lettering;

/// <summary>One face of Open Sans: how wide its letters are, and what they look like at a size.</summary>
internal sealed class Font : IDisposable
{
    /// <summary>The height of a capital letter, in ems.</summary>
    public const float CapHeight = 0.714f;

    /// <summary>The clear pixels on each side of a painted letter.</summary>
    public const int Margin = 2;

    private const float Em = 2048;

    private readonly SKTypeface typeface;
    private readonly SKFont font;
    private readonly Dictionary<char, float> advances = [];

    /// <summary>Each letter's outline at the em size, read from the face once, for the painting threads to copy.</summary>
    private readonly Dictionary<char, SKPath> shapes = [];

    public Font(Typeface face)
    {
        string weight = face switch
        {
            Typeface.Body => "SemiBold",
            Typeface.Bold => "Bold",
            _ => "ExtraBoldItalic",
        };
        using FileStream file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf"));
        using var data = SKData.Create(file);
        typeface = SKTypeface.FromData(data);
        font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    public bool Has(char letter) => font.ContainsGlyph(letter);

    /// <summary>How far the letter moves the pen, in ems.</summary>
    public float AdvanceOf(char letter)
    {
        if (!advances.TryGetValue(letter, out float advance))
            advances[letter] = advance = font.MeasureText([letter]) / Em;
        return advance;
    }

    /// <summary>Paints a letter or its outline in white, and tells where the bitmap's corner lies from the pen. Any thread may paint.</summary>
    public SKBitmap Paint(GlyphKey key, out Vector2 corner)
    {
        using var path = new SKPath(ShapeOf(key.Letter));
        path.Transform(SKMatrix.CreateScaleTranslation(key.Size / Em, key.Size / Em, key.Shift, 0));
        var area = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, key.Outline + Margin, key.Outline + Margin), outwards: true);
        corner = new Vector2(area.Left, area.Top);

        SKBitmap bitmap = Pixels.Blank(area.Width, area.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-area.Left, -area.Top);
        if (key.Outline == 0)
        {
            canvas.DrawPath(path, paint);
            return bitmap;
        }

        // An outline is hollow, or it would darken a fading letter, but reaches under the letter's rim to leave no seam.
        paint.IsStroke = true;
        paint.StrokeWidth = 2 * MathF.Min(key.Outline, 1);
        canvas.DrawPath(path, paint);
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        paint.StrokeWidth = 2 * key.Outline;
        canvas.DrawPath(path, paint);
        return bitmap;
    }

    public void Dispose()
    {
        foreach (SKPath shape in shapes.Values)
            shape.Dispose();
        font.Dispose();
        typeface.Dispose();
    }

    /// <summary>The main thread measures with the face's own font meanwhile, so the shapes are read with another.</summary>
    private SKPath ShapeOf(char letter)
    {
        lock (shapes)
        {
            if (shapes.TryGetValue(letter, out SKPath? shape))
                return shape;
            using var reader = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
            return shapes[letter] = reader.GetGlyphPath(reader.GetGlyph(letter)) ?? new SKPath();
        }
    }
}
