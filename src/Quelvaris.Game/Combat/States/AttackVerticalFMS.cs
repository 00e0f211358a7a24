/*
 * Plays the Attack2 clip once and leaves the attack itself to the fighter's hooks; a finished clip
 * frees the fighter for its next request.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The up/down ground attack.</summary>
internal sealed class AttackVerticalFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Attack2)
{
    public override void OnExit() => baseBehavior.ExitAttackVerticle();

    protected override void OnEnter() => baseBehavior.EnterAttackVerticle();
}
