using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The second skill, which changes to its miss clip when a grab catches nobody.</summary>
internal sealed class Skill2FMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Skill2)
{
    public override void OnUpdate()
    {
        Figure figure = baseBehavior.skeletonPlayer;
        if (baseBehavior.animator.Skill2 == SkillPhase.GrabMissed && figure.ClipName != ClipNames.Skill2Miss)
            figure.Play(ClipNames.Skill2Miss, loop: false);
    }

    public override void OnExit() => baseBehavior.ExitSkill2();

    protected override void OnEnter() => baseBehavior.EnterSkill2();
}
