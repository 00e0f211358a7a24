using Quelvaris.Game.Combat.States;

namespace Quelvaris.Game.Combat.Fighters;

/// <summary>The grab, from both ends: catching and throwing, and being held.</summary>
internal abstract partial class BaseController
{
    private const float HoldSeconds = 0.3f;
    private const float ThrowSeconds = 0.5f;

    private static readonly Vector2 HoldLift = new(0, 22);
    private static readonly Vector2 ThrowKnock = new(40, 4);

    /// <summary>On the grabber, that its box has caught the opponent; on the victim, that it is being held.</summary>
    public bool isHolded;

    private bool hasVictimToThrow;

    public virtual void StopDashSkill2() => moves.StopDashSkill2();

    public virtual void EffectSkill2() => moves.EffectSkill2();

    /// <summary>Stops the rush on the opponent, who stays frozen at the given place until thrown or released.</summary>
    public void Catch(Vector2 place)
    {
        isHolded = hasVictimToThrow = targetBase.isFreezeControl = true;
        StopDashSkill2();
        targetBase.SetZeroVec();
        targetBase.input = Vector2.Zero;
        targetBase.PlaceAt(place);
    }

    /// <summary>Is lifted by the opponent's grab.</summary>
    public void RunAnimHold()
    {
        if (canNotTakeDmg)
            return;

        animator.SetTrigger(Triggers.Hold);
        animator.Hit = HitPhase.Reeling;
        timeLoopHit = HoldSeconds;
        velocityKnock = HoldLift;
        isHolded = true;
        Reel(HoldLift);
    }

    /// <summary>Throws the held opponent.</summary>
    public void ResetAnimHold()
    {
        hasVictimToThrow = false;
        dmgAttack = CaculatorDmgSkill2();
        targetBase.TakeHitHold();
    }

    /// <summary>Is thrown by the opponent's grab.</summary>
    public void TakeHitHold()
    {
        if (!isHolded)
            return;

        LeaveHold();
        velocityKnock = ThrowKnock with { X = Position.X < targetBase.Position.X ? -ThrowKnock.X : ThrowKnock.X };
        GetHit(velocityKnock, isIgnoreDef: true, ThrowSeconds, dmgTake: 0, isHitByCombo: true);
        EffectSkill2();
    }

    /// <summary>Lets go of an opponent who was caught but not thrown, as when the grab is cut short.</summary>
    public void ReleaseVictim()
    {
        if (!hasVictimToThrow)
            return;

        hasVictimToThrow = false;
        if (targetBase.isHolded && targetBase.isHitting)
            targetBase.LeaveHold();
        else if (!targetBase.isHitting)
            targetBase.isFreezeControl = false;
    }

    private void LeaveHold()
    {
        isHolded = false;
        animator.ResetTrigger(Triggers.Hold);
        animator.Hit = HitPhase.None;
    }
}
