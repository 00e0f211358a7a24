using Quelvaris.Engine.Assets;
using Quelvaris.Engine.Drawing;

namespace Quelvaris.Engine.UI;

/// <summary>Which part of an <see cref="Image"/> remains when it is not full.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,

    /// <summary>A sector that ends at twelve o'clock and grows anticlockwise, so that it empties as a clock runs.</summary>
    Dial,
}

/// <summary>A picture, as large as fits the widget without being distorted.</summary>
public class Image(Picture? picture, float width, float height) : Widget(width, height)
{
    public Picture? Picture { get; set; } = picture;

    public Rgba Tint { get; set; } = Rgba.White;

    public Blend Blend { get; set; }

    /// <summary>How much of the picture is drawn, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    protected override void Draw(Canvas canvas)
    {
        if (Picture is not { } picture || Tint.A <= 0 || Fill <= 0)
            return;
        Vector2 room = Size / picture.Bounds.Size;
        var target = Rect.Centred(picture.Bounds.Size * MathF.Min(room.X, room.Y));
        if (FillMode == FillMode.Dial)
        {
            DrawDial(canvas, picture, target);
            return;
        }

        var part = new Rect(FillMode == FillMode.FromRight ? 1 - Fill : 0, 0, Fill, 1);
        canvas.DrawPart(picture, Rect.Spanning(target.At(part.Min), target.At(part.Max)), part, Tint, Blend);
    }

    private void DrawDial(Canvas canvas, Picture picture, Rect target)
    {
        // Eighths of a turn end at the picture's corners and mid-edges, so each is one triangle.
        const float Eighth = 1f / 8;
        for (float turn = 0; turn < Fill; turn += Eighth)
            canvas.Triangle(picture, Corner(default), Corner(Edge(turn)), Corner(Edge(MathF.Min(turn + Eighth, Fill))), Blend);

        Vertex Corner(Vector2 offset)
        {
            Vector2 source = new Vector2(0.5f) + (offset / 2);
            return new Vertex(target.At(source), source, Tint);
        }

        static Vector2 Edge(float turn)
        {
            (float sin, float cos) = float.SinCosPi(2 * turn);
            return new Vector2(-sin, -cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
        }
    }
}
