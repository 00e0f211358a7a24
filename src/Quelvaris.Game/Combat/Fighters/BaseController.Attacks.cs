/*
 * Carries a normal attack from its trigger to the moment when the next one is allowed. StartAttack
 * and StartDive lock attacking and set the animator's trigger, an Enter and Exit pair frames each
 * attack, and every such exit ends in EndAttack. That gives back movement at once and attacking
 * after a delay, but only while isUsingSkill is clear. The dive sets that flag itself, so its
 * locks outlast its own exit and are lifted by ExitMix.
 */
using Quelvaris.Game.Combat.Hits;
using Quelvaris.Game.Combat.States;

namespace Quelvaris.Game.Combat.Fighters;

/// <summary>What the normal attacks lock as they start and give back as they end.</summary>
internal abstract partial class BaseController
{
    private const float timeNextAttack = 0.2f;
    private const float DiveSpeed = 20;

    /// <summary>Roots the fighter for a ground blow, until the attack ends.</summary>
    public virtual void OnAttackGround()
    {
        // Cleared here as well because SetZeroVec does nothing during a dash.
        targetVelocityX = 0;
        SetZeroVec();
        // With isCanMove off, this makes MoveHorizontal follow targetVelocityX, so a push set
        // during the blow still moves the fighter.
        isMoveByAttackOfSkill = true;
        isCanMove = isCanAttack = false;
    }

    /// <summary>Draws the fighter in front of its opponent.</summary>
    public void SetOrderLayerOver()
    {
        // Lasts until EndAttack sets it back to 0.
        Order = 1;
        BringToFront();
    }

    /// <summary>Allows the next attack a moment from now, in real time.</summary>
    public void WaitDelayCombo() => After(timeNextAttack, () => isCanAttack = true).InRealTime();

    public virtual void EnterAttackNone()
    {
        SetOrderLayerOver();
        TurnOffShadowAttack1();
    }

    public virtual void ExitAttackNone()
    {
        objShadow.Show();
        EndAttack(Triggers.Attack1);
    }

    public virtual void EnterAttackVerticle()
    {
        SetOrderLayerOver();
        TurnOffShadowAttack2();
    }

    public virtual void ExitAttackVerticle()
    {
        objShadow.Show();
        // A skill under way keeps its push; otherwise the blow's own hold on the speed ends here.
        if (!isUsingSkill)
            isMoveByAttackOfSkill = false;
        EndAttack(Triggers.Attack2);
    }

    public virtual void EnterAttackHorizontal()
    {
        SetOrderLayerOver();
        TurnOffShadowAttack3();
    }

    public virtual void ExitAttackHorizontal()
    {
        objShadow.Show();
        if (input.X == 0)
            animator.Horizontal = 0;
        if (!isUsingSkill)
            (isMoveByAttackOfSkill, velocity.X) = (false, 0);
        EndAttack(Triggers.Attack3);
    }

    public virtual void EnterFlyAttackNone() => SetOrderLayerOver();

    public virtual void ExitFlyAttackNone() => EndAttack(Triggers.FlyAttack1);

    public virtual void EnterFlyAttackHorizontal() => SetOrderLayerOver();

    public virtual void ExitFlyAttackHorizontal() => EndAttack(Triggers.FlyAttack2);

    public virtual void EnterFlyAttackVerticle()
    {
        SetOrderLayerOver();
        skeletonPlayer.ghostingEnabled = true;
        // Keeps TakeActions from starting anything else and makes EndAttack leave the locks alone.
        isUsingSkill = true;
        isCanMove = false;
        animator.Horizontal = 0;
    }

    public virtual void ExitFlyAttackVerticle()
    {
        skeletonPlayer.ghostingEnabled = false;
        // As isUsingSkill is still set, this resets the order and the trigger but gives no control
        // back.
        EndAttack(Triggers.FlyAttack3);
    }

    public virtual void EnterMix() => PooledEffects.Show(moves.DiveLanding, Position);

    public virtual void ExitMix()
    {
        // Must be cleared before EndAttack, which would otherwise return early and leave the
        // fighter locked.
        isUsingSkill = false;
        EndAttack(Triggers.None);
    }

    public virtual void TurnOffShadowAttack1() => OffShadowAfter(moves.ShadowHiding.Neutral);

    public virtual void TurnOffShadowAttack2() => OffShadowAfter(moves.ShadowHiding.UpDown);

    public virtual void TurnOffShadowAttack3() => OffShadowAfter(moves.ShadowHiding.Side);

    public void OffShadow() => objShadow.Hide();

    /// <summary>Hides the shadow after some seconds of game time; null leaves it.</summary>
    public void OffShadowAfter(float? seconds)
    {
        // Comparisons with null are false, so null passes both branches.
        if (seconds > 0)
            After(seconds.Value, OffShadow);
        else if (seconds == 0)
            OffShadow();
    }

    /// <summary>Hooks for a fighter that wants to hear of its attacks' directions; none does so far.</summary>
    public virtual void OnHorizontalAttack() { }
    public virtual void OnVerticleAttack() { }
    public virtual void OnNormalAttack() { }

    protected void StartAttack(Triggers attack)
    {
        // Stays false until EndAttack's delay has run, which keeps blows from overlapping.
        isCanAttack = false;
        animator.SetTrigger(attack);
    }

    protected void StartDive()
    {
        isCanMove = false;
        // Drops sideways speed and takes 20 from the vertical: a rise of 14 becomes a fall of 6, a
        // fall of 3 one of 23.
        velocity = new Vector2(0, velocity.Y - DiveSpeed);
        StartAttack(Triggers.FlyAttack3);
    }

    private void EndAttack(Triggers attack)
    {
        Order = 0;
        // Takes back a trigger that was set again meanwhile, so that it does not start the same
        // attack once more.
        animator.ResetTrigger(attack);
        if (isUsingSkill)
            return;

        isCanMove = true;
        WaitDelayCombo();
    }
}
