using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Theme;

/// <summary>The lettering that all screens share.</summary>
internal static class TextStyles
{
    public static readonly TextStyle Title = GoldHeading(38);
    public static readonly TextStyle Body = new(Typeface.Body, 22, Rgba.White);
    public static readonly TextStyle Small = new(Typeface.Body, 18, Palette.Lilac);
    public static readonly TextStyle Strong = new(Typeface.Bold, 22, Rgba.White);

    /// <summary>White, extra-bold italic letters with an ink outline; readable on any art.</summary>
    public static TextStyle Heading(float size) =>
        new(Typeface.Heading, size, Rgba.White) { Outline = 1.4f + (size / 15), OutlineColour = Palette.Ink };

    public static TextStyle Heading(float size, Rgba colour) => Heading(size) with { Colour = colour };

    public static TextStyle GoldHeading(float size) => Heading(size, Palette.Cream) with { FootColour = Rgba.FromHex(0xffa81f) };
}
