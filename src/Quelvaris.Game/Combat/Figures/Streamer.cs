using Quelvaris.Engine.Animation;
using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;
using Quelvaris.Game.Combat.Figures.Art;

namespace Quelvaris.Game.Combat.Figures;

/// <summary>A scarf, cape, tail or braid: a picture on a grid that a trailing chain bends about the part's pivot.</summary>
internal sealed class Streamer(Part part)
{
    private const float CellSize = 15;

    /// <summary>A jump of more pixels than this in one frame is a change of place or facing, not a movement.</summary>
    private const float LongestStep = 90;

    // What would hang through the floor lies along it instead: pushed back, and foreshortened.
    private const float SpreadOnFloor = 0.7f;
    private const float FlatOnFloor = 0.62f;

    private readonly TrailingChain chain = new(Vector2.Normalize(part.Bounds.Centre - part.Pivot), part.Looseness);
    private readonly float length = Vector2.Max(part.Bounds.Max - part.Pivot, part.Pivot - part.Bounds.Min).Length();
    private readonly int columns = (int)MathF.Ceiling(part.Bounds.Width / CellSize);
    private readonly int rows = (int)MathF.Ceiling(part.Bounds.Height / CellSize);
    private Vector2 lastPivot;
    private Matrix3x2 bone;
    private float floor;

    public void Advance(float seconds, Matrix3x2 bone, Vector2 rootStep)
    {
        this.bone = bone;
        floor = rootStep.Y == 0 ? 0 : float.MaxValue;
        var pivot = Vector2.Transform(part.Pivot, bone);
        Vector2 step = pivot - lastPivot + rootStep;
        lastPivot = pivot;
        if (seconds <= 0 || step.Length() > LongestStep)
            return;

        // In a pirouette the bone is mirrored, and the wind with it.
        var mirror = new Vector2(MathF.CopySign(1, bone.GetDeterminant()), 1);
        chain.Advance(seconds, step * mirror / seconds, MathF.Atan2(bone.M12, bone.M11 * mirror.X));
    }

    /// <summary>Draws in the puppet's space, not the bone's.</summary>
    public void Draw(Canvas canvas, Picture picture, Rgba tint, Blend blend)
    {
        for (int row = 0; row < rows; row++)
        {
            Vertex top = Corner(0, row, tint);
            Vertex bottom = Corner(0, row + 1, tint);
            for (int column = 1; column <= columns; column++)
            {
                Vertex nextTop = Corner(column, row, tint);
                Vertex nextBottom = Corner(column, row + 1, tint);
                canvas.Quad(picture, top, nextTop, nextBottom, bottom, blend);
                (top, bottom) = (nextTop, nextBottom);
            }
        }
    }

    private Vertex Corner(int column, int row, Rgba tint)
    {
        var source = new Vector2((float)column / columns, (float)row / rows);
        Vector2 point = part.Bounds.At(source);
        float bend = chain.BendAt(Vector2.Distance(point, part.Pivot) / length);
        point = Vector2.Transform(point, Matrix3x2.CreateRotation(bend, part.Pivot) * bone);
        if (point.Y > floor)
            point += new Vector2(-SpreadOnFloor, -FlatOnFloor) * (point.Y - floor);
        return new Vertex(point, source, tint);
    }
}
