/*
 * Plays the Dive clip once, but the state outlasts it: only landing or an interruption by the
 * opponent leads out.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The dive, which lasts until the floor.</summary>
internal sealed class FlyAttackVerticalFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Dive)
{
    public override void OnExit() => baseBehavior.ExitFlyAttackVerticle();

    protected override void OnEnter() => baseBehavior.EnterFlyAttackVerticle();
}
