using Quelvaris.Engine.Input;
using Quelvaris.Engine.Physics;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;

namespace Quelvaris.Workbench.TestScene;

/// <summary>Walks the body that it is a child of with the arrow keys, and jumps it with Space.</summary>
internal sealed class PlayerMove(float speedMove, Node trnGroundCheck, string maskGround) : Node, IPhysicsStep, IFrameStep
{
    private const float m_MovementSmoothing = 0.05f;
    private const float radiusGround = 0.1f;
    private const float JumpSpeed = 50;

    private Vector2 m_Velocity;

    /// <summary>The vertical speed towards which the body is eased, falls and jumps included.</summary>
    public float TargetFall { get; init; }

    public bool isGround { get; private set; }

    private LooseBody rb => FindAncestor<LooseBody>() ?? throw new InvalidOperationException("PlayerMove needs a body.");

    public void PhysicsStep()
    {
        float input = (World.Input.IsHeld(Key.Right) ? 1 : 0) - (World.Input.IsHeld(Key.Left) ? 1 : 0);
        var targetVelocity = new Vector2(input * speedMove * Clock.PhysicsSeconds, TargetFall);
        rb.Velocity = new Vector2(
            Smoothing.Damp(rb.Velocity.X, targetVelocity.X, ref m_Velocity.X, m_MovementSmoothing, Clock.PhysicsSeconds),
            Smoothing.Damp(rb.Velocity.Y, targetVelocity.Y, ref m_Velocity.Y, m_MovementSmoothing, Clock.PhysicsSeconds));
    }

    public void Step()
    {
        isGround = ZoneSpace.Of(World).AnyWithin(trnGroundCheck.GlobalPosition, radiusGround, maskGround);
        if (isGround && World.Input.WasPressed(Key.Space))
            rb.Velocity = new Vector2(0, JumpSpeed);
    }
}
