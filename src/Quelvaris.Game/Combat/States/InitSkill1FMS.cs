/*
 * Plays the Charge1 clip and then waits, if need be, until Skill1 reads Charged or an interruption
 * ends the charge.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The charge of the first skill.</summary>
internal sealed class InitSkill1FMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Charge1)
{
    public override void OnExit() => baseBehavior.ExitInitSkill1();

    protected override void OnEnter() => baseBehavior.EnterInitSkill1();
}
