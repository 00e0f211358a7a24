using Quelvaris.Engine.Drawing;

namespace Quelvaris.Desktop.Rendering;

/// <summary>Where a design, with its origin at its centre, lies on a surface of any shape when its aspect is kept.</summary>
internal readonly record struct Letterbox(Vector2 Surface, Vector2 Design)
{
    /// <summary>Pixels to the design pixel.</summary>
    public float Scale => MathF.Min(Surface.X / Design.X, Surface.Y / Design.Y);

    public Matrix3x2 ToPixels => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Origin);

    private Vector2 Origin => Vector2.Round((Surface - (Design * Scale)) / 2) + (Design * Scale / 2);

    public Vector2 ToDesign(Vector2 pixel) => (pixel - Origin) / Scale;

    /// <summary>The pixels that a clip leaves of the design.</summary>
    public Xna.Rectangle PixelsOf(Rect clip)
    {
        Rect shown = Rect.Centred(Design).Intersect(clip);
        var min = Vector2.Round((shown.Min * Scale) + Origin);
        Vector2 size = Vector2.Round((shown.Max * Scale) + Origin) - min;
        return new Xna.Rectangle((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
