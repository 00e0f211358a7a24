using Quelvaris.Engine.Drawing;

namespace Quelvaris.Game.Combat.Arenas;

/// <summary>The corners of a mover's box, from which its rays start.</summary>
internal readonly record struct RaycastOrigins(Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, Vector2 bottomRight)
{
    public static RaycastOrigins Of(Rect box) => new(new(box.Min.X, box.Max.Y), box.Max, box.Min, new(box.Max.X, box.Min.Y));
}
