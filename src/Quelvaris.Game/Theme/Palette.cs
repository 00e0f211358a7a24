using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Theme;

/// <summary>The colours that all screens share.</summary>
internal static class Palette
{
    public static readonly Rgba Ink = Rgba.FromHex(0x150d24);
    public static readonly Rgba Indigo = Rgba.FromHex(0x231740);
    public static readonly Rgba Violet = Rgba.FromHex(0x5b43a0);
    public static readonly Rgba Lilac = Rgba.FromHex(0xc9bdee);
    public static readonly Rgba Gold = Rgba.FromHex(0xffc23d);
    public static readonly Rgba Cream = Rgba.FromHex(0xfff3c4);
    public static readonly Rgba Teal = Rgba.FromHex(0x4fe3e0);
    public static readonly Rgba Red = Rgba.FromHex(0xf0405a);
    public static readonly Rgba Green = Rgba.FromHex(0x6fe06a);

    /// <summary>Lies over a screen while a popup is open.</summary>
    public static readonly Rgba Scrim = Rgba.FromHex(0x0b0618).Faded(0.78f);

    /// <summary>The tint of locked and unavailable things.</summary>
    public static readonly Rgba Dimmed = Rgba.FromHex(0x68648a);

    /// <summary>The tint of a fighter who is not owned yet, light enough to tempt.</summary>
    public static readonly Rgba Locked = Rgba.FromHex(0xc6c0de);

    /// <summary>A milder tint, for what is out of play but should still be admired.</summary>
    public static readonly Rgba Shaded = Rgba.FromHex(0x9591b4);
}
