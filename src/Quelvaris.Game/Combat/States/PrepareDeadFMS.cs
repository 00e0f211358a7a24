/*
 * Plays the Dying clip; the dead state follows once it has ended on the ground.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The fall after a knock-out.</summary>
internal sealed class PrepareDeadFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Dying)
{
    protected override void OnEnter() => baseBehavior.EnterPrepareDead();
}
