using Quelvaris.Desktop.Rendering;
using Quelvaris.Engine.Drawing;
using SkiaSharp;

namespace Quelvaris.Desktop.Lettering;

/// <summary>Paints letters when they are first needed and keeps them on the shared pages, beside small pictures.</summary>
internal sealed class GlyphAtlas(Allowance allowance, SharedPages pages)
{
    /// <summary>Beyond this many letters, those whose page has been cleared since are forgotten.</summary>
    private const int MostRemembered = 4096;

    private const int FewestPaintedTogether = 8;

    private readonly Dictionary<GlyphKey, Glyph> glyphs = [];

    /// <summary>Null if the letter has to be painted first and that must wait, or if the pages are full until the next frame.</summary>
    public Glyph? GlyphOf(GlyphKey key, float opacity)
    {
        if (glyphs.TryGetValue(key, out Glyph glyph) && glyph.Slot.IsCurrent)
        {
            pages.Touch(glyph.Slot);
            return glyph;
        }

        if (!allowance.TrySpend(Allowance.Overhead, opacity))
            return null;
        using SKBitmap bitmap = key.Font.Paint(key, out Vector2 corner);
        return Put(key, bitmap, corner);
    }

    /// <summary>Whether the letter is painted already.</summary>
    public bool Has(in GlyphKey key) => glyphs.TryGetValue(key, out Glyph glyph) && glyph.Slot.IsCurrent;

    /// <summary>Paints letters side by side, which is worth it only for more than a few.</summary>
    public void Paint(IReadOnlyCollection<GlyphKey> keys)
    {
        if (keys.Count < FewestPaintedTogether)
            return;
        GlyphKey[] ordered = [.. keys];
        var painted = new (SKBitmap Bitmap, Vector2 Corner)[ordered.Length];
        Parallel.For(0, ordered.Length, FrameThreads.Options, i => painted[i] = (ordered[i].Font.Paint(ordered[i], out Vector2 corner), corner));
        // Once the pages are full until the next frame, the rest are painted again when they are wanted.
        bool isFull = false;
        for (int i = 0; i < ordered.Length; i++)
        {
            using SKBitmap bitmap = painted[i].Bitmap;
            isFull = isFull || Put(ordered[i], bitmap, painted[i].Corner) is null;
        }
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

    /// <summary>Null while the pages are full, until the next frame.</summary>
    private Glyph? Put(GlyphKey key, SKBitmap bitmap, Vector2 corner)
    {
        if (pages.Reserve(bitmap.Width, bitmap.Height) is not { } slot)
            return null;
        SharedPages.Write(slot, bitmap);

        // Half of the margin is left out, so that sampling at the rim never reaches a neighbour.
        const float Inset = Font.Margin / 2f;
        return glyphs[key] = new Glyph(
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
