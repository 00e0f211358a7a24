namespace Quelvaris.Engine.Drawing;

/// <summary>How drawn colour meets what is already there.</summary>
public enum Blend
{
    /// <summary>The picture, multiplied by the tint, covers what is beneath.</summary>
    Normal,

    /// <summary>The picture, multiplied by the tint, lightens what is beneath.</summary>
    Additive,

    /// <summary>The picture's shape, filled with the tint, covers what is beneath.</summary>
    Silhouette,
}
