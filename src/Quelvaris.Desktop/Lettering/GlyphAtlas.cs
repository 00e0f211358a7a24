using Quelvaris.Desktop.Rendering;
using Quelvaris.Engine.Drawing;
using SkiaSharp;

namespace Quelvaris.Desktop.Lettering;

/// <summary>Paints letters when they are first needed and keeps them on the shared pages, beside small pictures.</summary>
internal sealed class GlyphAtlas(Allowance allowance, SharedPages pages)
{
    /// <summary>Beyond this many letters, those whose page has been cleared since are forgotten.</summary>
    private const int MostRemembered = 4096;

    private readonly Dictionary<GlyphKey, Glyph> glyphs = [];

    /// <summary>Null if the letter has to be painted first and that must wait.</summary>
    public Glyph? GlyphOf(GlyphKey key, float opacity)
    {
        if (glyphs.TryGetValue(key, out Glyph glyph) && glyph.Slot.IsCurrent)
        {
            pages.Touch(glyph.Slot);
            return glyph;
        }

        return allowance.TrySpend(Allowance.Overhead, opacity) ? glyphs[key] = Add(key) : null;
    }

    public void Tidy()
    {
        if (glyphs.Count <= MostRemembered)
            return;
        foreach ((GlyphKey key, Glyph glyph) in glyphs)
        {
            if (!glyph.Slot.IsCurrent)
                glyphs.Remove(key);
        }
    }

    private Glyph Add(GlyphKey key)
    {
        using SKBitmap bitmap = key.Font.Paint(key, out Vector2 corner);
        SharedSlot slot = pages.Reserve(bitmap.Width, bitmap.Height);
        SharedPages.Write(slot, bitmap);

        // Half of the margin is left out, so that sampling at the rim never reaches a neighbour.
        const float Inset = Font.Margin / 2f;
        return new Glyph(
            slot,
            slot.Source(new Rect(0, 0, bitmap.Width, bitmap.Height).Grown(-Inset)),
            new Rect(corner.X, corner.Y, bitmap.Width, bitmap.Height).Grown(-Inset));
    }

    /// <summary>A painted letter: its part of a page in fractions, and its area from the pen in pixels.</summary>
    internal readonly record struct Glyph(SharedSlot Slot, Rect Source, Rect Area)
    {
        public OpenGl.Texture Page => Slot.Page.Texture;
    }
}
