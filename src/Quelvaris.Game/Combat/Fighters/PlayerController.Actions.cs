/*
 * Turns stick and buttons into moves. The base class's Step calls InputController and then
 * OnUpdate in each frame in which the fighter is not being hit, has not won and is not dead, so
 * attacks are chosen by the stick as read in that frame. An action tests its button and the
 * fighter's flags, tells the tutorial, publishes playerState and starts the move through the base
 * class.
 */
using Quelvaris.Engine.Scenes;
using Quelvaris.Game.Combat.Controls;
using Quelvaris.Game.Combat.States;

namespace Quelvaris.Game.Combat.Fighters;

/// <summary>How the stick and the buttons become moves.</summary>
internal abstract partial class PlayerController
{
    public const string InputMeleeAttack = "MeleeAttack";
    public const string InputJump = "Jump";
    public const string InputDashSkill = "Dash";
    public const string InputDefSkill = "Def";
    public const string InputSkill1 = "Skill1";
    public const string InputSkill2 = "Skill2";

    private NamedButtons Buttons => World.Get<NamedButtons>();

    public override void InputController()
    {
        VariableJoystick stick = variableJoystick;
        input = new Vector2(stick.Horizontal, stick.Vertical);
        isInputMoving = input.X != 0;
    }

    public override void OnUpdate()
    {
        TakeActions();
        MoveHorizontal();
        ActionOutDef();
    }

    public override void ActionSkill2()
    {
        // TryStartSkill2 must be asked last: it commits the fighter and spends the cooldown, which
        // may happen only on a real press. ActionSkill1 relies on the same order.
        if (!Buttons.WasPressed(InputSkill2) || !TryStartSkill2())
            return;

        Tutorial?.ConditionSkill2();
        playerState = PlayerState.Skill2;
        playerUIInfor.ReloadSkill2(timeCoolDownSkill2);
    }

    public override void ActionSkill1()
    {
        if (!Buttons.WasPressed(InputSkill1) || !TryStartSkill1())
            return;

        Tutorial?.ConditionSkill1();
        playerState = PlayerState.Skill1;
        playerUIInfor.ReloadSkill1(timeCoolDownSkill1);
    }

    public override void ActionDash()
    {
        if (!Buttons.WasPressed(InputDashSkill) || !CanUsingDash() || !isCanAttack)
            return;

        Tutorial?.ConditionDash();
        isCanAttack = false;
        playerState = PlayerState.Dash;
        playerUIInfor.ReloadDash(timeCoolDownDash);
        StartDash();
    }

    public override void ActionAttack()
    {
        if (!Buttons.WasPressed(InputMeleeAttack) || !isCanAttack || isUsingSkill)
            return;

        bool isOnFloor = controller.collisions.below;
        // The stick picks one of three attacks. A stick that is off centre but passes neither
        // direction test starts none: at (0.4, 0) with IsHorizontal false, the press does nothing.
        if (input.X != 0 && variableJoystick.IsHorizontal())
        {
            AttackSideways(isOnFloor);
        }
        else if (input.Y != 0 && variableJoystick.IsVerticle())
        {
            // Drops the sideways part of a slanted stick, so (0.3, 0.9) gives a vertical attack
            // with no steering left in input.
            input.X = animator.Horizontal = 0;
            AttackUpOrDown(isOnFloor);
        }
        else if (input == Vector2.Zero)
        {
            AttackNeutral(isOnFloor);
        }
    }

    public override void ActionJump()
    {
        bool isOnFloor = controller.collisions.below;
        // On the floor a jump needs isCanAttack; in the air MayJumpInAir decides alone, so a
        // second jump is possible while attacks are barred.
        if (!Buttons.WasPressed(InputJump) || isUsingSkill || !(isOnFloor ? isCanAttack : MayJumpInAir))
            return;

        playerState = PlayerState.Jump;
        if (isOnFloor)
        {
            Tutorial?.ConditionJumpStep1();
            JumpFromGround();
        }
        else
        {
            Tutorial?.ConditionJumpStep2();
            JumpInAir();
        }
    }

    public override void ActionDef()
    {
        if (!Buttons.WasPressed(InputDefSkill) || isDefending || isUsingSkill)
            return;

        Tutorial?.ConditionBlock();
        playerState = PlayerState.Def;
        animator.Defense = DefensePhase.Requested;
    }

    /// <summary>Goes by the button being up rather than by its release, which a reeling fighter would miss.</summary>
    public void ActionOutDef()
    {
        // While the button is up, a phase other than Released becomes Released, even if no block
        // was asked for. The second test keeps this from being logged and set again in every
        // frame.
        if (Buttons.IsHeld(InputDefSkill) || animator.Defense == DefensePhase.Released)
            return;

        World.Log("Out phím bấm defense rồi!");
        animator.Defense = DefensePhase.Released;
    }

    private void AttackSideways(bool isOnFloor)
    {
        playerState = isOnFloor ? PlayerState.AttackHorizontal : PlayerState.FlyAttackNormal;
        if (isOnFloor)
            OnAttackGround();
        else
            World.Log("Attack Horizontal");
        // In the air playerState is the same as for a neutral attack, and the trigger alone tells
        // the two apart: FlyAttack2 here, FlyAttack1 there.
        StartAttack(isOnFloor ? Triggers.Attack3 : Triggers.FlyAttack2);
    }

    private void AttackUpOrDown(bool isOnFloor)
    {
        playerState = isOnFloor ? PlayerState.AttackNormal : PlayerState.FlyAttackVerticle;
        if (isOnFloor)
        {
            OnAttackGround();
            StartAttack(Triggers.Attack2);
        }
        else
        {
            World.Log("Attack Verticle");
            // Up and down both end in a dive, since the sign of input.Y is not looked at.
            StartDive();
        }
    }

    private void AttackNeutral(bool isOnFloor)
    {
        playerState = isOnFloor ? PlayerState.AttackNormal : PlayerState.FlyAttackNormal;
        // Cleared here for the neutral attack on the floor and in the air alike; the other two
        // attacks leave it to the methods they call.
        isCanMove = false;
        if (isOnFloor)
            OnAttackGround();
        else
            World.Log("Attack Normal");
        StartAttack(isOnFloor ? Triggers.Attack1 : Triggers.FlyAttack1);
    }
}
