/*
 * Finds the edges of a shape that no second triangle shares and adds a fading quad outside each.
 * Add toggles every triangle's sides in outerEdges, then turns what remains into mesh triangles.
 * The dictionary is scratch space, cleared on each call.
 */
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Desktop.Rendering;

/// <summary>Smooths plain shapes with a fading fringe along their slanted outer edges, far cheaper than multisampling.</summary>
internal sealed class EdgeFeather(FrameMesh mesh)
{
    private readonly Dictionary<(Vector2, Vector2), (int From, int To, int Opposite)> outerEdges = [];

    public void Add(in Brush brush, Blend blend, Rect source, ReadOnlySpan<Vertex> corners, float width)
    {
        outerEdges.Clear();
        for (int i = 0; i < corners.Length; i += 3)
        {
            Toggle(corners, i, i + 1, i + 2);
            Toggle(corners, i + 1, i + 2, i);
            Toggle(corners, i + 2, i, i + 1);
        }

        foreach ((int from, int to, int opposite) in outerEdges.Values)
        {
            (Vertex a, Vertex b) = (corners[from], corners[to]);
            var along = Vector2.Normalize(b.Position - a.Position);
            Vector2 outward = new Vector2(along.Y, -along.X) * width;
            // The opposite corner lies on the inner side, so the corners may wind either way.
            if (Vector2.Dot(outward, corners[opposite].Position - a.Position) > 0)
                outward = -outward;
            mesh.Add(brush, blend, source, [a, b, Fringe(b, outward), a, Fringe(b, outward), Fringe(a, outward)]);
        }
    }

    /// <summary>
    /// The default tint has zero alpha, so the colour fades out across the width.
    /// </summary>
    private static Vertex Fringe(Vertex corner, Vector2 outward) => new(corner.Position + outward, default, default);

    /// <summary>An edge that is met twice lies between two triangles, inside the shape.</summary>
    private void Toggle(ReadOnlySpan<Vertex> corners, int from, int to, int opposite)
    {
        (Vector2 a, Vector2 b) = (corners[from].Position, corners[to].Position);
        // This also drops edges of no length, which Normalize would turn into NaN.
        if (a.X == b.X || a.Y == b.Y)
            return;
        (Vector2, Vector2) edge = a.X < b.X ? (a, b) : (b, a);
        // Ordering by X gives both directions one key, but shared corners must match exactly.
        if (!outerEdges.Remove(edge))
            outerEdges.Add(edge, (from, to, opposite));
    }
}
