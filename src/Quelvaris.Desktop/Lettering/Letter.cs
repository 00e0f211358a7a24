using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Desktop.Lettering;

/// <summary>A character or an icon of a text, with the width that it takes in ems and the colour that markup gave it.</summary>
internal record struct Letter(char Character, float Advance, Rgba? Colour = null, Picture? Icon = null)
{
    /// <summary>The letter's start on its baseline, in the text's own space.</summary>
    public Vector2 Pen { get; set; }

    public readonly bool IsBlank => Character is ' ' or '\n';
}
