/*
 * Takes both skills from request to recovery. TryStartSkill1 and TryStartSkill2 test readiness,
 * commit the fighter, spend the cooldown and set the animator phase to Requested. The EnterInit
 * methods then hold the clock and run a coroutine that sets Charged after the glow, the ExitInit
 * methods release the clock, and the skill's own exit hands control back. The flags isUsingSkill,
 * isCanAttack and isFreezeControl are shared with the rest of the fighter, so each must be
 * restored by the step that ends its phase.
 */
using Quelvaris.Engine.Camera;
using Quelvaris.Engine.Scenes;
using Quelvaris.Engine.Timing;
using Quelvaris.Game.Combat.Arenas;
using Quelvaris.Game.Combat.Effects;
using Quelvaris.Game.Combat.Skills;
using Quelvaris.Game.Combat.States;
using Quelvaris.Game.State;
using Quelvaris.Game.State.Sound;

namespace Quelvaris.Game.Combat.Fighters;

/// <summary>The two skills: their cooldowns, and the charge during which the rest of the world stands still.</summary>
internal abstract partial class BaseController
{
    private const float ChargeSeconds = 1;
    private const int ChargePulseMilliseconds = 50;

    public readonly Node objTuLuc1;
    public readonly Node objTuLuc2;

    /// <summary>The beam that goes out when this fighter is hit.</summary>
    public SkillKame? objSkillKame;

    public float timeCoolDownDash = 3;
    public float timeCoolDownSkill1 = 8;
    public float timeCoolDownSkill2 = 12;
    public float zoomSkill1 = 1.5f;
    public float zoomSkill2 = 1.3f;
    public bool isReloadDash = true;
    public bool isReloadSkill1 = true;
    public bool isReloadSkill2 = true;

    public Node trnTuLuc1 => skeletonPlayer.trnTuLuc1;
    public Node trnTuLuc2 => skeletonPlayer.trnTuLuc2;

    protected static CinematicFocus cameraCinematics => Camera.Cinematic;

    public virtual bool CanUsingSkill1() => !isUsingSkill && isGround && isReloadSkill1 && !isFreezeControl;
    public virtual bool CanUsingSkill2() => !isUsingSkill && isGround && isReloadSkill2 && !isFreezeControl;
    /// <summary>
    /// Asks for neither ground nor unfrozen control, unlike the skills. It leaves isCanAttack out
    /// too, so a caller such as ActionDash tests that itself.
    /// </summary>
    public virtual bool CanUsingDash() => !isUsingSkill && isCanDash && isReloadDash;
    public virtual bool IsFullPower() => false;

    public void ReloadSkillDash() => isReloadDash = true;
    public void ReloadSkill1() => isReloadSkill1 = true;
    public void ReloadSkill2() => isReloadSkill2 = true;

    public virtual void EnterInitSkill1()
    {
        BeginCharge(trnTuLuc1, objTuLuc1, zoomSkill1);
        animator.Skill1 = SkillPhase.None;
        Run(IeTuLuc(ChargeSeconds));
    }

    public virtual void EnterInitSkill2()
    {
        SetZeroVec();
        BeginCharge(trnTuLuc2, objTuLuc2, zoomSkill2);
        animator.Skill2 = SkillPhase.None;
        Run(IeTuLucOther(ChargeSeconds));
    }

    public IEnumerator<Wait> IeTuLuc(float time)
    {
        yield return Glow(time);
        objTuLuc1.Hide();
        animator.Skill1 = SkillPhase.Charged;
    }

    public IEnumerator<Wait> IeTuLucOther(float time)
    {
        yield return Glow(time);
        objTuLuc2.Hide();
        animator.Skill2 = SkillPhase.Charged;
    }

    public virtual void ExitInitSkill1() => EndCharge();

    public virtual void ExitInitSkill2()
    {
        SetZeroVec();
        EndCharge();
    }

    public virtual void EnterSkill1() { }

    public virtual void ExitSkill1()
    {
        animator.Skill1 = SkillPhase.None;
        EndSkill();
    }

    public virtual void EnterSkill2() => moves.EnterSkill2();

    public virtual void ExitSkill2()
    {
        moves.ExitSkill2();
        animator.Skill2 = SkillPhase.None;
        EndSkill();
        // A fighter that is being hit at this moment keeps isHolded as it is.
        if (!isHitting)
            isHolded = false;
    }

    /// <summary>Starts skill 1 if the fighter is ready for it, and tells whether it did.</summary>
    protected bool TryStartSkill1()
    {
        // The readiness test comes first because TryCommitToSkill changes flags. The cooldown is
        // spent after both have passed, so a refused press costs nothing.
        if (!CanUsingSkill1() || !TryCommitToSkill())
            return false;

        isReloadSkill1 = false;
        animator.Skill1 = SkillPhase.Requested;
        return true;
    }

    /// <summary>Starts skill 2 if the fighter is ready for it, and tells whether it did.</summary>
    protected bool TryStartSkill2()
    {
        if (!CanUsingSkill2() || !TryCommitToSkill())
            return false;

        isReloadSkill2 = false;
        animator.Skill2 = SkillPhase.Requested;
        return true;
    }

    private bool TryCommitToSkill()
    {
        // Refuses before anything is written, so on false the fighter's flags and velocity are as
        // they were.
        if (!isCanAttack || isHitting)
            return false;

        (isUsingSkill, isCanAttack) = (true, false);
        SetZeroVec();
        return true;
    }

    private void BeginCharge(Node focus, Node aura, float zoom)
    {
        Sounds.PlayUltra();
        if (ObjectPooling.THIS.UserEmpty.onOffHaptic == 1)
            Vibration.Vibrate(ChargePulseMilliseconds);

        Clock.Hold(this);
        // Freezes the opponent along with this fighter. targetBase throws for a fighter without an
        // opponent, so SetTargetTranform must have run before a charge.
        canNotTakeDmg = isUsingSkill = isFreezeControl = targetBase.isFreezeControl = true;
        isCanMove = isCanAttack = isMoveByAttackOfSkill = false;
        SetOrderLayerOver();
        OffShadow();
        aura.Show();
        Camera.Shake(Shakes.Skill);
        // Half a second of easing and half a second of hold add up to ChargeSeconds, so the
        // close-up lasts as long as the glow.
        cameraCinematics.Play(focus, easeIn: ChargeSeconds / 2, hold: ChargeSeconds / 2, zoom);
    }

    private Wait Glow(float time)
    {
        World.Get<CinematicCamera>().Play(time);
        // Counts real time because BeginCharge holds the clock for the length of this wait.
        return Wait.RealSeconds(time);
    }

    private void EndCharge()
    {
        // Pairs with the hold in BeginCharge; OnDestroy makes the same release for a fighter
        // removed in mid-charge.
        Clock.Release(this);
        canNotTakeDmg = false;
        Order = 0;
        // An opponent who is being hit stays frozen. This fighter's own isUsingSkill and
        // isFreezeControl also stay set, until EndSkill.
        if (!targetBase.isHitting)
            targetBase.isFreezeControl = false;
    }

    private void EndSkill()
    {
        isUsingSkill = false;
        objShadow.Show();
        // During a hit the control flags are left alone, so that the end of a skill does not free
        // a reeling fighter.
        if (!isHitting)
            (isFreezeControl, isCanMove, isCanAttack) = (false, true, true);
    }
}
