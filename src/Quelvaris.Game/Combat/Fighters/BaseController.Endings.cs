using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Hits;
using Quelvaris.Game.Combat.Matches;
using Quelvaris.Game.Combat.States;
using Quelvaris.Game.State;

namespace Quelvaris.Game.Combat.Fighters;

/// <summary>How a fighter enters a match and leaves it: the entrance, the knock-out, the victory and the way back.</summary>
internal abstract partial class BaseController
{
    /// <summary>Long enough for steering, which turns the fighter, to have stopped.</summary>
    private const float SettleSeconds = 0.05f;

    /// <summary>How long a fighter takes to fade out, and again to fade in, on its way back to its mark.</summary>
    private const float StepAsideSeconds = 0.25f;

    public bool isDead;
    public bool isWinGame;

    public virtual void EnterAppear()
    {
        (isCanMove, isFreezeControl) = (false, true);
        Sounds.PlayAppear();
    }

    public virtual void ExitAppear() => Effect_Landing();

    /// <summary>Knocks the fighter out without a blow, unless the match is decided already.</summary>
    public void SetDie()
    {
        if (isDead || isWinGame)
            return;

        RequestReaction();
        Recoil(Vector2.Zero);
        HideSkillEffects();
        RunOutOfHealth();
    }

    public void EnterPrepareDead() => animator.Dead = EndingPhase.Playing;

    public virtual void EnterDead()
    {
        animator.Dead = EndingPhase.Playing;
        skeletonPlayer.ghostingEnabled = false;
        OffShadow();
    }

    public virtual void EnterPrepareWin()
    {
        animator.Win = EndingPhase.Playing;

        // A winner no longer steers, so nothing else would end a slide.
        velocity.X = 0;
    }

    public virtual void EnterWin() => animator.Win = EndingPhase.Playing;

    /// <summary>Forgets the end of the match and whatever it interrupted, so that the fighter can go on.</summary>
    public void ReturnToFight()
    {
        animator.Reset();
        isDead = isWinGame = isFreezeControl = canNotTakeDmg = isHitting = isHolded = false;
        isUsingSkill = isMoveByAttackOfSkill = isDashing = isDefending = false;
        isCanMove = isCanAttack = true;
        skeletonPlayer.ghostingEnabled = false;
        SetZeroVec();
        objShadow.Show();
    }

    protected virtual void RunOutOfHealth()
    {
        currentHealth = 0;
        isDead = true;
        if (animator.Dead == EndingPhase.None)
            animator.Dead = EndingPhase.Requested;

        targetBase.isWinGame = targetBase.isFreezeControl = targetBase.canNotTakeDmg = true;
        targetBase.SetZeroVec();
        PooledEffects.Show(EffectEnum.DeadFX, Position);
        GameManager.THIS.ShowKoEffect(isWin: !isPlayer);
    }

    /// <summary>
    /// Fades the fighter out where it stands, sets it down frozen at its mark, fades it in again and turns it once it has
    /// stopped steering, so that it never jumps across the floor in sight.
    /// </summary>
    protected void ReturnToStart(Vector2 position, int facing)
    {
        isFreezeControl = true;
        input = Vector2.Zero;
        Animate(StepAsideSeconds, progress => Opacity = 1 - progress).Then(() =>
        {
            PlaceAt(position);
            SetZeroVec();
            Run(WaitStop(facing));
            Animate(StepAsideSeconds, progress => Opacity = progress);
        });
    }

    private IEnumerator<Wait> WaitStop(int facing)
    {
        yield return Wait.Seconds(SettleSeconds);
        Facing = facing;
    }
}
