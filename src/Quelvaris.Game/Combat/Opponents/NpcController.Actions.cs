/*
 * Turns the intent in npcStateControl into a dash, skill, attack or defence. Each update decides
 * first, then acts, then moves. An action returns at once unless the intent names it, and then
 * checks whether the fighter is free to do it.
 */
using Quelvaris.Game.Combat.States;

namespace Quelvaris.Game.Combat.Opponents;

/// <summary>How the opponent's intents become moves.</summary>
internal abstract partial class NpcController
{
    public override void OnUpdate()
    {
        // Renewed in each update, so in training the freeze holds even if another step has lifted
        // it.
        isFreezeControl |= isTrainingMode;
        if (isGround)
            isCanDoubleJump = false;

        InputController();
        TakeActions();
        MoveHorizontal();
    }

    public override void ActionSkill2()
    {
        // The intent is checked first, so TryStartSkill2 runs only when wanted, and the cooldown
        // begins only if the skill did.
        if (npcStateControl == NPCState.Skill2 && TryStartSkill2())
            npcUIInfor.ReloadSkill2(timeCoolDownSkill2);
    }

    public override void ActionSkill1()
    {
        if (npcStateControl == NPCState.Skill1 && TryStartSkill1())
            npcUIInfor.ReloadSkill1(timeCoolDownSkill1);
    }

    public override void ActionDash()
    {
        // A refused dash keeps its intent and is tried again, whereas a blocked attack drops its
        // own.
        if (npcStateControl != NPCState.Dash || !CanUsingDash() || !isCanAttack)
            return;

        (isFreezeControl, npcStateControl) = (true, NPCState.None);
        npcUIInfor.ReloadDash(timeCoolDownDash);
        StartDash();
    }

    /// <summary>Picks the attack by the player's distance. Out of every reach the intent waits.</summary>
    public override void ActionAttack()
    {
        if (npcStateControl != NPCState.Attack)
            return;

        if (!isCanAttack || isUsingSkill)
            npcStateControl = NPCState.None;
        else if (IsOnFloor)
            AttackOnFloor();
        else
            AttackInAir();
    }

    public override void ActionDef()
    {
        if (npcStateControl != NPCState.Def || isDefending || isUsingSkill)
            return;

        Facing = targetBase.Position.X > Position.X ? 1 : -1;
        animator.Defense = DefensePhase.Requested;
    }

    /// <summary>
    /// The first reach that fits wins, so the horizontal attack goes before the normal one. With a
    /// horizontal reach of 3, a player 4 away is hit only while steering, as 3 × 1.5 = 4.5.
    /// </summary>
    private void AttackOnFloor()
    {
        if (IsInRangeAttackHorizontal())
        {
            (isMoveByAttackOfSkill, isCanMove) = (true, false);
            StartAttack(Triggers.Attack3);
        }
        else if (IsInRangeAttackNormal())
        {
            StartAttack(Triggers.Attack2);
        }
    }

    private void AttackInAir()
    {
        if (IsInRangeAttackHorizontal())
        {
            StartAttack(Triggers.FlyAttack2);
        }
        else if (IsInRangeAttackVerticle())
        {
            SetZeroVec();
            StartDive();
        }
        else if (IsInRangeAttackNormal())
        {
            isCanMove = false;
            StartAttack(Triggers.FlyAttack1);
        }
    }
}
