namespace Quelvaris.Desktop.Lettering;

/// <summary>One look of a letter, in real pixels: its em size, its outline (0 for the letter itself), its shift right.</summary>
internal readonly record struct GlyphKey(Font Font, char Letter, float Size, float Outline, float Shift);
