/*
 * Loops the Run clip between its hooks; Stance chooses it on the ground while Horizontal is above
 * 0.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>Running along the floor.</summary>
internal sealed class RunFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Run, loop: true)
{
    public override void OnExit() => baseBehavior.ExitRun();

    protected override void OnEnter() => baseBehavior.EnterRun();
}
