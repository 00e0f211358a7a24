using Quelvaris.Desktop.OpenGl;

namespace Quelvaris.Desktop.Rendering;

/// <summary>
/// Tells where a frame is best handed to the driver in parts. One slanted triangle takes a software driver off its fast
/// path for all that the same part draws near it, so large upright layers get parts of their own. They are also being
/// filled already while the rest is still being sent.
/// </summary>
internal struct PassDivider
{
    /// <summary>In design pixels, about a quarter of the screen.</summary>
    private const float WorthwhileArea = 200_000;

    private float uprightArea;
    private bool hasSlants;

    /// <summary>Takes the frame's next run, and tells whether a new part should begin with it.</summary>
    public bool DividesBefore(ReadOnlySpan<MeshVertex> corners)
    {
        float? area = UprightArea(corners);
        bool divides = area is null ? uprightArea >= WorthwhileArea && !hasSlants : area >= WorthwhileArea && hasSlants;
        if (divides)
            this = default;
        uprightArea += area ?? 0;
        hasSlants |= area is null;
        return divides;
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
