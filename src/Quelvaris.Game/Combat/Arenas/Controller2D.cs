using Quelvaris.Engine.Physics;
using Quelvaris.Engine.Scenes;

namespace Quelvaris.Game.Combat.Arenas;

/// <summary>Moves a node as far as the floor and walls let its box go, and remembers the sides that it touched.</summary>
internal sealed class Controller2D(Node mover, Zone collider)
{
    private const float skinWidth = 0.015f;
    private const int horizontalRayCount = 4;
    private const int verticalRayCount = 4;
    private const string collisionMask = Arena.SolidLayer;

    public CollisionInfo collisions;

    /// <summary>Moves by one frame's displacement. No displacement, as in stopped time, keeps the last sides.</summary>
    public void Move(Vector2 velocity)
    {
        if (velocity == Vector2.Zero)
            return;

        var raycastOrigins = RaycastOrigins.Of(collider.Bounds.Grown(-skinWidth));
        (Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, Vector2 bottomRight) = raycastOrigins;
        collisions.Reset();

        if (velocity.X < 0)
            collisions.left = Clip(ref velocity.X, -Vector2.UnitX, bottomLeft, topLeft, horizontalRayCount);
        else if (velocity.X > 0)
            collisions.right = Clip(ref velocity.X, Vector2.UnitX, bottomRight, topRight, horizontalRayCount);

        Vector2 shift = velocity with { Y = 0 };
        if (velocity.Y < 0)
            collisions.below = Clip(ref velocity.Y, -Vector2.UnitY, bottomLeft + shift, bottomRight + shift, verticalRayCount);
        else if (velocity.Y > 0)
            collisions.above = Clip(ref velocity.Y, Vector2.UnitY, topLeft + shift, topRight + shift, verticalRayCount);

        mover.Position += velocity;
    }

    /// <summary>Shortens a move along one axis to the nearest hit of the rays spread over one edge of the box.</summary>
    private bool Clip(ref float move, Vector2 direction, Vector2 edgeStart, Vector2 edgeEnd, int rayCount)
    {
        var space = ZoneSpace.Of(mover.World);
        float rayLength = MathF.Abs(move) + skinWidth;
        bool hasHit = false;
        for (int i = 0; i < rayCount; i++)
        {
            var origin = Vector2.Lerp(edgeStart, edgeEnd, i / (rayCount - 1f));
            if (space.Cast(origin, direction, rayLength, collisionMask) is { } distance)
                (rayLength, hasHit) = (distance, true);
        }

        if (hasHit)
            move = (rayLength - skinWidth) * MathF.Sign(move);
        return hasHit;
    }
}
