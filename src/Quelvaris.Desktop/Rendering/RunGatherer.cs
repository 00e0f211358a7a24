using System.Runtime.InteropServices;
using Quelvaris.Desktop.OpenGl;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Desktop.Rendering;

/// <summary>
/// Draws a run earlier, together with an earlier run of the same brush, when nothing drawn in between overlaps it: two
/// things that share no pixel look the same in either order. A menu draws a star, a number, a star, a number; this way it
/// costs two calls instead of one for each.
/// </summary>
internal sealed class RunGatherer
{
    /// <summary>How far back a run is carried at most, so that a frame of many small things stays quick to sort.</summary>
    private const int MostGroupsPassed = 64;

    private const int StackLimit = 1024;

    private readonly FrameMesh gathered = new();
    private readonly List<Group> groups = [];
    private readonly List<Part> parts = [];

    /// <summary>A mesh that looks the same. It holds until the next call.</summary>
    public FrameMesh Gather(FrameMesh mesh)
    {
        groups.Clear();
        parts.Clear();
        foreach ((Brush brush, int start, int count) in mesh.Runs)
        {
            Rect bounds = Bounds(mesh.Vertices.Slice(start, count)).Intersect(brush.Clip);
            int group = GroupFor(brush, bounds);
            if (group < 0)
            {
                group = groups.Count;
                groups.Add(new Group(brush, bounds, 0, -1));
            }

            Group joined = groups[group];
            parts.Add(new Part(group, start, count, bounds, joined.LastPart));
            groups[group] = new Group(brush, Union(joined.Bounds, bounds), joined.Corners + count, parts.Count - 1);
        }

        return groups.Count == mesh.Runs.Length ? mesh : Rebuild(mesh);
    }

    private static Rect Bounds(ReadOnlySpan<MeshVertex> corners)
    {
        (Vector2 min, Vector2 max) = (corners[0].Position, corners[0].Position);
        foreach (ref readonly MeshVertex corner in corners)
            (min, max) = (Vector2.MinNative(min, corner.Position), Vector2.MaxNative(max, corner.Position));
        return Rect.Spanning(min, max);
    }

    private static Rect Union(Rect a, Rect b) => Rect.Spanning(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>The latest group of the same brush that the run can join without passing over something it overlaps.</summary>
    private int GroupFor(in Brush brush, Rect bounds)
    {
        int last = Math.Max(0, groups.Count - MostGroupsPassed);
        for (int group = groups.Count - 1; group >= last; group--)
        {
            if (groups[group].Brush == brush)
                return group;
            if (Overlaps(groups[group], bounds))
                return -1;
        }

        return -1;
    }

    /// <summary>A group's bounds only rule out quickly; the things in it may lie far apart, around what is tested.</summary>
    private bool Overlaps(in Group group, Rect bounds)
    {
        if (!Overlap(group.Bounds, bounds))
            return false;
        for (int part = group.LastPart; part >= 0; part = parts[part].Previous)
        {
            if (Overlap(parts[part].Bounds, bounds))
                return true;
        }

        return false;
    }

    private FrameMesh Rebuild(FrameMesh mesh)
    {
        gathered.Clear();
        Span<int> next = groups.Count <= StackLimit ? stackalloc int[groups.Count] : new int[groups.Count];
        for (int group = 0; group < groups.Count; group++)
        {
            next[group] = gathered.Vertices.Length;
            gathered.Extend(groups[group].Brush, groups[group].Corners);
        }

        Span<MeshVertex> corners = gathered.EditableVertices;
        foreach (ref readonly Part part in CollectionsMarshal.AsSpan(parts))
        {
            mesh.Vertices.Slice(part.Start, part.Count).CopyTo(corners[next[part.Group]..]);
            next[part.Group] += part.Count;
        }

        return gathered;
    }

    /// <summary>Runs that are drawn in one call, the last of them first in the list of parts.</summary>
    private readonly record struct Group(Brush Brush, Rect Bounds, int Corners, int LastPart);

    /// <summary>One run of the mesh, with the one before it in its group.</summary>
    private readonly record struct Part(int Group, int Start, int Count, Rect Bounds, int Previous);
}
