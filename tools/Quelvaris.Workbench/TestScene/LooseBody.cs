using Quelvaris.Engine.Physics;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;

namespace Quelvaris.Workbench.TestScene;

/// <summary>A box of unit mass that falls, takes forces, and stops at the solids of the ground layer.</summary>
internal sealed class LooseBody : Zone, IPhysicsStep
{
    public const string GroundLayer = "Ground";

    private const float Gravity = -20;

    private Vector2 force;

    public Vector2 Velocity { get; set; }

    /// <summary>Pushes the body during the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    public void PhysicsStep()
    {
        Velocity += (force + new Vector2(0, Gravity)) * Clock.PhysicsSeconds;
        force = Vector2.Zero;
        Slide(Vector2.UnitX);
        Slide(Vector2.UnitY);
    }

    private void Slide(Vector2 axis)
    {
        float speed = Vector2.Dot(Velocity, axis);
        Vector2 direction = axis * MathF.Sign(speed);
        float distance = MathF.Abs(speed) * Clock.PhysicsSeconds;
        float half = Vector2.Dot(Size, axis) / 2;
        if (speed != 0 && ZoneSpace.Of(World).Cast(GlobalPosition, direction, half + distance, GroundLayer) is { } room)
        {
            distance = room - half;
            Velocity -= axis * speed;
        }

        Position += direction * distance;
    }
}
