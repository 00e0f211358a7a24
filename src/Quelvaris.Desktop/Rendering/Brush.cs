using Quelvaris.Desktop.Baking;
using Quelvaris.Desktop.OpenGl;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Desktop.Rendering;

/// <summary>Everything that a run of triangles must share to be drawn in one call.</summary>
internal readonly record struct Brush(Texture? Texture, Rect Clip)
{
    public Shading Shading { get; init; }

    /// <summary>Where the texture is clear and where solid, if that is known.</summary>
    public InkMap? Ink { get; init; }

    /// <summary>The texture coordinates of a picture's far corner.</summary>
    public Vector2 SourceScale => Texture?.UsedShare ?? Vector2.One;
}
