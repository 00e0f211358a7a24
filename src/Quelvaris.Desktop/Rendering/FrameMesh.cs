using System.Runtime.InteropServices;
using Quelvaris.Desktop.OpenGl;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Desktop.Rendering;

/// <summary>One frame's triangles in the form that the graphics device takes, in as few runs as their order allows.</summary>
internal sealed class FrameMesh
{
    private readonly List<Run> runs = [];
    private MeshVertex[] vertices = new MeshVertex[DrawList.UsualVertices];
    private int count;

    public ReadOnlySpan<MeshVertex> Vertices => vertices.AsSpan(0, count);

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>The corners, for filling in after <see cref="Extend"/> has made room for several runs.</summary>
    public Span<MeshVertex> EditableVertices => vertices.AsSpan(0, count);

    public void Clear()
    {
        runs.Clear();
        count = 0;
    }

    /// <summary>Takes back all that was added after the mesh had this many corners.</summary>
    public void CutBackTo(int corners)
    {
        count = corners;
        while (runs is [.., var last] && last.Start >= corners)
            runs.RemoveAt(runs.Count - 1);
        if (runs is [.., var cut])
            runs[^1] = cut with { Count = corners - cut.Start };
    }

    /// <summary>Makes room for triangles, three corners each, which the caller fills in.</summary>
    public Span<MeshVertex> Extend(in Brush brush, int corners)
    {
        if (count + corners > vertices.Length)
            Array.Resize(ref vertices, 2 * (count + corners));
        if (runs is [.., var last] && last.Brush == brush)
            runs[^1] = last with { Count = last.Count + corners };
        else
            runs.Add(new Run(brush, count, corners));
        count += corners;
        return vertices.AsSpan(count - corners, corners);
    }

    /// <summary>Adds triangles, three corners each.</summary>
    public void Add(in Brush brush, Blend blend, params ReadOnlySpan<Vertex> corners) => Add(brush, blend, Rect.Unit, corners);

    /// <summary>Adds triangles of a picture that lies on this part of the brush's texture, in fractions of it.</summary>
    public void Add(in Brush brush, Blend blend, Rect source, ReadOnlySpan<Vertex> corners)
    {
        Span<MeshVertex> added = Extend(brush, corners.Length);
        Vector2 sourceScale = brush.SourceScale;
        for (int i = 0; i < corners.Length; i++)
        {
            // With premultiplied alpha, a colour that covers nothing is simply added: one blend state serves both.
            Rgba tint = corners[i].Tint;
            float alpha = Math.Clamp(tint.A, 0, 1);
            added[i] = new MeshVertex(
                corners[i].Position,
                source.At(corners[i].Source) * sourceScale,
                new Xna.Color(tint.R * alpha, tint.G * alpha, tint.B * alpha, blend == Blend.Additive ? 0 : alpha));
        }
    }

    /// <summary>Adds an upright part of a texture, tinted from its top to its foot and then transformed.</summary>
    public void AddQuad(in Brush brush, Rect target, Rect source, in Matrix3x2 transform, Rgba top, Rgba foot)
    {
        Vertex a = Corner(Vector2.Zero, top, transform);
        Vertex c = Corner(Vector2.One, foot, transform);
        Add(brush, Blend.Normal, a, Corner(Vector2.UnitX, top, transform), c, a, c, Corner(Vector2.UnitY, foot, transform));

        Vertex Corner(Vector2 at, Rgba tint, in Matrix3x2 transform) =>
            new(Vector2.Transform(target.At(at), transform), source.At(at), tint);
    }

    internal readonly record struct Run(Brush Brush, int Start, int Count);
}
