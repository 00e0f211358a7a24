/*
 * Checks each text that was laid out for overflow, small letters and characters without a glyph.
 * The findings go into a set, so a text drawn many times is reported once until someone clears the
 * set.
 */
using Quelvaris.Desktop.Lettering;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Workbench.Shots;

/// <summary>Collects the texts that a player could not read well.</summary>
internal sealed class Proofreader
{
    private const float SmallestSize = 16;

    public SortedSet<string> Faults { get; } = new(StringComparer.Ordinal);

    public void Check(PlacedText text, TextLayout layout, Font font)
    {
        string quoted = $"\"{text.Run.Text.ReplaceLineEndings(" ")}\"";
        // The root of the determinant is the mean scale: stretched 2 × 0.5, a size of 20 stays 20.
        // Taking the absolute value lets mirrored text count like any other.
        float size = MathF.Round(layout.Size * MathF.Sqrt(MathF.Abs(text.Transform.GetDeterminant())), 1);
        if (layout.Overflows)
            Faults.Add($"{quoted} overflows its box of {text.Run.Box.Width}×{text.Run.Box.Height}");
        else if (size is > 0 and < SmallestSize)
            Faults.Add($"{quoted} is only {size} px");

        foreach (Letter letter in layout.Letters)
        {
            if (letter is { IsBlank: false, Icon: null } && !font.Has(letter.Character))
                Faults.Add($"{quoted} holds U+{(int)letter.Character:X4}, which the typeface lacks");
        }
    }
}
