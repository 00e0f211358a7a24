/*
 * Plays the Attack3 clip once between the fighter's enter and exit hooks; the state machine counts
 * it as busy until the clip ends.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The sideways ground attack.</summary>
internal sealed class AttackHorizontalFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Attack3)
{
    public override void OnExit() => baseBehavior.ExitAttackHorizontal();

    protected override void OnEnter() => baseBehavior.EnterAttackHorizontal();
}
