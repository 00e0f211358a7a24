using Quelvaris.Engine.Drawing;

namespace Quelvaris.Workbench.Shots;

/// <summary>Measures the area of a draw list's triangles.</summary>
internal static class Coverage
{
    /// <summary>The area that the renderer has to fill, overlaps counted each time.</summary>
    public static float Filled(DrawList list) => Sum(list, static (_, _) => 1);

    /// <summary>The area of what is drawn solidly: faded shapes count for less, and added light for nothing.</summary>
    public static float Seen(DrawList list) => Sum(list, static (blend, tint) => blend == Blend.Additive ? 0 : tint.A * tint.A);

    private static float Sum(DrawList list, Func<Blend, Rgba, float> weight)
    {
        float sum = 0;
        foreach (DrawBatch batch in list.Batches)
        {
            ReadOnlySpan<Vertex> corners = batch.IsText ? [] : list.Vertices.Slice(batch.Start, batch.Count);
            for (int i = 0; i < corners.Length; i += 3)
            {
                Vector2 first = corners[i].Position;
                float area = MathF.Abs(Vector2.Cross(corners[i + 1].Position - first, corners[i + 2].Position - first)) / 2;
                sum += area * weight(batch.Blend, corners[i].Tint);
            }
        }

        return sum;
    }
}
