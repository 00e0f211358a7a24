using Quelvaris.Desktop.Rendering;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Desktop.Lettering;

/// <summary>
/// Adds texts to a frame's mesh. A text at rest is painted at its exact size and sits on the pixel grid; a scaled or
/// turned one uses the next larger of a few sizes, so that a tween does not paint new letters every frame.
/// </summary>
internal sealed class Letterer(
    FrameMesh mesh,
    Allowance allowance,
    SharedPages pages,
    Func<Picture, float, PictureTextures?> texturesOf,
    ArtLibrary art) : IDisposable
{
    private const float LargestSize = 400;
    private const float SizesPerDoubling = 3;

    /// <summary>Between these scales, through which popups swing, a text makes do with the letters that it has at rest.</summary>
    private const float LeastPopScale = 0.69f;
    private const float MostPopScale = 1.07f;

    /// <summary>Below this size, letters are painted for fractions of a pixel, or their spacing would look uneven.</summary>
    private const float FineSize = 40;
    private const float FineStepsPerPixel = 3;

    private readonly Font[] fonts = [.. Enum.GetValues<Typeface>().Select(face => new Font(face))];
    private readonly GlyphAtlas atlas = new(allowance, pages);
    private readonly TextLayout layout = new(art);
    private readonly HashSet<GlyphKey> wanted = [];
    private Matrix3x2 toPixels;
    private Matrix3x2 fromPixels;
    private bool lacksLetters;

    /// <summary>Raised for each text once it has been laid out.</summary>
    public event Action<PlacedText, TextLayout, Font>? TextSet;

    public void BeginFrame(Letterbox box)
    {
        atlas.Tidy();
        toPixels = box.ToPixels;
        Matrix3x2.Invert(toPixels, out fromPixels);
    }

    /// <summary>
    /// Paints all the letters that this frame's texts lack at once, on the spare cores, before any text is added. A screen
    /// that opens may want a few hundred, and painting them one after another would stall its first frame.
    /// </summary>
    /// <param name="alsoMoving">Whether texts at rest also get the letters that they use while their popup swings in.</param>
    public void PaintAhead(DrawList list, bool alsoMoving = false)
    {
        wanted.Clear();
        foreach (ref readonly DrawBatch batch in list.Batches)
        {
            if (!batch.IsText || Lay(list.Texts[batch.Start], batch.Clip) is not { } pass)
                continue;
            TextStyle style = pass.Text.Run.Style;
            foreach (ref readonly Letter letter in Typed(pass.Text))
            {
                if (letter.Icon is not null || letter.IsBlank)
                    continue;
                float outline = style.Outline * pass.Size / style.Size;
                GlyphKey key = Place(pass, letter, 0).Key;
                Want(key);
                if (style.Outline > 0)
                    Want(key with { Outline = outline });
                if (alsoMoving && key.Shift != 0)
                {
                    Want(key with { Shift = 0 });
                    if (style.Outline > 0)
                        Want(key with { Outline = outline, Shift = 0 });
                }
            }
        }

        atlas.Paint(wanted);
    }

    public void Add(in PlacedText text, Rect clip)
    {
        Pass? laid = Lay(text, clip);
        TextSet?.Invoke(text, layout, fonts[(int)text.Run.Style.Face]);
        if (laid is not { } pass)
            return;

        TextStyle style = text.Run.Style;
        Span<Letter> typed = Typed(text);
        int cornersBefore = mesh.Vertices.Length;
        lacksLetters = false;
        if (style.Outline > 0)
            AddOutlines(pass, typed);
        foreach (ref readonly Letter letter in typed)
        {
            if (letter.Icon is { } icon)
                AddIcon(pass, letter, icon);
            else
                AddGlyph(pass, letter, 0, letter.Colour ?? style.Colour, letter.Colour ?? style.FootColour ?? style.Colour);
        }

        // A text whose letters are still being painted appears whole or not at all.
        if (lacksLetters)
            mesh.CutBackTo(cornersBefore);
    }

    public void Dispose()
    {
        Array.ForEach(fonts, font => font.Dispose());
    }

    private void AddOutlines(in Pass pass, ReadOnlySpan<Letter> letters)
    {
        // Outlines overlap each other and show through fading letters, so they fade faster to look even.
        TextStyle style = pass.Text.Run.Style;
        Rgba ink = style.OutlineColour.Faded(pass.Text.Opacity * style.Colour.A * style.Colour.A);
        foreach (ref readonly Letter letter in letters)
        {
            if (letter.Icon is null)
                AddGlyph(pass, letter, style.Outline * pass.Size / style.Size, ink, ink);
        }
    }

    private void AddGlyph(in Pass pass, in Letter letter, float outline, Rgba top, Rgba foot)
    {
        if (letter.IsBlank)
            return;
        (GlyphKey key, Matrix3x2 transform) = Place(pass, letter, outline);
        if (atlas.GlyphOf(key, pass.Text.Opacity) is not { } glyph)
        {
            lacksLetters = true;
            return;
        }

        float capHeight = Font.CapHeight * pass.Size;
        float opacity = pass.Text.Opacity;
        mesh.AddQuad(
            new Brush(glyph.Page, pass.Clip), glyph.Area, glyph.Source, transform, At(glyph.Area.Y), At(glyph.Area.Max.Y));

        Rgba At(float y) => Rgba.Lerp(top, foot, Math.Clamp(1 + (y / capHeight), 0, 1)).Faded(opacity);
    }

    /// <summary>Sets a text in its box, and chooses the size that its letters are painted at. Null if it is too small to see.</summary>
    private Pass? Lay(in PlacedText text, Rect clip)
    {
        Font font = fonts[(int)text.Run.Style.Face];
        layout.Set(text.Run, font);
        float size = layout.Size * MathF.Sqrt(MathF.Abs((text.Transform * toPixels).GetDeterminant()));
        if (size < 1 || !float.IsFinite(size))
            return null;
        bool isAtRest = size <= LargestSize && (text.Transform with { Translation = default }).IsIdentity;
        float sizeAtRest = layout.Size * toPixels.M11;
        if (size / sizeAtRest is > LeastPopScale and < MostPopScale && sizeAtRest <= LargestSize)
            size = sizeAtRest;
        else
            size = MathF.Min(LargestSize, float.Exp2(MathF.Ceiling(MathF.Log2(size) * SizesPerDoubling) / SizesPerDoubling));
        return new Pass(text, clip, font, size, isAtRest);
    }

    /// <summary>The letters of the last text laid out that its typing has shown so far.</summary>
    private Span<Letter> Typed(in PlacedText text) =>
        layout.Letters[..(int)MathF.Round(layout.Letters.Length * Math.Clamp(1 - text.Run.Untyped, 0, 1))];

    /// <summary>The look of a letter as painted, and where it goes. A letter at rest sits on the pixel grid.</summary>
    private (GlyphKey Key, Matrix3x2 Transform) Place(in Pass pass, in Letter letter, float outline)
    {
        float shift = 0;
        Matrix3x2 transform;
        if (pass.IsAtRest)
        {
            var pen = Vector2.Transform(letter.Pen + pass.Text.Transform.Translation, toPixels);
            float steps = pass.Size < FineSize ? FineStepsPerPixel : 1;
            float x = MathF.Floor(pen.X + (0.5f / steps));
            shift = MathF.Max(0, MathF.Round((pen.X - x) * steps) / steps);
            transform = Matrix3x2.CreateTranslation(x, MathF.Round(pen.Y)) * fromPixels;
        }
        else
        {
            transform = (Matrix3x2.CreateScale(layout.Size / pass.Size) with { Translation = letter.Pen }) * pass.Text.Transform;
        }

        return (new GlyphKey(pass.Font, letter.Character, pass.Size, outline, shift), transform);
    }

    private void Want(in GlyphKey key)
    {
        if (!atlas.Has(key))
            wanted.Add(key);
    }

    private void AddIcon(in Pass pass, in Letter letter, Picture icon)
    {
        if (texturesOf(icon, pass.Text.Opacity) is not { } textures)
            return;
        var ems = new Vector2(letter.Advance, MarkupReader.IconHeight);
        Vector2 centre = letter.Pen + (new Vector2(letter.Advance, -Font.CapHeight) * layout.Size / 2);
        Brush brush = textures.BrushFor(ems.X * ems.Y * pass.Size * pass.Size, pass.Clip, allowance.SpreadsWork, out Rect source);
        Rgba tint = Rgba.White.Faded(pass.Text.Opacity);
        mesh.AddQuad(brush, Rect.Centred(ems * layout.Size, centre), source, pass.Text.Transform, tint, tint);
    }

    /// <summary>What all letters of one text share. <paramref name="Size"/> is the em size they are painted at.</summary>
    private readonly record struct Pass(PlacedText Text, Rect Clip, Font Font, float Size, bool IsAtRest);
}
