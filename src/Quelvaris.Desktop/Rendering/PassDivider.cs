using Quelvaris.Desktop.OpenGl;

namespace Quelvaris.Desktop.Rendering;

/// <summary>
/// Tells where a frame is best handed to the driver in parts. One slanted triangle takes a software driver off its fast
/// path for all that the same part draws near it, so long stretches of upright quads get parts of their own. Each part is
/// also being filled already while the next is still being sent.
/// </summary>
internal static class PassDivider
{
    /// <summary>In design pixels. A smaller stretch gains less than starting a part costs.</summary>
    private const float WorthwhileArea = 80_000;

    /// <summary>One past the last run of the part that starts with this run.</summary>
    public static int EndOfPass(FrameMesh mesh, int first)
    {
        int stretchStart = first;
        float stretchArea = 0;
        for (int run = first; run < mesh.Runs.Length; run++)
        {
            if (UprightArea(mesh.Vertices.Slice(mesh.Runs[run].Start, mesh.Runs[run].Count)) is { } area)
                stretchArea += area;
            else if (stretchArea < WorthwhileArea)
                (stretchStart, stretchArea) = (run + 1, 0);
            else
                return run;

            if (stretchArea >= WorthwhileArea && stretchStart > first)
                return stretchStart;
        }

        return mesh.Runs.Length;
    }

    /// <summary>Null unless the triangles pair up into upright quads.</summary>
    private static float? UprightArea(ReadOnlySpan<MeshVertex> corners)
    {
        float area = 0;
        while (corners.Length >= Slab.Corners && corners[0].Position.Y == corners[1].Position.Y)
        {
            var size = Vector2.Abs(corners[2].Position - corners[0].Position);
            area += size.X * size.Y;
            corners = corners[Slab.Corners..];
        }

        return corners.IsEmpty ? area : null;
    }
}
