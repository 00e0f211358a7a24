/*
 * Plays the Air2 clip once between the fighter's hooks; when it ends in the air, Stance normally
 * leads on to the fall.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The sideways air attack.</summary>
internal sealed class FlyAttackHorizontalFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Air2)
{
    public override void OnExit() => baseBehavior.ExitFlyAttackHorizontal();

    protected override void OnEnter() => baseBehavior.EnterFlyAttackHorizontal();
}
