using Quelvaris.Desktop.Baking;
using Quelvaris.Desktop.OpenGl;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Desktop.Rendering;

/// <summary>
/// Takes out of a mesh what would not change the picture, since filling pixels is nearly all that a frame costs: the clear
/// cells of each <see cref="Slab"/>, and whatever lies beneath solid ones. A thing's depth is the index of its first vertex.
/// </summary>
internal sealed class OverdrawTrimmer
{
    private readonly FrameMesh trimmed = new();
    private readonly CoverGrid grid = new();
    private readonly List<(int Depth, Slab Slab)> slabs = [];
    private readonly List<(Vector2 Min, Vector2 Max)> mixedStrips = [];

    /// <summary>A mesh that looks the same within the design. It holds until the next call.</summary>
    public FrameMesh Trim(FrameMesh mesh, Vector2 design)
    {
        grid.Reset(design);
        FindSlabs(mesh);
        for (int i = slabs.Count - 1; i >= 0; i--)
            Cover(slabs[i].Slab, slabs[i].Depth);

        trimmed.Clear();
        int next = 0;
        foreach ((Brush brush, int start, int count) in mesh.Runs)
        {
            int done = start;
            for (; next < slabs.Count && slabs[next].Depth < start + count; next++)
            {
                (int depth, Slab slab) = slabs[next];
                AddUnlessHidden(brush, mesh.Vertices[done..depth], done);
                AddVisibleCells(slab, depth);
                done = depth + Slab.Corners;
            }

            AddUnlessHidden(brush, mesh.Vertices[done..(start + count)], done);
        }

        return trimmed;
    }

    private void FindSlabs(FrameMesh mesh)
    {
        slabs.Clear();
        foreach ((Brush brush, int start, int count) in mesh.Runs)
        {
            for (int depth = start; depth < start + count; depth += 3)
            {
                if (Slab.StartOf(mesh.Vertices[depth..(start + count)], brush) is { } slab)
                    slabs.Add((depth, slab));
            }
        }
    }

    private void Cover(in Slab slab, int depth)
    {
        if (slab.From.Colour.A < byte.MaxValue)
            return;
        Rect area = slab.Area;
        (int left, int top, int right, int foot) = grid.CellsUnder(area);
        for (int row = top; row < foot; row++)
        {
            for (int column = left; column < right; column++)
            {
                (Vector2 min, Vector2 max) = (grid.Corner(column, row), grid.Corner(column + 1, row + 1));
                bool isInside = Vector2.LessThanOrEqualAll(area.Min, min) && Vector2.LessThanOrEqualAll(max, area.Max);
                if (isInside && grid[column, row] < depth && slab.InkOn(Rect.Spanning(min, max)) == Ink.Solid)
                    grid[column, row] = depth;
            }
        }
    }

    /// <summary>
    /// Adds the triangles that are not wholly hidden, a quad at a time, since a run of small things, such as a map's many
    /// marks, spans more than anything covers, while most of its quads may lie beneath a popup.
    /// </summary>
    private void AddUnlessHidden(in Brush brush, ReadOnlySpan<MeshVertex> corners, int depth)
    {
        int step = corners.Length % Slab.Corners == 0 ? Slab.Corners : 3;
        int keptFrom = 0;
        for (int start = 0; start < corners.Length; start += step)
        {
            if (!IsHidden(brush, corners.Slice(start, step), depth + start))
                continue;
            Keep(brush, corners[keptFrom..start]);
            keptFrom = start + step;
        }

        Keep(brush, corners[keptFrom..]);
    }

    private bool IsHidden(in Brush brush, ReadOnlySpan<MeshVertex> corners, int depth)
    {
        (Vector2 min, Vector2 max) = (corners[0].Position, corners[0].Position);
        foreach (ref readonly MeshVertex corner in corners)
            (min, max) = (Vector2.MinNative(min, corner.Position), Vector2.MaxNative(max, corner.Position));
        return grid.Hides(Rect.Spanning(min, max).Intersect(brush.Clip), depth);
    }

    private void Keep(in Brush brush, ReadOnlySpan<MeshVertex> corners)
    {
        if (!corners.IsEmpty)
            corners.CopyTo(trimmed.Extend(brush, corners.Length));
    }

    /// <summary>Neighbours with the same ink are joined into strips, and all solid strips go first, to share one run.</summary>
    private void AddVisibleCells(in Slab slab, int depth)
    {
        mixedStrips.Clear();
        Rect area = slab.Area;
        (int left, int top, int right, int foot) = grid.CellsUnder(area);
        for (int row = top; row < foot; row++)
        {
            (int stripStart, Ink stripInk) = (left, Ink.Clear);
            for (int column = left; column <= right; column++)
            {
                Ink ink = column == right || grid[column, row] > depth ? Ink.Clear
                    : grid[column, row] == depth ? Ink.Solid
                    : slab.InkOn(Rect.Spanning(Corner(column, row), Corner(column + 1, row + 1)));
                if (ink == stripInk)
                    continue;
                if (stripInk == Ink.Solid)
                    slab.AddPart(trimmed, Corner(stripStart, row), Corner(column, row + 1), Ink.Solid);
                else if (stripInk == Ink.Mixed)
                    mixedStrips.Add((Corner(stripStart, row), Corner(column, row + 1)));
                (stripStart, stripInk) = (column, ink);
            }
        }

        foreach ((Vector2 min, Vector2 max) in mixedStrips)
            slab.AddPart(trimmed, min, max, Ink.Mixed);

        Vector2 Corner(int column, int row) => Vector2.ClampNative(grid.Corner(column, row), area.Min, area.Max);
    }
}
