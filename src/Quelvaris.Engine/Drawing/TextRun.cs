namespace Quelvaris.Engine.Drawing;

public enum Typeface
{
    Body,
    Bold,

    /// <summary>Extra-bold italic.</summary>
    Heading,
}

public enum TextAlign
{
    Centre,
    Left,
    Right,

    /// <summary>Left, and at the top of the box rather than in its middle.</summary>
    TopLeft,
}

/// <summary>How a text looks. <paramref name="Size"/> is the em size in design pixels.</summary>
public sealed record TextStyle(Typeface Face, float Size, Rgba Colour)
{
    /// <summary>When set, the letters fade from <see cref="Colour"/> at their top to this at their foot.</summary>
    public Rgba? FootColour { get; init; }

    /// <summary>How far the outline reaches beyond the letters, in design pixels.</summary>
    public float Outline { get; init; }

    public Rgba OutlineColour { get; init; } = Rgba.Black;
}

/// <summary>
/// A text to be set in a box. The renderer wraps it at blanks and line feeds, and shrinks it if it does not fit.
/// </summary>
public readonly record struct TextRun(string Text, TextStyle Style, Rect Box, TextAlign Align = TextAlign.Centre)
{
    /// <summary>Whether to read "[c=#rrggbb]" … "[/c]" as a colour and "[icon=ADDRESS]" as a picture one line high.</summary>
    public bool HasMarkup { get; init; }

    /// <summary>The fraction of the characters that is left undrawn at the end; the layout is that of the whole text.</summary>
    public float Untyped { get; init; }

    /// <summary>Whether a caret follows the last character.</summary>
    public bool HasCaret { get; init; }
}
