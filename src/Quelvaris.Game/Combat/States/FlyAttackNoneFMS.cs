/*
 * Plays the Air1 clip once between the fighter's hooks, and keeps the fighter busy until that clip
 * has ended.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The neutral air attack.</summary>
internal sealed class FlyAttackNoneFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Air1)
{
    public override void OnExit() => baseBehavior.ExitFlyAttackNone();

    protected override void OnEnter() => baseBehavior.EnterFlyAttackNone();
}
