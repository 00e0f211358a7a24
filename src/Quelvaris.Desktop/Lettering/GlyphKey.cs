namespace Quelvaris.Desktop.Lettering;

/// <summary>One look of a letter, in real pixels: its em size, how much it is fattened, and how far it is moved right.</summary>
internal readonly record struct GlyphKey(Font Font, char Letter, float Size, float Outline, float Shift);
