/*
 * Plays the Attack1 clip once; the exit hook also runs when a blow or a hold cuts the attack
 * short.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The neutral ground attack.</summary>
internal sealed class AttackNoneFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Attack1)
{
    public override void OnExit() => baseBehavior.ExitAttackNone();

    protected override void OnEnter() => baseBehavior.EnterAttackNone();
}
