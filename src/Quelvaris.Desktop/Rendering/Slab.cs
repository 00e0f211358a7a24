using Quelvaris.Desktop.Baking;
using Quelvaris.Desktop.OpenGl;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Desktop.Rendering;

/// <summary>A large, upright, evenly tinted quad, given by two opposite corners, of which any part can be drawn alone.</summary>
internal readonly record struct Slab(Brush Brush, MeshVertex From, MeshVertex To)
{
    public const int Corners = 6;

    /// <summary>In design pixels. Cutting up a smaller quad costs more than it saves.</summary>
    private const float LeastArea = 128 * 128;

    private readonly Vector2 fromShare = From.Source / Brush.SourceScale;
    private readonly Vector2 sharePerPixel = (To.Source - From.Source) / (To.Position - From.Position) / Brush.SourceScale;

    /// <summary>The part of the design that the slab is drawn on.</summary>
    public Rect Area => Rect.Spanning(From.Position, To.Position).Intersect(Brush.Clip);

    /// <summary>The slab that the first two of these triangles make, if they make one.</summary>
    public static Slab? StartOf(ReadOnlySpan<MeshVertex> corners, in Brush brush)
    {
        if (corners.Length < Corners)
            return null;
        (MeshVertex from, MeshVertex to) = (corners[0], corners[2]);
        var size = Vector2.Abs(to.Position - from.Position);
        bool isSlab = size.X * size.Y is >= LeastArea and < float.PositiveInfinity
            && from.Colour == to.Colour
            && corners[1] == Between(to, from) && corners[3] == from && corners[4] == to && corners[5] == Between(from, to);
        return isSlab ? new Slab(brush, from, to) : null;
    }

    public Ink InkOn(Rect part)
    {
        Ink ink = Brush.Ink?.Within(Rect.Spanning(ShareAt(part.Min), ShareAt(part.Max)))
            ?? (Brush.Texture is null ? Ink.Solid : Ink.Mixed);
        return ink == Ink.Solid && From.Colour.A < byte.MaxValue ? Ink.Mixed : ink;
    }

    /// <summary>Adds a part of the slab to a mesh, with the cheapest shading that its ink and its tint allow.</summary>
    public void AddPart(FrameMesh mesh, Vector2 min, Vector2 max, Ink ink)
    {
        Brush brush = Brush.Shading == Shading.Tinted && From.Colour == Xna.Color.White
            ? Brush with { Shading = ink == Ink.Solid ? Shading.Opaque : Shading.Untinted }
            : Brush;
        (MeshVertex from, MeshVertex to) = (At(min), At(max));
        ReadOnlySpan<MeshVertex> corners = [from, Between(to, from), to, from, to, Between(from, to)];
        corners.CopyTo(mesh.Extend(brush, Corners));
    }

    /// <summary>The corner in the column of one corner and the row of another.</summary>
    private static MeshVertex Between(in MeshVertex column, in MeshVertex row) =>
        new(column.Position with { Y = row.Position.Y }, column.Source with { Y = row.Source.Y }, column.Colour);

    private MeshVertex At(Vector2 position) => new(position, ShareAt(position) * Brush.SourceScale, From.Colour);

    /// <summary>The point of the picture, in fractions, that is shown at a position.</summary>
    private Vector2 ShareAt(Vector2 position) => fromShare + ((position - From.Position) * sharePerPixel);
}
