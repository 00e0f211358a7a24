using Quelvaris.Engine.Drawing;

namespace Quelvaris.Engine.Camera;

/// <summary>The part of the arena that the screen shows. The arena is measured in units, with y up.</summary>
public sealed class Viewpoint
{
    /// <summary>Art for the arena is drawn at this many pixels to the unit, with y down.</summary>
    public const float ArtPixelsPerUnit = 100;

    /// <summary>Pushed on a canvas in arena units, this makes it take art pixels.</summary>
    public static readonly Matrix3x2 ArtToArena = Matrix3x2.CreateScale(1 / ArtPixelsPerUnit, -1 / ArtPixelsPerUnit);

    public Vector2 Centre { get; set; }

    public float HalfHeight { get; set; } = 3.5f;

    public float HalfWidth => HalfHeight * Screen.Width / Screen.Height;

    public float PixelsPerUnit => Screen.Height / 2 / HalfHeight;

    public Matrix3x2 ArenaToScreen =>
        Matrix3x2.CreateTranslation(-Centre) * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit);
}
