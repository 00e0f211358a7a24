/*
 * Turns a size, a tone and a cut into SVG markup and hands it to the art library as a picture.
 * Outline supplies one path, which Markup reuses for shadow, ink, fill, clip and trim, so these
 * layers agree on the shape. Coordinates centre on the origin with y pointing down, and the
 * picture reaches Margin beyond the plate on each side.
 */
using System.Globalization;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Theme;

/// <summary>Draws the theme's plates as vector art at their exact size, so that none is ever stretched.</summary>
internal static class PlateArt
{
    /// <summary>Room around a plate for its ink outline and its shadow.</summary>
    public const float Margin = 8;

    public static Picture Plate(this ArtLibrary art, Vector2 size, Tone tone, Cut cut)
    {
        Rect bounds = Rect.Centred(size).Grown(Margin);
        // The name spells out what the markup depends on, the bounds following from the size; a
        // new input to Markup belongs in it too, or different plates would share a name.
        return art.FromMarkup($"plate {size} {tone} {cut}", bounds, () => Markup(bounds, size, tone, cut));
    }

    /// <summary>The corners of a cut with straight edges, clockwise around the origin.</summary>
    public static Vector2[] Corners(Vector2 size, Cut cut)
    {
        (float x, float y) = (size.X / 2, size.Y / 2);
        float lean = MathF.Min(size.Y * 0.24f, 30);
        // The caps keep large frames from losing big corners: 640 by 320 would give 57.6 but gets
        // 28, with nicks of 7, while a 570 by 64 row gets 11.52 and 2.88.
        float deep = MathF.Min(MathF.Min(x, y) * 0.36f, 28);
        float nick = deep / 4;
        float tip = y * 0.6f;
        // Round has no corners and would land in the chamfered default, so Outline handles it
        // before calling here.
        return cut switch
        {
            Cut.Slanted => [new(lean - x, -y), new(x, -y), new(x - lean, y), new(-x, y)],
            Cut.Hexagon => [new(0, -y), new(x, -y / 2), new(x, y / 2), new(0, y), new(-x, y / 2), new(-x, -y / 2)],
            Cut.Banner => [new(tip - x, -y), new(x - tip, -y), new(x, 0), new(x - tip, y), new(tip - x, y), new(-x, 0)],
            _ =>
            [
                new(deep - x, -y), new(x - nick, -y), new(x, nick - y), new(x, y - deep),
                new(x - deep, y), new(nick - x, y), new(-x, y - nick), new(-x, deep - y),
            ],
        };
    }

    private static string Markup(Rect bounds, Vector2 size, Tone tone, Cut cut)
    {
        string outline = Outline(size, cut);
        // Strokes straddle the outline and the fill covers their inner half, so 9 of ink shows 4.5
        // outside. With the shadow's drop of 3 that makes 7.5, just within Margin; thicker ink or
        // a longer drop needs a larger Margin.
        bool isSmall = MathF.Min(size.X, size.Y) < 40;
        (float ink, float trim) = isSmall ? (6, 1.5f) : (9, tone.IsGlossy ? 2.2f : 2.8f);
        return string.Create(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{bounds.X} {bounds.Y} {bounds.Width} {bounds.Height}">
              <linearGradient id="fill" x2="0" y2="1">
                <stop stop-color="{tone.Top.ToHex()}"/><stop offset="1" stop-color="{tone.Foot.ToHex()}"/>
              </linearGradient>
              <clipPath id="inside"><path d="{outline}"/></clipPath>
              <g stroke="{Palette.Ink.ToHex()}" stroke-width="{ink}" stroke-linejoin="round">
                <path d="{outline}" transform="translate(0 3)" opacity=".45"/>
                <path d="{outline}"/>
              </g>
              <path d="{outline}" fill="url(#fill)"/>
              <g clip-path="url(#inside)">{(tone.IsGlossy ? Gloss(size, outline) : Sheen(size, outline))}</g>
              <path d="{outline}" fill="none" stroke="{tone.Trim.ToHex()}" stroke-width="{trim}" stroke-linejoin="round"/>
            </svg>
            """);
    }

    /// <summary>A bright upper half with a glint, and a dark lip along the foot.</summary>
    private static string Gloss(Vector2 size, string outline)
    {
        (float x, float y) = (size.X / 2, size.Y / 2);
        // The lip is the outline's stroke moved up by 2 and clipped to the plate. At height 62 its
        // width is capped at 7, so 5.5 shows along the foot and only 1.5 along the top.
        return string.Create(CultureInfo.InvariantCulture, $"""
            <path d="M{-x} {-y}H{x}V{-y * 0.2f}Q0 {y * 0.1f} {-x} {-y * 0.05f}Z" fill="#fff" opacity=".2"/>
            <path d="M{x - (y * 1.3f)} {-y}h{y * 0.35f}l{-y * 0.5f} {2 * y}h{-y * 0.35f}Z" fill="#fff" opacity=".1"/>
            <path d="{outline}" transform="translate(0 -2)" fill="none" stroke="{Palette.Ink.ToHex()}"
              stroke-width="{MathF.Min(y / 4, 7)}" opacity=".25"/>
            """);
    }

    /// <summary>Faint slanted bands and an inner shade, which keep a large surface from looking flat.</summary>
    private static string Sheen(Vector2 size, string outline)
    {
        (float x, float y) = (size.X / 2, size.Y / 2);
        // The clip hides the outer half of the shade's stroke, so at most 4.5 of it darkens the
        // rim.
        return string.Create(CultureInfo.InvariantCulture, $"""
            <path d="M{-x * 0.5f} {-y}h{x * 0.45f}l{-y * 0.6f} {2 * y}h{-x * 0.45f}Z
              M{x * 0.05f} {-y}h{x * 0.08f}l{-y * 0.6f} {2 * y}h{-x * 0.08f}Z" fill="#fff" opacity=".03"/>
            <path d="{outline}" fill="none" stroke="{Palette.Ink.ToHex()}" stroke-width="{MathF.Min(y / 3, 9)}" opacity=".4"/>
            """);
    }

    private static string Outline(Vector2 size, Cut cut)
    {
        if (cut != Cut.Round)
            return $"M{string.Join('L', Corners(size, cut).Select(Coordinates))}Z";
        // Expects a width no smaller than the height. Equal sides leave no straight part, so two
        // half circles form a circle; the arc text lacks its final vertical distance, which is
        // positive down the right end and negative up the left.
        float radius = size.Y / 2;
        float straight = size.X - size.Y;
        string halfCircle = string.Create(CultureInfo.InvariantCulture, $"a{radius} {radius} 0 0 1 0");
        return string.Create(
            CultureInfo.InvariantCulture,
            $"M{-straight / 2} {-radius}h{straight}{halfCircle} {size.Y}h{-straight}{halfCircle} {-size.Y}Z");
    }

    private static string Coordinates(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"{point.X} {point.Y}");
}
