using Quelvaris.Desktop.OpenGl;
using Quelvaris.Desktop.Rendering;
using Quelvaris.Engine.Drawing;
using SkiaSharp;

namespace Quelvaris.Desktop.Lettering;

/// <summary>Paints letters when they are first needed and keeps them in rows on a few shared textures.</summary>
internal sealed class GlyphAtlas(Allowance allowance) : IDisposable
{
    private const int PageSide = 1024;
    private const int MostPages = 5;

    /// <summary>Row heights are multiples of this, so that letters of about one size share a row.</summary>
    private const int RowStep = 8;

    private readonly Dictionary<GlyphKey, Glyph> glyphs = [];
    private readonly Dictionary<int, Slot> nextInRow = [];
    private readonly List<Texture> pages = [];
    private int pageFilledTo = PageSide;

    /// <summary>Null if the letter has to be painted first and that must wait.</summary>
    public Glyph? GlyphOf(GlyphKey key, float opacity) =>
        glyphs.TryGetValue(key, out Glyph glyph) ? glyph
        : allowance.TrySpend(Allowance.Overhead, opacity) ? glyphs[key] = Add(key)
        : null;

    /// <summary>Starts afresh once old sizes have piled up. No glyph handed out before may be drawn afterwards.</summary>
    public void Tidy()
    {
        if (pages.Count > MostPages)
            Clear();
    }

    public void Dispose() => Clear();

    private void Clear()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        glyphs.Clear();
        nextInRow.Clear();
        pageFilledTo = PageSide;
    }

    private Glyph Add(GlyphKey key)
    {
        using SKBitmap bitmap = key.Font.Paint(key, out Vector2 corner);
        (Texture page, int x, int y) = Reserve(bitmap.Width, bitmap.Height);
        page.Write(bitmap, x, y);

        // Half of the margin is left out, so that sampling at the rim never reaches a neighbour.
        const float Inset = Font.Margin / 2f;
        Rect texels = new Rect(x, y, bitmap.Width, bitmap.Height).Grown(-Inset);
        return new Glyph(
            page,
            Rect.Spanning(texels.Min / PageSide, texels.Max / PageSide),
            new Rect(corner.X, corner.Y, bitmap.Width, bitmap.Height).Grown(-Inset));
    }

    private Slot Reserve(int width, int height)
    {
        int rowHeight = (height + RowStep - 1) / RowStep * RowStep;
        if (!nextInRow.TryGetValue(rowHeight, out Slot slot) || slot.X + width > PageSide)
        {
            if (pageFilledTo + rowHeight > PageSide)
            {
                pages.Add(new Texture(PageSide, PageSide));
                pageFilledTo = 0;
            }

            slot = new Slot(pages[^1], 0, pageFilledTo);
            pageFilledTo += rowHeight;
        }

        nextInRow[rowHeight] = slot with { X = slot.X + width };
        return slot;
    }

    /// <summary>A painted letter: its part of a page in fractions, and its area from the pen in pixels.</summary>
    internal readonly record struct Glyph(Texture Page, Rect Source, Rect Area);

    private readonly record struct Slot(Texture Page, int X, int Y);
}
