using Quelvaris.Engine.Drawing;

namespace Quelvaris.Engine.Particles;

/// <summary>The three tones of an effect's sprites. Their white cores and any other colours stay as drawn.</summary>
public sealed record Palette(Rgba Edge, Rgba Body, Rgba Light)
{
    /// <summary>The tones that stand for the three in the sprites' files.</summary>
    private static readonly Palette AsDrawn = new(Rgba.FromHex(0xb3300f), Rgba.FromHex(0xff8a1f), Rgba.FromHex(0xffe07a));

    internal string Key => Edge.ToHex() + Body.ToHex() + Light.ToHex();

    /// <summary>A colour with a darker edge and a paler light of its own hue.</summary>
    public static Palette Around(Rgba body) => new(Rgba.Lerp(body, Rgba.Black, 0.45f), body, Rgba.Lerp(body, Rgba.White, 0.6f));

    /// <summary>Swaps all three tones in one pass, because a new tone may be another of the old ones.</summary>
    internal string Recolour(string markup) => string.Join(
        Edge.ToHex(),
        markup.Split(AsDrawn.Edge.ToHex()).Select(piece => string.Join(
            Body.ToHex(),
            piece.Split(AsDrawn.Body.ToHex()).Select(rest => rest.Replace(AsDrawn.Light.ToHex(), Light.ToHex())))));
}
