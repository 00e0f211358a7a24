using Microsoft.Xna.Framework.Graphics;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Desktop.Rendering;

/// <summary>Everything that a run of triangles must share to be drawn in one call.</summary>
internal readonly record struct Brush(Texture2D Texture, Rect Clip)
{
    /// <summary>Whether nothing beneath shows through, so that blending can be spared.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>When set, the texture gives only the shape and this is its colour.</summary>
    public Xna.Vector3? Silhouette { get; init; }
}
