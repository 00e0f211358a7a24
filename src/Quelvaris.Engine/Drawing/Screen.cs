namespace Quelvaris.Engine.Drawing;

/// <summary>The screen in design pixels, whatever the window's size: the origin is its centre and y points down.</summary>
public static class Screen
{
    public const float Width = 1280;
    public const float Height = 720;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => Rect.Centred(Size);
}
