/*
 * Follows the dying state only, and lasts until the Dead parameter returns to None.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>Lying knocked out.</summary>
internal sealed class DeadFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Dead)
{
    protected override void OnEnter() => baseBehavior.EnterDead();
}
