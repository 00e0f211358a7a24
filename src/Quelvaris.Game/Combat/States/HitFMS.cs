/*
 * Chooses its clip by the Hit phase, then times the reaction by the fighter's clock and sets Hit
 * to None to free the fighter.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The reaction to a blow, which lasts as long as the attacker prepared.</summary>
internal sealed class HitFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.HitFly)
{
    private double timeHit;

    /// <summary>
    /// Enter reads this before OnEnter runs, while the phase still names the reaction; Flying takes
    /// the default clip.
    /// </summary>
    protected override string animationClip => baseBehavior.animator.Hit switch
    {
        HitPhase.Recoil2 => ClipNames.Hit2,
        HitPhase.Recoil3 => ClipNames.Hit3,
        HitPhase.Recoil4 => ClipNames.Hit4,
        _ => base.animationClip,
    };

    public override void OnUpdate()
    {
        if (baseBehavior.Clock.Time > timeHit)
            baseBehavior.animator.Hit = HitPhase.None;
    }

    public override void OnExit() => baseBehavior.ExitHit(baseBehavior.animator);

    protected override void OnEnter()
    {
        // Fixed before EnterHit, so that hook cannot alter the duration.
        timeHit = baseBehavior.Clock.Time + baseBehavior.TimeLoopHit();
        baseBehavior.EnterHit();
    }
}
