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

    /// <summary>How much of the way back from a lunge is felt as wind: all of it would blow a cape between the legs.</summary>
    private const float TailWind = 0.15f;

    /// <summary>The share of its length at which the middle of the hem is.</summary>
    private const float Hem = 0.85f;

    /// <summary>A hem up to this share of its length ahead of the pivot is still swept backward by the floor.</summary>
    private const float BackwardBias = 0.3f;

    /// <summary>What is fixed lower than this many pixels belongs to a lying body, and just spreads out under it.</summary>
    private const float LyingHeight = 24;

    private const float SweepCatchUp = 0.5f;

    /// <summary>How much the corners that still hang below the floor are foreshortened, to lie on it.</summary>
    private const float FlatOnFloor = 0.55f;

    private readonly TrailingChain chain = new(Vector2.Normalize(part.Bounds.Centre - part.Pivot), part.Looseness);
    private readonly float length = Vector2.Max(part.Bounds.Max - part.Pivot, part.Pivot - part.Bounds.Min).Length();
    private readonly int columns = (int)MathF.Ceiling(part.Bounds.Width / CellSize);
    private readonly int rows = (int)MathF.Ceiling(part.Bounds.Height / CellSize);
    private Vector2 lastPivot;
    private Matrix3x2 bone;
    private float floor;
    private float sweep;

    public void Advance(float seconds, Matrix3x2 bone, Vector2 rootStep, float floor)
    {
        this.bone = bone;
        this.floor = floor;
        var pivot = Vector2.Transform(part.Pivot, bone);
        sweep = float.Lerp(sweep, SweepAlongFloor(pivot), SweepCatchUp);
        Vector2 step = pivot - lastPivot;
        step.X = Math.Max(step.X, step.X * TailWind);
        step += rootStep;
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

    /// <summary>The turn about the pivot, in radians, that lays the hem on the floor where it would hang through it.</summary>
    private float SweepAlongFloor(Vector2 pivot)
    {
        Vector2 hem = Bent(part.Pivot + Vector2.Normalize(part.Bounds.Centre - part.Pivot) * length * Hem, Hem) - pivot;
        float height = floor - pivot.Y;
        if (height < LyingHeight || hem.Y <= height)
            return 0;
        float slope = MathF.Asin(height / hem.Length());
        return (hem.X < hem.Length() * BackwardBias ? MathF.PI - slope : slope) - MathF.Atan2(hem.Y, hem.X);
    }

    private Vector2 Bent(Vector2 point, float share) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(chain.BendAt(share), part.Pivot) * bone);

    private Vertex Corner(int column, int row, Rgba tint)
    {
        var source = new Vector2((float)column / columns, (float)row / rows);
        Vector2 point = part.Bounds.At(source);
        float share = Vector2.Distance(point, part.Pivot) / length;
        point = Vector2.Transform(Bent(point, share), Matrix3x2.CreateRotation(sweep * MathF.Sqrt(share), lastPivot));
        if (point.Y > floor)
            point.Y -= (point.Y - floor) * FlatOnFloor;
        return new Vertex(point, source, tint);
    }
}
