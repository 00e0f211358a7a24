/*
 * Loops the Idle clip and calls the fighter's ExitState on entering, not on leaving.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>Standing ready.</summary>
internal sealed class IdleFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Idle, loop: true)
{
    protected override void OnEnter() => baseBehavior.ExitState();
}
