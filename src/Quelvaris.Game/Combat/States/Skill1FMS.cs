/*
 * Follows the first charge only, once Skill1 reads Charged, and keeps the fighter busy until its
 * clip ends.
 */
using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The first skill.</summary>
internal sealed class Skill1FMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Skill1)
{
    public override void OnExit() => baseBehavior.ExitSkill1();

    protected override void OnEnter() => baseBehavior.EnterSkill1();
}
