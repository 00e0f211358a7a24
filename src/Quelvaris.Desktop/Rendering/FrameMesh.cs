using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Quelvaris.Engine.Drawing;
using Blend = Quelvaris.Engine.Drawing.Blend;

namespace Quelvaris.Desktop.Rendering;

/// <summary>One frame's triangles in the form that the graphics device takes, in as few runs as their order allows.</summary>
internal sealed class FrameMesh
{
    private readonly List<Run> runs = [];
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[DrawList.UsualVertices];
    private int count;

    public VertexPositionColorTexture[] Vertices => vertices;

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    public void Clear()
    {
        runs.Clear();
        count = 0;
    }

    /// <summary>Adds triangles, three corners each.</summary>
    public void Add(in Brush brush, Blend blend, params ReadOnlySpan<Vertex> corners)
    {
        if (count + corners.Length > vertices.Length)
            Array.Resize(ref vertices, 2 * (count + corners.Length));
        if (runs is [.., var last] && last.Brush == brush)
            runs[^1] = last with { Count = last.Count + corners.Length };
        else
            runs.Add(new Run(brush, count, corners.Length));

        foreach (ref readonly Vertex corner in corners)
        {
            // With premultiplied alpha, a colour that covers nothing is simply added: one blend state serves both.
            Rgba tint = corner.Tint;
            float alpha = Math.Clamp(tint.A, 0, 1);
            vertices[count++] = new VertexPositionColorTexture(
                new Xna.Vector3(corner.Position.X, corner.Position.Y, 0),
                new Xna.Color(tint.R * alpha, tint.G * alpha, tint.B * alpha, blend == Blend.Additive ? 0 : alpha),
                corner.Source);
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
