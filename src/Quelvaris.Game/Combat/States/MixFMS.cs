using Quelvaris.Game.Combat.Fighters;
using Quelvaris.Game.Combat.Figures;

namespace Quelvaris.Game.Combat.States;

/// <summary>The landing that follows a dive and gives the controls back.</summary>
internal sealed class MixFMS(BaseController fighter) : BaseFMS(fighter, ClipNames.DiveLand)
{
    public override void OnExit() => baseBehavior.ExitMix();

    protected override void OnEnter() => baseBehavior.EnterMix();
}
