/*
 * Works out the fighter's velocity and keeps the flags for ground, jump and dash. MoveHorizontal
 * chooses a target speed by who is in control, the input or the move under way, then smooths
 * towards it and adds gravity. TestGround reads the controller's collisions, stops the fall and
 * makes the dash available again. A dash runs in stages: StartDash locks steering and sets the
 * trigger, EnterDash gives speed and protection, UpdateDash holds the height and ExitDash undoes
 * the locks.
 */
using Quelvaris.Engine.Physics;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.States;

namespace Quelvaris.Game.Combat.Fighters;

/// <summary>Walking, jumping and dashing.</summary>
internal abstract partial class BaseController
{
    private const float jumpHeight = 4;
    private const float timeToJumpApex = 0.55f;
    /// <summary>
    /// Follows from the wanted height and time to the apex: -2 * 4 / 0.55² is about -26.4.
    /// </summary>
    private const float gravity = -2 * jumpHeight / (timeToJumpApex * timeToJumpApex);
    /// <summary>
    /// Replaces the current vertical speed instead of adding to it. Under this gravity it lifts the
    /// fighter about 3.7.
    /// </summary>
    private const float doubleJumpVelocity = 14;
    private const float accelerationTimeAirborne = 0.2f;
    private const float accelerationTimeGrounded = 0.1f;
    private const float DashFactor = 2;

    public readonly float moveSpeed;
    /// <summary>
    /// The speed that gravity uses up in just timeToJumpApex: 26.4 * 0.55 is about 14.5, which
    /// gives a rise of 4.
    /// </summary>
    public readonly float jumpVelocity = -gravity * timeToJumpApex;

    public Vector2 input;
    public Vector2 velocity;
    public float targetVelocityX;
    public float targetVelocityY;

    /// <summary>Whether, while steering is locked, the move under way pushes the fighter at its target speed.</summary>
    public bool isMoveByAttackOfSkill;

    public bool isInputMoving;
    public bool isGround;
    public bool isCanDoubleJump;
    public bool isCanDash;
    public bool isDashing;

    private readonly FighterParticles particles;
    /// <summary>
    /// Damp's memory from one frame to the next; HittingAction uses the same two fields for the
    /// knock-back.
    /// </summary>
    private float velocityXSmoothing;
    private float velocityYSmoothing;

    /// <summary>Sets the fighter down somewhere without travelling there, but never outside the arena.</summary>
    public void PlaceAt(Vector2 place) => Position = Arena.Confine(place);

    /// <summary>Stops the fighter dead, unless it is dashing.</summary>
    public void SetZeroVec()
    {
        // A dash keeps its speed even when the opponent's code calls this.
        if (!isDashing)
            (velocity, targetVelocityX, targetVelocityY) = (Vector2.Zero, 0, 0);
    }

    public virtual void StartMove()
    {
        moves.StartMove();
        // Takes hold only while isCanMove is off and isMoveByAttackOfSkill is on, since Steer
        // overwrites the target in each frame.
        targetVelocityX = moveSpeed * Facing;
    }

    public virtual void StopMove()
    {
        moves.StopMove();
        if (!isUsingSkill)
            targetVelocityX = 0;
    }

    /// <summary>Steers by the input, or by the move under way, and lets gravity pull.</summary>
    public void MoveHorizontal()
    {
        if (Clock.Delta == 0)
            return;

        // The order matters: steering wins over a push, and with neither the fighter stands still.
        if (isCanMove)
            Steer();
        else if (isMoveByAttackOfSkill)
            velocity.X = targetVelocityX;
        else
            velocity.X = targetVelocityX = 0;

        // The longer time makes a change of speed slower in the air than on the ground.
        float smoothTime = controller.collisions.below ? accelerationTimeGrounded : accelerationTimeAirborne;
        velocity.X = Smoothing.Damp(velocity.X, targetVelocityX, ref velocityXSmoothing, smoothTime, Clock.Delta);
        velocity.Y += gravity * Clock.Delta;
    }

    public virtual void EnterRun()
    {
        particles.parLandingTrail.Play();
        ExitState();
    }

    public virtual void ExitRun() => particles.parLandingTrail.Stop();

    public virtual void EnterDash()
    {
        // isFreezeControl keeps out new actions, canNotTakeDmg turns blows away in GetHit, and
        // isDashing makes SetZeroVec leave the speed alone.
        isUsingSkill = isFreezeControl = canNotTakeDmg = isDashing = true;
        BringToFront();
        // Facing is read once, so the dash keeps its direction.
        targetVelocityX = moveSpeed * DashFactor * Facing;
        particles.parDash.Play();
        Sounds.PlayDash();
    }

    /// <summary>
    /// Cancels the gravity that MoveHorizontal adds, so the dash stays level.
    /// </summary>
    public virtual void UpdateDash() => velocity.Y = 0;

    public virtual void ExitDash()
    {
        particles.parDash.Stop();
        animator.ResetTrigger(Triggers.Dash);
        isUsingSkill = isFreezeControl = canNotTakeDmg = isDashing = isMoveByAttackOfSkill = isHitting = false;
        isCanMove = isCanAttack = true;
        skeletonPlayer.ghostingEnabled = false;
        // Only ever grants the dash. In the air it stays spent until TestGround finds contact, so
        // it cannot be chained.
        isCanDash |= controller.collisions.below;
        velocity.X = 0;
    }

    public void Effect_Landing() => particles.parLandingFx.Play();

    protected void JumpFromGround()
    {
        velocity.Y = jumpVelocity;
        BringToFront();
        animator.Jump = true;
        // Allows one further jump, which JumpInAir uses up.
        isCanDoubleJump = true;
        Sounds.PlayJump1();
    }

    protected void JumpInAir()
    {
        isCanDoubleJump = false;
        BringToFront();
        Effect_Landing();
        velocity.Y = doubleJumpVelocity;
        animator.DoubleJump = true;
        Sounds.PlayJump2();
    }

    protected void StartDash()
    {
        isCanDash = isCanMove = isReloadDash = false;
        // With isCanMove off, this flag lets the speed that EnterDash sets reach the velocity.
        isUsingSkill = isMoveByAttackOfSkill = true;
        skeletonPlayer.ghostingEnabled = true;
        animator.SetTrigger(Triggers.Dash);
    }

    private void Steer()
    {
        animator.Horizontal = MathF.Abs(input.X);
        targetVelocityX = input.X * moveSpeed;
        // Without input the fighter stops at once instead of easing out, and Facing keeps its last
        // side, as the sign of 0 would be no direction.
        if (input.X == 0)
            velocity.X = 0;
        else
            Facing = MathF.Sign(input.X);
    }

    private void TestGround()
    {
        bool wasOnGround = isGround;
        // Contact above counts like contact below, so a bump overhead also ends the rise.
        animator.IsGround = isGround = controller.collisions.below || controller.collisions.above;
        if (!isGround)
        {
            if (wasOnGround)
                particles.parLandingFx.Stop();
            return;
        }

        // A push or knock-back may begin on the ground, and clearing its vertical speed here would
        // wipe out the lift.
        if (!isMoveByAttackOfSkill && !isHitting)
            velocity.Y = 0;
        // Must come before both flags are cleared, which makes the puff play once for each
        // landing.
        if (animator.Jump || animator.DoubleJump)
            Effect_Landing();
        isCanDash = true;
        animator.Jump = animator.DoubleJump = false;
    }
}
