using Quelvaris.Engine.Camera;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Stages;

/// <summary>
/// Where a stage's layers fall on the screen for one viewpoint. Every layer is painted with its origin on the ground line,
/// the floor's back edge. Its nearness runs from 0, which never moves, to 1, which moves with the fighters.
/// </summary>
internal readonly struct StageView(Viewpoint viewpoint)
{
    /// <summary>The ground line in arena units: the floor shows 0.7 of depth behind the fighters' feet.</summary>
    private const float GroundHeight = -1.84f;

    /// <summary>The ground line on the screen in the close view, for which the layers are composed.</summary>
    private const float RestingGroundLine = 173;

    /// <summary>The share of the floor's rise or fall that the most distant layer does not follow.</summary>
    private const float VerticalLag = 0.3f;

    /// <summary>Screen pixels to the art pixel, at the fighters' distance.</summary>
    public float Zoom => viewpoint.PixelsPerUnit / Viewpoint.ArtPixelsPerUnit;

    /// <summary>How far the view has moved right of the arena's middle, in art pixels.</summary>
    public float Pan => viewpoint.Centre.X * Viewpoint.ArtPixelsPerUnit;

    public float GroundLine => (viewpoint.Centre.Y - GroundHeight) * viewpoint.PixelsPerUnit;

    public Matrix3x2 FloorToScreen => Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(-Pan * Zoom, GroundLine);

    /// <summary>A layer's area on the screen. It always spans the whole width and reaches down to the ground line.</summary>
    public Rect Place(Rect layer, float nearness)
    {
        // The camera backs away instead of changing its lens, so distant things shrink less than near ones.
        float scale = MathF.Max(1 / float.Lerp(1, 1 / Zoom, nearness), Screen.Width / layer.Width);
        Vector2 size = layer.Size * scale;
        float left = (layer.X - (Pan * nearness)) * scale;
        float lag = (GroundLine - RestingGroundLine) * VerticalLag * (1 - nearness);
        return new Rect(
            MathF.Min(MathF.Max(left, Screen.Bounds.Max.X - size.X), Screen.Bounds.X),
            GroundLine + (layer.Y * scale) - MathF.Min(lag, layer.Max.Y * scale),
            size.X,
            size.Y);
    }
}
