namespace Quelvaris.Engine.Drawing;

/// <summary>An upright rectangle, given by its corner with the least x and y and by its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The whole of something, in fractions.</summary>
    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + (Size / 2);

    public static Rect Centred(Vector2 size, Vector2 centre = default) => Spanning(centre - (size / 2), centre + (size / 2));

    /// <summary>The rectangle between two opposite corners.</summary>
    public static Rect Spanning(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    /// <summary>The point at these fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + (Size * fraction);

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + (2 * margin), Height + (2 * margin));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Spanning(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
