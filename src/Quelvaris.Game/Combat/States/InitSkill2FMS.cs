/*
 * Plays the Charge2 clip and stays current after its end until Skill2 reads Charged or the
 * opponent interrupts.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The charge of the second skill.</summary>
internal sealed class InitSkill2FMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Charge2)
{
    public override void OnExit() => baseBehavior.ExitInitSkill2();

    protected override void OnEnter() => baseBehavior.EnterInitSkill2();
}
