using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The entrance at the start of a match.</summary>
internal sealed class AppearFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.Appear)
{
    public override void OnExit() => baseBehavior.ExitAppear();

    protected override void OnEnter() => baseBehavior.EnterAppear();
}
